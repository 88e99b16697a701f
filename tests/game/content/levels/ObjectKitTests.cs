/*
 * Builds short courses around one kind of obstacle each and has a pilot cross them with every kind
 * of hands. The courses are kept by name in a table, and the theory takes its cases from the
 * table's keys, so a new entry there is tested without further changes. A separate test drives the
 * keys itself to measure the speed with which the hero comes off a rope.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class ObjectKitTests
{
    /// <summary>The first level with the lasso and snowballs.</summary>
    private const int WellEquipped = 9;

    /// <summary>
    /// Each function adds its stretch to the course it is given and returns the course, so the test
    /// can put floor before it and an exit after it.
    /// </summary>
    private static readonly Dictionary<string, Func<Course, Course>> Stretches = new()
    {
        ["one rope"] = course => course.RopeGap(safeDrop: 3).Presents(0, 3),
        ["rising ropes"] = course => course.RopeGap(3, rise: 3).Presents(0, 8),
        ["rope climb"] = course => course.RopeClimb(9).Presents(0, 3),
        ["one hook"] = course => course.HookGap().Presents(0, 3),
        ["three hooks"] = course => course.HookGap(3).Presents(0, 8),
        ["rising hooks"] = course => course.HookGap(4, rise: 4).Presents(0, 9),
        ["wall jumps"] = course => course.WallShaft(12).Presents(0, 3),
        ["jetpack"] = course => course.JetpackGap(34, rise: 5).Presents(0, 6),
        ["ferry"] = course => course.MovingGap(16, rise: 2, sag: 2).Presents(0, 3),
        ["lifts"] = course => course.Lift(8).Presents(0, 2).Floor(4).Lift(-7),
        ["crumbling"] = course => course.CrumblingGap(3, rise: 1).Presents(0, 6),
        ["bouncer"] = course => course.Bouncer(8).Presents(0, 3),
        ["bouncers"] = course => course.BouncerGap(3, rise: 1).Presents(0, 5),
        ["seesaw"] = course => course.Seesaw().Presents(0, 2),
        ["seesaws"] = course => course.SeesawGap(2, rise: 0.8f).Presents(0, 5),
        ["button"] = course => course.ButtonGate(),
        ["or gate"] = course => course.HeldGate(),
        ["and gate"] = course => course.BurrowGate(piece: 1),
        ["logs"] = course => course.HollowLog(22, rise: 6).Presents(0, 1).Floor(3).LogBridge(22, rise: -3),
        ["log loops"] = course => course.LogLoop().Aloft(up => up.Floor(8).Switchback(2.4f).Floor(18)).Floor(6),
        ["bowling"] = course => course.SnowballBowling(30, 8, beetles: 3).Presents(0, 4),
        ["pendulums"] = course => course.Pendulums(3).Presents(0, 3).Pendulums(2, quick: true),
        ["icicles"] = course => course.Stalactites(3).Presents(0, 3),
        ["snowball"] = course => course.SnowballStep().Presents(0, 3),
        ["tumbling balls"] = course => course.TumblingSlope(30, 6),
    };

    /// <summary>
    /// Pairs each name with each device. Names are passed rather than functions, so that a failing
    /// case can be told by its text.
    /// </summary>
    public static IEnumerable<object[]> Crossings =>
        from stretch in Stretches.Keys from device in Enum.GetValues<HandsKind>() select new object[] { stretch, device };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void The_stretch_is_crossed_unharmed_with_everything_on_it(string stretch, HandsKind device)
    {
        using var game = TestGame.In(course => Stretches[stretch](course.Floor(6)).Floor(4).Exit(), WellEquipped, dog: true);
        var pilot = game.PilotOn(device);
        pilot.PlayLevel();
        // A pilot may finish a level after dying on the way, so reaching the exit proves too
        // little and the lines are searched as well.
        Assert.DoesNotContain(game.Lines, line => line.Contains("the hero died"));
        // The lane lies at z = 0, and whatever turned or pushed the hero must have left him on it.
        Assert.Equal(0, game.Hero.GetPosition().Z, 0.01f);
    }

    [Fact]
    public void The_hero_leaves_a_rope_with_the_speed_of_his_swing()
    {
        using var game = TestGame.In(course => course.RopeGap().Floor(9), level: 7);
        game.Hold(Key.Right).Until(() => game.Hero.GetPosition().X > 2.6f);
        game.Hold(Key.Space).Until(game.Hero.IsAttachedToRope, seconds: 2);
        // Only Space goes up. Right stays held while he swings, and the later Hold is a new press
        // of Space.
        game.Keyboard[Key.Space].Release();
        game.Until(() => game.Hero.GetPosition().X > 8.5f, seconds: 2);

        var speed = game.Hero.GetCharacter().Velocity.X;
        game.Release().Hold(Key.Space).Run(0.3f);
        Assert.False(game.Hero.IsAttachedToRope());
        // The lower bound lies above running speed, so a hero who had merely kept his run would
        // fail.
        Assert.InRange(speed, Reach.RunSpeed + 0.5f, 12);
        Assert.Equal(speed, game.Hero.GetCharacter().Velocity.X, 0.3f);
    }
}
