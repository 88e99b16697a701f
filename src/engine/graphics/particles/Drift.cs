namespace Engine.Graphics;

/// <summary>
/// Snow or motes that fill the air ahead of the camera, wherever it goes. It keeps no state and does nothing until drawn.
/// </summary>
public sealed class Drift : Component, ISpeckSource
{
    /// <summary>Metres that each wanders from its course.</summary>
    private const float Wander = 0.5f;

    private static readonly Dice Scatter = new(0);

    public int Count { get; set; } = 200;

    /// <summary>The size of the box that is filled. A speck that leaves on one side comes back on the other.</summary>
    public Vector3 Area { get; set; } = new(34, 22, 26);

    public Vector3 Velocity { get; set; } = new(0.3f, -1, 0);

    public Spread Size { get; set; } = (0.06f, 0.14f);

    public Colour[] Colours { get; set; } = [Colour.White];

    public SpeckShape Shape { get; set; } = SpeckShape.Disc;

    /// <summary>0 paints over what is behind; 1 adds light, and twinkles.</summary>
    public float Glow { get; set; }

    public void AddSpecks(List<Speck> specks, in Matrix4x4 eye)
    {
        var centre = Vector3.Transform(new Vector3(0, 0, Area.Z / 2 + 3), eye);
        Scatter.Seed(Count);
        for (var i = 0; i < Count; i++)
        {
            var pace = Scatter.Range(0.6f, 1.3f);
            var phase = Scatter.Next() * MathF.Tau + Clock.Time * pace;
            var sway = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 0.7f) / 2, 0) * Wander;
            var place = new Vector3(Scatter.Next(), Scatter.Next(), Scatter.Next()) + (Velocity * pace * Clock.Time + sway - centre) / Area;
            place -= Vector3.Round(place);

            var nearestSide = 0.5f - MathF.Max(MathF.Abs(place.X), MathF.Max(MathF.Abs(place.Y), MathF.Abs(place.Z)));
            var alpha = MathF.Min(nearestSide * 12, 1) * (1 - Glow * (0.4f + 0.4f * MathF.Sin(phase * 1.9f)));
            var colour = Scatter.Pick(Colours);
            specks.Add(new Speck(centre + place * Area, Size.Draw(Scatter), phase * 30, colour.WithAlpha(colour.A * alpha), Shape, Glow));
        }
    }

    protected override void OnEnable() => Host.System<GraphicsSystem>().SpeckSources.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().SpeckSources.Remove(this);
}
