/// <summary>
/// A passage along a spline, such as a hollow log. A character under a player's control rides it from end to end; for those that
/// steer themselves it adds a pair of linked path nodes.
/// </summary>
public class PortalArcway : Component
{
    internal MySplineController _portalSplineController = null!;

    /// <summary>Its first child is end 1 and its last end 2.</summary>
    internal Transform _portalSplinesParent = null!;
    internal bool _is2Way;

    /// <summary>A path node and a trigger with its receiver; one is made at each end.</summary>
    internal Template _portalNode = null!;
    internal float _teleportSpeed;
    internal MySplineController? _portal1VisibleSplineController;
    internal Transform? _portal1VisibleSplineParent;
    internal MySplineController? _portal2VisibleSplineController;
    internal Transform? _portal2VisibleSplineParent;

    // Those sent off through each end, whom the other end ignores until they have left it once.
    private readonly List<Collider> _portal1TeleportColliders = [];
    private readonly List<Collider> _portal2TeleportColliders = [];
    private ColliderEventReceiver _portal1EventReceiver = null!;
    private ColliderEventReceiver _portal2EventReceiver = null!;
    private bool _portal1HasVisibleSplineController;
    private bool _portal2HasVisibleSplineController;

    protected override void OnCreate()
    {
        var end1 = _portalNode.Spawn(_portalSplinesParent.Children[0]);
        var end2 = _portalNode.Spawn(_portalSplinesParent.Children[^1]);
        Link(end1.GetInChildren<PathNode>()!, end2.GetInChildren<PathNode>()!);
        Link(end2.GetInChildren<PathNode>()!, end1.GetInChildren<PathNode>()!);

        _portal1EventReceiver = end1.GetInChildren<ColliderEventReceiver>()!;
        _portal2EventReceiver = end2.GetInChildren<ColliderEventReceiver>()!;
        _portal1EventReceiver.triggerEnterAction += OnPortal1TriggerEnter;
        _portal1EventReceiver.triggerExitAction += OnPortal1TriggerExit;
        if (_is2Way)
        {
            _portal2EventReceiver.triggerEnterAction += OnPortal2TriggerEnter;
            _portal2EventReceiver.triggerExitAction += OnPortal2TriggerExit;
        }

        _portalSplineController.Speed = _teleportSpeed;
        _portal1HasVisibleSplineController = _portal1VisibleSplineParent?.ChildCount > 1;
        _portal2HasVisibleSplineController = _portal2VisibleSplineParent?.ChildCount > 1;
    }

    private static void Link(PathNode from, PathNode to) =>
        from.paths.Add(new PathNode.Path { node = to, type = PathNode.PathType.Portal, sourcePos = from.Transform.Position });

    private void OnPortal1TriggerEnter(Collider other)
    {
        if (!_portal2TeleportColliders.Contains(other))
        {
            var wayOut = _portal1HasVisibleSplineController ? _portal1VisibleSplineController : null;
            Send(other, SplineDirection.Forward, wayOut, _portal1TeleportColliders);
        }
    }

    private void OnPortal2TriggerEnter(Collider other)
    {
        if (!_portal1TeleportColliders.Contains(other))
        {
            var wayOut = _portal2HasVisibleSplineController ? _portal2VisibleSplineController : null;
            Send(other, SplineDirection.Backward, wayOut, _portal2TeleportColliders);
        }
    }

    private void OnPortal1TriggerExit(Collider other) => _portal2TeleportColliders.Remove(other);

    private void OnPortal2TriggerExit(Collider other) => _portal1TeleportColliders.Remove(other);

    private void Send(Collider other, SplineDirection direction, MySplineController? wayOut, List<Collider> sent)
    {
        if (other.GetInChildren<PlayableCharacter>() is { } character && character.HaveControl())
        {
            PortalRide.Start(character, _portalSplineController, direction, wayOut);
        }

        if (!sent.Contains(other))
        {
            sent.Add(other);
        }
    }
}
