namespace Engine.Graphics;

/// <summary>
/// Throws out particles round its object's y axis. Only their births are recorded: where each has got to is worked out when it
/// is drawn, from a seed of its own. Playing and clearing carry on to the systems below it.
/// </summary>
public sealed class ParticleSystem : Component, ISpeckSource
{
    private const int MostParticles = 600;

    private static readonly Dice Scatter = new(0);

    private readonly Queue<Birth> _births = [];
    private float _time;
    private float _startedAt;
    private float _owed;
    private bool _emitting;
    private bool _burstDue;
    private bool _played;
    private int _born;

    /// <summary>Whether it starts whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles thrown at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second through the round.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds in a round.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    /// <summary>Destroys its object once it has played and the last particle, here and below, has gone.</summary>
    public bool DestroyWhenStopped { get; set; }

    /// <summary>Whether particles already thrown move with the object.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>The size of the box that they start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees from the y axis: (0, 20) is a jet, (80, 90) a ring along the ground, (0, 180) a ball.</summary>
    public Spread Cone { get; set; } = (0, 180);

    public Spread Speed { get; set; } = (1, 2);

    /// <summary>Seconds.</summary>
    public Spread Life { get; set; } = (0.5f, 0.8f);

    /// <summary>Width in metres.</summary>
    public Spread Size { get; set; } = (0.15f, 0.3f);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees per second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Downward, in m/s². Negative for smoke.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    public SpeckShape Shape { get; set; } = SpeckShape.Disc;

    /// <summary>0 paints over what is behind; 1 adds light.</summary>
    public float Glow { get; set; }

    /// <summary>True while it emits or has particles left.</summary>
    public bool IsPlaying => _emitting || _births.Count > 0;

    /// <summary>Whether it has played, and the last particle, here and below, has gone.</summary>
    public bool HasPlayedOut => _played && !AnyPlaying(Transform);

    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>Removes the particles that are in the air.</summary>
    public void Clear() => ForTree(Transform, static system => system._births.Clear());

    /// <summary>Throws some particles now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _births.Count < MostParticles; i++)
        {
            _births.Enqueue(new Birth(_time, Transform.Position, Transform.Rotation, unchecked(Clock.Frame * 7919 + _born++)));
        }
    }

    public void AddSpecks(List<Speck> specks, in Matrix4x4 eye)
    {
        foreach (var birth in _births)
        {
            Scatter.Seed(birth.Seed);
            var (age, life) = (_time - birth.Time, Life.Draw(Scatter));
            if (age < life)
            {
                specks.Add(Evaluate(birth, age, age / life));
            }
        }
    }

    protected override void OnEnable()
    {
        Host.System<GraphicsSystem>().SpeckSources.Add(this);
        _births.EnsureCapacity(Math.Min(Burst + (int)(Rate * (Loops ? Life.Max : Duration)) + 1, MostParticles));
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        Host.System<GraphicsSystem>().SpeckSources.Remove(this);
        _births.Clear();
        _emitting = false;
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
        {
            Advance(Clock.Delta);
        }
        else if (DestroyWhenStopped && HasPlayedOut)
        {
            Object.Destroy();
        }
    }

    private static void ForTree(Transform root, Action<ParticleSystem> action)
    {
        for (var i = 0; i < root.Object.Components.Count; i++)
        {
            if (root.Object.Components[i] is ParticleSystem system)
            {
                action(system);
            }
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            ForTree(root.Child(i), action);
        }
    }

    private static bool AnyPlaying(Transform root)
    {
        var playing = false;
        for (var i = 0; i < root.Object.Components.Count; i++)
        {
            playing |= root.Object.Components[i] is ParticleSystem { IsRunning: true, IsPlaying: true };
        }

        for (var i = 0; i < root.ChildCount && !playing; i++)
        {
            playing = AnyPlaying(root.Child(i));
        }

        return playing;
    }

    private void Begin()
    {
        _emitting = _burstDue = _played = true;
        _startedAt = _time;
        _owed = 0;
    }

    private void Advance(float delta)
    {
        if (_emitting)
        {
            _owed += Rate * delta + (_burstDue ? Burst : 0);
            _burstDue = false;
            Emit((int)_owed);
            _owed %= 1;
        }

        _time += delta;
        if (_emitting && _time - _startedAt >= Duration)
        {
            _emitting = _burstDue = Loops;
            _startedAt = _time;
        }

        while (_births.TryPeek(out var oldest) && _time - oldest.Time >= Life.Max)
        {
            _births.Dequeue();
        }
    }

    private Speck Evaluate(in Birth birth, float age, float share)
    {
        var (origin, rotation) = FollowsObject ? (Transform.Position, Transform.Rotation) : (birth.Position, birth.Rotation);
        var start = new Vector3(Scatter.Next() - 0.5f, Scatter.Next() - 0.5f, Scatter.Next() - 0.5f) * Area;
        var up = Scatter.Range(Maths.CosDegrees(Cone.Max), Maths.CosDegrees(Cone.Min));
        var (sin, cos) = MathF.SinCos(Scatter.Next() * MathF.Tau);
        var outwards = MathF.Sqrt(MathF.Max(1 - up * up, 0));
        var velocity = new Vector3(cos * outwards, up, sin * outwards) * Speed.Draw(Scatter);

        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fallen = Gravity * (Drag > 0 ? (age - coasted) / Drag : age * age / 2);
        var scale = MathF.Abs(Transform.Scale.Y);
        var position = origin + (rotation * (start + velocity * coasted) + Vector3.Down * fallen) * scale;

        var size = Size.Draw(Scatter) * float.Lerp(1, Growth, share) * MathF.Min(0.4f + share * 8, 1) * scale;
        var angle = Spin == 0 ? 0 : Scatter.Range(0f, 360f) + Scatter.Range(-Spin, Spin) * age;
        var colour = Scatter.Pick(Colours);
        return new Speck(position, size, angle, colour.WithAlpha(colour.A * MathF.Min((1 - share) * 2.5f, 1)), Shape, Glow);
    }

    private readonly record struct Birth(float Time, Vector3 Position, Quaternion Rotation, int Seed);
}
