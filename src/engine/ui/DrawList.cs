using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>The triangles of one canvas, back to front and already clipped. One list can serve every canvas and every picture.</summary>
public sealed class DrawList
{
    private const int MaxCorners = 8;

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];
    private Matrix4x4 _canvasToWorld;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The pixels that one unit of the canvas covers, by which pictures and glyphs pick their resolution.</summary>
    public float PixelsPerUnit { get; private set; }

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>From the rectangle being drawn to the canvas.</summary>
    internal Matrix4x4 Placement { get; set; }

    /// <summary>The part of the canvas that may be drawn on, when something limits it.</summary>
    internal (Vector2 Min, Vector2 Max)? Clip { get; set; }

    internal float Alpha { get; set; }

    private bool IsOnScreen { get; set; }

    /// <summary>Adds a rectangle, given in the space of the widget being drawn.</summary>
    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Colour colour, Texture? texture, Material? material = null)
    {
        var packed = Pack(colour);
        if (packed >> 24 == 0 || min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        Span<DrawVertex> corners = stackalloc DrawVertex[MaxCorners];
        corners[0] = Corner(min, uvMin, packed);
        corners[1] = Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), packed);
        corners[2] = Corner(max, uvMax, packed);
        corners[3] = Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), packed);
        var count = 4;
        if (Clip is { } clip)
        {
            count = Cut(corners, count, Vector3.UnitX, clip.Min.X);
            count = Cut(corners, count, Vector3.UnitY, clip.Min.Y);
            count = Cut(corners, count, -Vector3.UnitX, -clip.Max.X);
            count = Cut(corners, count, -Vector3.UnitY, -clip.Max.Y);
        }

        AddFan(corners[..count], texture, material);
    }

    internal void Begin(Matrix4x4 canvasToWorld, float pixelsPerUnit, bool isOnScreen)
    {
        _vertices.Clear();
        _batches.Clear();
        Glyphs.TrimBetweenPictures();
        (_canvasToWorld, PixelsPerUnit, IsOnScreen, Clip) = (canvasToWorld, pixelsPerUnit, isOnScreen, null);
    }

    /// <summary>The nearest point that lies on a pixel corner, so that upright text at its natural size stays crisp.</summary>
    internal Vector2 Snap(Vector2 local)
    {
        var placement = Placement;
        if (!IsOnScreen || placement.M11 != 1 || placement.M22 != 1)
        {
            return local;
        }

        var pixel = Vector2.Transform(Vector2.Transform(local, placement), _canvasToWorld);
        return local + ((Vector2.Round(pixel) - pixel) / PixelsPerUnit);
    }

    // Keeps the part of a convex polygon that lies at or beyond `limit` along `axis`.
    private static int Cut(Span<DrawVertex> corners, int count, Vector3 axis, float limit)
    {
        Span<DrawVertex> before = stackalloc DrawVertex[MaxCorners];
        corners.CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var a = before[i];
            var b = before[(i + 1) % count];
            var depthA = Vector3.Dot(a.Position, axis) - limit;
            var depthB = Vector3.Dot(b.Position, axis) - limit;
            if (depthA >= 0)
            {
                corners[kept++] = a;
            }

            if (depthA * depthB < 0)
            {
                var t = depthA / (depthA - depthB);
                corners[kept++] = new DrawVertex(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), a.Colour);
            }
        }

        return kept;
    }

    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    private uint Pack(Colour c) => ToByte(c.R) | (ToByte(c.G) << 8) | (ToByte(c.B) << 16) | (ToByte(c.A * Alpha) << 24);

    private DrawVertex Corner(Vector2 local, Vector2 uv, uint colour) =>
        new(Vector3.Transform(new Vector3(local, 0), Placement), uv, colour);

    private void AddFan(Span<DrawVertex> corners, Texture? texture, Material? material)
    {
        if (corners.Length < 3)
        {
            return;
        }

        foreach (ref DrawVertex corner in corners)
        {
            corner = corner with { Position = Vector3.Transform(corner.Position, _canvasToWorld) };
        }

        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Material != material)
        {
            _batches.Add(new DrawBatch(texture, material, _vertices.Count, 0));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[i - 1]);
            _vertices.Add(corners[i]);
        }

        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].Start };
    }
}
