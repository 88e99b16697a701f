namespace Engine.Animation;

/// <summary>How far an animator has got in a state.</summary>
/// <param name="NormalisedTime">How many times it has played; this goes on rising after the end.</param>
/// <param name="Length">Seconds of one play at speed 1.</param>
/// <param name="Speed">The state's own speed, without the animator's.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalisedTime, float Length, float Speed, bool Loops);
