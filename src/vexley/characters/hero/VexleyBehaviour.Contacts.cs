// Sorts the triggers that the hero touches, by their tags, into the lists that his moves consult.
public partial class VexleyBehaviour
{
    /// <summary>
    /// Holds the hook points being touched: added on trigger enter, removed on exit.
    /// GrapplingHookState picks its target from this list, and GrapplingNoHookState throws only
    /// when it is empty.
    /// </summary>
    private readonly List<SceneObject> _hookPoints = [];
    private readonly List<SceneObject> _wardrobeObjs = [];
    /// <summary>
    /// TableEnterState is given this very list when it is built, so it must be changed in place and
    /// not replaced.
    /// </summary>
    private readonly List<SceneObject> _tableObjs = [];
    private readonly List<SceneObject> _bedObjs = [];
    private readonly List<SceneObject> _inContactPlatformEdges = [];
    private readonly List<SceneObject> _inContactStickyWalls = [];

    protected override void OnTriggerLayerEnter(SceneObject other)
    {
        // The base call deals with hearts; the chain below takes the first tag that matches and
        // ignores the rest.
        base.OnTriggerLayerEnter(other);
        if (other.Tag == _jetpackParams.tag)
        {
            // The flight takes the main layer, which would end a death before its time.
            if (IsAlive() && TryToConsume(other, out _))
            {
                _jetpackState.Start();
            }
        }
        else if (HidingPlacesTagged(other.Tag) is { } hidingPlaces)
        {
            // Order of entry counts: a crawl goes to the first entry in its list.
            hidingPlaces.Add(other);
        }
        else if (other.Tag == GameplayParams.HookTag)
        {
            AddOnce(_hookPoints, other);
        }
        else if (other.Tag == GameplayParams.RopeTag)
        {
            _ropeAttachState.TryToStart(other);
        }
        else if (other.Tag == GameplayParams.PlatformEdgeTag)
        {
            AddOnce(_inContactPlatformEdges, other);
            // Touching a platform edge ends both a wall stick and an edge climb that are under
            // way.
            _wallStickState.TerminateIfRunning();
            _edgeClimbState.TerminateIfRunning();
        }
        else if (other.Tag == GameplayParams.ThrowingSnowBallTag)
        {
            if (TryToConsume(other, out var snowballs))
            {
                _fireBallThrowState.Reload(snowballs);
            }
        }
        else if (other.Tag == GameplayParams.StickyWallTag)
        {
            AddOnce(_inContactStickyWalls, other);
        }
    }

    protected override void OnTriggerLayerExit(SceneObject other)
    {
        base.OnTriggerLayerExit(other);
        // Removing an object that a list does not hold does nothing, so the lists below need no
        // tag test.
        HidingPlacesTagged(other.Tag)?.Remove(other);
        _hookPoints.Remove(other);
        _inContactPlatformEdges.Remove(other);
        _inContactStickyWalls.Remove(other);
    }

    private static void AddOnce(List<SceneObject> contacts, SceneObject other)
    {
        // Keeps one entry per object, so that a single Remove on exit clears the contact.
        if (!contacts.Contains(other))
        {
            contacts.Add(other);
        }
    }

    /// <summary>The component on the object that a trigger stands for.</summary>
    private static T? Behind<T>(SceneObject trigger) where T : Component
    {
        var holder = trigger.Get<ReferenceHolder>();
        // Only the first reference counts. Without a holder, or with an empty reference list, the
        // result is null.
        return holder.Exists() && holder.References is [var owner, ..] ? owner.Get<T>() : null;
    }

    /// <summary>
    /// Gives the live list and not a copy, so callers add to it and remove from it directly. Null
    /// means that the tag is no hiding place.
    /// </summary>
    private List<SceneObject>? HidingPlacesTagged(string tag) =>
        tag == GameplayParams.WardrobeTag ? _wardrobeObjs
        : tag == GameplayParams.TableTag ? _tableObjs
        : tag == GameplayParams.BedTag ? _bedObjs
        : null;
}
