using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

public sealed class SoundContentTests
{
    public static TheoryData<string> TuneNames =>
        [.. typeof(Tunes).GetProperties().Where(p => p.PropertyType == typeof(MusicData)).Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_is_long_and_plays_round_its_loop_without_clipping_gaps_or_clicks(string name)
    {
        var music = (MusicData)typeof(Tunes).GetProperty(name)!.GetValue(null)!;
        var clip = Assert.Single(music.Musics);
        var period = clip.Length - music.BlendTime - MusicManager.Music._music_end_margin;
        Assert.True(period >= 45, $"It repeats after {period} s");
        Assert.InRange(clip.Render().Max(MathF.Abs), 0.4f, 0.98f);

        using var game = new ManagersGame();
        using var output = SoundOutput.OpenOffline();
        MusicManager.Play(music, 0);
        game.Record(output, music.BlendTime);
        var body = game.Record(output, period - 1);
        var join = game.Record(output, 3);
        Assert.InRange(Recording.Level(body), 0.07f, 0.14f);
        Assert.InRange(Recording.Levels([.. body, .. join], 0.5f).SkipLast(1).Min(), 0.005f, 1);
        Assert.InRange(Recording.LargestStep(join), 0, Recording.LargestStep(body) * 1.05f);
    }

    [Fact]
    public void Every_effect_is_heard_stays_below_full_scale_and_has_no_click_at_its_ends()
    {
        var loops = AmbientPlaces().SelectMany(place => place.Ambients).Append(Sfx.TitleAmbience)
            .Concat(Effects(property => property.EndsWith("Loop", StringComparison.Ordinal))).ToHashSet();
        var clips = Effects(_ => true).Concat(loops)
            .Concat(Tags.Terrains.SelectMany(ground =>
                new[] { Sfx.Step, Sfx.PawStep, Sfx.Jump, Sfx.Land, Sfx.Slide }.SelectMany(sound => sound(ground))))
            .Concat(AmbientPlaces().SelectMany(place => place.Points))
            .Concat(Tunes.Stingers._stingers.Select(stinger => stinger.audio!));
        Assert.All(clips.Distinct(), clip =>
        {
            var samples = clip.Render();
            Assert.All(samples.Chunk(1 << 16), part => Assert.True(Array.TrueForAll(part, float.IsFinite)));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
            if (loops.Contains(clip))
            {
                Assert.InRange(Recording.LargestStep([.. samples[^2..], .. samples[..2]]), 0, Recording.LargestStep(samples) * 0.7f);
            }
            else
            {
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            }
        });
    }

    [Theory]
    [InlineData("Fennic found the <em>last</em> present, at last!", 10)]
    [InlineData("Zażółć gęślą jaźń, mały piesku?", 9)]
    [InlineData("小狗找到了最后一份礼物！", 11)]
    [InlineData("وجد الكلب الهدية الأخيرة؟", 12)]
    public void A_line_in_any_script_is_murmured_for_about_as_long_as_its_syllables_take(string text, int syllables)
    {
        var line = Murmur.Line("Line", text, Speaker.Narrator);
        var samples = line.Render();
        Assert.InRange(line.Length / (syllables * Speaker.Narrator.Pace), 1, 1.8f);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.95f);
        Assert.InRange(Recording.Level(samples), 0.09f, 0.2f);
    }

    [Fact]
    public void A_bar_of_the_wrong_length_is_named() =>
        Assert.Contains("'E5:2 G5'", Assert.Throws<ContentException>(() => Notation.Items("C5:4 | E5:2 G5", barLength: 4)).Message);

    private static IEnumerable<AmbientData> AmbientPlaces() =>
        typeof(Ambiences).GetProperties().Select(p => (AmbientData)p.GetValue(null)!);

    private static IEnumerable<SoundClip> Effects(Predicate<string> named) => typeof(Sfx).GetProperties()
        .Where(property => named(property.Name))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value is SoundClip clip ? [clip] : value as SoundClip[] ?? []);
}
