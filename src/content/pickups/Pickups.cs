namespace Vexley.Content;

/// <summary>Presents and jigsaw pieces.</summary>
public static class Pickups
{
    /// <summary>A pickup is shown larger than life, to be seen from across the picture.</summary>
    private const float Enlargement = 1.22f;

    private static readonly Material Ghost = new("Ghost", "ghost") { Blend = Blend.Alpha, Colour = Colour.Hex(0xCFE8FF, 0.55f) };

    private static readonly Vector2[] PieceOutline =
    [
        .. new[] { (Turn: 0, Out: -1), (Turn: 90, Out: 1), (Turn: 180, Out: 1), (Turn: 270, Out: -1) }.SelectMany(side =>
            Outlines.Arc(new Vector2(0, 0.11f), 0.14f, 232, -52, 7)
                .Select(knob => new Vector2(knob.X, -0.36f - side.Out * knob.Y))
                .Prepend(new Vector2(-0.36f, -0.36f))
                .Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(side.Turn * Maths.DegreesToRadians)))),
    ];

    /// <summary>A metre across, with two knobs and two hollows.</summary>
    public static Shape PieceShape => Shape.Extrude(PieceOutline, depth: 0.18f, bevel: 0.025f).Graded(0x1C8CF8, 0x58D8FF).Glowing(0.55f);

    /// <summary>For a layout that appends each copy's index to its name before it wakes.</summary>
    public static Template PresentTemplate { get; } = new(() => Unnumbered(AddPresent(null, 0, Vector3.Zero)));

    /// <inheritdoc cref="PresentTemplate"/>
    public static Template PieceTemplate { get; } = new(() => Unnumbered(AddPiece(null, 0, Vector3.Zero)));

    public static CollectablePreset AddPresent(this SceneObject? parent, int index, Vector3 position)
    {
        // Seven and fifteen share no factor, so neighbours always differ and a level shows every wrapping.
        var wrapping = Wrappings.All[index * 7 % Wrappings.All.Count];
        return parent.AddPickup<CollectablePreset>($"Gift_{index}", position, wrapping.mesh!, (present, look) =>
        {
            (present.type, present.visualSettings, present._meshFilter) = (wrapping.presentType, Wrappings.All, look);
            (present.ghostMaterial, present.sound) = (Ghost, Sfx.Presents[index % Sfx.Presents.Length]);
        });
    }

    public static CollectablePuzzle AddPiece(this SceneObject? parent, int number, Vector3 position) =>
        parent.AddPickup<CollectablePuzzle>($"Piece_{number}", position, Models.Shared("Piece", FramedPiece), (piece, look) =>
        {
            (piece.ghostMaterial, piece.sound) = (Ghost, Sfx.PuzzlePiece);
            var rays = piece.Object.AddModel(
                Models.Shared("Piece Rays", () => Checkpoints.Rays(1.35f, 0xC8902C)), Vector3.Forward * 0.6f, Scenery.Beam);
            piece.renderers = [look, rays.Require<MeshRenderer>()];
        });

    /// <summary>With a gilt edge, so that it shows against blue rock and blue sky.</summary>
    private static Shape FramedPiece() =>
        (PieceShape.Scaled(1, 1, 1.6f)
            + Shape.Extrude(Outlines.Inset(Outlines.Anticlockwise(PieceOutline), -0.055f), 0.1f).Painted(0xFFE070).Glowing())
        .Turned(0, 0, 15);

    private static SceneObject Unnumbered(Collectable pickup)
    {
        pickup.Object.Name = pickup.Name.TrimEnd('0');
        return pickup.Object;
    }

    private static T AddPickup<T>(this SceneObject? parent, string name, Vector3 position, Mesh mesh, Action<T, MeshRenderer> configure)
        where T : Collectable, new()
    {
        var root = new SceneObject(name, parent) { Layer = Layers.Interactable };
        root.Transform.LocalPosition = position;
        var look = root.AddChild("Look").Add<Bobbing>().Object.Show(mesh, Models.Outlined);
        look.Transform.LocalScale = new Vector3(Enlargement);
        root.AddConfetti(Vector3.Zero, count: 22);
        return root.Add<T>(pickup =>
        {
            (pickup.spin, pickup.renderers) = (look.Transform, [look]);
            configure(pickup, look);
        });
    }
}
