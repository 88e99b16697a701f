/*
 * Assembles Vexley for two templates, one for side view and one for indoors, which differ only by
 * the isFree flag. Build makes the body, then the model on it, then the playable behaviour that
 * joins them, and the SetUp methods fill in that one behaviour. The lasso and the ground tracker
 * take the movement and the character from it, so they can only be added once AddPlayable has
 * returned.
 */
using static Vexley.Content.PlayableParts;

namespace Vexley.Content;

/// <summary>Vexley, ready to be spawned by a level.</summary>
public static class HeroTemplate
{
    public static Template SideView { get; } = new(() => Build(isFree: false));

    /// <summary>For sneaking indoors, where he has no gadgets and the lasso's button hides him.</summary>
    public static Template Interior { get; } = new(() => Build(isFree: true));

    private static SceneObject Build(bool isFree)
    {
        var body = NewCharacter("Vexley", Tags.Player);
        var model = VexleyModel.Build(body);
        var hero = body.AddPlayable<VexleyBehaviour>(model, Reach.HeroRadius, Reach.HeroHeight, CharacterEffects.Hero);
        hero.SetUpWalking(isFree, VexleyAnimator.IdleTriggers, idleSeconds: 6);

        // Sprint, push and slide stay on in both templates, and these six abilities go off
        // indoors. The flags do that alone: SetUpWalls, SetUpJetpack and SetUpThrowing run indoors
        // as well and fill in their parameters all the same.
        var hasGadgets = !isFree;
        (hero._enableSprint, hero._enablePush, hero._enableSlide) = (true, true, true);
        (hero._enableWallStick, hero._enableRopeGrab, hero._enableSuperJump) = (hasGadgets, hasGadgets, hasGadgets);
        (hero._enableGrapplingHook, hero._enableFireBall, hero._enableDoubleJump) = (hasGadgets, hasGadgets, hasGadgets);

        SetUpBody(hero);
        SetUpWalls(hero);
        SetUpJetpack(hero, model);
        SetUpThrowing(hero, model);
        hero.SetUpHero(model);
        SoundCue.AddTo(hero.Object, hero.IsAlive, Sfx.Respawn);

        // Indoors a hug ends the attempt at once.
        hero._useHearts = !isFree;
        hero._wardrobeParams =
            new() { enterRootMotionMultiplier = 1, exitRootMotionMultiplier = 1, preEnterVelocity = 4, preEnterAngularVelocity = 720 };

        // Any closer, and a hug by the back or the front wall would be out of the picture.
        hero._huggedParams = new() { FOV_ChangeSpeed = 1.6f, FOV_Target = 30, FOV_EasingEquation = Easing.Equation.SineEaseInOut };
        AddGroundTracker(hero);
        return body;
    }

    /// <summary>
    /// The impulse after a stomp is the speed that carries a body up to a height h, the root of 2 *
    /// gravity * h. With a gravity of 32 and a height of 1 it would be 8. It counts as a speed
    /// because the mass is 1, so another mass would call for another impulse.
    /// </summary>
    private static void SetUpBody(VexleyBehaviour hero)
    {
        (hero._mass, hero._pushMass, hero._pushMoveSpeed) = (1, 4, 3);
        (hero._pushCapsuleRadius, hero._pushCapsuleHeight) = (0.55f, Reach.HeroHeight);
        (hero._pushScanOffset, hero._pushScanRadius) = (new Vector2(0, 0.8f), 0.25f);
        (hero._pushScanMaxDistance, hero._pushScanMaxDistanceWhileActive) = (0.5f, 0.9f);
        (hero._crouchCapsuleRadius, hero._crouchCapsuleHeight, hero._crouchSpeed) = (Reach.HeroRadius, 1.1f, 1.5f);
        hero._slideCooldown = 1;
        hero._enemyKillJumpImpulse = MathF.Sqrt(2 * Gravity * Reach.StompHeight);
    }

    private static void SetUpWalls(VexleyBehaviour hero)
    {
        // Both scans start on the body's middle line, with 0 across, so a radius has to be larger
        // than HeroRadius to reach past his own side. This one reaches 0.14 beyond it, and the
        // edge climb's 0.44.
        const float armsLength = Reach.HeroRadius + 0.14f;
        var hand = new Vector2(0, VexleyMoves.HangHeight);
        // One point serves as the place to scan and the place for the hands, so he hangs at the
        // height where the wall was found. A change to VexleyMoves.HangHeight moves both.
        hero._wallStickParams = new() { scanRadius = armsLength, scanOffset = [hand], handOffset = hand, relocationStepValue = 0.02f };
        (hero._edgeClimbScanOffset, hero._edgeClimbScanRadius) = (new Vector2(0, Reach.EdgeCatch), armsLength + 0.3f);
        (hero._wallJumpSpeed, hero._wallJumpDurationInSec) = (15, 0.32f);
    }

    private static void SetUpJetpack(VexleyBehaviour hero, VexleyModel model)
    {
        // The pickup's jetpack and his own are shown and hidden by different moves, so each has its own.
        var own = model.Jetpack.Clone(model.Back);
        // The smallest and the largest impulse are worked out from heights, so tune the heights
        // and not the impulses. The easing sits on the back but scales the clone. It shrinks it to
        // 0.2 rather than to nothing, and hiding takes four times as long as showing, 1.2 against
        // 0.3.
        hero._superJumpParams = new()
        {
            MinImpulse = ImpulseFor(4.5f),
            MaxImpulse = ImpulseFor(Reach.JetpackHeight),
            MaxHoldTime = Reach.JetpackCharge,
            JetpackVisual = model.Back.Object.Add<ScaleEasing>(easing =>
            {
                (easing._transform, easing._visibleScale, easing._invisibleScale) = (own.Transform, Vector3.One, new Vector3(0.2f));
                (easing._showDuration, easing._hideDuration, easing._hideEquation) = (0.3f, 1.2f, Easing.Equation.QuintEaseIn);
            }),
        };
        // This shows the model's first jetpack, not the clone used above. Dividing by the frame
        // length makes the push independent of it: a force of 12 / FrameLength acting for one
        // frame gives an impulse of 12, whatever that length is.
        hero._jetpackParams = new()
        {
            tag = Tags.Jetpack,
            sceneObject = model.Jetpack,
            duration = 8,
            force = 12 / Clock.FrameLength,
            delayForce = 0.15f,
            maxHeight = 9,
            _audioStart = Sfx.JetpackStart,
            _audioLoop = Sfx.JetpackLoop,
            _audioFinish = Sfx.Jetpack,
        };
    }

    private static void SetUpThrowing(VexleyBehaviour hero, VexleyModel model)
    {
        (hero._leftHandTransform, hero._rightHandTransform) = (model.LeftHand, model.RightHand);
        (hero._ropeSwingForce, hero._ropeAttachCooldown, hero._ropeAudioVolume) = (12, 0.7f, 0.3f);
        hero._ropeAudios = Sfx.RopeCreak;
        hero._grapplingHook = Lasso.Add(hero.Object, hero._characterMovement.Body, model.RightHand, model.LeftHand);
        // Equal parts across and up, so a throw that catches nothing goes out at 45 degrees. The
        // vector is about 1.41 long, not 1.
        hero._grapplingNoHookParams.Direction = new Vector2(1, 1);
        hero._enableGrapplingHookOnGround = true;
        // The lasso must already be in _grapplingHook, since this puts that same object on the
        // actor's list of behaviours.
        hero.Require<Actor>()._actorBehaviours.Add(hero._grapplingHook);

        // Levels are built on freezing things, so running out would leave a child stuck.
        (hero._fireBallPrefab, hero._infiniteSnowballs) = (ThrownSnowball.Template, true);
        hero._fireballParams = new() { InitialAmmoCount = 5, MaxAmmoCount = 10, CooldownDuration = 0.45f };
    }

    /// <summary>
    /// Gives the tracker a second character to work with beside the hero: a capsule as wide as his,
    /// on a child object, that stands for his last footing.
    /// </summary>
    private static void AddGroundTracker(VexleyBehaviour hero)
    {
        var footing = hero.Object.AddChild("Last Footing");
        // The collider is switched off at once. The capsule starts out inside the hero, and left
        // on it would be one more solid body there for him and others to run into.
        footing.Add<Mover>(mover => mover.SetCapsule(Reach.HeroRadius, 1)).Collider.Enabled = false;
        hero.Object.Add<GroundTracker>(tracker =>
        {
            // The shadow character is added while the tracker is being set up, so all three
            // references are in place when Add returns.
            tracker._shadowCharacter = footing.Add<Kinet_Character>();
            (tracker._mainCharacter, tracker._mainBehaviour) = (hero._character, hero);
        });
    }
}
