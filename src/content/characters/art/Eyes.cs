namespace Vexley.Content;

/// <summary>Big round eyes with lids, on the bones "Eye" and "Lid". <see cref="Faces"/> poses them.</summary>
public static class Eyes
{
    public const int Ink = 0x24142E;

    /// <summary>Degrees above straight ahead at which an open lid ends.</summary>
    private const float LidOpening = 58;

    public static Rig WithEyes(this Rig rig, string head, Vector3 right) => rig.Pair("Eye", head, right).Pair("Lid", head, right);

    /// <param name="irisDegrees">How much of the ball the iris covers, from its middle to its edge.</param>
    /// <param name="splay">Degrees that each eye looks outwards, so that it still shows in profile.</param>
    public static Figure WithEyes(this Figure figure, float radius, int iris, int lid, float irisDegrees = 38, float splay = 0)
    {
        var centre = figure.Rig["EyeR"];
        var dark = Colour.Hex(iris).Shaded(0.6f);
        var ball = Shape.Sphere(radius, 12).Painted(0xFFFBF2).Glowing(0.45f).Turned(90, 0, 0)
            + Spot(radius * 1.012f, irisDegrees, 14).Graded(Colour.Hex(iris), dark).Glowing(0.6f)
            + Spot(radius * 1.03f, irisDegrees * 0.62f, 12).Painted(Ink);
        var glint = Spot(radius * 1.05f, irisDegrees * 0.24f, 8).Glowing().Turned(-irisDegrees * 0.4f, -irisDegrees * 0.32f, 0);
        var shell = Shape.Lathe(Outlines.Arc(Vector2.Zero, radius * 1.09f, 9, 90, 4), 12, 180).Painted(lid)
            + Shape.Lathe([new(radius * 0.9f, 0), .. Outlines.Arc(Vector2.Zero, radius * 1.09f, 0, 9, 1)], 12).Painted(Ink);

        // The glints stay on the same side in both eyes, as they would under one lamp.
        return figure
            .OnBoth("Eye", ball.Turned(0, splay, 0).At(centre))
            .On("EyeR", glint.Turned(0, splay, 0).At(centre))
            .On("EyeL", glint.Turned(0, -splay, 0).At(figure.Rig["EyeL"]))
            .OnBoth("Lid", shell.Turned(-LidOpening, splay * 2, 0).At(centre));
    }

    /// <summary>A drawn line on a face. Its normals all point forward, so that the outline adds nothing to its width.</summary>
    public static Shape Line(IReadOnlyList<Vector3> path, float radius) =>
        Shape.Sweep(path, radius, 4).Changed(vertex => vertex with { Normal = Vector3.Forward, Colour = Colour.Hex(Ink) });

    /// <summary>A round patch of a ball's surface, facing forward. Having no back, it gets no outline of its own.</summary>
    public static Shape Spot(float radius, float degrees, int sides) =>
        Shape.Lathe(Outlines.Arc(Vector2.Zero, radius, 90 - degrees, 90, degrees > 25 ? 3 : 2), sides, 180).Turned(90, 0, 0);
}
