namespace Vexley.Content;

/// <summary>
/// A dark house waiting for its presents.
/// Golden stars show the lane to throw from until it has had its share, and the first present lights it up.
/// </summary>
public sealed class DeliveryHouse : Component
{
    /// <summary>Metres of lane beside the house in which a flying present is caught.</summary>
    public const float CatchLength = 9;

    /// <summary>More than this come back to the sleigh, so that a full stock lasts most of the way through town.</summary>
    public const int Share = 4;

    /// <summary>Metres beyond which the flat stars are too thin to be made out, and are not drawn.</summary>
    private const float MatSeenFrom = 70;

    private const float Setback = Track.HalfWidth + 3.1f;
    private const float Width = 5.4f;
    private const float Depth = 4.6f;
    private const float WallHeight = 3.6f;
    private const float RoofHeight = 2.7f;

    private static readonly (int Wall, int Roof)[] Paints =
        [(0xC8604C, 0x4A3560), (0xE8C890, 0x8A3040), (0x5A9AA8, 0x5A3A30), (0xB07AB8, 0x30486A)];

    internal SceneObject Lights = null!;
    internal SceneObject Wish = null!;
    internal ParticleSystem Cheer = null!;
    internal Collider Catcher = null!;

    private int _received;

    /// <summary>-1 on the left of the track and 1 on the right.</summary>
    public int Side { get; internal set; }

    /// <summary>Metres along the track.</summary>
    public float Along { get; internal set; }

    public bool IsWaiting => _received < Share;

    public static void Add(Track track, float along, int side, int look)
    {
        var plot = track.Add("House", along, side * Setback);
        var body = plot.AddChild("Body");

        // Turned a little up the street, to be seen by whoever is coming.
        body.Transform.LocalAngles = new Vector3(0, side * 68, 0);
        var paint = Paints[look % Paints.Length];
        body.Show(Models.Shared($"Delivery House {paint}", () => Building(paint.Wall, paint.Roof)));
        var lights = body.AddModel(Models.Shared("Delivery House Lights", () => Panes(0.06f).Painted(0xFFC95C).Glowing() + FairyLights()));
        lights.AddChild("Glow", new Vector3(0, 2.2f, -Depth / 2 - 1.2f)).Add<Light>(lamp =>
            (lamp.Range, lamp.Intensity, lamp.Halo) = (9, 0.9f, 2.5f));
        lights.SetActive(false);

        var toLane = -side * (Setback - Track.LaneSize);
        var wish = plot.AddModel(Models.Shared("Delivery Mat", Mat));
        wish.Transform.SetPose(track.At(along, side * Track.LaneSize, 0.05f), Quaternion.Facing(track.At(along + 3) - track.At(along - 3)));
        wish.Add<AutoMaterialCount>(detail => detail.materials = [new(Models.Plain, MatSeenFrom)]);

        // A present flies to the trigger's origin, which is the round window under the gable.
        var window = plot.AddChild("Window", new Vector3(-side * 1.4f, 4.2f, -0.6f));
        (window.Layer, window.Tag) = (Layers.Interactable, Tags.House);
        var catcher = window.Add<BoxCollider>(box =>
            (box.IsTrigger, box.Size, box.Centre) =
                (true, new Vector3(Track.LaneSize + 1, 12, CatchLength), new Vector3(toLane + side * 1.9f, -1, 0)));
        window.Add<ReferenceHolder>(holder => holder.References = [plot]);

        plot.Add<House>(house =>
            (house._body, house._duration, house._pingPongCount, house._scale, house._equation) =
            (body.Transform, 0.5f, 2, new Vector3(0.8f, 1.45f, 0.8f), Easing.Equation.SineEaseOut));
        plot.Add<DeliveryHouse>(house =>
        {
            (house.Side, house.Along, house.Lights, house.Wish, house.Catcher) = (side, along, lights, wish, catcher);
            house.Cheer = window.Add<ParticleSystem>(hearts =>
            {
                (hearts.PlaysOnEnable, hearts.Burst, hearts.Shape, hearts.Glow) = (false, 7, SpeckShape.Heart, 0.4f);
                (hearts.Cone, hearts.Speed, hearts.Drag, hearts.Size, hearts.Life) = ((0, 70), (4, 8), 3, (0.5f, 0.9f), (0.7f, 1.1f));
                hearts.Colours = [Colour.Hex(0xFF6A8A), Colour.Hex(0xFFC95C)];
            });
        });
    }

    protected override void OnCreate()
    {
        Require<House>().Delivered += Receive;
        Statics.OnLevelFailed += WaitAgain;
    }

    protected override void OnDestroy() => Statics.OnLevelFailed -= WaitAgain;

    private static Shape Building(int wall, int roof)
    {
        const int timber = 0x4A2E28;
        const float half = Width / 2;
        var pitch = float.RadiansToDegrees(MathF.Atan2(RoofHeight, half));
        var slope = MathF.Sqrt(half * half + RoofHeight * RoofHeight) + 0.7f;
        Shape OnRoof(Shape slab) => slab.At(slope / 2 - 0.1f, 0, 0).Turned(0, 0, -pitch).At(0, WallHeight + RoofHeight, 0).Paired();

        return Shape.Of(
            Shape.Extrude([new(-half, -1), new(half, -1), new(half, WallHeight), new(0, WallHeight + RoofHeight), new(-half, WallHeight)],
                Depth, 0.08f)
                .Graded(Colour.Hex(wall).Shaded(0.7f), Colour.Hex(wall)),
            OnRoof(Shape.RoundedBox(slope, 0.3f, Depth + 0.8f, 0.08f)).Painted(roof),
            OnRoof(Shape.RoundedBox(slope - 0.35f, 0.36f, Depth + 0.6f, 0.16f).At(-0.1f, 0.26f, 0)).Painted(0xECEEFF),
            Shape.RoundedBox(0.8f, 2.2f, 0.8f, 0.08f).At(1.4f, WallHeight + 2.2f, 0.8f).Painted(0x9A4A3C).Dusted(Colour.White),
            Shape.Box(Width + 0.12f, 0.24f, Depth + 0.12f).At(0, WallHeight - 0.25f, 0).Painted(timber),
            Shape.Box(0.28f, WallHeight + 1, 0.28f).At(half - 0.06f, WallHeight / 2 - 0.5f, -Depth / 2 + 0.06f).Paired().Painted(timber),
            Shape.Extrude(Outlines.Arch(1.2f, 2.2f, 5), 0.2f).At(0, 0, -Depth / 2).Painted(0x2F7A62),
            Shape.Torus(0.24f, 0.08f, 8, 4).Turned(90, 0, 0).At(0, 1.55f, -Depth / 2 - 0.14f).Painted(0xD8344F),
            OnWalls(Shape.Box(1.25f, 1.45f, 0.08f) + (Shape.Box(0.08f, 1.3f, 0.26f) + Shape.Box(1.1f, 0.08f, 0.26f))).Painted(0xEFE0C4),
            Shape.Torus(0.62f, 0.09f, 10, 4).Turned(90, 0, 0).At(0, 4.4f, -Depth / 2 - 0.04f).Painted(0xEFE0C4),
            Panes(0.03f).Painted(0x1C2048));
    }

    private static Shape OnWalls(Shape window) =>
        (window.At(1.65f, 1.9f, -Depth / 2) + window.Turned(0, 90, 0).At(Width / 2, 1.9f, -1).Row(2, Vector3.Forward * 2)).Paired();

    private static Shape Panes(float proud) =>
        OnWalls(Shape.Box(1.02f, 1.22f, 0.08f + 2 * proud)) + Shape.Extrude(Outlines.Circle(0.58f, 10), 2 * proud).At(0, 4.4f, -Depth / 2);

    private static Shape FairyLights()
    {
        int[] colours = [0xFF5A6E, 0xFFE070, 0x5AF0C8];
        return Shape.Repeat(6, i => Shape.Sphere(0.15f, 5)
            .At(0.3f + i * 0.52f, WallHeight + RoofHeight - 0.6f - i * 0.52f, -Depth / 2 - 0.45f).Painted(colours[i % 3])).Paired()
            .Glowing();
    }

    private static Shape Mat() => Shape.Extrude(Outlines.Star(0.85f, 0.4f), 0.04f).Turned(90, 0, 0)
        .At(0, 0, -CatchLength / 3).Row(3, Vector3.Forward * CatchLength / 3).Painted(0xFFD24A).Glowing();

    private void Receive()
    {
        Show(_received + 1);
        Cheer.Play();
    }

    // A crash puts the presents thrown since the checkpoint back in the sleigh, and the houses before it are never seen again.
    private void WaitAgain() => Show(0);

    private void Show(int received)
    {
        _received = received;
        Lights.SetActive(received > 0);
        Wish.SetActive(IsWaiting);
        Catcher.Enabled = IsWaiting;
    }
}
