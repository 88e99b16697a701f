namespace Engine.Graphics;

/// <summary>Draws a shape once with each of its materials, in order, so that a later one lies over the earlier.</summary>
public abstract class Renderer : Component
{
    private Material?[] _materials = [];
    private Material? _own;

    /// <summary>Empty places draw nothing. Replace the array rather than writing into it.</summary>
    public Material?[] Materials
    {
        get => _materials;
        set => Change(ref _materials, value);
    }

    /// <summary>The first material, shared with whoever else uses it.</summary>
    [NotCloned]
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (value != Material)
            {
                Materials = [value, .. _materials.Skip(1)];
            }
        }
    }

    /// <summary>The first material, swapped for a private copy when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_own is null || _own != Material)
            {
                Material = _own = Material?.Copy() ?? throw new ContentException($"{Object.Path}: no material");
            }

            return _own;
        }
    }

    /// <summary>Whether the sun throws a shadow of it.</summary>
    public bool CastsShadows { get; set => Change(ref field, value); } = true;

    /// <summary>Scenery that stays put. It is merged with its neighbours and costs nothing per frame, but is slow to change.</summary>
    public bool IsStatic { get; set => Change(ref field, value); }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => Shape?.Bounds.Transformed(Placement) ?? Bounds.Around(Transform.Position, Vector3.Zero);

    /// <summary>What there is to draw just now.</summary>
    public abstract Mesh? Shape { get; }

    /// <summary>From the space of <see cref="Shape"/> to the world.</summary>
    public virtual Matrix4x4 Placement => Transform.Matrix;

    /// <summary>Where it stood before the latest frame, for drawing between frames.</summary>
    public PastPose Past { get; } = new();

    /// <summary>Its index among the renderers that are drawn one by one, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal SceneryBatch? Batch { get; set; }

    internal virtual void RememberPose() => Past.Remember(Placement);

    /// <summary>Files the renderer afresh, after a change to what decides its batch.</summary>
    internal void Refile()
    {
        if (IsRunning && (IsStatic || Slot < 0))
        {
            Host.System<GraphicsSystem>().Remove(this);
            Host.System<GraphicsSystem>().Add(this);
        }
    }

    protected override void OnEnable() => Host.System<GraphicsSystem>().Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().Remove(this);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refile();
    }
}
