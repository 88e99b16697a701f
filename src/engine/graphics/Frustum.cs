using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>
/// The six planes round what a camera sees, their normals pointing inwards: left, right, bottom, top, near, far.
/// Left is the left of the picture, mirrored or not.
/// </summary>
public readonly struct Frustum
{
    public const int PlaneCount = 6;

    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.GetRow(0), columns.GetRow(1), columns.GetRow(2), columns.GetRow(3));
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (var i = 0; i < PlaneCount; i++)
        {
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
        }
    }

    public Plane this[int index] => _planes[index];

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Touches(Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.HalfSize);
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public bool Touches(Vector3 centre, float radius) => Touches(Bounds.Around(centre, new Vector3(2 * radius)));

    [InlineArray(PlaneCount)]
    private struct Planes
    {
        private Plane _first;
    }
}
