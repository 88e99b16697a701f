/*
 * Checks hearts, the pickup counter, the portraits and the pause menu's saving. Tests start a
 * course, cause a change through Statics, GameUIManager or keys, and let game time run so that an
 * animation is either caught midway or finished.
 */
namespace Vexley.Tests;

public class HudTests
{
    private static GameUIManager Hud => GameUIManager.Instance;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_heart_regained_during_or_after_its_drop_shows_full(float seconds)
    {
        using var game = TestGame.In(course => course.Floor(10));
        var fill = Hud.HUDHealthbarParent.Transform.Child(0).Child(2);
        Statics.OnPlayerHealthChange(0);
        game.Run(seconds);
        // After 0.1 or 0.5 seconds the drop is still playing and the fill is active; after 2 it is
        // hidden. Regaining the heart must restore both visibility and scale from either state.
        Assert.Equal(seconds < 1, fill.Object.IsActive);

        Statics.OnPlayerHealthChange(1);
        game.Run(2);
        Assert.True(fill.Object.IsActive);
        Assert.Equal(1, fill.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_burst_of_pickups_is_summed_and_then_settles()
    {
        using var game = TestGame.In(course => course.Floor(10));
        var delta = Hud._hudCounterPresents.deltaLabel;
        Hud.CollectedPresentsAdd(1);
        game.Run(0.2f);
        Hud.CollectedPresentsAdd(1);
        game.Run(0.3f);
        Assert.Equal(("+2", 1f), (delta.Text, delta.Alpha));

        game.Until(() => !delta.Object.ActiveSelf, 1);
        Hud.CollectedPresentsAdd(1);
        Assert.Equal("+1", delta.Text);
    }

    [Fact]
    public void Switching_twice_in_a_hurry_leaves_both_portraits_their_own_size()
    {
        using var game = TestGame.In(course => course.Floor(10), dog: true);
        // The second switch comes while the first is still resizing the portraits, which could
        // leave one at a size in between.
        game.Tap(Key.V).Tap(Key.V).Run(1);
        Assert.True(Hud.PlayerVexleyIconActive.IsActive && Hud.PlayerFennicIconInactive.IsActive);
        Assert.Equal(
            (Vector3.One, Vector3.One), (Hud.PlayerVexleyIconActive.Transform.LocalScale, Hud.PlayerFennicIconActive.Transform.LocalScale));
    }

    [Fact]
    public void Escape_acts_once_as_pause_and_only_going_back_from_the_audio_page_saves()
    {
        using var game = TestGame.In(course => course.Floor(10));
        var pad = Inputs.Plug(new Gamepad());
        // Pauses, opens the audio page and lowers the music volume by one step. The Escape that
        // follows resumes play, and the changed volume is not yet written to disk.
        game.Tap(Key.Escape).Tap(Key.Down).Tap(Key.Down).Tap(Key.Enter).Tap(Key.Down).Tap(Key.Left);
        Assert.Equal(0.4f, Statics.SessionData.musicVolume);
        game.Tap(Key.Escape);
        Assert.False(TimeManager.pause);
        Assert.False(File.Exists(Session.FilePath));

        game.Tap(Key.Escape).Tap(Key.Down).Tap(Key.Down).Tap(Key.Enter).Tap(pad.East);
        Assert.Equal(("Audio", true), (Menus.Selected?.Name, TimeManager.pause));
        Assert.Contains("0.4", File.ReadAllText(Session.FilePath));
    }
}
