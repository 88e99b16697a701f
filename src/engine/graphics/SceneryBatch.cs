namespace Engine.Graphics;

/// <summary>Static renderers of one kind and size in one neighbourhood, culled and drawn as one.</summary>
public sealed class SceneryBatch
{
    private const float SmallestCell = 12;

    /// <summary>Metres: what is no taller than this lies flat, and other things stand on it.</summary>
    private const float FlatHeight = 0.1f;

    private readonly HashSet<MeshRenderer> _members = [];

    internal SceneryBatch(Key key) => Identity = key;

    public Material Material => Identity.Material;

    public int Layer => Identity.Layer;

    public bool CastsShadows => Identity.CastsShadows;

    /// <summary>Whether its members lie flat, as floors and rugs do, so that other things stand on them and hide some of them.</summary>
    public bool IsFlat => Identity.Flat;

    public Bounds Bounds { get; private set; }

    /// <summary>The diagonal of its largest member, in metres.</summary>
    public float Grain { get; private set; }

    /// <summary>Grows whenever a member comes or goes.</summary>
    public int Version { get; private set; }

    public IReadOnlyCollection<MeshRenderer> Members => _members;

    internal Key Identity { get; }

    /// <summary>Big things, which are seen from afar, share big cells.</summary>
    internal static Key KeyOf(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        var size = MathF.Max(bounds.Size.X, bounds.Size.Z);
        var cell = size <= SmallestCell ? SmallestCell : size <= 3 * SmallestCell ? 3 * SmallestCell : 9 * SmallestCell;

        // Shifted so that a lane along z = 0 does not straddle two rows of cells.
        var place = bounds.Centre / cell + new Vector3(0, 0.5f, 0.5f);
        return new Key(renderer.Material!, renderer.Object.Layer, renderer.CastsShadows, bounds.Size.Y <= FlatHeight, cell,
            (Floor(place.X), Floor(place.Y), Floor(place.Z)));

        static int Floor(float value) => (int)MathF.Floor(value);
    }

    internal void Add(MeshRenderer renderer)
    {
        Bounds = _members.Count == 0 ? renderer.Bounds : Bounds.Including(renderer.Bounds);
        Grain = MathF.Max(Grain, renderer.Bounds.Size.Length());
        _members.Add(renderer);
        Version++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        _members.Remove(renderer);
        Version++;
    }

    internal readonly record struct Key(Material Material, int Layer, bool CastsShadows, bool Flat, float Cell, (int, int, int) Place);
}
