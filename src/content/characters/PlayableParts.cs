using static BehaviourStateMachine;

namespace Vexley.Content;

/// <summary>What the templates of the hero, the dog and the riders share: a body, contacts, effects and the feel of a jump.</summary>
internal static class PlayableParts
{
    /// <summary>Metres per second squared. Half of it acts while a jump is held.</summary>
    public const float Gravity = 40;

    /// <summary>Seconds for which holding the jump button still carries a jump higher.</summary>
    public const float JumpHold = 0.5f;

    public static SceneObject NewCharacter(string name, string tag) => new(name) { Tag = tag, Layer = Layers.Actor };

    /// <summary>The speed of take-off at which a held jump rises by this many metres.</summary>
    public static float ImpulseFor(float height) => MathF.Sqrt(Gravity * height);

    /// <summary>Gives the object a body and makes it this character, with the model as its looks.</summary>
    public static T AddPlayable<T>(this SceneObject body, CharacterModel model, float radius, float height, EffectList effects)
        where T : PlayableCharacter, new()
    {
        var character = body.Add<T>();
        (character._capsuleRadius, character._capsuleHeight) = (radius, height);
        character._characterMovement = body.Add<Mover>(mover => mover.SetCapsule(radius, height));
        character._character = body.Add<Kinet_Character>(walker =>
            (walker.MaxJumpCount, walker.AirControl, walker.AirBraking) = (2, 0.85f, 24));
        character._collisionEventReceiver = body.Add<ColliderEventReceiver>();
        character._animator = model.Animator;
        character._rootMotionController = model.Object.Add<RootMotionController>();
        character._animationEventReceiver = model.Object.Add<AnimationEventReceiver>();
        character._stateEffectsList = CharacterEffects.ForStates(effects);
        character._deathIgnoreTags = [Tags.RollingBall, Tags.GoldBall, Tags.ThrowingSnowBall];

        character._gravity = Vector3.Down * Gravity;
        character._rotationSpeed = 16;
        (character._perchOffset, character._bridgePerchOffset) = (radius, radius);
        (character._enableJump, character._enableDoubleJump) = (true, true);
        (character._jumpImpulse, character._jumpMaxHoldTime) = (ImpulseFor(Reach.JumpHeight), JumpHold);
        (character._doubleJumpImpulse, character._doubleJumpMaxHoldTime) = (ImpulseFor(Reach.DoubleJumpHeight - Reach.JumpHeight), JumpHold);

        body.Add<Actor>(actor => actor._actorBehaviours = [character]);
        body.Add<BlobShadow>(shadow => (shadow.Radius, shadow.GroundMask) = (radius + 0.2f, Layers.Solid));
        body.Add<WallClearance>(clearance => (clearance.Model, clearance.Looks) = (model.Object.Transform, model.Renderer));
        body.Add<EffectPlayer>(player =>
        {
            player._effectList = effects;
            player._animationEventReceiver = character._animationEventReceiver;
            player._colliderEventReceiver = character._collisionEventReceiver;
            player._stateMachine = character;
        });
        body.AddChild("Prompt", Vector3.Up * (height + 0.5f));
        return character;
    }

    /// <summary>Sets how a character who walks is steered: along the screen, or freely.</summary>
    public static void SetUpWalking(this PlayableCharacter character, bool isFree, string[] idleTriggers, float idleSeconds)
    {
        (character._walkSpeed, character._runSpeed, character._sprintSpeed) = (Reach.WalkSpeed, Reach.RunSpeed, Reach.SprintSpeed);
        character._enable3dMovement = isFree;
        (character._applyRotationExtra, character._rotationExtra) = (!isFree, 22);
        character._idleVariationParams = new() { _triggers = idleTriggers, _startDelayInSec = idleSeconds };
        character.Object.Add<TouchJumpHold>(hold => hold.Character = character);
    }

    /// <summary>What every form of the hero has: hearts, blinking, landings, deaths and the outfit.</summary>
    public static void SetUpHero(this VexleyBase hero, VexleyModel model)
    {
        (hero._useHearts, hero._hitCooldown) = (true, 1.5f);
        (hero._enableMovementWhileLanding, hero._enableRotationWhileLanding) = (true, true);
        (hero._maxFallSpeed, hero._landingMinAnimationSpeed, hero._landingMaxAnimationSpeed) = (22, 1, 1.5f);
        hero._deathParams = new()
        {
            defaultTag = "",
            timeUntilRespawn = 1.6f,
            animations =
            [
                new() { triggerName = "Death" },
                new() { tag = Tags.Pit, triggerName = "DeathFall" },
                new() { tag = Tags.CookieMan, triggerName = "DeathHugged" },
            ],
        };

        var blinking = hero.Object.AddChild("Blinker");
        blinking.AddChild("Shown").Add<RendererSwitch>(shown => shown.Renderers = model.Renderers);
        hero._blinker = blinking.Add<Blinker>(blinker => (blinker._duration, blinker.Enabled) = (0.09f, false));
        hero.Object.Add<SantaOutfitVisualManager>(outfit =>
        {
            (outfit.hat, outfit.boots, outfit.jacket) = (model.Hat, model.Boots, model.Jacket);
            (outfit.hairBones, outfit.hatBones) = (model.HairBones, model.HatBones);
        });
    }

    /// <summary>Plays an effect whenever the state of this name starts.</summary>
    public static StateEffects OnStart(string stateName, string effectName) =>
        new() { stateName = stateName, effectAndStages = [new() { effectName = effectName }] };
}
