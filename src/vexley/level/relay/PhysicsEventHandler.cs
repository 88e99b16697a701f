/// <summary>
/// Sends each contact of a receiver to the one handler at the position of the first mask that holds the other object's layer,
/// unless the object carries a tag that is ignored at that position. It lives as long as the receiver.
/// </summary>
public class PhysicsEventHandler
{
    /// <summary>
    /// The position in this list is the key to all the others: an object matched by mask 1 goes to
    /// handler 1 of its kind of contact and is checked against tag list 1.
    /// </summary>
    private readonly IReadOnlyList<LayerMask> _masks;
    private readonly IReadOnlyList<CollisionHandler?> _collisionEnter;
    private readonly IReadOnlyList<CollisionHandler?> _collisionExit;
    private readonly IReadOnlyList<CollisionHandler?> _collisionStay;
    private readonly IReadOnlyList<TriggerHandler?> _triggerEnter;
    private readonly IReadOnlyList<TriggerHandler?> _triggerExit;
    private readonly IReadOnlyList<TriggerHandler?> _triggerStay;
    private readonly IReadOnlyList<IReadOnlyList<string>?> _ignoreTags;

    /// <summary>A kind of contact whose list is missing or empty now is never listened to.</summary>
    public PhysicsEventHandler(
        ColliderEventReceiver eventReceiver,
        IReadOnlyList<LayerMask>? masks,
        IReadOnlyList<CollisionHandler?>? collisionEnter = null,
        IReadOnlyList<CollisionHandler?>? collisionExit = null,
        IReadOnlyList<TriggerHandler?>? triggerEnter = null,
        IReadOnlyList<TriggerHandler?>? triggerExit = null,
        IReadOnlyList<TriggerHandler?>? triggerStay = null,
        IReadOnlyList<IReadOnlyList<string>?>? ignoreTags = null,
        IReadOnlyList<CollisionHandler?>? collisionStay = null)
    {
        // Missing lists become empty ones, so that the lookups need only compare positions with
        // counts.
        _masks = masks ?? [];
        _ignoreTags = ignoreTags ?? [];
        // The receiver's field is passed by reference because += builds a new delegate, which has
        // to be stored back in that field. Several handlers can share a receiver, as each adds its
        // forwarder to those already there.
        _collisionEnter = Listen(collisionEnter, ref eventReceiver.collisionEnterAction, onCollisionEnter);
        _collisionExit = Listen(collisionExit, ref eventReceiver.collisionExitAction, onCollisionExit);
        _collisionStay = Listen(collisionStay, ref eventReceiver.collisionStayAction, onCollisionStay);
        _triggerEnter = Listen(triggerEnter, ref eventReceiver.triggerEnterAction, onTriggerEnter);
        _triggerExit = Listen(triggerExit, ref eventReceiver.triggerExitAction, onTriggerExit);
        _triggerStay = Listen(triggerStay, ref eventReceiver.triggerStayAction, onTriggerStay);
    }

    public delegate void CollisionHandler(Collision collision);

    public delegate void TriggerHandler(Collider other);

    /// <summary>
    /// Subscribes the forwarder only if there is something to forward to, and returns the list for
    /// later lookups. The caller's own list is kept, not a copy, so replacing an element later
    /// takes effect, whereas filling a list that was empty here does not start the listening.
    /// </summary>
    private static IReadOnlyList<THandler> Listen<THandler, TContact>(
        IReadOnlyList<THandler>? handlers, ref Action<TContact>? listeners, Action<TContact> forwarder)
    {
        if (handlers is { Count: > 0 })
        {
            listeners += forwarder;
        }

        return handlers ?? [];
    }

    private void onCollisionEnter(Collision collision) => HandleCollisionEvent(_collisionEnter, collision);

    private void onCollisionExit(Collision collision) => HandleCollisionEvent(_collisionExit, collision);

    private void onCollisionStay(Collision collision) => HandleCollisionEvent(_collisionStay, collision);

    private void onTriggerEnter(Collider other) => HandleTriggerEvent(_triggerEnter, other);

    private void onTriggerExit(Collider other) => HandleTriggerEvent(_triggerExit, other);

    private void onTriggerStay(Collider other) => HandleTriggerEvent(_triggerStay, other);

    /// <summary>
    /// The layer and tag tested are those of collision.Object. Choose returns null when no handler
    /// applies, and the contact is then dropped.
    /// </summary>
    private void HandleCollisionEvent(IReadOnlyList<CollisionHandler?> handlers, Collision collision) =>
        Choose(handlers, collision.Object)?.Invoke(collision);

    private void HandleTriggerEvent(IReadOnlyList<TriggerHandler?> handlers, Collider other) =>
        Choose(handlers, other.Object)?.Invoke(other);

    /// <summary>
    /// Finds the handler by position. With two masks and one handler, an object that matches only
    /// the second mask gets index 1, which is not below the count of 1, so the result is null.
    /// Later masks are not tried when the first match has no handler or its tag is ignored, so the
    /// order of the masks matters.
    /// </summary>
    private THandler? Choose<THandler>(IReadOnlyList<THandler?> handlers, SceneObject other) where THandler : Delegate
    {
        if (!LayerMaskHelper.compareLayerWithMasks(other.Layer, _masks, out var index) || index >= handlers.Count)
        {
            return null;
        }

        // The tag lists may be fewer than the masks or hold null entries; either way nothing is
        // ignored at that position. With a null list the loop condition is false at once.
        var ignored = index < _ignoreTags.Count ? _ignoreTags[index] : null;
        for (var i = 0; i < ignored?.Count; i++)
        {
            // Tags must match exactly, including upper and lower case.
            if (ignored[i] == other.Tag)
            {
                return null;
            }
        }

        // The entry itself may be null, which lets a caller leave one mask without a handler for
        // this kind of contact.
        return handlers[index];
    }
}
