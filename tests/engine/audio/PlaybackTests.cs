/*
 * Checks what sound sources do over time and what reaches the speakers. Play makes a source that
 * starts by itself, and the test then steps the game. With no output only the timing can be seen;
 * an offline output is recorded along with the game's frames; a live one is rendered by the test
 * while samples are made on another thread. Recordings hold left and right in turn, so the last
 * value is the right channel.
 */
using Engine.Audio;

namespace Engine.Tests;

public sealed class PlaybackTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_an_output_a_sound_ends_on_time_even_in_a_pause_and_is_never_made()
    {
        // The maker throws, so any attempt to make samples would show. Pitch 0 holds the sound in
        // place for 5 s; at pitch 2 its one second lasts 0.5 s, which falls between the checks at
        // 0.45 and 0.55.
        var source = Play(new SoundClip("Unheard", 1, () => throw new InvalidOperationException()));
        Clock.Scale = 0;
        source.Pitch = 0;
        _game.Run(5);
        Assert.True(source.IsPlaying);
        source.Pitch = 2;
        _game.Run(0.45f);
        Assert.True(source.IsPlaying);
        _game.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// With near 2 and far 10, linear gives (10 - 6) / (10 - 2) = 0.5 at 6 and nothing at 20, while
    /// logarithmic gives 2 / 4 = 0.5 at 4.
    /// </summary>
    [Theory]
    [InlineData(RollOff.Linear, 6, 0.5f)]
    [InlineData(RollOff.Linear, 20, 0)]
    [InlineData(RollOff.Logarithmic, 4, 0.5f)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(RollOff rollOff, float x, float level)
    {
        using var output = SoundOutput.OpenOffline();
        new SceneObject("Ears").Add<SoundListener>();
        var source = Play(Steady(0.5f));
        (source.SpatialBlend, source.RollOff, source.NearDistance, source.FarDistance) = (1, rollOff, 2, 10);
        source.Transform.Position = new(x, 0, 0);
        var heard = _game.Record(output, 0.2f);
        Assert.Equal(0.5f * level, heard[^1], 0.001f);
        Assert.True(heard[^2] <= heard[^1] * 0.8f);
    }

    [Fact]
    public void Pausing_resuming_and_stopping_do_not_click()
    {
        using var output = SoundOutput.OpenOffline();
        var source = Play(Steady(0.8f));
        // One stereo frame from before the first change is kept, so that a jump at the very join
        // counts as a step too.
        var heard = _game.Record(output, 0.1f).TakeLast(2).ToList();
        foreach (var (change, level) in new (Action, float)[] { (source.Pause, 0), (source.Play, 0.8f), (source.Stop, 0) })
        {
            change();
            heard.AddRange(_game.Record(output, 0.1f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Assert.InRange(Recording.LargestStep([.. heard]), 0, 0.005f);
    }

    [Fact]
    public void The_limiter_holds_a_sudden_pile_of_sounds_below_full_scale()
    {
        using var output = SoundOutput.OpenOffline();
        for (var i = 0; i < 8; i++)
        {
            Play(Steady(0.9f));
        }

        // Unlimited, the eight would add up to 7.2. The lower bound catches a limiter that turns
        // them down too far.
        Assert.InRange(_game.Record(output, 0.3f).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_live_output_makes_samples_on_another_thread_and_starts_before_they_are_all_there()
    {
        using var output = SoundOutput.OpenLive();
        using var mayFinish = new ManualResetEventSlim();
        var (maker, blocks) = (0, 0);
        Play(new SoundClip("Long", 60, () => block =>
        {
            maker = Environment.CurrentManagedThreadId;
            block.Fill(0.5f);
            // The third block hangs until the test lets go, so an output that waited for the whole
            // clip would never be heard.
            if (++blocks == 3)
            {
                mayFinish.Wait();
            }
        }));
        _game.Step();
        var heard = new float[256];
        var started = SpinWait.SpinUntil(
            () =>
            {
                output.Render(heard);
                return heard[^1] > 0.4f;
            },
            120_000);
        // Set before the assertions, since a failed one would otherwise leave the maker's thread
        // waiting.
        mayFinish.Set();
        Assert.True(started);
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
    }

    [Fact]
    public void A_long_clip_is_made_as_it_plays_held_only_in_part_and_comes_round_whole()
    {
        using var output = SoundOutput.OpenOffline();
        var starts = 0;
        var clip = new SoundClip("Tune", 21, () =>
        {
            starts++;
            var frame = 0;
            return block =>
            {
                for (var i = 0; i < block.Length; i += 2, frame++)
                {
                    (block[i], block[i + 1]) = (Saw(frame), -Saw(frame));
                }
            };
        });
        new SceneObject("Source").Add<SoundSource>(source => (source.Clip, source.Loop, source.PlayOnEnable) = (clip, true, true));

        // The output is first pulled a frame after the start, and its limiter looks ahead. Past the slide in, all is heard as made.
        var heard = _game.Record(output, 43);
        const int Late = SoundClip.SampleRate / 60 - 64;
        var wrong = Enumerable.Range(3000, heard.Length / 2 - 3000)
            .Count(at => MathF.Abs(heard[at * 2] - Saw((at + Late) % clip.FrameCount)) > 1e-3f || heard[at * 2 + 1] != -heard[at * 2]);
        Assert.Equal(0, wrong);
        // 43 s of a 21 s loop is two full laps and the start of a third, each made afresh.
        Assert.Equal(3, starts);
        var part = clip.Open();
        part.MakeBlock();
        // A whole clip needs two values a frame, so this length means that at most half of it is
        // held.
        Assert.InRange(part.Data.Length, 1, clip.FrameCount);

        static float Saw(int frame) => frame % 1000 / 2000f;
    }

    /// <summary>
    /// Two seconds outlast each recording that uses it, so a fall in level is not just the clip
    /// ending.
    /// </summary>
    private static SoundClip Steady(float level) => new("Steady", 2, () => block => block.Fill(level));

    private static SoundSource Play(SoundClip clip) =>
        new SceneObject("Source").Add<SoundSource>(source => (source.Clip, source.PlayOnEnable) = (clip, true));
}
