namespace Vexley.Content;

/// <summary>A block of ground that may need holding up, by the two ends of its top.</summary>
internal readonly record struct Overhang(GroundKind Kind, Vector3 Left, Vector3 Right, float Thickness)
{
    private const float WidestSpan = 7;

    /// <summary>A long run of cobbles lies on arches of its own.</summary>
    public bool IsRoadway => Kind == GroundKind.Cobbles && Right.X - Left.X > 5;

    /// <summary>Makes one of level blocks that lie end to end. The list is put in order from left to right.</summary>
    public static List<Overhang> Joined(List<Overhang> blocks)
    {
        // In place and kept in order where equal, by insertion: a course has few blocks.
        for (var i = 1; i < blocks.Count; i++)
        {
            var (block, at) = (blocks[i], i);
            for (; at > 0 && blocks[at - 1].Left.X > block.Left.X; at--)
            {
                blocks[at] = blocks[at - 1];
            }

            blocks[at] = block;
        }

        List<Overhang> joined = [];
        for (var i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            var before = 0;
            while (before < joined.Count
                && !(joined[before].Left.Y == block.Right.Y && Vector3.Distance(joined[before].Right, block.Left) < 0.05f))
            {
                before++;
            }

            if (before == joined.Count)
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
