/*
 * Checks how walkers and their movers deal with ground, steps, walls, platforms, hinged bodies,
 * ropes and each other. A test lays out a yard, gives a walker a direction and a speed, then runs
 * for a while and looks at the end, or passes Watch a check to make along the way. GetPosition
 * gives the feet, so a walker on a floor at height zero reads Y = 0. Wander plays seeded random
 * input, and its test runs it twice to compare the ends.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class MoverTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(600, -1)]
    public void Seams_slopes_and_hills_cost_no_speed_and_never_throw_the_walker(float origin, int way)
    {
        for (var x = 0; x < 10; x++)
        {
            // Ten tiles, not one floor, so that the walker crosses seams on level ground.
            Yard.Floor(origin + x, origin + x + 1);
        }

        // The ramps climb at about 41 degrees and descend at about 30.
        Yard.Ramp(new(origin + 10, 0), new(origin + 14, 3.5f));
        Yard.Ramp(new(origin + 14, 3.5f), new(origin + 20, 0));
        // The curve starts with no height and no slope, so it joins the ramp's foot smoothly. Its
        // steepest slope is 0.6, about 31 degrees.
        Yard.Hills(origin + 20, origin + 45, x => 1 - MathF.Cos((x - origin - 20) * 0.6f));
        // At 41 the hills are 21 units along, where 0.6 * 21 = 12.6 is almost two full waves. That
        // is a valley near height zero, just under the starting height.
        var walker = Yard.Walker(origin + (way > 0 ? 0.5f : 41), 0.1f);
        walker.MovementDirection = new(way, 0, 0);
        walker.MaxWalkSpeed = 8.5f;
        _yard.Run(0.3f);

        var before = walker.GetPosition();
        _yard.Watch(4.3f, () =>
        {
            Assert.True(walker.IsOnWalkableGround(), $"in the air at {walker.GetPosition()}");
            // The distance covered in one frame times 60 is the speed along x, and way makes it
            // positive in both directions. It must stay near 8.5 on slopes as well as on the flat.
            Assert.InRange((walker.GetPosition().X - before.X) * 60 * way, 7.5f, 8.6f);
            before = walker.GetPosition();
        });
    }

    [Fact]
    public void Standing_on_a_slope_is_perfectly_still()
    {
        Yard.Ramp(new(0, 0), new(10, 8));
        var walker = Yard.Walker(5, 5);
        _yard.Run(1);
        var rest = walker.GetPosition();
        // Measured from one fixed place, so a creep too small to see in a frame would add up over
        // three seconds and fail.
        _yard.Watch(3, () => Assert.True(Vector3.Distance(rest, walker.GetPosition()) < 1e-3f));
    }

    [Theory]
    [InlineData(0.1f, 1, 0.4f, true)]
    [InlineData(0.38f, 1, 0.4f, true)]
    [InlineData(0.38f, 8, 0.4f, true)]
    [InlineData(0.38f, 2, 0.25f, true)]
    [InlineData(0.5f, 8, 0.4f, false)]
    public void Low_steps_are_climbed_without_leaving_the_ground(float height, float speed, float radius, bool climbs)
    {
        Yard.Floor(-5, 1);
        // The edge of the step is at x = 1. The cases put the limit between 0.38, climbed slowly,
        // fast and with a narrow body, and 0.5, which is not climbed.
        Yard.Floor(1, 40, height);
        var walker = Yard.Walker(0);
        (walker.MovementDirection, walker.MaxWalkSpeed, walker.Mover.Radius, walker.Mover.PerchOffset) =
            (Vector3.Right, speed, radius, 0.1f);
        // This holds for the step that is too high as well: the walker stays on the lower floor.
        _yard.Watch(2, () => Assert.True(walker.IsOnWalkableGround()));
        Assert.Equal(climbs ? height : 0, walker.GetPosition().Y, 0.01f);
    }

    [Theory]
    [InlineData(false, 1.2f)]
    [InlineData(true, 2.4f)]
    public void A_held_jump_rises_twice_as_high_and_lands_once(bool held, float height)
    {
        Yard.Floor(-5, 5);
        var walker = Yard.Walker(0);
        // Lets the walker find the ground first. Landed is hooked up after this, so settling does
        // not count as a landing.
        _yard.Step();
        var (landings, peak) = (0, 0f);
        walker.Landed += () => landings++;
        walker.Jump();
        if (!held)
        {
            // Let go before any frame has run, and the jump still reaches its lower height of 1.2.
            walker.StopJumping();
        }

        _yard.Watch(2, () => peak = MathF.Max(peak, walker.GetPosition().Y));
        Assert.Equal(height, peak, 0.02f);
        Assert.Equal((1, 0, false), (landings, walker.JumpCount, walker.IsJumping()));
    }

    [Theory]
    [InlineData(90)]
    [InlineData(65)]
    public void Leaning_on_a_wall_neither_holds_nor_lifts(float steepness)
    {
        Yard.Floor(-5, 5);
        // The surface is ten units long and starts at x = 1; at 90 degrees it is an upright wall.
        Yard.Ramp(new(1, 0), new(1 + (10 * Maths.CosDegrees(steepness)), 10 * Maths.SinDegrees(steepness)));
        var walker = Yard.Walker(0);
        walker.MovementDirection = Vector3.Right;
        _yard.Watch(1, () => Assert.True(walker.IsOnWalkableGround() && walker.GetPosition().Y < 0.02f));
        walker.Jump();
        // The jump is not let go, so it would rise 2.4 by itself. The limit of 2.45 leaves no room
        // for a lift from the wall, and the last check shows that the wall did not hold the walker
        // up.
        _yard.Watch(1.1f, () => Assert.True(walker.GetPosition().Y < 2.45f));
        Assert.True(walker.IsOnWalkableGround());
    }

    [Fact]
    public void A_ceiling_ends_a_jump_at_once()
    {
        Yard.Floor(-5, 5);
        Yard.Floor(-5, 5, top: 3.2f);
        var walker = Yard.Walker(0);
        _yard.Step();
        // Without StopJumping this is a held jump, so it is the ceiling that has to cut it short.
        walker.Jump();
        _yard.Until(walker.IsOnWalkableGround, seconds: 0.3f);
    }

    [Fact]
    public void No_speed_passes_through_a_floor_with_no_thickness()
    {
        Yard.Hills(-3, 3, _ => 0);
        var walker = Yard.Walker(0, 30);
        // That is over six units a frame against a sheet with no thickness, so looking only at the
        // place where a frame ends would miss it.
        walker.Velocity = new(0, -400, 0);
        _yard.Run(0.5f);
        Assert.Equal(0, walker.GetPosition().Y, 0.01f);
    }

    [Fact]
    public void A_crack_too_narrow_to_fall_through_can_be_jumped_out_of()
    {
        // The two ramps meet in a V, both at about 68 degrees and too steep to stand on. The
        // walker wedged between them must still count as able to jump, or it would be stuck.
        Yard.Ramp(new(-2, 5), new(0, 0));
        Yard.Ramp(new(0, 0), new(2, 5));
        var walker = Yard.Walker(0.3f, 4);
        _yard.Run(1.5f);
        _yard.Watch(0.5f, () => Assert.True(walker.CanJump()));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(3, 6)]
    [InlineData(0, -8)]
    public void A_platform_carries_its_rider_who_does_not_keep_its_speed(float x, float y)
    {
        var platform = Yard.Floor(-1, 1).Transform;
        var walker = Yard.Walker(0.2f);
        _yard.Step();
        _yard.Watch(2, () =>
        {
            Assert.True(walker.IsOnWalkableGround());
            // The platform's own position is half a unit below its top, and the walker started 0.2
            // along it. Fixed numbers would show even a slow slide.
            Assert.True(Vector3.Distance(walker.GetPosition() - platform.Position, new(0.2f, 0.5f, 0)) < 0.01f);
            // Moved after the checks, so the walker has the next step to catch up before it is
            // looked at again.
            platform.Position += new Vector3(x, y, 0) / 60;
        });
        // The platform's motion must not turn up as the walker's own velocity.
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void A_mover_stands_with_its_collider_off_and_falls_with_no_ground_mask()
    {
        Yard.Floor(-5, 5);
        var walker = Yard.Walker(0);
        walker.Mover.Collider.Enabled = false;
        // Finding the ground does not depend on the walker's own collider.
        _yard.Watch(0.5f, () => Assert.True(walker.IsOnWalkableGround()));
        // With an empty mask nothing counts as ground, so the walker drops through the floor it
        // stood on.
        walker.Mover.GroundMask = LayerMask.None;
        _yard.Until(() => walker.GetPosition().Y < -5, seconds: 1);
    }

    [Fact]
    public void A_seesaw_tips_to_its_limit_under_a_walker_who_stays_on_it()
    {
        var plank = Yard.Box(new(0, 2, 0), new(6, 0.3f, 2)).Object;
        plank.Add<Body>(body => (body.Mass, body.AngularDrag) = (4, 2));
        plank.Add<Hinge>(hinge => (hinge.Axis, hinge.Limit) = (Vector3.Forward, 20));
        // The plank's top is 2 + 0.15 high, so the walker starts on it, right of the hinge.
        var walker = Yard.Walker(2, 2.15f);
        _yard.Watch(4, () => Assert.True(walker.IsOnWalkableGround()));
        // Weight on the right turns the plank by -20 about z, which reads as 340.
        Assert.Equal(340, plank.Transform.Angles.Z, 1f);
        Assert.True(Vector3.Distance(plank.Transform.Position, new(0, 2, 0)) < 0.02f);
    }

    [Fact]
    public void A_walker_rolls_a_ball_ahead_of_it()
    {
        Yard.Floor(-5, 40);
        var ball = Yard.Ball(new(2, 0.9f, 0), 0.9f);
        var walker = Yard.Walker(0);
        (walker.PushesBodies, walker.MovementDirection, walker.MaxWalkSpeed) = (true, Vector3.Right, 2);
        _yard.Watch(4, () => Assert.True(walker.GetPosition().X < ball.Position.X - 1));
        Assert.InRange(walker.GetPosition().X, 7, 8);
        // Rolling without slipping: the spin is the speed divided by the radius of 0.9, and it is
        // negative about z when the ball moves right.
        Assert.Equal(-ball.Velocity.X / 0.9f, ball.AngularVelocity.Z, 0.3f);
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(false, 0.3f, false)]
    [InlineData(true, 0.3f, false)]
    [InlineData(false, 0f, true)]
    public void A_walker_that_keeps_clear_of_another_gives_way_to_it_and_is_never_inside_it(bool lockDepth, float depth, bool cornered)
    {
        Yard.Floor(-5, 20);
        if (cornered)
        {
            // The wall's face is at x = 6 and it reaches 4 to either side, so the giver is caught
            // between it and the pusher.
            Yard.Box(new(6.5f, 1, 0), new(1, 2, 8));
        }

        var (pusher, giver) = (Yard.Walker(0, lockDepth: lockDepth), Yard.Walker(3, lockDepth: lockDepth));
        giver.Transform.Position += new Vector3(0, 0, depth);
        giver.Mover.KeepsClearOf = pusher.Mover;
        (pusher.MovementDirection, pusher.MaxWalkSpeed) = (Vector3.Right, 6);
        // The least distance between the two centres, seen from above, at which the bodies do not
        // overlap.
        var apart = pusher.Mover.Radius + giver.Mover.Radius;
        _yard.Watch(1.5f, () =>
        {
            var gap = (giver.GetPosition() - pusher.GetPosition()).Flat().Length() - apart;
            Assert.True(gap > -0.01f, $"{gap:0.000} m apart at {pusher.GetPosition()}");
        });

        // The one that gives way is put aside and does not block: the other walks on as if it were not there.
        Assert.InRange(pusher.GetPosition().X, cornered ? 6 - pusher.Mover.Radius - 0.1f : 8.5f, 20);
        // Only the case with locked depth is held to its starting z; the others may be moved
        // aside.
        Assert.Equal(lockDepth ? depth : giver.GetPosition().Z, giver.GetPosition().Z, tolerance: 1e-4f);
        // Against the wall there is no room ahead, so the giver must have slid sideways by almost
        // both radii.
        Assert.True(!cornered || MathF.Abs(giver.GetPosition().Z) > apart - 0.05f, $"not slid along the wall: {giver.GetPosition()}");
    }

    [Fact]
    public void A_walker_pushes_a_door_round_its_hinge()
    {
        Yard.Floor(-5, 9);
        var door = new SceneObject("Door");
        door.Transform.Position = new(2, 0, -1);
        // The box is set off from the object's origin, so the hinge is at one edge. The door spans
        // z from -1 to 0.8 and bars the walker's way at 0.
        door.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, 1.2f, 0.9f), new(0.15f, 2.4f, 1.8f)));
        door.Add<Body>(body => (body.AngularDrag, body.UsesGravity) = (4, false));
        door.Add<Hinge>();
        var walker = Yard.Walker(0, lockDepth: false);
        (walker.PushesBodies, walker.MovementDirection, walker.MaxWalkSpeed) = (true, Vector3.Right, 2);
        _yard.Until(() => walker.GetPosition().X > 4, seconds: 3);
        // The door points along z, and pushing it towards x is a positive turn about the up axis.
        Assert.InRange(door.Transform.Angles.Y, 50, 170);
        Assert.True(Vector3.Distance(door.Transform.Position, new(2, 0, -1)) < 0.02f);
    }

    [Fact]
    public void A_swing_can_be_pumped_and_keeps_its_speed_on_release()
    {
        var walker = Yard.Walker(0, -5);
        walker.AirBraking = 20;
        var top = new SceneObject("Rope");
        var rope = top.Add<RopeChain>(chain => (chain.SpawnPoints, chain.EnergyLoss) = ([Vector3.Zero, new(0, -5, 0)], 0.1f));
        var pin = top.Add<RopePin>(bottom => (bottom.Rope, bottom.Along, bottom.Body) = (rope, 1, walker.Mover.Body));
        _yard.Watch(6, () =>
        {
            // The rope hangs from the origin, so the distance from there is its length: it must
            // neither stretch nor go slack.
            Assert.InRange(walker.GetPosition().Length(), 4.95f, 5.01f);
            // Pushes the way the walker is already moving, so the swing gains on both halves.
            walker.AddForce(new(Maths.Sign(walker.Velocity.X) * 5, 0, 0));
        });
        _yard.Until(() => walker.Velocity.X > 8, seconds: 3);

        var speed = walker.Velocity.X;
        pin.Enabled = false;
        _yard.Run(0.5f);
        // Nothing steers the walker after the release, and its speed must last half a second in
        // spite of the AirBraking of 20.
        Assert.Equal(speed, walker.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_rope_shortened_every_frame_hauls_its_rider_in_smoothly_and_lets_him_out_again()
    {
        var walker = Yard.Walker(0, -5);
        var top = new SceneObject("Rope");
        var rope = top.Add<RopeChain>(chain => chain.SpawnPoints = [Vector3.Zero, new(0, -5, 0)]);
        top.Add<RopePin>(pin => (pin.Rope, pin.Along, pin.Body) = (rope, 1, walker.Mover.Body));
        _yard.Run(0.5f);
        var reach = walker.GetPosition().Length();
        // First hauled in to half the length, then let out to the whole. At 0.3 a second a half
        // takes about 1.7 s, inside the 2.5 s watched.
        foreach (var (end, change) in new[] { (0.5f, -0.3f), (1f, 0.3f) })
        {
            _yard.Watch(2.5f, () =>
            {
                var now = walker.GetPosition().Length();
                // The rope changes by 5 * 0.3 / 60 = 0.025 a frame, so a jump of 0.1 would be a
                // jerk.
                Assert.InRange(now - reach, -0.1f, 0.1f);
                Assert.True(now <= rope.Length + 0.01f, $"{now} m out on a rope of {rope.Length} m");
                reach = now;
                // Changed after the checks, so reach and length are compared for the same frame.
                rope.LengthMultiplier = Math.Clamp(rope.LengthMultiplier + (change / 60), 0.5f, 1);
            });
            Assert.Equal(5 * end, reach, 0.03f);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Random_play_never_ends_up_in_the_ground_and_repeats_exactly(int seed, bool lockDepth)
    {
        var first = Wander(_yard, seed, lockDepth);
        // The yard's building methods are static, so the second yard is made once the first run is
        // over.
        using var again = new Yard();
        // Compared exactly: the same seed must give the same ends, so anything random must come
        // from the dice.
        Assert.Equal(first, Wander(again, seed, lockDepth));
    }

    private static (Vector3 Walker, Vector3 Ball) Wander(Yard yard, int seed, bool lockDepth)
    {
        var dice = new Dice(seed);
        Yard.Hills(-12, 12, x => MathF.Sin(x * 0.7f) - 1);
        foreach (var side in new[] { -1, 1 })
        {
            // These walls and the next pair close the pen on four sides, from 10 below to 90
            // above, so the walker cannot wander off the hills.
            Yard.Box(new(11 * side, 40, 0), new(1, 100, 9));
            Yard.Box(new(0, 40, 4 * side), new(24, 100, 1));
        }

        for (var i = 0; i < 14; i++)
        {
            // The order of the draws is part of the seed: C# evaluates arguments from left to
            // right, and moving or adding a draw changes the whole run.
            var size = new Vector3(dice.Range(0.1f, 3f), dice.Range(0.1f, 2f), dice.Range(1f, 6f));
            Yard.Box(new(dice.Range(-10f, 10f), dice.Range(-1f, 3f), dice.Range(-2f, 2f)), size, dice.Range(-80f, 80f));
        }

        var ball = Yard.Ball(new(3, 8, 0));
        // Ball and walker are on layer 1, so the overlap checks on layer 0 do not find the walker
        // itself or the ball.
        ball.Object.Layer = 1;
        var walker = Yard.Walker(0, 6, lockDepth);
        (walker.MaxWalkSpeed, walker.MaxJumpCount, walker.Mover.GroundMask) = (8.5f, 2, LayerMask.Of(0));
        walker.Object.Layer = 1;
        yard.Watch(300, () =>
        {
            // A new direction comes about once in 25 frames and a jump once in 50, over 300
            // seconds.
            if (dice.Chance(0.04f))
            {
                walker.MovementDirection = dice.InsideSphere().Flat().Unit();
            }

            if (dice.Chance(0.02f))
            {
                walker.Jump();
            }

            var feet = walker.GetPosition();
            // The hills go down to -2 at their lowest, which leaves 0.1 to spare.
            Assert.True(feet.Y > -2.1f, $"below the ground at {feet}");
            // The sphere's lowest point is 0.03 above the feet, so merely standing on something is
            // not an overlap.
            Assert.False(Casts.Overlaps(feet + new Vector3(0, 0.42f, 0), 0.39f, LayerMask.Of(0)), $"feet in a solid at {feet}");
            Assert.False(Casts.Overlaps(feet + new Vector3(0, 1.4f, 0), 0.39f, LayerMask.Of(0)), $"head in a solid at {feet}");
        });
        return (walker.GetPosition(), ball.Position);
    }
}
