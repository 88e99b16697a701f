namespace Engine.Splines;

/// <summary>The way a controller travels along its spline.</summary>
public enum SplineDirection
{
    Forward,
    Backward,
}
