using Engine.Tests;
using static Dunmarrow.AudioManager;

namespace Vexley.Tests;

/// <summary>The player's volume settings, from the saved record to what is heard.</summary>
public sealed class VolumeSettingTests : IDisposable
{
    private readonly TestGame _game = TestGame.At();

    public void Dispose() => _game.Dispose();

    // The manager plays a steady 0.5 at 0.8 of its level (voices at 1), and the mixer scales that by the game's volume for the
    // group (effects and menus 0.75, music and voices 1.25) times the player's settings.
    [Theory]
    [InlineData(Group.General, 0.5f, 0.4f, 0.2f, 0.15f)]
    [InlineData(Group.Music, 0.5f, 0.4f, 0.2f, 0.1f)]
    [InlineData(Group.Voices, 1, 0.4f, 0.25f, 0.15625f)]
    [InlineData(Group.UI, 0.25f, 0, 1, 0.075f)]
    [InlineData(Group.Music, 0, 1, 1, 0)]
    public void A_recording_has_the_level_that_the_settings_give(Group group, float master, float music, float voices, float level)
    {
        using var output = SoundOutput.OpenOffline();
        MusicManager.Stop();
        var session = Statics.SessionData;
        (session.masterVolume, session.musicVolume, session.voicesVolume) = (master, music, voices);
        Statics.VolumeChanged();
        AudioPlay(new SoundClip("Steady", 2, () => block => block.Fill(0.5f)), group, loop: true);
        Assert.Equal(level, _game.Record(output, 0.5f)[^1], 0.001f);
    }
}
