namespace Vexley.Content;

/// <summary>The land along a track: the three lanes, the banks and hills beside them, and whatever stands there.</summary>
/// <param name="hills">Metres to which the land rises at its far edges.</param>
public sealed class Valley(Track track, float hills, int seed)
{
    /// <summary>From the middle of the track to the far edge of the land. No bend may be tighter than this.</summary>
    private const float Extent = 52;
    private const float ShadowReach = 11;
    private const float Groove = 0.09f;

    private static readonly float[] HalfSection =
    [
        0.75f, Track.LaneSize / 2 - 2 * Groove, Track.LaneSize / 2, Track.LaneSize / 2 + 2 * Groove, Track.LaneSize,
        Track.HalfWidth - 0.5f, Track.HalfWidth, Track.HalfWidth + 0.5f, Track.HalfWidth + 1.3f, 7.5f, 10, 14, 19, 25, 33, 42, Extent,
    ];

    private readonly Dice _dice = new(seed);
    private readonly List<(Vector2 Centre, float Radius)> _plots = [];

    /// <summary>Metres above the track's floor.</summary>
    public float HeightAt(float along, float right)
    {
        var outside = MathF.Abs(right) - Track.HalfWidth;
        if (outside <= 0)
        {
            return 0;
        }

        var place = new Vector3(right, 0, along);
        var bank = Maths.Smooth(outside / 1.3f) * (0.55f + 0.25f * Noise.At(place / 4, seed));
        var slope = Maths.Smooth((outside - 3) / (Extent - Track.HalfWidth - 3));
        return bank + hills * slope * (1 + 0.6f * Noise.At(place / 45, seed))
            + MathF.Sqrt(slope) * hills * 0.1f * Noise.At(place / 12, seed);
    }

    /// <summary>Lays the land. The colours of the lanes and of the ground beside them may change along the way.</summary>
    public void Lay(Func<float, (Colour Lane, Colour Line, Colour Ground)> paintAt, Material? material = null)
    {
        float[] offsets = [.. HalfSection.Select(offset => -offset).Reverse(), .. HalfSection];
        foreach (var start in track.Chunks)
        {
            var land = track.Sheet(start, offsets, HeightAt, (along, right, _) =>
            {
                var (lane, line, ground) = paintAt(along);
                var side = MathF.Abs(right);
                var colour = side > Track.HalfWidth ? ground : side is Track.LaneSize / 2 or Track.HalfWidth ? line : lane;

                // Long streaks, which rush past and give a sense of speed.
                return colour.Shaded(0.97f + 0.06f * Noise.At(new Vector3(right * 0.9f, 0, along / 5), seed));
            });
            var renderer = track.Root.AddChild("Land").Show(land.ToMesh("Land"), material);
            (renderer.IsStatic, renderer.CastsShadows) = (true, false);
        }
    }

    /// <summary>Strews both sides of a stretch with props, about one every few metres, in a band measured from the middle.</summary>
    public void Scatter(Spread stretch, float every, Spread band, Spread size, params Prop[] kinds)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var along = stretch.Min + _dice.Range(0, every); along < stretch.Max; along += every * _dice.Range(0.5f, 1.5f))
            {
                Stand(_dice.Pick(kinds), along, side * band.Draw(_dice), _dice.Range(-40f, 40f), size.Draw(_dice));
            }
        }
    }

    /// <summary>Lines one side of a stretch with props at even steps, each facing the track.</summary>
    public void Line(Spread stretch, float every, float right, params Prop[] kinds)
    {
        for (var along = stretch.Min; along < stretch.Max; along += every)
        {
            Stand(_dice.Pick(kinds), along, right, 90 * MathF.Sign(right));
        }
    }

    /// <summary>Stands a prop on the land. Unturned, it faces whoever is coming.</summary>
    public void Stand(Prop prop, float along, float right = 0, float turn = 0, float size = 1)
    {
        var isTaken = _plots.Exists(plot => Vector2.Distance(plot.Centre, new Vector2(right, along)) < plot.Radius);
        if (along > track.Length || isTaken)
        {
            return;
        }

        var foot = track.At(along, right, right == 0 ? 0 : HeightAt(along, right) - 0.15f * size);
        track.Root.AddProp(prop, foot, track.Heading(along).ToDegrees().Y + turn, size, castsShadows: MathF.Abs(right) < ShadowReach);
    }

    /// <summary>Stands a big prop, and keeps later ones off its plot.</summary>
    public void Landmark(Prop prop, float along, float right, float size = 1)
    {
        Stand(prop, along, right, 35 * MathF.Sign(right), size);
        Reserve(along, right, 8 * size);
    }

    public void Reserve(float along, float right, float radius) => _plots.Add((new Vector2(right, along), radius));
}
