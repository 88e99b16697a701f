namespace Vexley.Content;

/// <summary>Reverberation: eight echoing paths of unrelated lengths that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const float Treble = 0.45f;

    // Keeps the dying echoes away from the tiniest numbers, which processors are slow at.
    private const float Floor = 1e-12f;

    private static readonly int[] Lengths = [887, 1151, 1373, 1657, 1913, 2269, 2647, 3109];

    private readonly float[][] _paths = [.. Lengths.Select(length => new float[length])];
    private readonly int[] _at = new int[Lengths.Length];
    private readonly float[] _heard = new float[Lengths.Length];
    private readonly float[] _keep;
    private readonly float _wet;

    /// <param name="seconds">The time in which a sound falls by 60 dB.</param>
    /// <param name="wet">The level of the echoes.</param>
    public Reverb(float seconds, float wet)
    {
        _keep = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Synth.Rate)))];
        _wet = wet / 2;
    }

    /// <summary>Adds the echoes to interleaved stereo samples.</summary>
    public void Process(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += 2)
        {
            var sum = 0f;
            for (var p = 0; p < _paths.Length; p++)
            {
                _heard[p] += (_paths[p][_at[p]] * _keep[p] - _heard[p]) * Treble;
                sum += _heard[p];
            }

            for (var p = 0; p < _paths.Length; p++)
            {
                _paths[p][_at[p]] = _heard[p] - sum / 4 + block[i + p % 2] * (p % 4 < 2 ? 0.7f : -0.7f) + Floor;
                _at[p] = _at[p] + 1 == Lengths[p] ? 0 : _at[p] + 1;
            }

            block[i] += (_heard[0] - _heard[3] + _heard[5] - _heard[6]) * _wet;
            block[i + 1] += (_heard[1] - _heard[2] + _heard[4] - _heard[7]) * _wet;
        }
    }
}
