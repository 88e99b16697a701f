/*
 * Checks that placing and scaling a shape leaves the shape itself alone, and that a part cut from
 * a compound carries no corners but those it uses.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class ShapeRecipeTests
{
    [Fact]
    public void A_shape_used_many_times_is_not_changed_by_its_uses_and_a_part_keeps_only_its_own_corners()
    {
        var ball = Shape.Sphere(1).At(0, 5, 0);
        var row = Shape.Of(ball.At(10, 0, 0), ball.Scaled(-1, 2, 1), ball.At(20, 0, 0));
        var (corners, indices) = (row.Vertices.Length / 3, row.Indices.Length / 3);

        Assert.Equal(5, ball.Bounds.Centre.Y, 0.01f);
        Assert.Equal(ball.Vertices[7].Position + new Vector3(20, 0, 0), row.Vertices[(2 * corners) + 7].Position);

        // The middle third of the indices is the ball scaled by 2 in height, so its centre rises
        // from 5 to 10.
        var middle = row.Part([.. row.Indices.Slice(indices, indices)]);
        Assert.InRange(middle.Vertices.Length, 1, corners);
        Assert.Equal(10, middle.Bounds.Centre.Y, 0.01f);
        Assert.Equal(row.Vertices[row.Indices[indices + 4]], middle.Vertices[middle.Indices[4]]);
    }
}
