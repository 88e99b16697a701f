namespace Vexley.Content;

/// <summary>A band-pass filter that may be retuned as it runs. It passes its own pitch at full level.</summary>
internal struct Resonator
{
    private float _slope;
    private float _damping;
    private float _band;
    private float _low;

    public void Tune(float hertz, float sharpness)
    {
        _slope = MathF.Tan(MathF.PI * hertz / Synth.Rate);
        _damping = 1 / sharpness;
    }

    public float Next(float input)
    {
        var band = (_band + _slope * (input - _low)) / (1 + _slope * (_slope + _damping));
        _low += 2 * _slope * band;
        _band = 2 * band - _band;
        return band * _damping;
    }
}
