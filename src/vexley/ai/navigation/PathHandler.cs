/// <summary>Turns the answer of a path query into one character's movement for this frame: a step, a jump or a teleport.</summary>
public class PathHandler(
    Kinet_Character character,
    float walkMinDistance,
    bool shouldReachClosestNode,
    float closestNodeMinDistance,
    AI_JumpState? jumpState,
    PathHandler.TeleportFunction? teleportFunction)
{
    private const float PortalEntryDistance = 1;

    protected readonly Kinet_Character _character = character;
    private readonly float _walkMinDistance = walkMinDistance;
    private readonly bool _shouldReachClosestNode = shouldReachClosestNode;
    private readonly float _closestNodeMinDistance = closestNodeMinDistance;
    private readonly AI_JumpState? _jumpState = jumpState;
    private readonly TeleportFunction? _teleportFunction = teleportFunction;
    /// <summary>
    /// The node that _hasReachedClosestNode speaks of. A change of node clears that flag in
    /// MustVisit.
    /// </summary>
    private PathNode? _previousClosestNode;
    private bool _hasReachedClosestNode;

    public delegate void TeleportFunction(Vector3 position, Quaternion rotation);

    /// <summary>True when a jump began, a teleport was made or a subclass reacted.</summary>
    public bool HandleResult(
        PathManager.FindPathResult findPathResult,
        PathNode.Path? bestPath,
        PathNode? closestNode,
        Vector3 targetPosition,
        float rotationSpeed,
        ref bool shouldFindBestPathAgain)
    {
        ref var replan = ref shouldFindBestPathAgain;
        // The default for every result: an unhandled one leaves the character standing and asks
        // for a new plan.
        replan = true;
        var move = Vector3.Zero;
        // FindBestPath gives FollowPath only with a link and an existing start node, which is why
        // the null warnings are silenced here. A caller must hand on both with that result.
        var result = findPathResult switch
        {
            PathManager.FindPathResult.FollowPath => bestPath!.type switch
            {
                PathNode.PathType.Direct or PathNode.PathType.Seesaw or PathNode.PathType.DogHole =>
                    HandleDirect(closestNode!, bestPath, targetPosition, ref move, ref replan),
                PathNode.PathType.Jump => HandleJump(closestNode!, bestPath, targetPosition, rotationSpeed, ref move, ref replan),
                PathNode.PathType.Portal => HandlePortal(closestNode!, bestPath, targetPosition, ref move, ref replan),
                _ => Unhandled($"Unhandled path type detected {bestPath.type}"),
            },
            PathManager.FindPathResult.FollowTarget => HandleFollowTarget(closestNode, bestPath, targetPosition, ref move, ref replan),
            PathManager.FindPathResult.NoPathExists => HandleNoPathExists(closestNode, bestPath, targetPosition, ref move, ref replan),
            PathManager.FindPathResult.HoldPosition => HandleHoldPosition(closestNode, bestPath, targetPosition, ref move, ref replan),
            PathManager.FindPathResult.DestinationReached =>
                HandleDestinationReached(closestNode, bestPath, targetPosition, ref move, ref replan),
            _ => Unhandled($"Unhandled fin result detected {findPathResult}"),
        };
        // Reached after every handler, so a move left at zero is passed on too. The vector is an
        // offset to the goal, not a unit direction.
        _character.UpdateDirection(move, rotationSpeed);
        return result;
    }

    protected virtual bool HandleJump(
        PathNode closestNode, PathNode.Path bestPath, Vector3 targetPosition, float rotationSpeed, ref Vector3 move, ref bool replan)
    {
        if (_jumpState is null)
        {
            return HandleNoPathExists(closestNode, bestPath, targetPosition, ref move, ref replan);
        }

        // The character stands unless it is too far off. NoGround, HoldPosition and Failed
        // therefore just wait, and the jump can be tried again after the next plan.
        Stand(ref move, ref replan);
        var takeOff = closestNode.Transform.Position;
        var result = _jumpState.TryToStart(takeOff, bestPath.node.Transform);
        if (result == AI_JumpState.StartResult.WrongRotation)
        {
            // Turns on the spot to the same direction that TryToStart measures, so that a later
            // try can pass its rotation check.
            _character.UpdateRotation((bestPath.node.Transform.Position - takeOff).Flat().Unit(), rotationSpeed);
        }
        else if (result == AI_JumpState.StartResult.TooFar)
        {
            move = takeOff - _character.GetPosition();
        }

        return result == AI_JumpState.StartResult.Success;
    }

    protected virtual bool HandlePortal(
        PathNode closestNode, PathNode.Path bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
    {
        if (_teleportFunction is null)
        {
            return HandleNoPathExists(closestNode, bestPath, targetPosition, ref move, ref replan);
        }

        move = closestNode.Transform.Position - _character.GetPosition();
        // Height is ignored. Until the character is within a metre of the portal node, replan
        // stays false; after that it also marks the teleport, which is why it can serve as the
        // result.
        replan = move.XZ().Length() < PortalEntryDistance;
        if (replan)
        {
            _teleportFunction(bestPath.node.GetGroundPosition(), _character.GetRotation());
            // The offset was measured from the place before the teleport and means nothing at the
            // new one.
            move = Vector3.Zero;
        }

        return replan;
    }

    protected virtual bool HandleDirect(
        PathNode closestNode, PathNode.Path bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
    {
        var position = _character.GetPosition();
        // A character that has to reach its own node first goes there, and only then on to the end
        // of the link.
        var goal = MustVisit(closestNode, position) ? closestNode : bestPath.node;
        move = goal.Transform.Position - position;
        // A new plan is due once the goal is within _walkMinDistance, seen from above. With 0.5, a
        // goal 3 metres off along X and 4 along Z is 5 away, so replan is false.
        replan = move.XZ().Length() <= _walkMinDistance;
        return false;
    }

    /// <summary>
    /// Jumps and portals that the character has no means for end up here too, so an override may
    /// find bestPath set.
    /// </summary>
    protected virtual bool HandleNoPathExists(
        PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan) =>
        Stand(ref move, ref replan);

    protected virtual bool HandleHoldPosition(
        PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan) =>
        Stand(ref move, ref replan);

    protected virtual bool HandleFollowTarget(
        PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan)
    {
        move = targetPosition - _character.GetPosition();
        // The target may have moved by the next frame, so the straight walk has to be judged anew.
        replan = true;
        return false;
    }

    protected virtual bool HandleDestinationReached(
        PathNode? closestNode, PathNode.Path? bestPath, Vector3 targetPosition, ref Vector3 move, ref bool replan) =>
        Stand(ref move, ref replan);

    /// <summary>No movement, and a new plan on the next frame.</summary>
    protected static bool Stand(ref Vector3 move, ref bool replan)
    {
        move = Vector3.Zero;
        replan = true;
        return false;
    }

    private static bool Unhandled(string message)
    {
        Log.Error(message);
        return false;
    }

    /// <summary>
    /// More than a question: it records the node and whether it was reached, and a new closest node
    /// starts as not reached.
    /// </summary>
    private bool MustVisit(PathNode closestNode, Vector3 position)
    {
        if (!_shouldReachClosestNode)
        {
            return false;
        }

        if (closestNode != _previousClosestNode)
        {
            _previousClosestNode = closestNode;
            _hasReachedClosestNode = false;
        }

        // Once true, it stays true for this node. Otherwise a character that had left the radius
        // towards the next node would be sent back. With a radius of 0.4, passing at 0.3 counts,
        // and at 0.9 a moment later it still does.
        _hasReachedClosestNode |= (closestNode.Transform.Position - position).XZ().Length() < _closestNodeMinDistance;
        return !_hasReachedClosestNode;
    }
}
