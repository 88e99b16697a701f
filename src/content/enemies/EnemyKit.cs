namespace Vexley.Content;

/// <summary>Enemies for a side-view course. Each entry lays its own floor, and the legs that get the pilot past.</summary>
public static class EnemyKit
{
    /// <summary>A beetle that trundles up and down a floor. The pilot jumps on it.</summary>
    public static Course Beetle(this Course course, float length = 12, float speed = 1.8f)
    {
        var (near, far) = (course.Ahead(3.5f), course.Ahead(length - 2));
        return course.Stomped(course.Root.AddBeetle(course.Waypoints, near, far, speed), length);
    }

    /// <summary>A beetle that hops to and fro over a gap of 2.5 m between two floors.</summary>
    public static Course HoppingBeetle(this Course course)
    {
        var (start, heading) = (course.Here, course.Heading);
        var beetle = course.Root.AddBeetle(course.Waypoints, course.Ahead(4), course.Ahead(16));
        return course.Then("jump on the beetle", pilot =>
        {
            pilot.StopAt(start.X + (1.2f * heading));
            pilot.Notice(() => !beetle.IsAlive() || (beetle.Transform.Position.X - start.X) * heading < 4.6f, seconds: 40);
            pilot.Stomp(beetle, start.X + heading, start.X + (heading * 8));
        }).Floor(10).Gap(2.5f).Floor(6);
    }

    /// <summary>A bat that skims to and fro over a floor. The pilot jumps on it.</summary>
    public static Course Bat(this Course course, float length = 12, float speed = 2.4f) =>
        course.Stomped(course.Root.AddBat([course.Ahead(length - 2, 0.5f), course.Ahead(3.5f, 0.5f)], speed), length);

    /// <summary>A bat that dives at the middle of seven metres of floor and climbs again.</summary>
    public static Course DivingBat(this Course course, bool startsLow = false)
    {
        Vector3[] dive = [course.Ahead(3.5f, 4.5f), course.Ahead(3.5f, 0.2f)];
        return course.PassedUnder(course.Root.AddBat(startsLow ? [dive[1], dive[0]] : dive), length: 7);
    }

    /// <summary>Three metres of floor, and a gap with a bat that rises out of it and sinks again.</summary>
    public static Course BatGap(this Course course, float width = 4, float rise = 0)
    {
        var wait = course.Ahead(1.4f);
        var middle = 3 + (width / 2);
        var bat = course.Root.AddBat([course.Ahead(middle, 3 + MathF.Max(rise, 0)), course.Ahead(middle, MathF.Min(rise, 0) - 3.2f)]);
        return course.Floor(3).Then("wait for the bat to sink", pilot =>
        {
            pilot.StopAt(wait.X);
            pilot.Notice(() => !bat.IsAlive() || (bat.Transform.Position.Y < wait.Y - 1 && bat._character.Velocity.Y < -0.1f));
        }).Gap(width, rise);
    }

    /// <summary>A spider that goes up and down over the middle of seven metres of floor. Its web hangs at the given height.</summary>
    /// <param name="phase">0 starts it at the top and 1 at the bottom: stagger a row of them.</param>
    public static Course BlueSpider(this Course course, float phase = 0, float height = 6) =>
        course.PassedUnder(course.Root.AddBlueSpider(course.Ahead(3.5f), height, phase), length: 7);

    /// <summary>A spider that drops on the middle of ten metres of floor when the hero comes, and swings there.</summary>
    public static Course RedSpider(this Course course, bool swings = true, float height = 6) =>
        course.PassedUnder(course.Root.AddRedSpider(course.Ahead(5), height, swings), length: 10);

    /// <summary>
    /// The boss's arena: thirty metres of floor, with the boss at <see cref="BossFight.BossAt"/> and a gate behind him that opens when he
    /// has been beaten. Put a checkpoint before it and another after it.
    /// </summary>
    /// <param name="pace">1 for the first meeting, about 1.3 for the second.</param>
    public static Course Boss(this Course course, int health = 3, float pace = 1)
    {
        var (heading, stand) = (course.Heading, course.Ahead(BossFight.BossAt - CookieBoss.Height - 1));
        var boss = course.Root.AddBoss(course.Ahead(BossFight.BossAt), health, pace);
        var fight =
            course.Root.AddMarker("Boss Gate", course.Ahead(BossFight.BossAt + 4.5f)).Object.Add<BossFight>(gate => gate.Build(boss));
        return course.View(new Vector3(2 * heading, 1.5f, -4.5f), length: 24).Floor(30).Then("beat the boss", pilot =>
        {
            var dodge = pilot.RingDodger(stand.X);
            pilot.RunPast(stand.X - (4 * heading), heading);
            pilot.Fight(boss, stand.X, dodge);
            pilot.Until(() => fight.IsOpen, () => dodge(true));
        });
    }

    private static Course Stomped(this Course course, EnemyBehaviour enemy, float length)
    {
        var (from, to) = (course.Ahead(1).X, course.Ahead(length - 1).X);
        return course.Then("jump on the enemy", pilot => pilot.Stomp(enemy, from, to)).Floor(length);
    }

    private static Course PassedUnder(this Course course, EnemyBehaviour enemy, float length)
    {
        var (start, wait, end, heading) = (course.Here, course.Ahead(1.2f), course.Ahead(length - 0.5f), course.Heading);
        return course.Floor(length).Traced([start, end]).Then("slip under the enemy", pilot =>
        {
            pilot.StopAt(wait.X);
            pilot.Notice(() => !enemy.IsAlive() || (enemy.Transform.Position.Y > start.Y + 1.6f && enemy._character.Velocity.Y > 0.1f));
            pilot.RunPast(end.X, heading);
        });
    }
}
