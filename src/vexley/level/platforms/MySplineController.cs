/// <summary>The spline controller of platforms, portals and runs.</summary>
public class MySplineController : SplineController
{
    public Vector3 GetWorldPosition(float splinePosition) => PositionAt(splinePosition);

    public Vector3 GetWorldPosition() => PositionAt(Position);
}
