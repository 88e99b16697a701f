/*
 * Turns a pitch and a held length into the samples of one note. The methods have the shape of the
 * Instrument delegate, so a score can name them as its players. Struck and plucked sounds are sums
 * of fading overtones from Strike, blown and bowed ones read a shared wave table through
 * Oscillate, and brushes and breath come from filtered noise. A call must return an array that
 * nothing else holds, because Performance passes played samples to SpareSamples, which clears and
 * reuses them.
 */
using static Vexley.Content.Synth;

namespace Vexley.Content;

/// <summary>The toy theatre's band. All are about equally loud, and the drums ignore the pitch that they are given.</summary>
public static class Instruments
{
    /// <summary>
    /// Place n in the list is the level of the nth harmonic. The tables are made once and read by
    /// all notes, so they must not be changed or given to SpareSamples.
    /// </summary>
    private static readonly float[] FluteWave = Wave(0.55f, 0.13f, 0.06f, 0.015f);
    /// <summary>
    /// The odd harmonics, 0.48, 0.22 and 0.09, far outweigh the even ones, which gives the hollow
    /// tone of a clarinet.
    /// </summary>
    private static readonly float[] ReedWave = Wave(0.48f, 0.03f, 0.22f, 0.03f, 0.09f, 0.01f, 0.03f);
    private static readonly float[] BassoonWave = Wave(0.28f, 0.33f, 0.24f, 0.13f, 0.07f, 0.04f, 0.02f);
    private static readonly float[] HornWave = Wave(0.42f, 0.27f, 0.15f, 0.08f, 0.04f, 0.02f);
    private static readonly float[] BowWave = Wave(0.3f, 0.15f, 0.09f, 0.05f, 0.035f, 0.02f, 0.012f, 0.007f);
    private static readonly float[] PureWave = Wave(1);

    /// <summary>
    /// Rings for two seconds whatever the held length. The partials at 1 and 1.003 drift in and out
    /// of step: at 1000 Hz they beat three times a second.
    /// </summary>
    public static float[] MusicBox(float hertz, float seconds) =>
        Strike(hertz, 2, 0.002f, (1, 0.7f, 0.55f), (1.003f, 0.15f, 0.7f), (2, 0.1f, 0.3f), (5.4f, 0.1f, 0.07f), (8.9f, 0.05f, 0.025f));

    public static float[] Celesta(float hertz, float seconds) =>
        Strike(hertz, seconds + 0.7f, 0.004f, (1, 0.8f, 0.5f), (2, 0.16f, 0.3f), (4, 0.13f, 0.1f), (7.1f, 0.03f, 0.03f));

    public static float[] Chimes(float hertz, float seconds) =>
        Strike(hertz, 1.8f, 0.001f, (1, 0.65f, 0.5f), (2.76f, 0.2f, 0.18f), (5.4f, 0.09f, 0.07f), (8.93f, 0.04f, 0.03f));

    /// <summary>
    /// The partial an octave below the pitch dies away slowest, so it is what remains at the end of
    /// the ring.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) => Strike(
        hertz, 4, 0.002f,
        (0.5f, 0.2f, 1.3f), (1, 0.45f, 1), (1.004f, 0.12f, 1.1f), (2, 0.2f, 0.6f), (3, 0.12f, 0.35f), (4.2f, 0.07f, 0.15f));

    public static float[] Marimba(float hertz, float seconds) =>
        Strike(hertz, 0.9f, 0.002f, (1, 1, 0.2f), (4, 0.26f, 0.05f), (9.8f, 0.07f, 0.015f));

    public static float[] Harp(float hertz, float seconds) => Pluck(hertz, seconds + 0.9f, ring: 0.6f, dullness: 1.9f);

    public static float[] Lute(float hertz, float seconds) => Pluck(hertz, seconds + 0.2f, ring: 0.45f, dullness: 1.25f);

    public static float[] Pizzicato(float hertz, float seconds) => Pluck(hertz, 0.55f, ring: 0.14f, dullness: 1.4f);

    // The overtones let small loudspeakers, which cannot play the note itself, suggest it.
    public static float[] SoftBass(float hertz, float seconds) =>
        Strike(hertz, seconds + 0.1f, 0.008f, (1, 0.7f, 0.7f), (2, 0.36f, 0.4f), (3, 0.15f, 0.22f), (4, 0.06f, 0.12f));

    /// <summary>
    /// The breath is noise an octave above the note and lasts 0.12 seconds, so it colours only the
    /// start.
    /// </summary>
    public static float[] Flute(float hertz, float seconds) =>
        Blow(FluteWave, hertz, seconds, 0.04f, vibrato: 0.005f).Plus(Hiss(0.12f, _ => hertz * 2, 3, new Dice(1)).Dying(0.02f), 0.07f);

    public static float[] Clarinet(float hertz, float seconds) => Blow(ReedWave, hertz, seconds, 0.03f, vibrato: 0.002f);

    /// <summary>
    /// Sounding for less than the held time parts the notes: one held for 0.5 seconds lasts 0.5 *
    /// 0.8 + 0.05 = 0.45.
    /// </summary>
    public static float[] Bassoon(float hertz, float seconds) => Blow(BassoonWave, hertz, seconds * 0.8f, 0.02f, vibrato: 0.002f);

    public static float[] Horn(float hertz, float seconds) => Blow(HornWave, hertz, seconds * 0.9f, 0.035f, vibrato: 0.003f);

    /// <summary>
    /// Three players slightly out of tune with one another make a section. All have the same
    /// length, since Plus stops at the end of the shorter sound.
    /// </summary>
    public static float[] Strings(float hertz, float seconds)
    {
        var sharp = Oscillate(BowWave, seconds + 0.35f, time => hertz * (1.004f + 0.002f * MathF.Sin(time * 26)));
        var flat = Oscillate(BowWave, seconds + 0.35f, _ => hertz * 0.9965f);
        var section = Oscillate(BowWave, seconds + 0.35f, time => hertz * (1 + 0.002f * MathF.Sin(time * 31)));
        section.Plus(sharp, 0.45f).Plus(flat, 0.45f);
        // Both have been added into section by now and are not read again. section itself goes to
        // the caller and must not be returned here.
        SpareSamples.Return(sharp);
        SpareSamples.Return(flat);
        // The 0.4 second release begins 0.05 seconds before the held time is up, so a chord
        // overlaps the next one. Short notes rise over half their length instead of 0.25 seconds.
        return section.Faded(MathF.Min(0.25f, seconds / 2), 0.4f);
    }

    public static float[] Timpani(float hertz, float seconds) =>
        Strike(hertz, 1.2f, 0.004f, (1, 0.7f, 0.3f), (1.5f, 0.3f, 0.2f), (1.98f, 0.22f, 0.16f), (2.44f, 0.12f, 0.08f));

    public static float[] Brush(float hertz, float seconds) => Hiss(0.2f, Glide(5200, 3600, 0.2f), 0.7f, new Dice(2)).Dying(0.012f);

    /// <summary>
    /// The pitch falls by equal ratios, passing about 86 Hz halfway through the 0.09 seconds, and
    /// then stays at 55.
    /// </summary>
    public static float[] SoftDrum(float hertz, float seconds) => Oscillate(PureWave, 0.22f, Glide(135, 55, 0.09f)).Dying(0.003f);

    public static float[] WoodBlock(float hertz, float seconds) => Strike(930, 0.14f, 0.001f, (1, 0.8f, 0.022f), (2.6f, 0.3f, 0.009f));

    public static float[] SleighBells(float hertz, float seconds)
    {
        // Noise and bells draw from this one dice in turn, so a change in the order or number of
        // draws alters the bells after it.
        var dice = new Dice(3);
        var jingle = Hiss(0.25f, _ => 7500, 2, dice).Dying(0.01f).Shaped(_ => 0.4f);
        for (var i = 0; i < 9; i++)
        {
            // The highest overtone is about 4300 * 2.3 = 9890 Hz, below the limit at which Strike
            // leaves overtones out. The varied attacks keep the nine bells from sounding as one.
            jingle.Plus(Strike(dice.Range(2700f, 4300f), 0.25f, dice.Range(0.002f, 0.03f), (1, 1, 0.06f), (2.3f, 0.6f, 0.04f)), 0.12f);
        }

        return jingle;
    }

    /// <summary>
    /// The first overtone decays in exactly ring seconds, and the eighth in ring / 3.8. A higher
    /// dullness weakens the upper ones: the second has a level of 0.19 for the harp and 0.29 for
    /// the lute.
    /// </summary>
    private static float[] Pluck(float hertz, float seconds, float ring, float dullness) =>
        Strike(hertz, seconds, 0.003f,
            [.. Enumerable.Range(1, 8).Select(n => ((float)n, 0.7f / MathF.Pow(n, dullness), ring / (0.6f + 0.4f * n)))]);

    /// <summary>
    /// Vibrato grows over the first third of a second, so short notes stay nearly steady. The level
    /// sinks from 1 towards 0.7, and is 0.85 after a quarter of a second.
    /// </summary>
    private static float[] Blow(float[] wave, float hertz, float seconds, float attack, float vibrato) =>
        Oscillate(wave, seconds + 0.05f, time => hertz * (1 + vibrato * MathF.Min(time * 3, 1) * MathF.Sin(time * 33)))
            .Shaped(time => 0.7f + 0.3f / (1 + time * 4))
            .Faded(attack, 0.09f);
}
