namespace Vexley.Content;

// Getting about in side view. Every move watches where the character really is, so it works alike by keys, pad and touch.
public sealed partial class Pilot
{
    /// <summary>How hard, in m/s², steering against the way of travel slows a character, at the least.</summary>
    private const float Deceleration = 28;

    /// <summary>The game time at which a child lets go of the jump button in flight.</summary>
    private float _letGoOfJumpAt = float.PositiveInfinity;

    /// <summary>Hanging on a wall or an edge.</summary>
    public bool IsOnWall => Me.GetActiveState(0) is VexleyBehaviour.WallStickState state && state.IsRunning();

    /// <summary>One frame's steering to come to rest at an x, on the ground or in the air.</summary>
    public void SteerTo(float x)
    {
        var miss = x - (Position.X + Velocity.X * MathF.Abs(Velocity.X) / (2 * Deceleration));
        Steer(MathF.Abs(miss) < 0.15f ? 0 : Maths.Sign(miss));
    }

    /// <summary>Runs in a direction, 1 or -1, until beyond an x, and keeps running.</summary>
    public void RunPast(float x, int heading) =>
        Until(() => (Position.X - x) * heading >= 0, () => Steer(heading), 10 + MathF.Abs(Position.X - x));

    public void StopAt(float x)
    {
        Until(
            () => MathF.Abs(Position.X - x) < 0.3f && MathF.Abs(Velocity.X) < 1 && OnGround,
            () => SteerTo(x),
            10 + MathF.Abs(Position.X - x));
        Steer(0);
    }

    /// <summary>
    /// Gets to the point from which to jump, going back for it if need be, and ends at the moment to press: a child's comes at a
    /// place as early or as late as his press.
    /// </summary>
    public void RunUpTo(float x, int heading)
    {
        Until(() => OnGround, () => SteerTo(x));
        if ((Position.X - x) * heading > 0.3f)
        {
            StopToJumpAt(x);
        }
        else
        {
            AwaitJump(() => (Position.X - x) * heading >= 0, () => SecondsTo(x, heading), () => Steer(heading), 10 + MathF.Abs(Position.X - x));
        }
    }

    /// <summary>
    /// As <see cref="StopAt"/>, ending at the moment to jump from there: a child may press while he is still settling, though not
    /// before he is down.
    /// </summary>
    public void StopToJumpAt(float x)
    {
        AwaitJump(
            () => MathF.Abs(Position.X - x) < 0.3f && MathF.Abs(Velocity.X) < 1 && OnGround,
            () => !OnGround ? float.PositiveInfinity : MathF.Max(
                (MathF.Abs(Position.X - x) - 0.3f) / MathF.Max(MathF.Abs(Velocity.X), 0.5f),
                (MathF.Abs(Velocity.X) - 1) / Deceleration),
            () => SteerTo(x),
            10 + MathF.Abs(Position.X - x));
        Steer(0);
    }

    /// <summary>The moment for the next press of the jump button, which the leg then asks about every frame.</summary>
    public JumpCue CueJump() => new(this, Child?.JumpLag(), Child?.Figures);

    /// <summary>Plays frames until the moment to press jump, as <see cref="JumpCue"/> has it, doing <paramref name="meanwhile"/>.</summary>
    /// <param name="isDue">What a careful player presses on.</param>
    /// <param name="secondsLeft">The seconds until then, for an early press.</param>
    public void AwaitJump(Func<bool> isDue, Func<float> secondsLeft, Action? meanwhile = null, float seconds = 20)
    {
        var cue = CueJump();
        Until(() => cue.IsNow(isDue(), secondsLeft), meanwhile, seconds);
    }

    /// <summary>
    /// As <see cref="Notice"/>, ending at the moment to jump at what was seen: a child's press comes after his reaction, as late as
    /// his hands are.
    /// </summary>
    public void NoticeToJump(Func<bool> seen, Action? meanwhile = null, float seconds = 20)
    {
        Until(seen, meanwhile, seconds);
        var seenAt = Clock.Time;
        var at = seenAt + ReactionDelay;

        // What has only just been seen cannot be answered early.
        AwaitJump(() => Clock.Time >= at, () => float.PositiveInfinity, meanwhile);
        Answered(seenAt);
    }

    /// <summary>Seconds, at the present speed, until beyond an x in a direction, 1 or -1.</summary>
    public float SecondsTo(float x, int heading) => (x - Position.X) * heading / MathF.Max(Velocity.X * heading, 0.5f);

    public void JumpTo(Vector3 landing, float? faceX = null, bool twice = false, bool jumpsOn = false) =>
        JumpTo(() => landing, faceX, twice, jumpsOn);

    /// <summary>A full jump, as touch always gives, and then <see cref="FlyTo"/>.</summary>
    public void JumpTo(Func<Vector3> landing, float? faceX = null, bool twice = false, bool jumpsOn = false)
    {
        // The leg has met the moment to press already.
        Until(() => Me.CanMove());
        Hold(Verb.Jump);
        Until(() => !OnGround, () => SteerTo(landing().X), seconds: 1);
        FlyTo(landing, faceX, twice, jumpsOn);
    }

    /// <summary>
    /// Steers through the air until on the ground, with a second jump when one would fall short, and climbs an edge if it is caught.
    /// </summary>
    /// <param name="faceX">The near side of what is landed on; the character keeps out from under it while he is lower.</param>
    /// <param name="twice">Makes the second jump even when the first would just do.</param>
    /// <param name="jumpsOn">The landing is the moment for the next jump, which a child may press before he is down.</param>
    public void FlyTo(Func<Vector3> landing, float? faceX = null, bool twice = false, bool jumpsOn = false)
    {
        var heading = Maths.Sign(landing().X - Position.X);
        var mayJumpAgain = Me == Hero && Statics.SessionData.HasDoubleJump;

        // The second jump is pressed at the top of the first, and an edge is climbed as soon as it is caught.
        var (cue, next) = (CueJump(), jumpsOn ? CueJump() : null);
        Until(() => next?.IsNow(OnGround && Me.CanMove(), () => SecondsToLanding(landing().Y)) ?? (OnGround && Me.CanMove()), () =>
        {
            var goal = landing();
            var keepsClear = faceX is not null && Position.Y < goal.Y - 0.2f && (Velocity.Y > 0 || mayJumpAgain);
            if (keepsClear)
            {
                SteerTo(faceX!.Value - heading * (Reach.HeroRadius + 0.2f));
            }
            else if (Position.Y < goal.Y - 0.2f)
            {
                Steer(heading);
            }
            else
            {
                SteerTo(goal.X);
            }

            var wantsAgain = mayJumpAgain && (twice || !Flight.Reaches(Position, faceX ?? goal.X, goal.Y));

            // Nobody knows before that an edge will be caught, so that press cannot come early.
            if (cue.IsNow(IsOnWall || (wantsAgain && Velocity.Y <= 0), () => wantsAgain ? Velocity.Y / (PlayableParts.Gravity / 2) : float.PositiveInfinity))
            {
                mayJumpAgain = false;
                JumpAgain();
                cue = CueJump();
            }
        });
        Release(Verb.Jump);
        _letGoOfJumpAt = float.PositiveInfinity;
    }

    /// <summary>Seconds until, falling, the feet come down to a height; none on the ground.</summary>
    private float SecondsToLanding(float y) =>
        OnGround ? 0 : Velocity.Y >= 0 ? float.PositiveInfinity : MathF.Max(Position.Y - y, 0) / -Velocity.Y;

    /// <summary>Lets go of the jump button for a frame and holds it again.</summary>
    public void JumpAgain()
    {
        Release(Verb.Jump);
        Tick();
        Hold(Verb.Jump);
        Tick();
    }

    /// <summary>Runs off an edge and comes down at a point.</summary>
    public void DropTo(Vector3 landing, int heading)
    {
        Until(() => Position.Y < landing.Y + 0.3f || !OnGround, () => Steer(heading));
        Until(() => Position.Y < landing.Y + 0.3f && OnGround, () =>
        {
            if (OnGround)
            {
                Steer(heading);
            }
            else
            {
                SteerTo(landing.X);
            }
        });
    }

    /// <summary>Runs along the ground to a pickup, unless it has been taken already.</summary>
    public void Fetch(Collectable pickup) => Until(
        () => !pickup.IsAvailable,
        () => Steer(Maths.Sign(pickup.Transform.Position.X - Position.X)),
        3 + MathF.Abs(pickup.Transform.Position.X - Position.X) / 2);

    /// <summary>Fails the route if a pickup that lay on the way is still there.</summary>
    public void Expect(Collectable pickup)
    {
        if (pickup.IsAvailable)
        {
            throw Stuck($"{pickup.Name} at {pickup.Transform.Position:F1} was missed");
        }
    }

    /// <summary>Takes over the dog, or goes back to the hero.</summary>
    public void SwitchTo(PlayableCharacter character)
    {
        if (Me == character)
        {
            return;
        }

        Steer(0);
        Until(() => !Hero.IsWhistling());
        Tap(Verb.Switch);
        Until(() => Me == character, seconds: 2);

        // The on-screen button stays down for half a second.
        Wait(0.6f);
    }
}
