namespace Vexley.Content;

/// <summary>Stretches with things to time, push or pick up.</summary>
public static class HazardKit
{
    /// <summary>Metres up a wall that cannot be climbed without something to stand on.</summary>
    public const float SnowballWall = 6.2f;

    /// <summary>Floor under pendulums, five metres for each and two more. Those that are too quick to pass have to be frozen.</summary>
    /// <param name="ceiling">Metres above the floor from which they hang.</param>
    public static Course Pendulums(this Course course, int count = 1, bool quick = false, float ceiling = 20)
    {
        for (var i = 0; i < count; i++)
        {
            var (heading, pivot) = (course.Heading, course.Ahead(3.5f + (i * 5), 6.2f));
            var pendulum = course.Root.AddPendulum(
                course.Zone, pivot, sweepSeconds: quick ? 0.8f : 1.7f, start: i % 2 == 0 ? -1 : 0,
                struts: ceiling - pivot.Y + course.Here.Y);
            course.Then(quick ? "freeze the pendulum" : "pass the pendulum", pilot =>
            {
                pilot.StopAt(pivot.X - (heading * 2.5f));
                if (quick)
                {
                    pilot.Freeze(pendulum, heading);
                }
                else
                {
                    pilot.AwaitSwingAway(pendulum);
                }

                pilot.RunPast(pivot.X + (heading * 1.3f), heading);
            });
        }

        return Passed(course, (count * 5) + 2);
    }

    /// <summary>Floor under icicles that drop from six metres, four metres for each and two more.</summary>
    public static Course Stalactites(this Course course, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (heading, root) = (course.Heading, course.Ahead(3 + (i * 4), 6));
            var cone = course.Root.AddStalactite(course.Zone, root, shakeSeconds: 1 + (i % 3 * 0.25f))._transform;
            course.Then("dodge the icicle", pilot =>
            {
                pilot.StopAt(root.X - (heading * 2));
                pilot.Notice(() => cone.LocalScale.Y < 0.95f);
                pilot.RunPast(root.X + heading, heading);
            });
        }

        return Passed(course, (count * 4) + 2);
    }

    /// <summary>Floor along which a snowball is rolled, growing, into a hollow at the foot of a <see cref="SnowballWall"/>.</summary>
    public static Course SnowballStep(this Course course, float length = 18)
    {
        const float radius = 1.35f;
        const float hollow = 2.4f;
        var (heading, start, wall) = (course.Heading, course.Here, course.Ahead(length));
        var ball = course.Root.AddSnowball(course.Ahead(4), radius: 0.75f, radius, growsOver: length - 9)._body.Transform;
        var landing = course.Ahead(length + Course.LandingInset, SnowballWall);
        var hollowFloor = course.Here.Y - 0.6f;
        course.Floor(length - hollow).Skip(0, -0.6f).Floor(hollow).Then("roll the snowball to the wall and climb it", pilot =>
        {
            pilot.Hold(Verb.Sprint);
            pilot.Notice(() => (wall.X - ball.Position.X) * heading < radius + 0.1f, () => pilot.Steer(heading), seconds: 10 + length);
            pilot.Release(Verb.Sprint);

            // A jump pressed before the feet are on the ball is lost: whoever is left on it, or beside it, presses again from there.
            var again = false;
            pilot.Try(() =>
            {
                if (!again || pilot.Position.Y < hollowFloor + 1)
                {
                    pilot.StopToJumpAt(wall.X - (heading * 4));
                    pilot.JumpTo(() => ball.Position + (Vector3.Up * radius), wall.X - (heading * radius * 2), jumpsOn: true);
                }
                else
                {
                    pilot.AwaitJump(() => pilot.OnGround && pilot.Me.CanMove(), () => float.PositiveInfinity);
                }

                again = true;
                pilot.JumpTo(landing, wall.X);
                return MathF.Abs(pilot.Position.Y - landing.Y) <= 1;
            }, $"the climb did not reach {landing:F1}");
        });
        return course.Traced([start, wall - (Vector3.Right * heading * 4)]).Skip(0, SnowballWall + 0.6f);
    }

    /// <summary>
    /// Six metres of floor with a big snowball, a slope down with beetles for it to flatten, and a gap, 1.4 m higher on its far side,
    /// that swallows it. A beetle that is missed can still be jumped on.
    /// </summary>
    public static Course SnowballBowling(this Course course, float length, float drop, int beetles)
    {
        var (heading, brow, foot) = (course.Heading, course.Ahead(6), course.Ahead(6 + length, -drop));
        var ball = course.Root.AddSnowball(course.Ahead(3.5f), radius: 1, grownRadius: 1.7f, growsOver: length, lasts: 14);
        ball._bodyRigidbody.AngularDrag = 0.6f;
        for (var i = 0; i < beetles; i++)
        {
            var (from, to) = (Vector3.Lerp(brow, foot, 0.3f + (0.65f * i / beetles)),
                Vector3.Lerp(brow, foot, 0.3f + (0.65f * (i + 0.8f) / beetles)));
            course.Root.AddBeetle(course.Waypoints, heading > 0 ? from : to, heading > 0 ? to : from, speed: 1.2f);
        }

        course.Floor(6).Slope(length, -drop).Then("bowl the snowball", pilot =>
        {
            pilot.Hold(Verb.Sprint);
            pilot.Notice(() => (ball._body.Transform.Position.X - brow.X) * heading > 1, () => pilot.Steer(heading));
            pilot.Release(Verb.Sprint);
            pilot.Notice(() => (ball._body.Transform.Position.X - foot.X) * heading > 0, () => pilot.SteerTo(Behind()));

            float Behind() => heading * MathF.Min((ball._body.Transform.Position.X * heading) - 4, (foot.X * heading) - 2);
        });
        return course.Then("reach the foot", pilot => pilot.RunPast(foot.X - heading, heading)).Gap(4.2f, rise: 1.4f).Traced([brow, foot]);
    }

    /// <summary>A slope up, of about one in five, down which prickly balls roll from a chute over its top, to be jumped.</summary>
    public static Course TumblingSlope(this Course course, float length, float rise)
    {
        const float radius = 0.7f;
        var (heading, foot, top) = (course.Heading, course.Here, course.Ahead(length, rise));
        course.Ground(course.Ahead(length - 2, rise + 3.6f), course.Ahead(length + 2, rise + 4.6f), Course.ShelfThickness, walkable: false);
        var ball = course.Root.AddTumblingBall(
            course.Zone, course.Ahead(length + 0.5f, rise + 4.3f), radius, rollsFor: 1.2f + (length / 5.6f), reach: length + 14);
        course.Slope(length, rise).Then("jump the rolling balls", pilot =>
        {
            var (closeSince, cue) = (float.NaN, pilot.CueJump());
            pilot.Until(() => (pilot.Position.X - top.X) * heading > 0, () =>
            {
                pilot.Steer(heading);
                var offset = ball._body.Transform.Position - pilot.Position;
                var isClose = offset.X * heading is > 0 and < 4.6f && offset.Y < 3.5f && ball._bodyCollider.Enabled;
                // A ball that has only just been seen cannot be answered early.
                if (cue.IsNow(pilot.HasSeen(isClose, ref closeSince) && pilot.OnGround, () => float.PositiveInfinity))
                {
                    pilot.Answered(closeSince);
                    pilot.JumpAgain();
                    cue = pilot.CueJump();
                }
            }, seconds: 10 + length);
        }).Then("let go", pilot => pilot.Release(Verb.Jump));
        return course.Traced([top, top]);
    }

    /// <summary>Hangs a heart over the way.</summary>
    public static Course Heart(this Course course, float along = 1.5f, float up = 1) =>
        course.Do(() => course.Root.AddHeart(course.Ahead(along, up)));

    /// <summary>Floor whose legs have been added already.</summary>
    private static Course Passed(Course course, float length)
    {
        var (start, end, heading) = (course.Here, course.Ahead(length), course.Heading);
        return course.Floor(length).Then("go on", pilot => pilot.RunPast(end.X - heading, heading)).Traced([start, end]);
    }
}
