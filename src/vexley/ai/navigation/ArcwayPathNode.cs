/// <summary>A waypoint carried along a spline. It is linked from five places on its way.</summary>
public class ArcwayPathNode : PathNode
{
    private const int Stretches = 4;

    internal MySplineController _controller = null!;

    public override void Init()
    {
        base.Init();
        _possiblePositions.Clear();
        for (var i = 0; i <= Stretches; i++)
        {
            _possiblePositions.Add(_controller.GetWorldPosition((float)i / Stretches) - _groundOffset);
        }
    }

    protected override void OnCreate() => nodeType = NodeType.Platform;
}
