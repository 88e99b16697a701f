namespace Vexley.Content;

/// <summary>The cookie-man, and the noise meter that he goes by.</summary>
public static class CookieGuard
{
    /// <summary>Metres above the floor from which he looks. Furniture from this height up hides the hero.</summary>
    public const float EyeHeight = 1.3f;

    /// <summary>The share of the meter from which guards hear the hero: about three seconds of running.</summary>
    public const float AudibleNoise = 0.4f;

    /// <summary>Adds a guard, who starts on the first point of his first round.</summary>
    /// <param name="looksAround">Whether he stops at each point to look left and right.</param>
    public static CookieManBehaviour AddGuard(this SceneObject parent, Patrol[] rounds, bool looksAround = true, float speed = 1.7f)
    {
        var root = parent.AddMarker("Guard", rounds[0].Points[0]).Object;
        var body = root.AddBody(Vector3.Zero, rounds[0].Heading);
        var model = CookieManModel.Build(body.AddChild("Turntable").Add<ThreeQuarterTurn>().Object);
        return body.AddEnemy<CookieManBehaviour>(model, new Vector2(0.35f, EyeHeight), walks: true, guard =>
        {
            guard._patrolRoutes = [.. rounds.Select(round => RouteOf(round, root))];
            (guard._patrolSpeed, guard._pursuitSpeed, guard._pursuitSpeedDelay, guard._pursuitSpeedDuration) = (speed, 4.4f, 0.4f, 1.6f);
            (guard._angularSpeed, guard._stuckDetectionThreshold, guard._hugDistance) = (4, 1, 0.66f);
            (guard._lookAroundWhilePatrolling, guard._lookAroundDuration, guard._lookAroundAngle) = (looksAround, 1, 55);
            (guard._shouldReachClosestNode, guard._pathFindingSensitivity, guard._pathFindingDelay) = (true, 0.3f, 0.4f);

            // Shorter than the meter's grace, so that the chase music does not stop for it.
            guard._saluteDurationInSec = 0.47f;
            SetUpSenses(guard);

            // He never sleeps: a hugged hero has no collider to keep him awake, and guards who walk in step must stay in step.
            guard._activationArea._useActivationTrigger = false;
            guard._activeAreaTransform = guard._activationArea.Transform;
            guard._animationEventReceiver = model.Object.Require<AnimationEventReceiver>();
            guard._character.PushesBodies = true;
            var arms = guard.AddHarm(body, new Vector3(0, 0.9f, 0.1f), new Vector3(0.9f, 1.8f, 0.7f));
            arms.Tag = Tags.CookieMan;
            arms.Add<ReferenceHolder>(holder => holder.References = [body]);

            // Jumping on him only gets the hero hugged.
            guard._deathByJumpEventReceiver = arms.Require<ColliderEventReceiver>();
            guard._snowBallWeakPointsEventReceiver = [body.AddTrigger("Weak Point", Vector3.Up, new Vector3(1, 2, 1), Layers.Interactable)];
            body.AddChild("Sight").Add<SightFan>(fan => fan.Build(guard));
        });
    }

    /// <summary>Adds the meter. It reads 100 when full; a running hero fills it by 13 a second.</summary>
    public static NoiseManager AddNoiseMeter(SceneObject? parent = null, bool runsFromStart = true) =>
        new SceneObject("NoiseManager", parent).Add<NoiseManager>(meter =>
        {
            (meter.noiseMeterMax, meter._noiseMeterCriticalPercentage, meter._enableAtStart) = (100, 0.75f, runsFromStart);
            (meter.noiseMeterReduceSpeed, meter.hideBonusNoiseReduction) = (13, 25);
            (meter.runningNoise, meter.playerDetectNoise, meter.nonCriticalHitNoise) = (26, 38, 45);
            (meter.furnitureNoise, meter.giftCollectNoise) = (42, 2);
            (meter._criticalHitNoiseReduceDelay, meter._criticalHitNoiseReduceValue, meter._criticalHitNoiseReduceDuration) = (0.5f, 30, 2);
            meter._minHearingProgressPercentage = AudibleNoise;
            (meter._minHearingRadiusModifer, meter._maxHearingRadiusModifer) = (new Vector2(0.5f, 1), Vector2.One);
        });

    private static void SetUpSenses(CookieManBehaviour guard)
    {
        (guard._patrolEyeSightAngle, guard._patrolEyeSightScanDistance, guard._patrolSixthSenseScanDistance) = (70, 5.5f, 1.1f);
        (guard._pursuitEyeSightAngle, guard._pursuitEyeSightScanDistance, guard._pursuitSixthSenseScanDistance) = (130, 7.5f, 2);
        (guard._horizSoundRange, guard._vertSoundRange, guard._alertDuration) = (11, 3, 2.5f);
    }

    private static CookieManBehaviour.PatrolRoute RouteOf(Patrol round, SceneObject root) => new()
    {
        path = [.. round.Points.Select(point => root.AddMarker("Patrol Point", point + (Vector3.Up * 0.05f)))],
        pattern = round.Loops ? CookieManBehaviour.PatrolPattern.Loop : CookieManBehaviour.PatrolPattern.TurnOver,
        exitAfterAlert = round.EndsAfterAlert,
        exitAfterTime = round.Seconds,
    };

    /// <summary>Seen from the side he would be a sliver, so he shows his front or his back, and flips quickly between the two.</summary>
    private sealed class ThreeQuarterTurn : Component
    {
        // Degrees from facing straight away from the camera.
        private const float WidestBack = 42;
        private const float Flip = 65;
        private const float WidestFront = 132;

        private const float DegreesPerSecond = 600;

        private float _turn;
        private Transform _question = null!;

        protected override void OnCreate() => _question = Object.FindDescendant("Query")!.Transform;

        protected override void OnLateFrame()
        {
            if (Camera.Main is not { } camera)
            {
                return;
            }

            var (view, ahead) = ((Transform.Position - camera.Transform.Position).Flat(), Transform.Parent!.Forward);
            var away = view.AngleTo(ahead);
            var facing = MathF.CopySign(away, Vector3.Cross(view, ahead).Y);
            var shown = MathF.CopySign(away < Flip ? MathF.Min(away, WidestBack) : MathF.Max(away, WidestFront), facing);
            _turn = Maths.Approach(_turn, shown - facing, DegreesPerSecond * Clock.Delta);
            Transform.LocalAngles = new Vector3(0, _turn, 0);

            // His question mark reads the right way round wherever he looks, in the mirror too.
            _question.Rotation = camera.Transform.Rotation * Quaternion.FromDegrees(0, Statics.SessionData.IsMirrorMode ? 0 : 180, 0);
        }
    }
}
