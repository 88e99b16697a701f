namespace Vexley.Content;

// Getting about in side view. Every move watches where the character really is, so it works alike by keys, pad and touch.
public sealed partial class Pilot
{
    /// <summary>How hard, in m/s², steering against the way of travel slows a character, at the least.</summary>
    private const float Deceleration = 28;

    /// <summary>Seconds from the moment that the next jump wants to its press, drawn at the run-up; none without a run-up.</summary>
    private float? _jumpLag;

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

    /// <summary>Gets to the point from which to jump, going back for it if need be.</summary>
    public void RunUpTo(float x, int heading)
    {
        Until(() => OnGround, () => SteerTo(x));
        if ((Position.X - x) * heading > 0.3f)
        {
            StopAt(x);
        }
        else
        {
            // A child's jump comes at a place as early or as late as its moment.
            _jumpLag = Child?.JumpLag();
            RunPast(x + (heading * Reach.RunSpeed * MathF.Min(_jumpLag ?? 0, 0)), heading);
        }
    }

    public void JumpTo(Vector3 landing, float? faceX = null, bool twice = false) => JumpTo(() => landing, faceX, twice);

    /// <summary>A full jump, as touch always gives, and then <see cref="FlyTo"/>.</summary>
    public void JumpTo(Func<Vector3> landing, float? faceX = null, bool twice = false)
    {
        Until(() => Me.CanMove());

        // Without a run-up the moment is the leg's, and a child cannot press before it.
        _jumpLag ??= Child is { } child ? MathF.Max(child.JumpLag(), 0) : null;
        Hold(Verb.Jump);
        LetGoOfJumpAt(landing(), faceX);
        Until(() => !OnGround, () => SteerTo(landing().X), seconds: 1);
        FlyTo(landing, faceX, twice);
    }

    /// <summary>
    /// Steers through the air until on the ground, with a second jump when one would fall short, and climbs an edge if it is caught.
    /// </summary>
    /// <param name="faceX">The near side of what is landed on; the character keeps out from under it while he is lower.</param>
    /// <param name="twice">Makes the second jump even when the first would just do.</param>
    public void FlyTo(Func<Vector3> landing, float? faceX = null, bool twice = false)
    {
        var heading = Maths.Sign(landing().X - Position.X);
        var mayJumpAgain = Me == Hero && Statics.SessionData.HasDoubleJump;

        // The second jump is pressed at the top of the first, or that much earlier or later for a child.
        var secondLag = Child?.JumpLag() ?? 0;
        Until(() => OnGround && Me.CanMove(), () =>
        {
            if (Clock.Time >= _letGoOfJumpAt)
            {
                Release(Verb.Jump);
            }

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

            var isTop = Velocity.Y <= -secondLag * (secondLag < 0 ? PlayableParts.Gravity / 2 : PlayableParts.Gravity);
            if (IsOnWall || (mayJumpAgain && isTop && (twice || !Flight.Reaches(Position, faceX ?? goal.X, goal.Y))))
            {
                mayJumpAgain = false;
                JumpAgain();
                LetGoOfJumpAt(goal, faceX);
            }
        });
        Release(Verb.Jump);
        _letGoOfJumpAt = float.PositiveInfinity;
    }

    /// <summary>A child lets go of the jump button after only a part of the flight that the leg holds it for.</summary>
    private void LetGoOfJumpAt(Vector3 landing, float? faceX)
    {
        if (Child is not { } child)
        {
            return;
        }

        var flight = Flight.Path(Position, landing, faceX ?? landing.X, hasDoubleJump: false).Count * Clock.FrameLength;
        _letGoOfJumpAt = Clock.Time + (child.HoldShare() * flight);
    }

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
