using static Vexley.Content.PlayableParts;

namespace Vexley.Content;

/// <summary>The wiring that all enemies share.</summary>
public static class EnemyParts
{
    /// <summary>The coat of ice on whatever a snowball has hit.</summary>
    public static Material Ice { get; } = new("Freeze", "frozen") { Blend = Blend.Alpha };

    /// <summary>Adds the enemy's body to its root. The root stays put, and holds the markers and the activation area.</summary>
    internal static SceneObject AddBody(this SceneObject root, Vector3 position, float heading)
    {
        var body = root.AddChild("Body", position);
        body.Transform.LocalAngles = new Vector3(0, heading, 0);

        // The capsule only carries him. What hurts the hero is a smaller volume, which a freeze can switch off.
        body.Layer = Layers.Debris;
        return body;
    }

    /// <param name="capsule">Radius and height.</param>
    internal static T AddEnemy<T>(this SceneObject body, CharacterModel model, Vector2 capsule, bool walks, Action<T> tune)
        where T : EnemyBehaviour, new() => body.AddMachine<T>(enemy =>
    {
        body.Add<Mover>(mover => mover.SetCapsule(capsule.X, capsule.Y));
        enemy._character = body.Add<Kinet_Character>(walker => walker.Gravity = walks ? Vector3.Down * Gravity : Vector3.Zero);
        (enemy._rootSceneObject, enemy._bodySceneObject, enemy._animator) = (body.Parent!, model.Object, model.Animator);
        (enemy._constraintToGround, enemy._freezeMaterial) = (walks, Ice);
        enemy._activationArea = body.Parent!.AddActiveArea(body.Transform.LocalPosition);
        enemy._stateEffectsList =
        [
            OnStart("DeathState", EnemyEffects.KnockedOut),
            OnStart("FreezeState", EnemyEffects.Frozen),
            OnStart("HitState", EnemyEffects.Hit),
            OnStart("SaluteState", EnemyEffects.Salute),
            OnStart("MoveDownState", EnemyEffects.Drop),
            OnStart("MoveState", EnemyEffects.Flit),
            OnStart("FallAttackState", EnemyEffects.Leap),
        ];
        body.Add<BlobShadow>(shadow => (shadow.Radius, shadow.GroundMask) = (capsule.X + 0.2f, Layers.Solid));
        if (walks)
        {
            body.Add<WallClearance>(clearance => (clearance.Model, clearance.Looks) = (model.Object.Transform, model.Renderer));
        }

        body.Add<EffectPlayer>(player =>
        {
            (player._effectList, player._stateMachine) = (EnemyEffects.List, enemy);
            player._animationEventReceiver = model.Object.Add<AnimationEventReceiver>();
            player._colliderEventReceiver = body.Add<ColliderEventReceiver>();
        });
        tune(enemy);
    });

    /// <summary>Gives a small enemy its three volumes: a mean one that hurts, and generous ones for feet and for snowballs.</summary>
    internal static void AddCritterVolumes(this EnemyBehaviour enemy, float middle, Vector3 size)
    {
        var centre = Vector3.Up * middle;
        enemy.AddHarm(enemy.Object, centre, size * 0.75f);
        enemy.AddStomp(enemy.Object, centre + (Vector3.Up * size.Y * 0.6f), new Vector3(size.X + 0.4f, size.Y * 0.7f, size.Z + 0.4f));
        enemy._snowBallWeakPointsEventReceiver =
            [enemy.Object.AddTrigger("Weak Point", centre, size + new Vector3(0.6f), Layers.Interactable)];
    }

    internal static SceneObject AddHarm(this EnemyBehaviour enemy, SceneObject parent, Vector3 centre, Vector3 size)
    {
        enemy._fatalCollider = parent.AddTrigger("Harm", centre, size, Layers.Enemy).Require<Collider>();
        return enemy._fatalCollider.Object;
    }

    internal static void AddStomp(this EnemyBehaviour enemy, SceneObject parent, Vector3 centre, Vector3 size)
    {
        enemy._deathByJumpEventReceiver = parent.AddTrigger("Stomp", centre, size, Layers.Interactable);
        enemy._deathByJumpCollider = enemy._deathByJumpEventReceiver.Require<Collider>();
        enemy._canBeJumpedOn = true;
    }

    /// <summary>Adds an empty object at a point in the world.</summary>
    internal static Transform AddMarker(this SceneObject parent, string name, Vector3 position)
    {
        var marker = parent.AddChild(name).Transform;
        marker.Position = position;
        return marker;
    }

    /// <summary>Widens the activation area, which keeps its place, to cover a travel of this many metres from there.</summary>
    internal static void Roams(this EnemyBehaviour enemy, float distance) =>
        enemy._activationArea.Require<SphereCollider>().Radius += distance;
}
