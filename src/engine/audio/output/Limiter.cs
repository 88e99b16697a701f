/*
 * Delays interleaved stereo by 64 frames and scales both channels by one gain, which slides
 * towards a target set from the undelayed peaks; its state carries over from block to block.
 */
namespace Engine.Audio;

/// <summary>Keeps the output below full scale. It looks 1.5 ms ahead, so as to have turned down before a peak arrives.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAhead = 64;
    /// <summary>
    /// Per frame: 0.9^65 leaves about 0.1% of the gap when the peak comes out.
    /// </summary>
    private const float Attack = 0.1f;
    private const float Release = 1f / (0.15f * SoundClip.SampleRate);

    private readonly Vector2[] _delay = new Vector2[LookAhead];
    private int _at;
    private int _holdLeft;
    private float _target = 1;
    private float _gain = 1;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            if (peak * _target > Ceiling)
            {
                // This can only lower the target: a peak of 1.9 gives 0.5.
                _target = Ceiling / peak;
                _holdLeft = 8 * LookAhead;
            }
            else if (_holdLeft > 0)
            {
                _holdLeft--;
            }
            else
            {
                _target += (1 - _target) * Release;
            }

            _gain += (_target - _gain) * Attack;
            // Read before the slot is overwritten, or the delay would be lost.
            var delayed = _delay[_at] * _gain;
            _delay[_at] = new Vector2(samples[i], samples[i + 1]);
            _at = (_at + 1) % LookAhead;
            // The gain only nears its target, so a huge peak can still exceed 1 here.
            samples[i] = Math.Clamp(delayed.X, -1, 1);
            samples[i + 1] = Math.Clamp(delayed.Y, -1, 1);
        }
    }
}
