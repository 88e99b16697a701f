/*
 * Sweeps a ring of vertices along a list of points to form a six-sided tube. SetPoints only copies
 * the points and marks the mesh stale; the next read of Shape rebuilds it. Rebuild overwrites the
 * vertices in place while they suffice, so the triangles from Allocate must suit any number of
 * points up to the mesh's capacity.
 */
namespace Engine.Graphics;

/// <summary>Draws a round cord through points in world space. Its u is the distance along it in metres, and its v goes round it.</summary>
public sealed class LineRenderer : Renderer
{
    private const int Sides = 6;
    /// <summary>
    /// The first corner is repeated at the end of a ring, so that v reaches 1 there instead of
    /// running back to 0.
    /// </summary>
    private const int Ring = Sides + 1;

    private readonly List<Vector3> _points = [];
    private Mesh? _mesh;
    private bool _stale;

    public float Width { get; set; } = 0.08f;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    /// <summary>Built only when asked for, so a line that nobody looks at costs a copy of its points.</summary>
    public override Mesh? Shape
    {
        get
        {
            if (_points.Count < 2)
            {
                return null;
            }

            if (_stale)
            {
                _stale = false;
                Rebuild();
            }

            return _mesh;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
        _stale = true;
    }

    private static Mesh Allocate(int rings)
    {
        var indices = new List<int>();
        for (var i = 0; i < (rings - 1) * Ring; i++)
        {
            if (i % Ring < Sides)
            {
                indices.AddRange(i, i + 1, i + Ring, i + 1, i + Ring + 1, i + Ring);
            }
        }

        return new Mesh("Line", new Vertex[rings * Ring], [.. indices]);
    }

    private void Rebuild()
    {
        if (_mesh is null || _mesh.Vertices.Length < _points.Count * Ring)
        {
            // Rounds up to whole eights: 9 points get 16 rings, and the mesh is then kept until
            // there are more than 16.
            _mesh = Allocate((_points.Count + 7) / 8 * 8);
        }

        var last = _points.Count - 1;
        var (side, along, distance) = (Vector3.Forward, Vector3.Up, 0f);
        for (var ring = 0; ring < _mesh.Vertices.Length / Ring; ring++)
        {
            // Spare rings fold onto the last point.
            var i = Math.Min(ring, last);
            var direction = (_points[Math.Min(i + 1, last)] - _points[Math.Max(i - 1, 0)]).Unit();
            // Where the neighbouring points coincide there is no direction, so the previous ring's
            // is kept.
            along = direction == Vector3.Zero ? along : direction;
            // Carrying the side over from ring to ring, flattened against the new direction, keeps
            // the cord from twisting.
            side = side.OnPlane(along).Unit();
            side = side == Vector3.Zero ? Vectors.TurningAxis(along, along) : side;
            distance += ring is > 0 && ring <= last ? Vector3.Distance(_points[i - 1], _points[i]) : 0;
            for (var k = 0; k < Ring; k++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * k / Sides);
                var normal = side * cos + Vector3.Cross(along, side) * sin;
                var uv = new Vector2(distance, (float)k / Sides);
                _mesh.Vertices[ring * Ring + k] = new Vertex(_points[i] + normal * (Width / 2), normal, Colour.White, uv);
            }
        }

        _mesh.MarkChanged();
    }
}
