namespace Vexley.Content;

/// <summary>
/// Makes a sound effect from layers. Times are seconds, pitches are hertz, and the levels of layers only matter against each other:
/// the finished sound is scaled to its peak.
/// </summary>
public sealed class Recipe
{
    private const float Overlap = 0.5f;

    private static readonly float[] Round = Synth.Wave(1, 0.12f, 0.04f);
    private static readonly float[] Buzzy = Synth.Wave(0.5f, 0.3f, 0.22f, 0.14f, 0.1f, 0.06f, 0.04f, 0.02f);

    private readonly float[] _samples;
    private readonly bool _loops;
    private Reverb? _room;
    private float _pan;

    private Recipe(string name, int frames, bool loops)
    {
        _samples = new float[frames * 2];
        _loops = loops;
        Dice = new Dice(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        Vary = Dice.Range(0.9f, 1.1f);
    }

    /// <summary>Seeded by the sound's name, so that it always comes out the same.</summary>
    public Dice Dice { get; }

    /// <summary>A factor near 1 that differs between the takes of a sound.</summary>
    public float Vary { get; }

    public float Length => _samples.Length / 2 / Synth.Rate;

    public static SoundClip Once(string name, float length, float peak, Func<Recipe, Recipe> layers) =>
        Clip(name, length, peak, false, layers);

    /// <summary>Whatever runs over the end comes round to the start, so the join cannot be heard.</summary>
    public static SoundClip Loop(string name, float length, float peak, Func<Recipe, Recipe> layers) =>
        Clip(name, length, peak, true, layers);

    /// <summary>Several takes of a sound that is heard often.</summary>
    public static SoundClip[] Takes(string name, int count, float length, float peak, Func<Recipe, Recipe> layers) =>
        [.. Enumerable.Range(1, count).Select(take => Once($"{name} {take}", length, peak, layers))];

    public Recipe Add(float at, float[] sound, float level = 1)
    {
        var gain = Performance.Panned(_pan) * level;
        var frames = _samples.Length / 2;
        var start = (int)(at * Synth.Rate);
        for (var i = 0; i < sound.Length && (_loops || start + i < frames); i++)
        {
            _samples[(start + i) % frames * 2] += sound[i] * gain.X;
            _samples[(start + i) % frames * 2 + 1] += sound[i] * gain.Y;
        }

        return this;
    }

    /// <summary>Places the layers that follow, from -1 (left) to 1 (right).</summary>
    public Recipe Pan(float pan)
    {
        _pan = pan;
        return this;
    }

    /// <summary>A soft note that slides and dies away.</summary>
    /// <param name="wobble">How far the pitch shakes, as a share of it, at <paramref name="rate"/> shakes a second.</param>
    public Recipe Tone(
        float at, float seconds, float from, float to, float level = 1, float wobble = 0, float rate = 14, float attack = 0.005f) =>
        Add(at, Synth.Oscillate(Round, seconds, Shaken(from, to, seconds, wobble, rate)).Dying(attack), level);

    /// <summary>Like <see cref="Tone"/>, but reedy.</summary>
    public Recipe Buzz(
        float at, float seconds, float from, float to, float level = 1, float wobble = 0, float rate = 14, float attack = 0.01f) =>
        Add(at, Synth.Oscillate(Buzzy, seconds, Shaken(from, to, seconds, wobble, rate)).Dying(attack), level);

    /// <summary>A burst of noise whose band slides.</summary>
    public Recipe Noise(float at, float seconds, float from, float to, float level = 1, float sharpness = 1, float attack = 0.004f) =>
        Add(at, Synth.Hiss(seconds, Synth.Glide(from, to, seconds), sharpness, Dice).Dying(attack), level);

    /// <summary>Noise that swells and passes.</summary>
    public Recipe Whoosh(float at, float seconds, float from, float to, float level = 1) =>
        Noise(at, seconds, from, to, level, 1.8f, seconds * 0.45f);

    public Recipe Thud(float at, float hertz, float level = 1, float seconds = 0.16f) =>
        Tone(at, seconds, hertz * 1.6f, hertz * 0.6f, level);

    public Recipe Knock(float at, float hertz, float level = 1) =>
        Add(at, Synth.Strike(hertz, 0.2f, 0.001f, (1, 1, 0.03f), (2.3f, 0.55f, 0.018f), (3.9f, 0.3f, 0.01f)), level);

    public Recipe Clink(float at, float hertz, float level = 1, float ring = 0.08f) =>
        Add(at, Synth.Strike(hertz, ring * 6, 0.001f, (1, 1, ring), (1.59f, 0.5f, ring * 0.7f), (2.83f, 0.35f, ring * 0.4f)), level);

    /// <summary>Wood or rope that sticks and slips, at a rate that slides.</summary>
    public Recipe Creak(float at, float seconds, float fromRate, float toRate, float hertz, float level = 1)
    {
        for (var time = 0f; time < seconds; time += Dice.Range(0.92f, 1.08f) / float.Lerp(fromRate, toRate, time / seconds))
        {
            var slip = Synth.Strike(hertz, 0.04f, 0.0005f, (1, 1, 0.006f), (1.7f, 0.6f, 0.004f), (2.9f, 0.3f, 0.003f));
            Add(at + time, slip, level * MathF.Sin(MathF.PI * time / seconds));
        }

        return this;
    }

    /// <summary>A cry shaped by a mouth.</summary>
    public Recipe Cry(float at, float seconds, float from, float to, char vowel, float level = 1, float size = 1) =>
        Add(at, Throat.Sing(seconds, Synth.Glide(from, to, seconds), 'u', vowel, size), level);

    /// <summary>A line in <see cref="Notation"/>.</summary>
    public Recipe Notes(float at, Instrument instrument, string line, float quaver, float level = 1)
    {
        foreach (var (note, start, length) in Notation.Items(line).Where(item => item.Name != "r"))
        {
            Add(at + start * quaver, instrument(Notation.Hertz(Notation.Key(note)), length * quaver), level);
        }

        return this;
    }

    /// <summary>Repeats a layer at even steps, handing it the time.</summary>
    public Recipe Every(float step, int count, Action<float> layer, float from = 0)
    {
        for (var i = 0; i < count; i++)
        {
            layer(from + i * step);
        }

        return this;
    }

    /// <summary>Repeats a layer at random times, handing it the time and a level that falls from 1 over the stretch.</summary>
    public Recipe Scatter(float at, float seconds, int count, Action<float, float> layer)
    {
        for (var i = 0; i < count; i++)
        {
            var share = (i + Dice.Next()) / count;
            layer(at + share * seconds, Dice.Range(0.5f, 1f) * (_loops ? 1 : 1 - share * 0.8f));
        }

        return this;
    }

    /// <summary>Many tiny bursts of noise: snow, paper, crumbs.</summary>
    public Recipe Crunch(float at, float seconds, int grains, float hertz, float level = 1) => Scatter(at, seconds, grains, (time, fade) =>
        Noise(time, 0.025f, hertz * Dice.Range(0.6f, 1.5f), hertz * 0.7f, level * fade, sharpness: 2, attack: 0.001f));

    /// <summary>Small high chimes on the notes of a chord that suits everything.</summary>
    public Recipe Sparkle(float at, float seconds, int count, float level = 1) => Scatter(at, seconds, count, (time, fade) =>
        Add(time, Synth.Strike(Notation.Hertz(Dice.Pick([91, 93, 96, 98, 100, 103])), 0.4f, 0.002f, (1, 1, 0.08f)), level * fade));

    /// <summary>Noise all through a loop, which rises and falls in gusts.</summary>
    /// <param name="gusts">From 0, steady, to 1.</param>
    public Recipe Bed(float hertz, float sharpness, float level = 1, float gusts = 0, float gustSeconds = 5)
    {
        var offset = Dice.Range(0, MathF.Tau);
        var turn = MathF.Tau * MathF.Max(1, MathF.Round(Length / gustSeconds / 2)) / Length;
        var noise = Synth.Hiss(Length + Overlap, time => hertz * (1 + 0.45f * Gust(time)), sharpness, Dice);

        // The ends overlap, and these square roots keep the sum of two unrelated noises at an even power.
        noise.Shaped(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, Length + Overlap - time) / Overlap)));
        Add(0, noise.Shaped(time => 1 + 0.8f * Gust(time)), level);

        // The next bed of the same place, which is as long, is made in it.
        SpareSamples.Return(noise);
        return this;

        float Gust(float time) => gusts * (0.6f * MathF.Sin(time * turn * 2 + offset) + 0.4f * MathF.Sin(time * turn * 3 + offset * 2));
    }

    /// <summary>Puts the whole sound in a room.</summary>
    public Recipe Echo(float seconds, float wet)
    {
        _room = new Reverb(seconds, wet);
        return this;
    }

    private static Func<float, float> Shaken(float from, float to, float seconds, float wobble, float rate)
    {
        var glide = Synth.Glide(from, to, seconds);
        return time => glide(time) * (1 + wobble * MathF.Sin(MathF.Tau * rate * time));
    }

    private static SoundClip Clip(string name, float length, float peak, bool loops, Func<Recipe, Recipe> layers) => new(name, length, () =>
    {
        var samples = layers(new Recipe(name, (int)Math.Round((double)length * Synth.Rate), loops)).Finish(peak);
        var at = 0;
        return block =>
        {
            samples.AsSpan(at, block.Length).CopyTo(block);
            at += block.Length;
        };
    });

    private float[] Finish(float peak)
    {
        if (_loops)
        {
            // The start of a loop hears the echoes of its end.
            _room?.Process(_samples[^Math.Min(_samples.Length, Synth.Samples(4) * 2)..]);
        }

        _room?.Process(_samples);
        var scale = peak / _samples.Max(MathF.Abs);
        var fade = _loops ? 1 : _samples.Length / 5f;
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= scale * MathF.Min(1, (_samples.Length - i) / fade);
        }

        return _samples;
    }
}
