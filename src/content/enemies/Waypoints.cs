namespace Vexley.Content;

/// <summary>Lays a scene's navigation nodes. The path manager links them when the scene starts.</summary>
public sealed class Waypoints
{
    /// <summary>The widest gap and the highest ledge that the dog and the beetles jump in side view, from node to node.</summary>
    public const float LongestJump = 11;

    /// <inheritdoc cref="LongestJump"/>
    public const float HighestJump = 6;

    /// <summary>Metres above the ground: low enough to see through a dog hole.</summary>
    private const float NodeHeight = 0.4f;

    private const float Spacing = 3.5f;

    /// <summary>How far the nodes at the ends of a floor keep from its edges and from walls.</summary>
    private const float Inset = 0.7f;

    private readonly SceneObject _holder;

    private Waypoints(PathManager manager) => (Manager, _holder) = (manager, manager.Object);

    public PathManager Manager { get; }

    public static Waypoints SideView(SceneObject? parent = null) => new(Add<PathManager2D>(parent, manager =>
    {
        (manager._maxHoriJumpDist, manager._maxVertJumpDist, manager._yOffsets) = (LongestJump, HighestJump, [1, 2, 3.5f]);
        (manager._sameDirectionThreshold, manager._clearSightScanSphereRadius, manager._offlineMaxDepth) = (0.9f, 0.15f, 5);
    }));

    /// <summary>Links are as wide as a guard, and few: he marks every link within five of his own at each new plan.</summary>
    public static Waypoints Interior(SceneObject? parent = null) => new(Add<PathManager3D>(parent, manager =>
        (manager._sameDirectionThreshold, manager._clearSightScanSphereRadius, manager._offlineMaxDepth) = (0.7f, 0.35f, 5)));

    /// <summary>Adds a node over a point on the ground, in the world. A <paramref name="carrier"/> takes it along as it moves.</summary>
    public PathNode At(Vector3 ground, PathNode.NodeType type = PathNode.NodeType.Ground, SceneObject? carrier = null) =>
        Place(ground, carrier).Add<PathNode>(node => node.nodeType = type);

    /// <summary>Adds a node on a platform that rides a spline, to be jumped to from anywhere along its way.</summary>
    public PathNode Riding(Vector3 ground, MySplineController controller, SceneObject carrier) =>
        Place(ground, carrier).Add<ArcwayPathNode>(node => node._controller = controller);

    /// <summary>Covers a straight stretch of ground, level or sloping, from end to end.</summary>
    public void Along(Vector3 from, Vector3 to, PathNode.NodeType type = PathNode.NodeType.Ground)
    {
        var inset = (to - from).Unit() * Inset;
        var length = Vector3.Distance(from, to) - (2 * Inset);
        if (length < 1)
        {
            At((from + to) / 2, type);
            return;
        }

        var stretches = (int)MathF.Ceiling(length / Spacing);
        for (var i = 0; i <= stretches; i++)
        {
            At(Vector3.Lerp(from + inset, to - inset, (float)i / stretches), type);
        }
    }

    private static T Add<T>(SceneObject? parent, Action<T> tune) where T : PathManager, new() =>
        new SceneObject("PathManager", parent).Add<T>(manager =>
        {
            // What moves is left out: doors open, and platforms have nodes of their own.
            manager._offlineBlockMask = manager._onlineBlockMask = LayerMask.Of(Layers.Ground);
            (manager._directPathMaxHeight, manager._closeToColliderScanRadius) = (Reach.StepHeight, 0.2f);
            manager._nodesMinDistanceFromEachOther = 0.25f;
            tune(manager);
        });

    private SceneObject Place(Vector3 ground, SceneObject? carrier)
    {
        var node = (carrier ?? _holder).AddChild("Node");
        node.Transform.Position = ground + (Vector3.Up * NodeHeight);
        return node;
    }
}
