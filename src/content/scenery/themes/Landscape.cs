namespace Vexley.Content;

/// <summary>A stretch as a theme sees it while dressing it: its shelves, the lie of the land round them, and ways to fill both.</summary>
internal sealed class Landscape
{
    /// <summary>The bank runs from the back of the lane to this depth, a step below it.</summary>
    public const float BankDepth = 7;

    private const float BankStep = 0.2f;

    /// <summary>How far the scenery runs on past each end of the level.</summary>
    private const int Margin = 70;

    private readonly Stretch _stretch;
    private readonly float[] _low;
    private readonly float[] _high;
    private readonly Dictionary<string, int> _lastPlaced = [];

    public Landscape(SceneObject parent, Stretch stretch)
    {
        _stretch = stretch;
        Root = parent.AddChild("Dressing");
        Dice = new Dice(stretch.Seed);
        Shelves = FindShelves(stretch);
        if (Shelves.Count == 0)
        {
            throw new ContentException($"{parent.Path}: no ground to dress between {stretch.From} and {stretch.To}");
        }

        // By plain loops, as in Over: queries over floats would be compiled afresh when the first level loads.
        var (ground, summits) = (new float[(int)(To - From) + 1], new float[(int)(To - From) + 1]);
        for (var i = 0; i < ground.Length; i++)
        {
            var height = ground[i] = NearestShelf(From + i).HeightAt(From + i);
            summits[i] = MathF.Max(height, Within(From + i) ? stretch.Summit?.Invoke(From + i) ?? height : height);
        }

        _low = Over(Over(ground, 7, Lowest), 6, Mean);
        _high = Over(Over(summits, 12, Highest), 8, Mean);
    }

    public SceneObject Root { get; }

    public Dice Dice { get; }

    public IReadOnlyList<Shelf> Shelves { get; }

    public float From => _stretch.From - Margin;

    public float To => _stretch.To + Margin;

    /// <summary>A smooth line that stays under the lane.</summary>
    public float Low(float x) => Sample(_low, x);

    /// <summary>A smooth line that stays over the lane.</summary>
    public float High(float x) => Sample(_high, x);

    /// <summary>Rolling land behind the bank, which climbs by <paramref name="rise"/> metres towards the back.</summary>
    public float Land(float x, float z, float rise)
    {
        var back = Maths.Fraction(BankDepth + 3, 48, z);
        var hills = Noise.At(new Vector3(x / 17, 0, z / 11), _stretch.Seed) * (0.5f + 3.2f * back);
        return float.Lerp(Low(x), (Low(x) + High(x)) / 2, back) - 1.1f + rise * back + hills;
    }

    /// <summary>Places from one end of the scenery to the other, between two distances apart.</summary>
    public IEnumerable<float> Every(float least, float most)
    {
        for (var x = From + Dice.Range(0, most); x < To; x += Dice.Range(least, most))
        {
            yield return x;
        }
    }

    /// <summary>Draws a few from a list, and takes the one that has gone longest without being placed.</summary>
    public Prop Pick(IReadOnlyList<Prop> props) =>
        Enumerable.Range(0, 1 + props.Count / 3).Select(_ => Dice.Pick(props)).MinBy(prop => _lastPlaced.GetValueOrDefault(prop.Name))!;

    /// <summary>Stands a prop somewhere, turned a little. Only what is near the lane casts shadows.</summary>
    public SceneObject Put(Prop prop, float x, float y, float z, float scale = 1, float turn = 20)
    {
        _lastPlaced[prop.Name] = Root.Transform.ChildCount;
        return Root.AddProp(prop, new Vector3(x, y, z), Dice.Range(-turn, turn), scale, castsShadows: z is > 0 and < BankDepth);
    }

    /// <summary>Whether something tall here would hide a landmark, stand in one, or crowd a length that is to be left bare.</summary>
    public bool IsTaken(float x, float z, float halfWidth = 1) =>
        (z < BankDepth && _stretch.Bare.Any(bare => x + halfWidth > bare.From && x - halfWidth < bare.To))
        || _stretch.Landmarks.Any(mark =>
            z < mark.Prop.Depth + 12 && MathF.Abs(x - mark.X) < mark.Prop.Mesh.Bounds.HalfSize.X + halfWidth + 1.5f);

    /// <summary>Backs every shelf with a bank for props to stand on. Pits run through it, so that they read as pits.</summary>
    public void AddBanks(GroundKind kind, float brightness, float depth = BankDepth)
    {
        foreach (var shelf in Shelves.Where(shelf => shelf.Length >= 2))
        {
            var foot = MathF.Min(Low(shelf.From), Low(shelf.To)) - 14;
            var box = new Bounds(new Vector3(shelf.From + 0.1f, foot, 1.45f), new Vector3(shelf.To - 0.1f, shelf.Left - BankStep, depth));
            Root.AddBank(kind, box, shelf.Right - shelf.Left, brightness);
        }
    }

    /// <summary>The top of the bank under something of this half width, or null where it would overhang or is not wanted.</summary>
    public float? Bank(float x, float z, float halfWidth)
    {
        var shelf = NearestShelf(x);
        var tooSteep = MathF.Abs(shelf.Right - shelf.Left) / shelf.Length * halfWidth > 0.75f;
        return shelf.Length < 2 || tooSteep || x - halfWidth < shelf.From || x + halfWidth > shelf.To || IsTaken(x, z, halfWidth)
            ? null
            : MathF.Min(shelf.HeightAt(x - halfWidth * 0.6f), shelf.HeightAt(x + halfWidth * 0.6f)) - BankStep;
    }

    /// <summary>Stands props side by side along the bank, a gap apart.</summary>
    public void Line(IReadOnlyList<Prop> props, Spread gap, Spread depth, Spread scale, float turn = 20)
    {
        Model(props);
        for (var x = From; x < To;)
        {
            var (prop, size, z) = (Pick(props), scale.Draw(Dice), depth.Draw(Dice));
            var half = prop.Mesh.Bounds.HalfSize.X * size;
            if (Bank(x + half, z, half * 0.8f) is { } y)
            {
                Put(prop, x + half, y, z, size, turn);
                x += 2 * half + gap.Draw(Dice);
            }
            else
            {
                x += 1;
            }
        }
    }

    /// <summary>Scatters props over the land behind the bank.</summary>
    public void Scatter(IReadOnlyList<Prop> props, Spread gap, Spread depth, Spread scale, Func<float, float, float> land)
    {
        Model(props);
        foreach (var x in Every(gap.Min, gap.Max))
        {
            var z = depth.Draw(Dice);
            if (!IsTaken(x, z))
            {
                Put(Pick(props), x, land(x, z) - 0.15f, z, scale.Draw(Dice));
            }
        }
    }

    /// <summary>Models side by side, on spare cores, whichever of these props nothing has modelled yet.</summary>
    private static void Model(IEnumerable<Prop> props) => Parallel.ForEach(props.DistinctBy(prop => prop.Name), prop => _ = prop.Mesh);

    /// <summary>Places low in front of the lane, where nothing that the player needs to see lies behind them.</summary>
    public IEnumerable<Vector3> Foreground(float least, float most) =>
        from x in Every(least, most)
        let shelf = NearestShelf(x)
        where x > shelf.From + 2.5f && x < shelf.To - 2.5f && !IsPit(x - 5) && !IsPit(x + 5)
        let lowest = Enumerable.Range(-7, 15).Min(offset => NearestShelf(x + offset).HeightAt(x + offset))
        select new Vector3(x, lowest - Dice.Range(0.95f, 1.35f), Dice.Range(-4.4f, -3.7f));

    /// <summary>Places on the face of the ground, well under the lane, for knolls that jut out towards the camera.</summary>
    public IEnumerable<Vector3> Outcrops(float least, float most) =>
        from x in Every(least, most)
        let shelf = NearestShelf(x)
        where x > shelf.From + 2 && x < shelf.To - 2 && _stretch.IsNative(x - 1) && _stretch.IsNative(x + 1)
        select new Vector3(x, MathF.Min(shelf.HeightAt(x - 1), shelf.HeightAt(x + 1)) - Dice.Range(1.9f, 2.6f), -2);

    /// <summary>Adds a wall that closes the view, from well under the lane to well over it.</summary>
    public void AddBackWall(float z, Func<Shape, Shape> finish)
    {
        const int Step = 6;
        var wall = Shape.Patch(4, (int)((To - From) / Step), (row, column) =>
        {
            var x = From + column * Step;
            return new Vertex(new Vector3(x, float.Lerp(Low(x) - 30, High(x) + 40, row / 4f), z), Vector3.Back, Colour.White);
        });
        foreach (var piece in finish(wall).Lengths(24))
        {
            Root.AddScenery(piece, default, castsShadows: false);
        }
    }

    /// <summary>Adds a sheet of land, or of roof when <paramref name="overhead"/>, that curls away at its near and far edges.</summary>
    /// <param name="edgeRgb">The colour of the near edge.</param>
    public void AddSheet(
        Func<float, float, float> height, float[] depths, float step, Func<Shape, Shape> finish, bool overhead = false,
            int edgeRgb = 0x372F7F)
    {
        // By a plain loop, as in Over: a query over these pairs would be compiled afresh when the first level loads.
        var rows = new (float Z, float Drop)[depths.Length + 3];
        (rows[0], rows[1], rows[^1]) = ((depths[0] - 2, 30), (depths[0] - 0.4f, 1), (depths[^1], 30));
        for (var i = 0; i < depths.Length; i++)
        {
            rows[i + 2] = (depths[i], 0);
        }

        var (from, to) = (From, To);
        Root.AddChild(overhead ? "Roof" : "Land").Add<GroundPieces>(pieces => pieces.Begin(Model, castsShadows: false));

        // On a spare core: the height and the finish read only what the landscape was made with.
        IEnumerable<Shape> Model()
        {
            var sheet = Shape.Patch(rows.Length - 1, (int)((to - from) / step), (row, column) =>
            {
                var (x, (z, drop)) = (from + column * step, rows[row]);
                var y = height(x, MathF.Max(z, depths[0])) + (overhead ? drop : -drop);
                return new Vertex(new Vector3(x, y, z), Vector3.Up, Colour.White);
            }).Smoothed();

            // The near edge is the far wall of every pit, and must look like a drop.
            sheet = finish(overhead ? sheet.InsideOut() : sheet)
                .Painted(v => v.Position.Z < depths[0] ? Colour.Hex(edgeRgb) : v.Colour);
            var edge = depths[0] - 0.4f;
            var wall = sheet.Where(middle => middle.Z < edge).Patterned(Pattern.Rock, 1.5f);
            return (wall + sheet.Where(middle => middle.Z >= edge)).Lengths(24);
        }
    }

    /// <summary>Adds a far row of shapes that keeps most of the way level with the camera.</summary>
    /// <param name="make">A length of it, from x = 0 to <paramref name="length"/>, with eye level at y = 0.</param>
    public void AddFarRow(string name, float z, float length, Func<int, Shape> make)
    {
        var row = Root.AddChild(name);
        row.Add<FarAway>(far => (far.Share, far.Anchor) = (Vector3.Up * 0.85f, new Vector3(0, (_low.Min() + _high.Max()) / 2, 0)));
        for (var (x, i) = (From - z, 0); x < To + z; x += length, i++)
        {
            var variant = i % 3;
            row.AddModel(Models.Shared($"{name} {variant}", () => make(variant)), new Vector3(x, 0, z), Scenery.Material)
                .Require<MeshRenderer>().CastsShadows = false;
        }
    }

    /// <summary>Stands the stretch's landmarks on the bank, or on the land when they are further back.</summary>
    public void AddLandmarks(Func<float, float, float> land)
    {
        foreach (var (x, prop) in _stretch.Landmarks)
        {
            var lane = NearestShelf(x).HeightAt(x) - BankStep;
            Put(prop, x, prop.Depth < 14 ? lane : land(x, prop.Depth), prop.Depth, turn: 0);
        }
    }

    private static List<Shelf> FindShelves(Stretch stretch)
    {
        const float step = 0.25f;
        List<Shelf> shelves = [];
        var slope = (float?)null;
        for (var x = stretch.From; x < stretch.To; x += step)
        {
            if (stretch.Ground(x + step / 2) is not { } height)
            {
                continue;
            }

            var rise = shelves is [.., var last] && last.To > x - step / 2 ? height - last.Right : float.MaxValue;
            if (MathF.Abs(rise) < step * 1.2f && MathF.Abs(rise - (slope ?? rise)) < 0.01f)
            {
                shelves[^1] = shelves[^1] with { To = x + step, Right = height };
                slope = rise;
            }
            else
            {
                shelves.Add(new Shelf(x, x + step, height, height));
                slope = null;
            }
        }

        // The camera sees past the ends of the level.
        if (shelves is [var first, ..])
        {
            shelves.Insert(0, new Shelf(first.From - 24, first.From, first.Left, first.Left));
            shelves.Add(new Shelf(shelves[^1].To, shelves[^1].To + 24, shelves[^1].Right, shelves[^1].Right));
        }

        return shelves;
    }

    private static float[] Over(float[] values, int reach, Combine combine)
    {
        var combined = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            combined[i] = combine(values.AsSpan(Math.Max(i - reach, 0)..Math.Min(i + reach + 1, values.Length)));
        }

        return combined;
    }

    // As the queries of the same names would give them, a NaN included.
    private static float Lowest(ReadOnlySpan<float> window)
    {
        var lowest = window[0];
        for (var i = 1; i < window.Length && !float.IsNaN(lowest); i++)
        {
            lowest = window[i] < lowest || float.IsNaN(window[i]) ? window[i] : lowest;
        }

        return lowest;
    }

    private static float Highest(ReadOnlySpan<float> window)
    {
        var highest = window[0];
        for (var i = 1; i < window.Length; i++)
        {
            highest = window[i] > highest || float.IsNaN(highest) ? window[i] : highest;
        }

        return highest;
    }

    private static float Mean(ReadOnlySpan<float> window)
    {
        var sum = 0d;
        foreach (var value in window)
        {
            sum += value;
        }

        return (float)(sum / window.Length);
    }

    private delegate float Combine(ReadOnlySpan<float> window);

    private bool IsPit(float x) => Within(x) && _stretch.Ground(x) is null;

    private bool Within(float x) => x >= _stretch.From && x <= _stretch.To;

    private Shelf NearestShelf(float x)
    {
        var (first, last) = (0, Shelves.Count - 1);
        while (first < last)
        {
            var middle = (first + last) / 2;
            (first, last) = x < (Shelves[middle].To + Shelves[middle + 1].From) / 2 ? (first, middle) : (middle + 1, last);
        }

        return Shelves[first];
    }

    private float Sample(float[] line, float x)
    {
        var at = Maths.Clamp(x - From, 0, line.Length - 1.001f);
        return float.Lerp(line[(int)at], line[(int)at + 1], at % 1);
    }
}
