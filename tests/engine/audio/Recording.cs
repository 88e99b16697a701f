using Engine.Audio;

namespace Engine.Tests;

/// <summary>Records a game's sound and measures it. Samples are interleaved stereo.</summary>
public static class Recording
{
    public static float[] Record(this TestHost game, SoundOutput output, float seconds)
    {
        const int PerFrame = SoundClip.SampleRate / 60 * 2;
        var samples = new float[(int)MathF.Round(seconds * 60) * PerFrame];
        for (var at = 0; at < samples.Length; at += PerFrame)
        {
            game.Step();
            output.Render(samples.AsSpan(at, PerFrame));
        }

        return samples;
    }

    /// <summary>The root of the mean square.</summary>
    public static float Level(float[] samples) => (float)Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The level of each stretch of some seconds.</summary>
    public static float[] Levels(float[] samples, float seconds) =>
        [.. samples.Chunk((int)(seconds * SoundClip.SampleRate) * 2).Select(Level)];

    /// <summary>The most that either channel changes from one sample to the next.</summary>
    public static float LargestStep(float[] samples) => samples.Skip(2).Zip(samples, (next, last) => MathF.Abs(next - last)).Max();
}
