namespace Vexley.Content;

// What a course looks like: its ground's surface, its props and landmarks, and the land round it.
public sealed partial class Course
{
    /// <summary>The land goes on this far beyond both ends, so that the widest picture never shows its edge.</summary>
    private const float Overrun = 16;

    private readonly List<(Vector3 From, Vector3 To)> _tops = [];
    private readonly List<(float From, float To)> _pits = [];
    private readonly List<Overhang> _blocks = [];
    private readonly List<(float From, float To)> _bare = [];
    private readonly List<(float X, Prop Prop)> _landmarks = [];

    /// <summary>What the ground that is built next is made of.</summary>
    public GroundKind Surface { get; private set; }

    private string Terrain => Surface switch
    {
        GroundKind.Snow => Tags.Snow,
        GroundKind.Ice => Tags.Ice,
        GroundKind.Timber or GroundKind.Roof => Tags.Wood,
        GroundKind.Brass => Tags.Metal,
        _ => Tags.Stone,
    };

    public Course On(GroundKind surface) => Do(() => Surface = surface);

    /// <summary>Stands a prop just behind the lane, some metres ahead.</summary>
    public Course Prop(Prop prop, float along = 0, float up = 0, float depth = 2.2f, float scale = 1, float yaw = 0) =>
        Do(() => Root.AddProp(prop, Ahead(along, up) + Vector3.Forward * depth, yaw, scale));

    /// <summary>Stands a large prop in the land behind, and keeps the view of it open.</summary>
    public Course Landmark(Prop prop, float along = 0) => Do(() => _landmarks.Add((Ahead(along).X, prop)));

    /// <summary>Keeps the theme's props away from the next metres of the lane, for dressing by hand.</summary>
    public Course Bare(float length) => Do(() => _bare.Add(SpanAhead(length)));

    /// <summary>Land that is only looked at, some way below the next metres: the river under a bridge, the streets round a tower.</summary>
    public Course Overlooks(float length, float drop) => Do(() =>
    {
        var (from, to) = SpanAhead(length);
        var (left, right) = (new Vector3(from, Here.Y - drop, 0), new Vector3(to, Here.Y - drop, 0));
        DressGround(left, right, SolidDepth);
        _tops.Add((left, right));
    });

    /// <summary>The highest top over a point (the lowest for a pick of -1), as a query's maximum would find it.</summary>
    private static float? HeightAt(float x, List<(Vector3 From, Vector3 To)> tops, int pick)
    {
        float? best = null;
        for (var i = 0; i < tops.Count; i++)
        {
            var (from, to) = tops[i];
            if (x >= MathF.Min(from.X, to.X) && x <= MathF.Max(from.X, to.X)
                && Maths.Blend(from.Y, to.Y, Maths.Fraction(from.X, to.X, x)) * pick is var height
                && (best is not { } so || float.IsNaN(so) || height > so))
            {
                best = height;
            }
        }

        return best * pick;
    }

    private (float From, float To) SpanAhead(float length) => (MathF.Min(Here.X, Ahead(length).X), MathF.Max(Here.X, Ahead(length).X));

    private void DressGround(Vector3 left, Vector3 right, float thickness)
    {
        var halfLane = Vector3.Forward * ObjectParts.LaneDepth / 2;
        Root.AddGround(Surface, new Bounds(left + Vector3.Down * thickness - halfLane, right with { Y = left.Y } + halfLane),
            right.Y - left.Y);
        _blocks.Add(new Overhang(Surface, left, right, thickness));
    }

    /// <summary>Stands posts behind the lane under every block that has open air beneath it.</summary>
    // Written as plain loops: queries over these blocks would each be compiled afresh when the first level loads.
    private void HoldUpOverhangs()
    {
        List<Overhang> open = [];
        for (var i = 0; i < _blocks.Count; i++)
        {
            if (_blocks[i].Thickness < SolidDepth - 2 && Clearance(_blocks[i]) > 1)
            {
                open.Add(_blocks[i]);
            }
        }

        var joined = Overhang.Joined(open);
        for (var i = 0; i < joined.Count; i++)
        {
            var overhang = joined[i];
            if (overhang.IsRoadway)
            {
                continue;
            }

            foreach (var head in overhang.PostHeads())
            {
                Root.AddPost(overhang.Kind, head, Drop(head));
            }
        }

        float Clearance(Overhang block) => Drop((block.Left + block.Right) / 2 + Vector3.Down * block.Thickness);

        // Onto the nearest block below, or else the ground.
        float Drop(Vector3 from)
        {
            var ground = HeightAt(from.X, _tops, pick: -1) - from.Y > 2.5f ? 0 : SolidDepth;
            var nearest = float.PositiveInfinity;
            for (var i = 0; i < _blocks.Count; i++)
            {
                var block = _blocks[i];
                if (from.X >= block.Left.X && from.X <= block.Right.X && from.Y - block.TopAt(from.X) is > 0 and var drop)
                {
                    nearest = MathF.Min(nearest, drop);
                }
            }

            return float.IsPositiveInfinity(nearest) ? ground : nearest;
        }
    }

    /// <summary>Where one kind of ground turns into another end to end, they run into each other instead of meeting along a line.</summary>
    private void DressSeams()
    {
        for (var i = 0; i < _blocks.Count; i++)
        {
            for (var j = 0; j < _blocks.Count; j++)
            {
                var (left, right) = (_blocks[i], _blocks[j]);
                if (left.Thickness > 3 && right.Thickness > 3 && Grounds.Blends(left.Kind, right.Kind)
                    && Vector3.Distance(left.Right, right.Left) < 0.05f)
                {
                    Root.AddScenery(Grounds.Seam(left.Kind, right.Kind, (int)left.Right.X).ToMesh("Seam"), left.Right);
                }
            }
        }
    }

    /// <summary>Marks the next metres as a deadly fall, in the same way in every level.</summary>
    private void DressPit(float width, float rise)
    {
        _pits.Add(SpanAhead(width));
        Root.AddChasm(Zone, Here, Ahead(width, rise), hasFloor: !_isThin && Theme.Ground != GroundKind.Roof);
    }

    private void Dress()
    {
        var (first, last) = (_tops.MinBy(top => top.From.X).From, _tops.MaxBy(top => top.To.X).To);
        foreach (var (left, right) in new[] { (first + Vector3.Left * Overrun, first), (last, last + Vector3.Right * Overrun) })
        {
            Surface = Theme.Ground;
            DressGround(left, right, SolidDepth);
            _tops.Add((left, right));
        }

        Theme.Staged().Light(Root);
        HoldUpOverhangs();
        DressSeams();
        Theme.Dress(Root, new Stretch(first.X - Overrun, last.X + Overrun, LowestGround)
        {
            Seed = Stage.Level.Number * 31 + _tops.Count,
            Summit = x => HeightAt(x, _tops, pick: 1),
            IsNative = IsNative,
            Landmarks = _landmarks,
            Bare = _bare,
        });

        bool IsNative(float x)
        {
            for (var i = 0; i < _blocks.Count; i++)
            {
                var block = _blocks[i];
                if (block.Kind == Theme.Ground && block.Thickness > 3 && x >= block.Left.X && x <= block.Right.X)
                {
                    return true;
                }
            }

            return false;
        }

        float? LowestGround(float x)
        {
            for (var i = 0; i < _pits.Count; i++)
            {
                if (x > _pits[i].From && x < _pits[i].To)
                {
                    return null;
                }
            }

            return HeightAt(x, _tops, pick: -1);
        }
    }
}
