namespace Vexley.Content;

/// <summary>A soft singing voice: a hum, coloured by the two resonances that make a vowel.</summary>
internal static class Throat
{
    private static readonly float[] Hum = Synth.Wave([.. Enumerable.Range(1, 14).Select(n => MathF.Pow(n, -1.25f))]);

    /// <summary>One syllable, in which the mouth opens from one vowel to another.</summary>
    /// <param name="size">Above 1 for a bigger mouth, whose resonances are lower.</param>
    public static float[] Sing(float seconds, Func<float, float> hertzAt, char from, char vowel, float size)
    {
        var samples = Synth.Oscillate(Hum, seconds, hertzAt);
        Resonator first = default, second = default, chest = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 32 == 0)
            {
                var mouth = Vector2.Lerp(Formants(from), Formants(vowel), Maths.Smooth(i / Synth.Rate / 0.06f)) / size;
                first.Tune(mouth.X, 4);
                second.Tune(mouth.Y, 7);
                chest.Tune(hertzAt(i / Synth.Rate), 2);
            }

            samples[i] = 0.4f * chest.Next(samples[i]) + 0.6f * first.Next(samples[i]) + 0.9f * second.Next(samples[i]);
        }

        return samples.Faded(MathF.Min(0.025f, seconds / 4), seconds * 0.45f);
    }

    private static Vector2 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1250),
        'e' => new(520, 1900),
        'i' => new(330, 2350),
        'o' => new(500, 880),
        _ => new(330, 780),
    };
}
