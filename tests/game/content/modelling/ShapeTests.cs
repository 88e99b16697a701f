/*
 * Measures the volume of each kind of solid from its triangles and compares it with the value
 * known from geometry, which also shows up gaps and faces turned inside out.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class ShapeTests
{
    /// <summary>
    /// The extrusion, for one, is an L of area 3 drawn out by 2, which makes 6.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shape.RoundedBox(1, 2, 3, 0.05f, 2), 6),
        ["sphere"] = (() => Shape.Sphere(1, 36), 4.19f),
        ["mirrored dome"] = (() => Shape.Dome(1, 36).Scaled(-1, 1, 1), 2.09f),
        ["capsule"] = (() => Shape.Capsule(0.5f, 5, 36), 3.67f),
        ["cone"] = (() => Shape.Cone(1, 3, 36), 3.14f),
        ["torus"] = (() => Shape.Torus(2, 0.5f, 36, 24), 9.87f),
        ["sweep"] = (() => Shape.Sweep(Outlines.Through(4, default, new(0, -5, 0), new(0, -10, 0)), 0.2f, 36), 1.26f),
        ["concave, clockwise extrusion"] =
            (() => Shape.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2, 0.02f), 6),
        ["bevelled cog"] = (() => Shape.Extrude(Outlines.Cog(1.26f, 0.2f, 14), 0.2f, 0.03f), 0.82f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Moved off the origin, because the sum below depends on the place of a surface that is
        // not closed.
        var mesh = Solids[name].Make().At(3, 4, 5).ToMesh(name);
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3).Select(triangle => triangle.Select(i => mesh.Vertices[i]).ToArray()))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(area, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0, "a normal points inwards");
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, area) / 6;
        }

        // Flat facets cut a little off round shapes, hence the wider margin below 1.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.02f);
    }
}
