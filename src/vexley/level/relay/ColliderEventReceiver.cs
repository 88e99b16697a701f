/// <summary>Sits on a collider's object and passes its contacts on to logic that lives elsewhere.</summary>
public class ColliderEventReceiver : Component
{
    /// <summary>
    /// These are plain delegate fields rather than events, because PhysicsEventHandler takes them
    /// by reference. Subscribers should use +=, since an assignment would drop the others, such as
    /// a handler's forwarder.
    /// </summary>
    public Action<Collision>? collisionEnterAction;
    public Action<Collision>? collisionExitAction;
    public Action<Collision>? collisionStayAction;
    public Action<Collider>? triggerEnterAction;
    public Action<Collider>? triggerExitAction;
    public Action<Collider>? triggerStayAction;

    /// <summary>
    /// The field is null while nobody listens, and the contact is then dropped. The same holds for
    /// each of the methods below.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision) => collisionEnterAction?.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) => collisionExitAction?.Invoke(collision);

    protected override void OnCollisionStay(Collision collision) => collisionStayAction?.Invoke(collision);

    protected override void OnTriggerEnter(Collider other) => triggerEnterAction?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => triggerExitAction?.Invoke(other);

    protected override void OnTriggerStay(Collider other) => triggerStayAction?.Invoke(other);
}
