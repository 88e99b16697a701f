/*
 * Lets a pilot play made-up lanes of enemies, by keyboard, pad or touch, and asks how he came
 * through. The first test reads the game's own lines for any change of health, the second asks the
 * boss and the pilot's count of deaths.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public class EnemyKitTests
{
    [Theory]
    [InlineData(HandsKind.Keyboard, false)]
    [InlineData(HandsKind.Pad, true)]
    [InlineData(HandsKind.Touch, false)]
    public void Every_enemy_of_the_kit_can_be_got_past_unhurt(HandsKind device, bool leftwards)
    {
        static Course Enemies(Course course) => course
            .Beetle().Bat().DivingBat().BlueSpider().BlueSpider(phase: 1).RedSpider()
            .RedSpider(swings: false).BatGap().Floor(4).HoppingBeetle();

        using var game = TestGame.In(course => Enemies(leftwards ? course.Turn().Skip(9.2f) : course).Exit(), level: 12, dog: true);
        // Lines written while the scene was loading go first, so that only those from the pilot's
        // play can fail the test.
        game.Lines.Clear();
        var pilot = game.PilotOn(device);
        pilot.PlayLevel();
        Assert.DoesNotContain(game.Lines, line => line.Contains("Health:"));
    }

    [Theory]
    [InlineData(HandsKind.Keyboard, 1)]
    [InlineData(HandsKind.Pad, 1.3f)]
    [InlineData(HandsKind.Touch, 1.3f)]
    public void The_boss_can_be_beaten_and_his_gate_then_opens(HandsKind device, float pace)
    {
        using var game = TestGame.In(course => course.Floor(4).Boss(health: 4, pace).Exit(), level: 12, dog: true);
        // The boss is looked up among inactive objects too, and kept, so that he can be asked
        // after the level has ended.
        var boss = Scenes.FindAll<CookieBossBehaviour>(includeInactive: true).Single();
        var pilot = game.PilotOn(device);
        pilot.PlayLevel();
        Assert.False(boss.IsAlive());
        Assert.Equal(0, pilot.Deaths);
    }
}
