/*
 * Drives achievements, rumble and the message about a lost pad through a whole TestGame, and reads
 * the results from the managers and from the motors of a plugged-in Gamepad. Achievements are bits
 * in one ulong, and assigning it stands for loading a save. ClaimedPad must run before a test that
 * relies on a pad being in use.
 */
namespace Vexley.Tests;

public class PlatformTests
{
    [Fact]
    public void Achievements_keep_their_bits_and_are_reported_again_on_loading()
    {
        using var game = TestGame.At();
        var (manager, reports) = (AchievementManager.Instance, 0);
        manager.unlocked.AddListener(() => reports++);
        foreach (var name in (string[])["DoubleJump", "SecondHeart", "secondheart"])
        {
            manager.AchievementUnlocked(name, 100);
        }

        // The third name adds neither a bit nor a report.
        Assert.Equal((1UL | 1UL << 14, 2), (manager.Achievements, reports));

        // Bits 0 and 2 replace the old ones, so SecondHeart is lost, and two more reports bring
        // the count from 2 to 4.
        manager.Achievements = 0b101;
        Assert.Equal((true, false, 4), (manager.IsUnlocked("Jetpack"), manager.IsUnlocked("SecondHeart"), reports));
    }

    [Fact]
    public void Every_achievement_keeps_the_bit_that_saves_already_hold_it_in()
    {
        // A name's place in this list is its bit, so Jetpack at index 2 is 1 << 2 = 4. Existing
        // saves depend on that order.
        string[] saved =
        [
            "DoubleJump", "CandyCaneLasso", "Jetpack", "JumpOver", "Snowball", "UseFennic", "HidingFun", "VexleyCave", "Countryside",
            "Brindleton", "Presents", "FirstPuzzle", "Santa", "Puzzles", "SecondHeart",
        ];
        using var game = TestGame.At();
        var (manager, reports) = (AchievementManager.Instance, 0);
        // Select is lazy, so the names are unlocked while the comparison below reads them, before
        // the listener starts to count.
        var bits = saved.Select(name =>
        {
            manager.Achievements = 0;
            manager.AchievementUnlocked(name, 100);
            return manager.Achievements;
        });
        Assert.Equal(saved.Select((_, bit) => 1UL << bit), bits);

        manager.unlocked.AddListener(() => reports++);
        manager.Achievements = ulong.MaxValue;
        Assert.Equal(saved.Length, reports);
    }

    [Fact]
    public void A_rumble_cuts_off_the_last_is_dropped_in_a_pause_and_stops_on_quitting()
    {
        var game = TestGame.At();
        var pad = ClaimedPad(game);
        VibrationManager.Instance.Vibrate(0, 0.1f, 1, 1);
        VibrationManager.Instance.Vibrate(0, 0.5f, 1, 0.5f);
        game.Run(0.3f);
        // At 0.3 seconds the first rumble's end, due at 0.1, has passed without stopping the
        // second.
        Assert.Equal(new Vector2(0.25f, 0.125f), pad.Motors);
        game.Run(0.3f);

        TimeManager.pause = true;
        VibrationManager.Instance.Vibrate(0, "fatal");
        Assert.Equal(Vector2.Zero, pad.Motors);

        TimeManager.pause = false;
        VibrationManager.Instance.Vibrate(0, "fatal");
        Assert.NotEqual(Vector2.Zero, pad.Motors);
        // Disposed by hand, because the motors are read afterwards.
        game.Dispose();
        Assert.Equal(Vector2.Zero, pad.Motors);
    }

    [Fact]
    public void Only_losing_a_pad_in_use_brings_the_message()
    {
        using var game = TestGame.At();
        var spare = Inputs.Plug(new Gamepad());
        var pad = ClaimedPad(game);
        Inputs.Unplug(spare);
        Inputs.Unplug(game.Mouse);
        game.Step(2);
        Assert.False(GameManager.Instance.IsMessageShown);

        Inputs.Unplug(pad);
        game.Step(2);
        Assert.True(GameManager.Instance.IsMessageShown && TimeManager.systemPause);
    }

    private static Gamepad ClaimedPad(TestGame game)
    {
        var pad = Inputs.Plug(new Gamepad());
        pad.South.Press();
        // Once the button arrives as player 0's Jump, the pad is in use.
        game.Until(() => InputManager.GetButton(0, "Jump"));
        game.Tap(pad.South);
        return pad;
    }
}
