/*
 * Supplies the scenery and heroes for small menu scenes, with the shapes put together in code from
 * coloured primitives. Theatre combines firs, gifts and a pair of curtains into one mesh, and
 * passes it to Models.Shared under a fixed name. Stand makes the place and DressedVexley puts the
 * hero on it, so Stand is called first.
 */
namespace Vexley.Content;

/// <summary>Models that the menus' little scenes share.</summary>
internal static class MenuModels
{
    public const int Brass = 0xE0A93E;

    /// <summary>
    /// Gift picks from these by index, so changing the order recolours the gifts on the stage.
    /// </summary>
    public static int[] FairColours { get; } = [0xFF7A4A, 0x2FB8B0, 0xF07FA8, 0xFFC24A, 0xA98BF0];

    /// <summary>A stage with its front edge towards -z, wide enough for the widest screen.</summary>
    public static Mesh Theatre => Models.Shared("Theatre", () => Shape.Of(
        Shape.Repeat(26, i =>
            Shape.RoundedBox(0.71f, 0.3f, 7, 0.03f).At((i - 12.5f) * 0.7f, -0.15f, 0).Painted(i % 2 == 0 ? 0xC5854A : 0xB5743F)),
        Shape.Quad(20, 8).At(0, 3, 3.2f).Graded(0x7A4AA8, 0x1E1748).Glowing(0.7f),
        Shape.Repeat(40, i => Shape.Extrude(Outlines.Star(0.06f + i % 3 * 0.03f, 0.03f + i % 3 * 0.012f), 0.02f)
            .At(i * 0.37f - 7.2f, 1.9f + i * 7 % 11 * 0.24f, 3.1f).Painted(0xFFE9A8).Glowing()),
        Shape.Repeat(7, i =>
            Shape.Dome(1).Scaled(2.2f, 0.7f + i % 3 * 0.25f, 0.3f).At(i * 2.5f - 7.5f, 0, 2.8f - i % 2 * 0.2f).Painted(0xD9CFF5)),
        Shape.Repeat(9, i => Fir(1 + i % 3 * 0.2f).At(i * 1.55f - 6.4f, 0, 2.1f)),
        Curtain().At(4.5f, 0, 0.6f).Paired(),
        Shape.Repeat(17, i => Shape.Ellipsoid(0.5f, 0.42f, 0.14f).At((i - 8) * 0.8f, 3.85f, 0.2f).Graded(0xDC3545, 0x8E1E3C)),
        Gift(0.55f, 1).Turned(0, 20, 0).At(-2.9f, 0, 0.5f),
        Gift(0.36f, 2).Turned(0, -15, 0).At(-2.85f, 0.55f, 0.5f),
        Gift(0.34f, 0).Turned(0, 40, 0).At(-2.55f, 0, -0.6f),
        Gift(0.42f, 4).Turned(0, -25, 0).At(-0.5f, 0, 1)));

    /// <summary>A place for a model, turned by some degrees about the up axis.</summary>
    public static SceneObject Stand(SceneObject parent, string name, Vector3 place, float turn, float scale = 1)
    {
        var stand = parent.AddChild(name);
        stand.Transform.SetLocal(place, Quaternion.FromDegrees(0, turn, 0), new Vector3(scale));
        return stand;
    }

    /// <summary>The hero in whatever he has earned.</summary>
    public static VexleyModel DressedVexley(SceneObject parent)
    {
        // Reads the session once, as the model is built; a garment earned later does not appear on
        // this model.
        var (model, session) = (VexleyModel.Build(parent), Statics.SessionData);
        model.Hat.SetActive(session.HasHat);
        model.Boots.SetActive(session.HasBoots);
        model.Jacket.SetActive(session.HasJacket);
        // The hair gives way to the hat, so exactly one of the two is active.
        Array.ForEach(model.HairBones, hair => hair.SetActive(!session.HasHat));
        return model;
    }

    /// <summary>
    /// Built at unit size with its base at y = 0 and the lid's top at 1, then scaled, so size is
    /// also the height to the lid. That is why Theatre sets a second gift at y = 0.55 on one of
    /// size 0.55. The colour index wraps, 5 giving the first colour again, but must not be
    /// negative.
    /// </summary>
    public static Shape Gift(float size, int colour) => Shape.Of(
        Shape.RoundedBox(1, 0.8f, 1, 0.06f).At(0, 0.4f, 0).Painted(FairColours[colour % FairColours.Length]),
        Shape.RoundedBox(1.1f, 0.24f, 1.1f, 0.05f).At(0, 0.88f, 0)
            .Painted(Colour.Hex(FairColours[colour % FairColours.Length]).Shaded(1.12f)),
        Shape.Box(0.2f, 1.02f, 1.12f).At(0, 0.51f, 0).Ring(4).Painted(0xFFF0C8),
        Shape.Torus(0.17f, 0.06f, 8, 5).Turned(90, 0, 0).At(0.2f, 1.14f, 0).Paired().Painted(0xFFF0C8)).Scaled(size);

    /// <summary>
    /// Three tiers, each narrower and 0.22 higher than the last. The white cone is a little wider
    /// than the green one where it starts, 0.17 against about 0.15, so it shows as a cap. The tip
    /// comes to about 1 before scaling, so height is close to the real height.
    /// </summary>
    public static Shape Fir(float height, int sides = 8) => (Shape.Cylinder(0.06f, 0.2f, 5).Painted(0x6B4030) + Shape.Repeat(3, tier =>
        Shape.Cone(0.34f - tier * 0.08f, 0.42f, sides).At(0, 0.14f + tier * 0.22f, 0).Graded(0x1F5A58, 0x3F8F78)
        + Shape.Cone(0.17f - tier * 0.035f, 0.2f, sides).At(0, 0.375f + tier * 0.22f, 0).Painted(0xF4F0FF))).Scaled(height);

    private static Shape Curtain() => Shape.Surface(8, 36, (u, v) =>
    {
        // Zero at u = 0.25, where the curtain is drawn in as if tied, and growing above and below.
        // At the top it is about 0.71, which puts the inner edge at x = -1.14, while the outer
        // edge stays at 3. The sine makes eight folds across the width.
        var gathered = 1.1f * MathF.Pow(MathF.Abs(u - 0.25f), 1.5f);
        return new Vector3(float.Lerp(-gathered * 1.6f, 3, v), u * 4.4f, MathF.Sin(v * MathF.PI * 16) * 0.12f);
    }).Graded(0xDC3545, 0x8E1E3C);
}
