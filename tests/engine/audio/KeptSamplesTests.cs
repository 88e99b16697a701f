/*
 * Checks how long a clip's finished samples are kept, by counting how often its maker is started
 * while garbage collections try to free them.
 */
using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Engine.Tests;

public sealed class KeptSamplesTests : IDisposable
{
    private readonly Catalog _catalog = new();
    private readonly TestHost _game;
    private int _starts;

    public KeptSamplesTests() => _game = new TestHost(_catalog);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_short_sound_is_made_once_in_a_scene_and_again_only_after_the_scene_is_left()
    {
        _catalog.AddScene("Next", () => _ = new SceneObject("Next"));
        var clip = new SoundClip("Click", 0.1f, () =>
        {
            _starts++;
            return block => block.Fill(0.5f);
        });
        MakeWhole(clip);
        Collect();
        MakeWhole(clip);
        Assert.Equal(1, _starts);

        Scenes.Load("Next");
        _game.Step();
        Collect();
        var samples = MakeWhole(clip);
        Assert.Equal(2, _starts);
        // Half of 32767 is 16383.5, so rounding either way is accepted.
        Assert.InRange(samples.Data[^1], short.MaxValue / 2, short.MaxValue / 2 + 1);
    }

    /// <summary>
    /// Kept out of line so that no reference to the samples lingers in the test's own frame, where
    /// it could keep them alive through Collect and hide a missing cache.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ClipSamples MakeWhole(SoundClip clip)
    {
        var samples = clip.Open();
        while (!samples.IsComplete)
        {
            Assert.Null(samples.MakeBlock());
        }

        return samples;
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
