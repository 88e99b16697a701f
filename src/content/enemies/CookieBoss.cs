namespace Vexley.Content;

/// <summary>The big cookie and the ring that he stamps out.</summary>
public static class CookieBoss
{
    /// <summary>How tall he stands, and so how far he reaches when he falls.</summary>
    public const float Height = 6;

    /// <summary>How fast, in m/s, his ring widens: slowly enough that a child who takes it in late still hops it.</summary>
    public const float RingSpeed = 5f;

    /// <summary>How far, in metres, his ring reaches before it dies away.</summary>
    private const float RingReach = 13.65f;

    /// <summary>He turns about a point this far up, so that he lies on the ground and not in it.</summary>
    private const float PivotHeight = 0.5f;

    private const float RingHeight = 0.55f;

    private static Template Ring { get; } = new(BuildRing);

    /// <param name="pace">Above 1 his attacks come sooner, and he gets up faster.</param>
    public static CookieBossBehaviour AddBoss(this SceneObject parent, Vector3 ground, int health = 3, float pace = 1)
    {
        var body = parent.AddMarker("Cookie Boss", ground).Object.AddBody(Vector3.Zero, heading: 90);
        var pivot = body.AddChild("Pivot", Vector3.Up * PivotHeight);
        var turntable = pivot.AddChild("Turntable", Vector3.Down * PivotHeight).Add<FaceKeeper>().Object;
        return body.AddEnemy<CookieBossBehaviour>(CookieBossModel.Build(turntable), new Vector2(1, 2.2f), walks: true, boss =>
        {
            (boss._health, boss._hitCooldown, boss._animatorTransform) = (health, 1.5f, pivot.Transform);
            boss._shockWaveAttackParams = new()
            {
                enable = true,
                minCooldown = 3.2f / pace,
                maxCooldown = 4.2f / pace,
                jumpVelocity = Vector3.Up * 14,
                shockWavePrefab = Ring,
            };
            boss._fallAttackParams = FallAttack(pace);
            boss._stateEffectsList = [.. boss._stateEffectsList, OnLanding()];

            var middle = Vector3.Up * ((Height / 2) - PivotHeight);
            boss.AddHarm(pivot, middle, new Vector3(2, Height - 0.6f, 0.7f));
            boss.AddStomp(pivot, middle, new Vector3(2, Height + 0.4f, 1.9f));
            boss._snowBallWeakPointsEventReceiver =
                [pivot.AddTrigger("Weak Point", middle, new Vector3(2, Height, 1.6f), Layers.Interactable)];

            // A snowball would cut short every attack, and with it every chance to jump on him.
            boss._deathIgnoreTags = [Tags.ThrowingSnowBall];
        });
    }

    private static CookieBossBehaviour.FallAttackParams FallAttack(float pace) => new()
    {
        enable = true,
        minCooldown = 4.5f / pace,
        maxCooldown = 5.5f / pace,
        playerMaxDistance = Height + 4,
        _minShakeAngle = 7,
        _maxShakeAngle = 10,
        _minShakeDuration = 1.3f,
        _maxShakeDuration = 1.5f,
        _shakeEquation = Easing.Equation.SineEaseInOut,
        _shakeOffset = 0.5f,
        standToFallDuration = 1.3f,
        _fallEquation = Easing.Equation.BounceEaseOut,
        fallenDuration = 3.2f / pace,
        fallToStandDuration = 1,
    };

    private static BehaviourStateMachine.StateEffects OnLanding() => new()
    {
        stateName = "ShockWaveAttackState",
        effectAndStages = [new() { effectName = EnemyEffects.Thud, stage = BehaviourStateMachine.StateEffects.Stage.Finish }],
    };

    /// <summary>A wave of icing, squeezed into the lane. It has a radius of 1, so its scale is how far it has come.</summary>
    private static SceneObject BuildRing()
    {
        var root = new SceneObject("Shock Wave");
        var ring = root.AddChild("Ring");
        var icing = Models.Shared("Icing Wave", () =>
            Shape.Lathe([new(1.02f, 0), new(1.01f, RingHeight), new(0.98f, RingHeight * 1.2f), new(0.92f, 0)], 40)
            .Graded(0xFF5C9A, 0xFFE6F2).Glowing(0.8f).Scaled(1, 1, 0.2f));
        ring.AddModel(icing);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var crest = ring.AddTrigger("Crest", new Vector3(side, RingHeight / 2, 0), new Vector3(0.03f, RingHeight, 0.5f), Layers.Enemy);
            crest.Object.Add<ParticleSystem>(sugar =>
            {
                (sugar.Loops, sugar.Duration, sugar.Rate, sugar.Cone, sugar.Speed) = (true, 1, 40, (0, 35), (1.5f, 3));
                (sugar.Life, sugar.Gravity, sugar.Colours) = ((0.25f, 0.45f), 9, [Colour.White, Colour.Hex(0xFF9CC4)]);
            });
        }

        root.Add<ShockWave>(wave =>
            (wave._rootTransform, wave._speed, wave._lifeTime) = (ring.Transform, RingSpeed, RingReach / RingSpeed));
        return root;
    }

    /// <summary>
    /// He is flat, and the rules stand him edge-on. This shows his face to the camera, and rolls him on his back as he falls.
    /// </summary>
    private sealed class FaceKeeper : Component
    {
        protected override void OnLateFrame() => Transform.LocalAngles = new Vector3(0, 90 + (70 * Transform.Up.X), 0);
    }
}
