/*
 * Defines the background sound of each kind of place: a looping bed, and a set of short sounds
 * that are heard at intervals over it. Each sound is a chain of calls on one Recipe, whose pan
 * holds for all later layers until it is set again, while the echo is applied once to the finished
 * mix. The random rolls are seeded by the sound's name, so renaming a sound changes how it comes
 * out. The number before each lambda is the peak that the mix is scaled to, and so sets its
 * loudness against the others.
 */
using static Vexley.Content.Instruments;
using static Vexley.Content.Recipe;

namespace Vexley.Content;

/// <summary>What each kind of place sounds like behind the music.</summary>
public static class Ambiences
{
    /// <summary>
    /// The drips in the loop each choose their own side, while both drips of a take share one,
    /// since Aside is called once for the pair. The second falls 0.36 to 0.44 seconds after the
    /// first.
    /// </summary>
    public static AmbientData Cave { get; } = Place(
        Loop("Cave air", 16, 0.1f, r => r
            .Pan(-0.5f).Bed(115, 3, 1, 0.3f).Pan(0.5f).Bed(230, 6, 0.6f, 0.4f)
            .Scatter(0, 16, 9, (at, level) => Drip(r.Pan(r.Dice.Range(-0.8f, 0.8f)), at, level * 0.7f)).Echo(2.5f, 0.5f)),
        [
            .. Takes("Drips", 3, 2.2f, 0.14f, r => Drip(Drip(Aside(r), 0, 1), 0.4f * r.Vary, 0.5f).Echo(2, 0.6f)),
            Once("Crystal", 3, 0.08f, r => Aside(r).Notes(0, Chimes, "A6 D7", 0.3f).Echo(2.5f, 0.6f)),
            Once("Steam pipe", 2, 0.07f, r =>
                Aside(r).Clink(0, 420, 0.8f).Noise(0.2f, 1.3f, 3800, 2600, 0.5f, attack: 0.2f).Echo(1.5f, 0.4f)),
        ]);

    public static AmbientData Countryside { get; } = Place(
        Loop("Field wind", 16, 0.11f, r => Wind(r, 520)),
        [
            .. Takes("Robin", 3, 1.4f, 0.08f, r => Aside(r)
                .Scatter(0, 0.7f, 6, (at, level) =>
                    r.Tone(at, 0.09f, r.Dice.Range(2400f, 3300f), r.Dice.Range(2800f, 4200f), level, attack: 0.02f))
                .Echo(0.9f, 0.25f)),
            Owl(),
            Once("Snow off a branch", 1.5f, 0.09f, r =>
                Aside(r).Creak(0, 0.4f, 25, 45, 330).Whoosh(0.3f, 0.8f, 1900, 600, 0.6f).Thud(0.95f, 90, 0.5f)),
        ]);

    /// <summary>
    /// Sixty faint cries in 16 seconds, nearly four a second, blur under the echo into the murmur
    /// of a crowd. The sleigh's twelve jingles run from 0 to 2.2 seconds, which carries the pan
    /// from -0.8 to 0.74, and the sine lifts the level from 0.1 to its height near 1.1 seconds and
    /// down to about 0.2, so that it passes from left to right.
    /// </summary>
    public static AmbientData Town { get; } = Place(
        Loop("Street", 16, 0.09f, r => Wind(r, 340).Scatter(0, 16, 60, (at, level) => r
            .Pan(r.Dice.Range(-0.8f, 0.8f))
            .Cry(at, 0.22f, r.Dice.Range(150f, 300f), r.Dice.Range(150f, 300f), r.Dice.Pick(['a', 'o', 'u']), level * 0.22f))
            .Echo(1.8f, 0.8f)),
        [
            Once("Clock tower", 5, 0.1f, r => Aside(r).Notes(0, Bell, "F4 Bb3", 1.1f).Echo(2.5f, 0.5f)),
            Once("Passing sleigh", 3, 0.06f, r =>
                r.Every(0.2f, 12, at => r.Pan(at * 0.7f - 0.8f).Add(at, SleighBells(0, 0), MathF.Sin(at * 1.3f + 0.1f)))),
            Once("Shop sign", 1.6f, 0.06f, r => Aside(r).Creak(0, 0.6f, 70, 150, 900).Creak(0.8f, 0.6f, 140, 60, 820).Echo(1, 0.3f)),
            Owl(),
        ]);

    /// <summary>
    /// Six steps of 2 seconds with a knock at each and another 1 second later fill the 12 seconds
    /// exactly, so the clock keeps time across the join. A change of the length must keep to whole
    /// steps.
    /// </summary>
    public static AmbientData Indoors { get; } = Place(
        Loop("Hearth and clock", 12, 0.09f, r => r
            .Pan(-0.5f).Bed(170, 0.8f, 0.35f, 0.3f, 2).Crunch(0, 12, 45, 2300, 0.5f)
            .Pan(0.5f).Every(2, 6, at => r.Knock(at, 1050, 0.6f).Knock(at + 1, 800, 0.6f)).Echo(0.5f, 0.25f)),
        [
            .. Takes("Beam", 2, 1.1f, 0.07f, r => Aside(r).Creak(0, 0.8f, 22, 48 * r.Vary, 270 * r.Vary).Echo(0.5f, 0.3f)),
            Once("Draught", 3, 0.06f, r => Aside(r).Noise(0, 3, 480, 700, 1, 9, 1.3f)),
        ]);

    public static AmbientData Mountain { get; } = Place(
        Loop("High wind", 12, 0.16f, r => Wind(r, 800).Pan(0).Bed(1250, 14, 0.3f, 0.6f, 3)),
        Takes("Gust", 3, 2.5f, 0.13f, r => Aside(r).Whoosh(0, 2.5f, 500 * r.Vary, 1300 * r.Vary)));

    /// <summary>
    /// Three bands around one pitch: 520 gives 520 on the left, 650 on the right and about 149 in
    /// the middle. Each bed rolls its own gust offset, so the sides don't swell together. The pan
    /// is left at the centre for later layers.
    /// </summary>
    internal static Recipe Wind(Recipe r, float hertz) =>
        r.Pan(-0.7f).Bed(hertz, 1.6f, 1, 0.7f).Pan(0.7f).Bed(hertz * 1.25f, 2.2f, 0.8f, 0.7f, 4).Pan(0).Bed(hertz / 3.5f, 1, 0.5f, 0.3f);

    private static AmbientData Place(SoundClip bed, SoundClip[] points) =>
        new() { Ambients = [bed], Points = [.. points], PointRandomMinMax = new(6, 15) };

    /// <summary>
    /// Takes one roll before the layers that follow, so adding or removing it shifts their random
    /// values as well.
    /// </summary>
    private static Recipe Aside(Recipe r) => r.Pan(r.Dice.Range(-0.7f, 0.7f));

    private static Recipe Drip(Recipe r, float at, float level) =>
        r.Tone(at, 0.07f, r.Dice.Range(700f, 1000f), r.Dice.Range(1500f, 2100f), level);

    private static SoundClip Owl() => Once("Owl", 2.2f, 0.09f, r =>
        Aside(r).Tone(0, 0.3f, 400, 370, attack: 0.1f).Tone(0.5f, 0.8f, 410, 350, wobble: 0.015f, rate: 11, attack: 0.2f).Echo(1.5f, 0.4f));
}
