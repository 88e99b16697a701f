namespace Vexley.Content;

/// <summary>Stretches that are crossed through the air: by rope, by lasso, from wall to wall and by jetpack.</summary>
public static class SwingKit
{
    private const float RopeSpacing = 7.5f;
    private const float HookSpacing = 8.5f;

    /// <summary>Metres from the edge to the first rope or ring, and from the last to the far side.</summary>
    private const float FirstSwing = 4.5f;
    private const float LastSwing = 6;

    /// <summary>Metres beyond a rope or ring at which the pilot lets go.</summary>
    private const float LetGoAt = 2.4f;

    /// <summary>
    /// Ropes over a fall 3 + 7.5 × count metres wide, whose far side may be up to a metre higher for each rope. With a
    /// <paramref name="safeDrop"/> it is a dip of that depth, with a ramp back to the start; 0 builds nothing below, for a branch.
    /// </summary>
    public static Course RopeGap(this Course course, int count = 1, float rise = 0, float? safeDrop = null)
    {
        var tops = Spread(course, count, RopeSpacing, rise * 0.4f, height: 7.5f);
        Array.ForEach(tops, top => course.Root.AddRope(course.Zone, top, length: 9));

        // A rope caught after a short jump is caught low, and swung on lower: what hangs in the swing hangs within reach of both.
        return Swing(course, tops, rise, safeDrop, hangsBy: 6.7f, "swing by rope", static (_, _) => { });
    }

    /// <summary>Rings for the lasso over a fall 2 + 8.5 × count metres wide; otherwise as <see cref="RopeGap"/>.</summary>
    public static Course HookGap(this Course course, int count = 1, float rise = 0, float? safeDrop = null)
    {
        var rings = Spread(course, count, HookSpacing, rise, height: 6.6f);
        Array.ForEach(rings, ring => course.Root.AddHookPoint(course.Zone, ring));
        return Swing(course, rings, rise, safeDrop, hangsBy: 5.1f, "swing by lasso", static (pilot, ring) =>
        {
            if (MathF.Abs(ring.X - pilot.Position.X) < 3.2f && pilot.Velocity.Y < 3)
            {
                pilot.Tap(Verb.Lasso);
            }
        });
    }

    /// <summary>Seven metres of floor under a rope that is climbed to get on to a wall of six to twelve metres.</summary>
    public static Course RopeClimb(this Course course, float rise)
    {
        const float length = 7;
        var (heading, foot, top) = (course.Heading, course.Ahead(3.8f), course.Ahead(3.8f, rise + 4.5f));
        var (face, landing) = (course.Ahead(length).X, course.Ahead(length + Course.LandingInset, rise));

        // It ends well overhead: caught any lower, it would set the hero back on the ground.
        course.Root.AddRope(course.Zone, top, rise + 2.9f);
        course.Floor(length).Then("climb the rope", pilot =>
        {
            pilot.Try(() =>
            {
                pilot.StopToJumpAt(foot.X);
                pilot.Hold(Verb.Jump);
                pilot.Until(() => Pilot.Hero.IsAttachedToRope() || !pilot.OnGround, () => pilot.SteerTo(foot.X), seconds: 1);
                pilot.Until(() => Pilot.Hero.IsAttachedToRope() || pilot.OnGround, () => pilot.SteerTo(foot.X), seconds: 2);
                if (!Pilot.Hero.IsAttachedToRope())
                {
                    pilot.Release(Verb.Jump);
                    return false;
                }

                pilot.AwaitJump(
                    () => pilot.Position.Y > landing.Y - 0.3f,
                    () => (landing.Y - 0.3f - pilot.Position.Y) / MathF.Max(pilot.Velocity.Y, 0.1f),
                    () => pilot.Steer(0, 1));
                pilot.Steer(heading);
                pilot.JumpAgain();
                pilot.FlyTo(() => landing, face);
                return MathF.Abs(pilot.Position.Y - landing.Y) <= 1;
            }, "the rope did not lead to the top");
        });
        return course.Traced([foot + (Vector3.Up * 2), foot + (Vector3.Up * rise)]).Skip(0, rise);
    }

    /// <summary>Two sticky walls to jump between, up to ground that is some metres higher and six further on.</summary>
    public static Course WallShaft(this Course course, float rise)
    {
        const float headroom = 2.6f;
        const float length = Reach.WallJumpShaft + 3;
        var (heading, foot) = (course.Heading, course.Ahead(length - (Reach.WallJumpShaft / 2)));
        var (nearWall, farWall) = (course.Ahead(3).X, course.Ahead(length).X);
        var landing = course.Ahead(length + Course.LandingInset, rise);
        course.Ground(course.Ahead(1.5f, rise + 3), course.Ahead(3, rise + 3), rise + 3 - headroom, walkable: false);
        course.Root.AddStickyWall(course.Ahead(3, headroom), rise + 2 - headroom, heading);
        course.Root.AddStickyWall(course.Ahead(length, 1), rise - 1, -heading);
        course.Floor(length).Then("jump from wall to wall", pilot =>
        {
            pilot.AwaitJump(
                () => (pilot.Position.X - foot.X) * heading >= 0,
                () => pilot.SecondsTo(foot.X, heading),
                () => pilot.Steer(heading),
                10 + MathF.Abs(pilot.Position.X - foot.X));
            pilot.Hold(Verb.Jump);
            var (way, cue) = (heading, pilot.CueJump());
            pilot.Until(() => pilot.OnGround && pilot.Position.Y > landing.Y - 0.5f && pilot.Me.CanMove(), () =>
            {
                pilot.Steer(way);

                // The wall being flown at is the far one on the way out, and the near one on the way back.
                if (cue.IsNow(pilot.IsOnWall, () => pilot.SecondsTo((way == heading ? farWall : nearWall) - (way * Reach.HeroRadius), way)))
                {
                    pilot.JumpAgain();
                    cue = pilot.CueJump();
                }

                if (pilot.Me.GetActiveState(0) is VexleyBehaviour.WallJumpState && pilot.Velocity.X != 0)
                {
                    way = MathF.Sign(pilot.Velocity.X);
                }
            }, seconds: 10 + rise);
            pilot.Release(Verb.Jump);
        });
        return course.Traced([foot + (Vector3.Up * 2), foot + (Vector3.Up * (rise - 1))]).Skip(0, rise);
    }

    /// <summary>The hero's own jetpack, charged and let go, up to ground that is up to seven metres higher and three further on.</summary>
    public static Course JetpackHop(this Course course, float across, float rise)
    {
        var (heading, face) = (course.Heading, course.Ahead(across).X);
        var (pad, landing) = (course.Ahead(MathF.Min(across - 1.4f, -0.8f)), course.Ahead(across + Course.LandingInset, rise));
        course.Root.AddLaunchMark(pad);
        course.Then("charge the jetpack and go up", pilot =>
        {
            pilot.StopAt(pad.X);
            pilot.Hold(Verb.Jetpack);
            pilot.Wait(Reach.JetpackCharge + 0.15f);
            pilot.Release(Verb.Jetpack);
            pilot.Until(() => !pilot.OnGround, seconds: 1);

            // Straight up from the mark until the head is past the underside of what is landed on, which a shoulder would catch.
            pilot.Until(() => pilot.Position.Y > landing.Y - Course.ShelfThickness - Reach.HeroHeight + 0.2f || pilot.Velocity.Y <= 0,
                () => pilot.Steer(0), seconds: 2);
            pilot.FlyTo(() => landing, face);
        });
        var alongside = pad with { X = face - (heading * 0.9f) };
        return course.Traced([alongside + (Vector3.Up * (1.5f + across)), alongside + (Vector3.Up * (rise - 0.5f))]).Skip(across, rise);
    }

    /// <summary>Four metres of floor with a flask of fuel, and then a fall of up to 36 m to flutter over, rising by up to 6.</summary>
    public static Course JetpackGap(this Course course, float width, float rise = 0)
    {
        course.Root.AddJetpackFuel(course.Ahead(2, 1));
        course.Floor(4).Pit(width, rise);
        var (heading, face) = (course.Heading, course.Ahead(width).X);
        var (from, to, landing) =
            (course.Ahead(0, 1.5f), course.Ahead(width, rise + 1.5f), course.Ahead(width + Course.LandingInset, rise));
        course.Then("fly by jetpack", pilot =>
        {
            pilot.RunPast(from.X - (heading * 1.2f), heading);
            var cue = pilot.CueJump();
            pilot.Until(() => (pilot.Position.X - face) * heading > 0, () =>
            {
                var line = Maths.Blend(from.Y, to.Y, Maths.Fraction(from.X, to.X, pilot.Position.X));
                if (cue.IsNow(pilot.Velocity.Y <= 0 && pilot.Position.Y < line - 0.6f, () => SecondsToFall(pilot, line - 0.6f)))
                {
                    pilot.Tap(Verb.Jump);
                    cue = pilot.CueJump();
                }
            });
            pilot.Until(() => pilot.OnGround, () => pilot.SteerTo(landing.X));
        });
        return course.Traced([from, to]).Skip(width, rise);
    }

    /// <summary>Seconds until a character falling freely comes down through a height.</summary>
    private static float SecondsToFall(Pilot pilot, float y)
    {
        var (rise, above) = (pilot.Velocity.Y, pilot.Position.Y - y);
        return above <= 0 ? 0 : (rise + MathF.Sqrt((rise * rise) + (2 * PlayableParts.Gravity * above))) / PlayableParts.Gravity;
    }

    private static Vector3[] Spread(Course course, int count, float spacing, float rise, float height) =>
        [.. Enumerable.Range(0, count).Select(i => course.Ahead(FirstSwing + (i * spacing), height + (rise * i / count)))];

    /// <param name="hangsBy">Metres from a rope's top or a ring down to where the feet of whoever hangs there pass.</param>
    /// <param name="reachFor">What the pilot does in each frame of his flight towards one of them.</param>
    private static Course Swing(
        Course course, Vector3[] pivots, float rise, float? safeDrop, float hangsBy, string what, Action<Pilot, Vector3> reachFor)
    {
        var (heading, edge) = (course.Heading, course.Ahead(-0.3f));
        var width = MathF.Abs(pivots[^1].X - course.Here.X) + LastSwing;
        var (face, landing) = (course.Ahead(width).X, course.Ahead(width + Course.LandingInset, rise));
        if (safeDrop is > 0 and var drop)
        {
            var (length, foot) = (MathF.Min(drop * 1.5f, width / 2), course.Ahead(width, -drop));
            course.Ground(course.Here, course.Ahead(length, -drop), 18).Ground(course.Ahead(length, -drop), foot, 18 - drop);
        }
        else if (safeDrop is null)
        {
            course.Pit(width, rise);
        }

        course.View(new Vector3(2 * heading, 1, -3.5f), width).Then(what, pilot =>
        {
            pilot.RunUpTo(edge.X, heading);
            pilot.Hold(Verb.Jump);
            foreach (var pivot in pivots)
            {
                pilot.Steer(heading);
                pilot.Until(IsHanging, () => reachFor(pilot, pivot), seconds: 4);
                pilot.AwaitJump(
                    () => Beyond(pivot) > LetGoAt || (Beyond(pivot) > 1 && pilot.Velocity.X * heading <= 0),
                    () => (LetGoAt - Beyond(pivot)) / MathF.Max(pilot.Velocity.X * heading, 0.1f),
                    seconds: 6);
                pilot.JumpAgain();
                pilot.Until(() => !IsHanging(), seconds: 1);
            }

            pilot.FlyTo(() => landing, face);

            bool IsHanging() => Pilot.Hero.IsAttachedToRope() || Pilot.Hero.IsAttachedToHook();
            float Beyond(Vector3 pivot) => (pilot.Position.X - pivot.X) * heading;
        });

        // Every swing passes under its pivot, however it was caught and let go of.
        var dips = pivots.SelectMany(pivot => (Vector3[])
        [
            pivot + new Vector3(-1.2f * heading, 0.3f - hangsBy, 0),
            pivot + new Vector3(0, -hangsBy, 0),
            pivot + new Vector3(1.2f * heading, 0.3f - hangsBy, 0),
        ]);
        return course.Traced(dips, pieces: 3).Skip(width, rise);
    }
}
