namespace Engine.Animation;

/// <summary>A moment in a clip: what its listeners should do, with what, and how strongly the clip was blended in.</summary>
public readonly record struct AnimationEvent(string Operation, string Text, float Weight);
