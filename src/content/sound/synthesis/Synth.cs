namespace Vexley.Content;

/// <summary>The building blocks of every sound: struck things, blown and bowed things, and filtered noise. Times are seconds.</summary>
public static class Synth
{
    public const float Rate = SoundClip.SampleRate;

    /// <summary>Overtones above this are left out, which keeps everything soft and nothing aliased.</summary>
    private const float HighestHertz = 11000;

    private const int TableSize = 1024;

    public static int Samples(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>Something struck or plucked: each overtone rings and dies away by itself.</summary>
    /// <param name="overtones">The multiple of the pitch, the level, and the time in which it falls to about a third.</param>
    public static float[] Strike(
        float hertz, float seconds, float attack, params ReadOnlySpan<(float Ratio, float Level, float Decay)> overtones)
    {
        var samples = SpareSamples.Silence(Samples(seconds));
        foreach (var (ratio, level, decay) in overtones)
        {
            if (hertz * ratio > HighestHertz)
            {
                continue;
            }

            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex phase = level;
            for (int i = 0, end = Math.Min(samples.Length, Samples(decay * 9)); i < end; i++)
            {
                samples[i] += (float)phase.Imaginary;
                phase *= turn;
            }
        }

        return samples.Faded(attack, MathF.Min(seconds / 2, 0.12f));
    }

    /// <summary>One cycle of a wave, from the levels of its harmonics.</summary>
    public static float[] Wave(params ReadOnlySpan<float> harmonics)
    {
        var table = new float[TableSize + 1];
        for (var h = 0; h < harmonics.Length; h++)
        {
            for (var i = 0; i <= TableSize; i++)
            {
                table[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / TableSize);
            }
        }

        return table;
    }

    /// <summary>A held wave at full level, whose pitch is a function of the time.</summary>
    public static float[] Oscillate(float[] wave, float seconds, Func<float, float> hertzAt)
    {
        var samples = SpareSamples.Silence(Samples(seconds));
        var phase = 0f;
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            step = i % 16 == 0 ? hertzAt(i / Rate) * TableSize / Rate : step;
            var whole = (int)phase;
            samples[i] = float.Lerp(wave[whole], wave[whole + 1], phase - whole);
            phase += step;
            phase -= phase >= TableSize ? TableSize : 0;
        }

        return samples;
    }

    /// <summary>Noise at an even level in a band that may move. The higher the sharpness, the more it whistles.</summary>
    public static float[] Hiss(float seconds, Func<float, float> hertzAt, float sharpness, Dice dice)
    {
        var samples = SpareSamples.Silence(Samples(seconds));
        Resonator band = default, again = default;
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 32 == 0)
            {
                var hertz = hertzAt(i / Rate);
                band.Tune(hertz, sharpness);
                again.Tune(hertz, 0.5f);
                level = 0.5f * MathF.Sqrt(Rate * sharpness / (MathF.PI * hertz));
            }

            samples[i] = again.Next(band.Next(dice.Range(-1f, 1f))) * level;
        }

        return samples;
    }

    /// <summary>Slides from one pitch to another, evenly to the ear, and stays there.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    extension(float[] samples)
    {
        /// <summary>Eases both ends to silence, in place.</summary>
        public float[] Faded(float attack, float release)
        {
            for (int i = 0, count = Math.Min(Samples(attack), samples.Length); i < count; i++)
            {
                samples[i] *= Maths.Smooth((float)i / count);
            }

            for (int i = 0, count = Math.Min(Samples(release), samples.Length); i < count; i++)
            {
                samples[^(i + 1)] *= Maths.Smooth((float)i / count);
            }

            return samples;
        }

        /// <summary>Multiplies by a function of the time, in place.</summary>
        public float[] Shaped(Func<float, float> levelAt)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= levelAt(i / Rate);
            }

            return samples;
        }

        /// <summary>Rises over the attack, and dies away over all the rest.</summary>
        public float[] Dying(float attack)
        {
            var rest = samples.Length / Rate - attack;
            return samples.Shaped(time => time < attack ? 1 : MathF.Exp(-3 * (time - attack) / rest)).Faded(attack, rest / 3);
        }

        /// <summary>Adds another sound from the same start, in place and no further than this one's end.</summary>
        public float[] Plus(float[] other, float level)
        {
            for (var i = 0; i < samples.Length && i < other.Length; i++)
            {
                samples[i] += other[i] * level;
            }

            return samples;
        }
    }
}
