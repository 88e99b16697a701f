/// <summary>An animator state, and how many times it plays if it loops.</summary>
public sealed record CinematicAnimation(string animationName, float loopsNumber = 1);
