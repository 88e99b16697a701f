namespace Vexley.Desktop;

/// <summary>Decides what is worth drawing for one camera.</summary>
/// <param name="Zoom">The share of the picture's height that a metre spans at a distance of one.</param>
/// <param name="Horizon">See <see cref="Atmosphere.Horizon"/>.</param>
internal readonly record struct Sight(Frustum Frustum, Matrix4x4 View, float Zoom, float Horizon)
{
    /// <summary>Metres within which things get their outlines, and are drawn however small: they may be part of something larger.</summary>
    public const float CloseRange = 40;

    /// <summary>Further off, what would span less than this share of the picture's height is left out.</summary>
    private const float SmallestSeen = 0.016f;

    /// <summary>While shadows are being drawn: what the shadow map covers, and the longest shadow.</summary>
    public (Frustum Lit, Vector3 Shadow)? Sun { get; init; }

    /// <summary>Where the camera is.</summary>
    public Vector3 Eye { get; init; }

    public float DepthOf(Bounds box) => Vector3.Transform(box.Centre, View).Z;

    public bool IsBackdrop(float size) => size > 3 * Horizon;

    public Bounds WithShadow(Bounds box) => Sun is var (_, shadow) ? box.Including(new Bounds(box.Min + shadow, box.Max + shadow)) : box;

    /// <summary>
    /// Whether some of a box is in the picture being drawn: the view, or while shadows are drawn, the shadow map, where it must also
    /// be near enough to the view to shade some of it.
    /// </summary>
    public bool Reaches(Bounds box) => Sun is var (lit, _) ? lit.Touches(box) && Frustum.Touches(WithShadow(box)) : Frustum.Touches(box);

    /// <summary>A box together with where mesh.vert may lower its corners to, as it bends the world down with the distance.</summary>
    /// <param name="curve">1 / metres to the horizon, or 0 for a world that is not bent.</param>
    public Bounds Bent(Bounds box, float curve)
    {
        var across = Vector2.Max(Vector2.Abs(Flat(Eye) - Flat(box.Min)), Vector2.Abs(Flat(Eye) - Flat(box.Max)));
        var beyond = MathF.Max(across.Length() * curve * 1.5f - 0.5f, 0);
        return box with { Min = box.Min - new Vector3(0, 26 * beyond * beyond * beyond, 0) };

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    /// <param name="size">The diagonal of the largest thing in the box.</param>
    public bool Takes(Bounds box, float size)
    {
        if (!Frustum.Touches(WithShadow(box)) || Sun?.Lit.Touches(box) == false)
        {
            return false;
        }

        var depth = DepthOf(box);
        return depth < CloseRange || IsBackdrop(size) || (size * Zoom > depth * SmallestSeen && depth - size / 3 < Horizon);
    }
}
