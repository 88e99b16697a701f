/*
 * Plays generated hums through AudioManager, MusicManager and AmbientManager and checks what comes
 * of it by handle, by source volume or in an offline recording. Game time passes just where a test
 * steps, runs or records with its ManagersGame. xUnit builds a new instance of the class for each
 * test case, so sounds and clock settings belong to one case and Dispose ends its game. The
 * handles written as plain numbers depend on this, because they count from 1 in the order of the
 * play calls.
 */
using Engine.Tests;
using static Dunmarrow.AudioManager;

namespace Vexley.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly ManagersGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Handles_count_up_and_are_freed_when_a_sound_ends_or_loses_its_object()
    {
        var owner = new SceneObject("Owner");
        // A missing clip gives -1 and uses up no handle, so the next sound still gets 1.
        Assert.Equal(-1, AudioPlay(null, Group.General));
        Assert.Equal(1, AudioPlay(Hum(0.2f), Group.General));
        Assert.Equal(2, AudioPlay(Hum(1), owner, new(2, 20, 1.5f), Group.General, loop: true));
        Assert.Equal(RollOff.Custom, owner.Require<SoundSource>().RollOff);
        // Three seconds outlast both clips. The 0.2 s one ends and gives up its handle, while the
        // 1 s one loops and lives until its owner is destroyed.
        _game.Run(3);
        Assert.Equal((false, true), (AudioIsPlaying(1), AudioIsPlaying(2)));
        owner.Destroy();
        _game.Step(2);
        Assert.Equal((0, -1f), (AudioManager.Instance.SoundCount, AudioGetLength(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_a_sound_starts_or_frees_the_one_that_waits_behind_it(bool stopChained)
    {
        int first = AudioPlay(Hum(5), Group.Voices), waiting = AudioPlay(Hum(5), Group.Voices);
        // The second sound must be paused before it is chained, or it would already be playing and
        // prove nothing about the hand-over.
        AudioPause(waiting, true);
        AudioNext(first, waiting);
        _game.Run(1);
        AudioStop(first, stopChained);
        _game.Step(2);
        Assert.Equal((!stopChained, stopChained ? 0 : 1), (AudioIsPlaying(waiting), AudioManager.Instance.SoundCount));
    }

    [Fact]
    public void In_a_pause_a_fade_waits_but_one_of_no_length_is_done_at_once()
    {
        Clock.Scale = 0;
        _game.Step();
        int slow = AudioPlay(Hum(5), Group.Voices), instant = AudioPlay(Hum(5), Group.Voices);
        // The run below is ten times as long as this fade, so the sound survives because fades
        // follow the scaled clock, which stands still.
        AudioDestroyFadeOut(slow, 0.1f);
        AudioDestroyFadeOut(instant, 0);
        _game.Run(1);
        Assert.Equal((true, false), (AudioIsPlaying(slow), AudioIsPlaying(instant)));
        Assert.Equal(1, AudioManager.Instance.Require<SoundSource>().Volume);
    }

    /// <summary>
    /// The last number is the setting times the manager's own level of 0.8, or 1 for voices: 0.5 *
    /// 0.8 = 0.4. The last row turns down another group's volume, which must leave UI at 0.8.
    /// </summary>
    [Theory]
    [InlineData(Group.General, "GeneralVolume", 0.5f, 0.4f)]
    [InlineData(Group.Music, "MusicVolume", 0.25f, 0.2f)]
    [InlineData(Group.Voices, "VoicesVolume", 1, 1)]
    [InlineData(Group.UI, "UIVolume", 0, 0)]
    [InlineData(Group.UI, "MusicVolume", 0, 0.8f)]
    public void A_recording_has_the_level_that_the_volumes_give(Group group, string parameter, float setting, float gain)
    {
        using var output = SoundOutput.OpenOffline();
        MixerSetFloat(parameter, Utils.VolumeFloat2DB(setting));
        AudioPlay(Hum(2), group);
        Assert.Equal(0.5f * gain, _game.Record(output, 0.5f).Max(), 0.002f);
    }

    /// <summary>
    /// A sine of peak 0.4 changes fastest by 0.4 * tau * hertz / sample rate from one sample to the
    /// next. A larger step, beyond 5 % of slack, is a click, and a window below 0.18 is a hole.
    /// </summary>
    [Fact]
    public void A_change_of_music_cross_fades_without_a_click_or_a_hole()
    {
        using var output = SoundOutput.OpenOffline();
        MusicManager.Play(new MusicData { Musics = [Hum(30, 110)] }, 0);
        _game.Record(output, 0.5f);
        MusicManager.Play(new MusicData { Musics = [Hum(30, 170)] }, 1);
        var heard = _game.Record(output, 2);

        // No steeper than the higher note is by itself.
        Assert.InRange(Recording.LargestStep(heard), 0, 0.4f * MathF.Tau * 170 / SoundClip.SampleRate * 1.05f);
        Assert.All(Recording.Levels(heard, 0.1f), level => Assert.InRange(level, 0.18f, 0.3f));
        Assert.Equal(1, AudioManager.Instance.SoundCount);
    }

    [Fact]
    public void A_playlist_comes_round_on_time_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        var music = new MusicData { Musics = [Hum(10)] };
        MusicManager.Play(music, 1);
        var start = Clock.UnscaledTime;
        for (var round = 1; round <= 3; round++)
        {
            // Asking again for the music that is playing must not restart it. A restart would
            // bring the next handle at once, instead of 8.5 s after the last, which is 1.5 s
            // before the 10 s clip ends.
            MusicManager.Play(music, 1);
            _game.Until(() => AudioIsPlaying(round + 1));
            Assert.Equal(8.5f * round, Clock.UnscaledTime - start, 0.02f);
        }
    }

    [Fact]
    public void A_stinger_ducks_the_music_and_brings_it_back()
    {
        MusicManager.StingersDataSet(new MusicStingersData { _stingers = [new() { name = "Win", audio = Hum(5) }] });
        MusicManager.Play(new MusicData { Musics = [Hum(60)] }, 0);
        // Taken while the music is the one sound there is, so this is its source and not the
        // stinger's.
        var music = AudioManager.Instance.Require<SoundSource>();
        // Stinger names are matched with their case, so "win" finds nothing and the music stays at
        // 0.8.
        MusicManager.PlayStinger("win");
        _game.Run(1);
        Assert.Equal(0.8f, music.Volume, 0.001f);
        MusicManager.PlayStinger("Win");
        _game.Run(2.9f);
        Assert.Equal(0, music.Volume);
        _game.Run(2.2f);
        Assert.Equal(0.8f, music.Volume, 0.001f);
    }

    [Fact]
    public void Ambience_plays_its_points_in_game_time_and_stops_cleanly()
    {
        AmbientManager.Play(new AmbientData { Ambients = [Hum(1)], Points = [Hum(30)], PointRandomMinMax = new(5, 5) });
        _game.Run(6);
        Clock.Scale = 0;
        // A timer on unscaled time would add two more points in these ten seconds, and the count
        // would pass 2.
        _game.Run(10);
        Assert.Equal(2, AudioManager.Instance.SoundCount);
        Clock.Scale = 1;
        AmbientManager.Stop();
        // Longer than the 5 s between points, so a timer that outlived Stop would show up as a
        // sound.
        _game.Run(6);
        Assert.Equal(0, AudioManager.Instance.SoundCount);
    }

    /// <summary>
    /// Each call of the factory starts its own count, so two sounds of one clip do not share a
    /// phase, and the count runs on from block to block without a jump. Halving it gives 0, 0, 1,
    /// 1, so both channels of a frame get the same value.
    /// </summary>
    private static SoundClip Hum(float seconds, float hertz = 220) => new("Hum", seconds, () =>
    {
        var at = 0;
        return block =>
        {
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = 0.5f * (float)Math.Sin(Math.Tau * hertz * (at++ / 2) / SoundClip.SampleRate);
            }
        };
    });
}
