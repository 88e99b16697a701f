namespace Vexley.Content;

/// <summary>Stretches over things that move, crumble, tip or bounce.</summary>
public static class PlatformKit
{
    private const float DeckWidth = 3.5f;
    private const float PlankLength = 7;

    /// <summary>Metres left between a platform at the end of its way and the ground.</summary>
    private const float Berth = 0.5f;

    /// <summary>
    /// A platform that ferries to and fro over a fall of eight metres or more, dipping by <paramref name="sag"/> on the way.
    /// </summary>
    public static Course MovingGap(this Course course, float width, float rise = 0, float speed = 3, float sag = 0)
    {
        const float inset = (DeckWidth / 2) + Berth;
        Vector3[] path = [course.Ahead(inset), course.Ahead(width / 2, (rise / 2) - sag), course.Ahead(width - inset, rise)];
        return Ferry(course, path, width, rise, speed);
    }

    /// <summary>A platform that goes up and down a shaft 4.5 m wide, to ground some metres higher or lower.</summary>
    public static Course Lift(this Course course, float rise, float speed = 3)
    {
        const float width = DeckWidth + (2 * Berth);

        // Whoever waits at the edge of the shaft may stand on its very corner, his body reaching a width out over it, and the
        // deck coming down must pass him by: the moment it touched his head it would go back up, and so it would every time.
        const float clear = (2 * Reach.HeroRadius) - Platforms.UndersideInset + 0.03f;
        const float deck = width - (2 * clear);
        return Ferry(course, [course.Ahead(width / 2), course.Ahead(width / 2, rise)], width, rise, speed, deck);
    }

    /// <summary>Platforms three metres long that give way, with a fall round each and a rise from each to the next.</summary>
    public static Course CrumblingGap(this Course course, int count, float gap = 2.5f, float rise = 0)
    {
        const float length = 3;
        course.Pit((count * (gap + length)) + gap, rise * (count + 1));
        List<Vector3> path = [];
        for (var i = 0; i < count; i++)
        {
            var middle = course.Ahead(gap + (length / 2), rise);
            var platform = course.Root.AddCrumblingPlatform(course.Zone, middle, length);
            course.Waypoints.At(middle, PathNode.NodeType.Bridge, platform._aiParent);
            path.AddRange(Leap(course, gap, rise));
            course.Skip(length);
        }

        path.AddRange(Leap(course, gap, rise));
        return course.Traced(path);
    }

    /// <summary>Six metres of floor with a bouncer, before a wall of five to ten metres.</summary>
    public static Course Bouncer(this Course course, float rise) => course.Floor(6).Skip(-6).SpringTo(rise);

    /// <summary>
    /// A bouncer, on ground that is built separately, up to a shelf that starts six metres on: the first step of a branch.
    /// </summary>
    public static Course SpringTo(this Course course, float rise)
    {
        var pad = course.Ahead(3.6f);
        var (face, landing) = (course.Ahead(6).X, course.Ahead(6 + Course.LandingInset, rise));
        course.Root.AddBouncer(course.Zone, pad, rise + 1.6f);
        course.Waypoints.At(pad, PathNode.NodeType.Bouncer);
        course.Then("bounce up", pilot =>
        {
            pilot.Until(() => pilot.Velocity.Y > 12, () => pilot.Steer(Maths.Sign(pad.X - pilot.Position.X)));
            pilot.Until(() => pilot.Velocity.Y < 6, () => pilot.SteerTo(pad.X));
            pilot.FlyTo(() => landing, face);
        });
        return course.Traced([pad + (Vector3.Up * 1.5f), pad + (Vector3.Up * (rise + 0.5f))]).Skip(6, rise);
    }

    /// <summary>Bouncers on pillars, five metres apart, with a rise of up to a metre and a half from each to the next.</summary>
    public static Course BouncerGap(this Course course, int count, float rise = 0)
    {
        const float spacing = 5;
        const float height = 5.5f;
        var (heading, edge, width) = (course.Heading, course.Ahead(-0.3f), (count * spacing) + 2.5f);
        var (face, landing) = (course.Ahead(width).X, course.Ahead(width + Course.LandingInset, rise * count));
        Vector3[] pads = [.. Enumerable.Range(0, count)
            .Select(i => course.Ahead(3.5f + (i * spacing), (rise * i) - Springs.BouncerHeight))];
        course.Pit(width, rise * count).View(new Vector3(heading, 0, -3.5f), width);
        foreach (var pad in pads)
        {
            course.Ground(pad - Vector3.Right, pad + Vector3.Right, 18 + MathF.Max(pad.Y - edge.Y, 0), walkable: false);
            course.Root.AddBouncer(course.Zone, pad, height);
        }

        course.Then("bounce from pad to pad", pilot =>
        {
            pilot.RunUpTo(edge.X, heading);
            pilot.Hold(Verb.Jump);
            foreach (var pad in pads)
            {
                pilot.Until(() => pilot.Velocity.Y < -1, () => pilot.SteerTo(pad.X));
                pilot.Until(() => pilot.Velocity.Y > 12, () => pilot.SteerTo(pad.X), seconds: 3);
            }

            pilot.FlyTo(() => landing, face);
        });
        var peaks = pads.Select(pad => pad + new Vector3(2.8f * heading, height + 1.2f, 0));
        return course.Traced(pads.Zip(peaks).SelectMany(hop => Arch(hop.First, hop.Second))).Skip(width, rise * count);
    }

    /// <summary>Twelve metres of floor with a seesaw on it, to try one out in safety.</summary>
    public static Course Seesaw(this Course course)
    {
        const float height = 1.25f;
        var (heading, pivot) = (course.Heading, course.Ahead(6, height));
        var along = Vector3.Right * heading;
        course.Root.AddSeesaw(course.Zone, pivot, PlankLength, height);
        course.Waypoints.At(pivot, PathNode.NodeType.Seesaw);
        course.Floor(12).Then("cross the seesaw", pilot =>
        {
            pilot.RunUpTo(pivot.X - (heading * 5.5f), heading);
            pilot.JumpTo(pivot - (along * 2));
            pilot.RunPast(pivot.X + (heading * 4.5f), heading);
        });
        return course.Traced([pivot - (along * 2), pivot + (along * 2)]);
    }

    /// <summary>Seesaws seven metres long over a fall, with a rise of up to a metre from each to the next.</summary>
    public static Course SeesawGap(this Course course, int count, float gap = 2, float rise = 0)
    {
        course.Pit((count * (gap + PlankLength)) + gap, rise * (count + 1));
        List<Vector3> path = [];
        for (var i = 0; i <= count; i++)
        {
            var (heading, takeOff, landing) = (course.Heading, course.Ahead(-0.9f), course.Ahead(gap + 1.4f, rise));
            course.Then("jump from the seesaw", pilot =>
            {
                pilot.RunUpTo(takeOff.X, heading);
                pilot.JumpTo(landing);
            });
            path.AddRange(Flight.Path(takeOff, landing, course.Ahead(gap).X, hasDoubleJump: false));
            course.Skip(gap, rise);
            if (i < count)
            {
                var pivot = course.Ahead(PlankLength / 2);
                course.Root.AddSeesaw(course.Zone, pivot, PlankLength, trestle: 18);
                course.Waypoints.At(pivot, PathNode.NodeType.Seesaw);
                course.Skip(PlankLength);
            }
        }

        return course.Traced(path);
    }

    private static IEnumerable<Vector3> Arch(Vector3 foot, Vector3 peak) => Enumerable.Range(1, 8).Select(i => i / 5f)
        .Select(t => new Vector3(float.Lerp(foot.X, peak.X, t), float.Lerp(peak.Y, foot.Y + Springs.BouncerHeight, (1 - t) * (1 - t)), 0));

    private static List<Vector3> Leap(Course course, float gap, float rise)
    {
        var takeOff = course.Ahead(rise > Reach.StepHeight ? MathF.Min(gap - 1.3f, -0.3f) : -0.3f);
        var path = Flight.Path(takeOff, course.Ahead(gap + Course.LandingInset, rise), course.Ahead(gap).X, course.Stage.Level.Number > 1);
        course.Hop(gap, rise);
        return path;
    }

    private static Course Ferry(Course course, Vector3[] path, float width, float rise, float speed, float deckWidth = DeckWidth)
    {
        var platform = course.Root.AddMovingPlatform(course.Zone, path, deckWidth, speed);
        var (deck, carriage) = (platform._body.Transform, platform._arcwayController);
        var (heading, edge, landing) = (course.Heading, course.Ahead(-0.7f), course.Ahead(width + Course.LandingInset, rise));
        course.Waypoints.Riding(path[0], carriage, platform._aiParent);
        course.Pit(width, rise).Then("ride the platform", pilot =>
        {
            var deckAt = pilot.Watch(() => deck.Position);
            pilot.StopAt(edge.X);
            pilot.NoticeToJump(
                () => carriage.Direction == SplineDirection.Backward && carriage.Position * carriage.Length < 0.7f, seconds: 40);
            pilot.JumpTo(deckAt);
            pilot.Notice(() => (1 - carriage.Position) * carriage.Length < 0.3f, () => pilot.SteerTo(deckAt().X), seconds: 40);
            var off = deck.Position.X + heading;
            pilot.AwaitJump(
                () => (pilot.Position.X - off) * heading >= 0,
                () => pilot.SecondsTo(off, heading),
                () => pilot.Steer(heading),
                10 + MathF.Abs(pilot.Position.X - off));
            pilot.JumpTo(landing);
        });
        return course.Traced(Enumerable.Range(2, 11).Select(i => carriage.Spline!.PositionAt(i / 12f))).Skip(width, rise);
    }
}
