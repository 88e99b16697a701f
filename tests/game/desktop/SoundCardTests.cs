/*
 * Plays sound through SDL's disk driver, which writes the samples to a file, and then asks for a
 * driver that does not exist. The hints have to be forced before SoundCard.Open, where the driver
 * is chosen. One game step starts the clip, and the card then goes on writing while the test
 * waits.
 */
using System.Runtime.InteropServices;
using Vexley.Desktop;
using static SDL.SDL3;

namespace Vexley.Tests;

public sealed class SoundCardTests
{
    [Fact]
    public void What_is_played_reaches_the_card_at_its_level()
    {
        using var game = new ManagersGame();
        var file = Path.Combine(Directory.CreateDirectory(Device.DataFolder).FullName, "card.raw");
        Force(SDL_HINT_AUDIO_DRIVER, "disk");
        Force(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        Force(SDL_HINT_AUDIO_FORMAT, "F32");
        using var card = SoundCard.Open();
        // The clip is a constant 0.5 and the file must show about 0.4, so a level of 0.8 applies
        // on the way.
        AudioManager.AudioPlay(new SoundClip("Steady", 1, () => block => block.Fill(0.5f)), AudioManager.Group.General, loop: true);
        game.Step();
        Assert.True(SpinWait.SpinUntil(() => LastSampleOf(file) is > 0.399f and < 0.401f, 120_000), $"The card got {LastSampleOf(file)}");
    }

    [Fact]
    public void Without_a_card_the_game_plays_on()
    {
        using var game = new ManagersGame();
        Force(SDL_HINT_AUDIO_DRIVER, "absent");
        Assert.Null(SoundCard.Open());
        var handle = AudioManager.AudioPlay(Content.Sfx.MenuSubmit, AudioManager.Group.General);
        game.Until(() => !AudioManager.AudioIsPlaying(handle), seconds: 1);
    }

    private static void Force(ReadOnlySpan<byte> hint, string value) =>
        SDL_SetHintWithPriority(hint, value, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static float LastSampleOf(string file)
    {
        // The cast leaves out trailing bytes that do not fill a float, so a file caught in
        // mid-write still gives a whole sample.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file).AsSpan());
        return samples.IsEmpty ? 0 : samples[^1];
    }
}
