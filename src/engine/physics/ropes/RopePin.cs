namespace Engine.Physics;

/// <summary>Ties one point of a <see cref="RopeChain"/> to a transform, or hangs a character from the rope, while it is enabled.</summary>
public sealed class RopePin : Component
{
    private const float BriskHaul = 9f;
    private const float GentleHaul = 3f;

    private Mover? _hanging;

    public RopeChain Rope { get; set; } = null!;

    /// <summary>Where on the rope, from 0 at its top to 1 at its bottom.</summary>
    public float Along { get; set; }

    /// <summary>What the point is pinned to, if anything.</summary>
    public Transform? Target { get; set; }

    /// <summary>The character that hangs here, if any. It can never be farther from the rope's top than the rope reaches.</summary>
    public Body? Body
    {
        get;
        set
        {
            field = value;
            Hang();
        }
    }

    /// <summary>Metres from a hanging character's hands down to its feet.</summary>
    public float BodyLength { get; set; }

    /// <summary>From 0 to 1: how gently a character that is too far out is hauled in.</summary>
    public float Damping { get; set; }

    internal float TetherLength => (Rope.Length * Along) + BodyLength;

    internal float HaulSpeed => Maths.Blend(BriskHaul, GentleHaul, Damping);

    internal bool IsHolding => IsRunning && Rope is { IsRunning: true, Simulates: true };

    protected override void OnEnable()
    {
        Rope.Pins.Add(this);
        Hang();
    }

    protected override void OnDisable()
    {
        Rope.Pins.Remove(this);
        Hang();
    }

    private void Hang()
    {
        _hanging?.Tethers.Remove(this);
        _hanging = IsRunning ? Body?.Mover : null;
        _hanging?.Tethers.Add(this);
    }
}
