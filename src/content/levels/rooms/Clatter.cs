namespace Vexley.Content;

/// <summary>Rocks a piece of noisy furniture when a player bumps it, so that the noise has a visible cause.</summary>
internal sealed class Clatter : Component
{
    private const float Seconds = 0.9f;

    public Transform Model = null!;

    private float _left;

    protected override void OnCreate() => Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled && other.Get<PlayableCharacter>()?.HaveControl() == true)
        {
            (Enabled, _left) = (true, Seconds);
        }
    }

    protected override void OnFrame()
    {
        _left = MathF.Max(0, _left - Clock.Delta);
        Model.LocalAngles = new Vector3(MathF.Cos(_left * 23) * 6, 0, MathF.Sin(_left * 31) * 13) * _left;
        Enabled = _left > 0;
    }
}
