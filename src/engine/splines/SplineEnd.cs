namespace Engine.Splines;

/// <summary>What a controller does on reaching an end of its spline.</summary>
public enum SplineEnd
{
    TurnRound,
    Stop,
}
