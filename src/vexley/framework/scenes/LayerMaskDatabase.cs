/*
 * Looks up six layers by name in InitializeLayers and keeps one mask for each. The combined masks
 * are computed from these on each read, so they follow both InitializeLayers and ResetStatics with
 * no update of their own. PhysicsProps can be had only as part of a combination.
 */
namespace Dunmarrow;

/// <summary>Masks of the named physics layers. They are empty until the first scene has loaded.</summary>
public static class LayerMaskDatabase
{
    private static LayerMask _physicsProps;

    public static LayerMask ground { get; private set; }

    public static LayerMask actor { get; private set; }

    public static LayerMask interactable { get; private set; }

    public static LayerMask trigger { get; private set; }

    public static LayerMask hitbox { get; private set; }

    /// <summary>
    /// With Ground on layer 3 and Actor on layer 6, this holds bits 3 and 6, that is 8 | 64 = 72.
    /// </summary>
    public static LayerMask groundActor => ground | actor;

    public static LayerMask groundInteractable => ground | interactable;

    public static LayerMask groundHitbox => ground | hitbox;

    public static LayerMask groundHitboxPhysicsProps => groundHitbox | _physicsProps;

    public static LayerMask groundActorPhysicsProps => groundActor | _physicsProps;

    public static LayerMask groundActorInteractable => groundActor | interactable;

    public static LayerMask groundActorInteractablePhysicsProps => groundActorInteractable | _physicsProps;

    /// <summary>
    /// Must run again after ResetStatics, which empties the masks. A name that is not found puts
    /// bit 31 into its own mask and into every combination built on it.
    /// </summary>
    public static void InitializeLayers()
    {
        ground = Named("Ground");
        actor = Named("Actor");
        interactable = Named("Interactable");
        trigger = Named("Trigger");
        hitbox = Named("Hitbox");
        _physicsProps = Named("PhysicsProps");
    }

    // An unknown name is layer -1, which lands on bit 31.
    private static LayerMask Named(string name) => LayerMask.Of(LayerMask.LayerNamed(name) & 31);

    [ResetStatics]
    private static void ResetStatics() => ground = actor = interactable = trigger = hitbox = _physicsProps = default;
}
