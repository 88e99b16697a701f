namespace Vexley.Content;

/// <summary>A block of ground that may need holding up, by the two ends of its top.</summary>
internal readonly record struct Overhang(GroundKind Kind, Vector3 Left, Vector3 Right, float Thickness)
{
    private const float WidestSpan = 7;

    /// <summary>A long run of cobbles lies on arches of its own.</summary>
    public bool IsRoadway => Kind == GroundKind.Cobbles && Right.X - Left.X > 5;

    /// <summary>Makes one of level blocks that lie end to end.</summary>
    public static List<Overhang> Joined(IEnumerable<Overhang> blocks)
    {
        List<Overhang> joined = [];
        foreach (var block in blocks.OrderBy(block => block.Left.X))
        {
            var before = joined.FindIndex(other => other.Left.Y == block.Right.Y && Vector3.Distance(other.Right, block.Left) < 0.05f);
            if (before < 0)
            {
                joined.Add(block);
            }
            else
            {
                joined[before] = joined[before] with { Right = block.Right };
            }
        }

        return joined;
    }

    public float TopAt(float x) => float.Lerp(Left.Y, Right.Y, Maths.Fraction(Left.X, Right.X, x));

    /// <summary>The points of its underside that posts stand beneath.</summary>
    public IEnumerable<Vector3> PostHeads()
    {
        var count = (int)MathF.Ceiling((Right.X - Left.X) / WidestSpan);
        for (var i = 0; i < count; i++)
        {
            yield return Vector3.Lerp(Left, Right, (i + 0.5f) / count) + Vector3.Down * Thickness;
        }
    }
}
