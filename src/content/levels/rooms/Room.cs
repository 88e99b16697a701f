namespace Vexley.Content;

/// <summary>
/// Lays out a sneaking scene: a room seen over its open front, like a doll's house. Places are (x, z) on the floor, from the
/// front left corner. Build the walls and the furniture first; pickups, hiding and the way out then become the route, in order.
/// </summary>
/// <example><code>
/// stage.Room(RoomStyle.Farmhouse, width: 24, depth: 12).Entrance(z: 4)
///     .Wall(x: 12, Opening.Door(z: 6)).BackWall(1, 11, Home.Dresser, Hangings.Window, Farm.Stove)
///     .Put(Home.Crates, 17, 6).Noisy(Home.Chair, 8, 3).Table(6, 7).Guard(Patrol.Round((14, 3), (21, 3), (21, 9), (14, 9)))
///     .Trail(group: 0, count: 4, from: (4, 4), to: (10, 6)).Piece(1, 17, 6).ExitTo(scene: 2, z: 6);
/// </code></example>
public sealed partial class Room
{
    /// <summary>The spawn location just inside a room's way out, for a hero who comes back.</summary>
    public const string ReturnSpawn = "PlayerSpawnReturn";

    /// <summary>Nothing can be jumped over that reaches this high, not even from the top of a chimney breast.</summary>
    private const float BarrierHeight = 16;

    /// <summary>What takes up floor, for laying nodes and for standing pickups on.</summary>
    private readonly List<Bounds> _solids = [];

    /// <summary>Where a node must lie whatever else does: on patrols, and either side of an opening.</summary>
    private readonly List<Vector3> _keyPoints = [];
    private readonly List<Table> _shelters = [];
    private readonly Dictionary<int, float> _sideDoors = [];

    internal Room(Stage stage, RoomStyle style, int width, int depth, bool meterRuns)
    {
        if (width % Fabric.Bay != 0 || depth % Fabric.Bay != 0)
        {
            throw new ContentException($"{stage.Root.Path}: a room's width and depth are multiples of {Fabric.Bay}");
        }

        (Stage, Style, Width, Depth) = (stage, style, width, depth);
        (stage.Kind, stage.Music, stage.Ambience) = (LevelManager.LevelType.Interior3D, [Tunes.Sneaking, Tunes.Chase], Ambiences.Indoors);
        Root.Add<SceneAtmosphere>(air => air.Atmosphere = style.Atmosphere);
        CookieGuard.AddNoiseMeter(Root, meterRuns);
        Plan = Root.Add<FloorPlan>(plan => plan.Size = new Vector2(width, depth));

        // The camera stops short of the front and the back, so that the room fills the picture.
        var camera = CameraRig.Interior();
        (camera._backwardMaxZDistance, camera._forwardMaxZDistance) = (-3.4f, MathF.Max(3.4f, depth - 3.6f));
        (camera._minDistLeft, camera._minDistRight) = (8, 8);
        stage.WhenLaidOut(Enclose);
        stage.WhenLaidOut(LayWaypoints);
    }

    public Stage Stage { get; }

    public RoomStyle Style { get; }

    public int Width { get; }

    public int Depth { get; }

    public SceneObject Root => Stage.Root;

    internal FloorPlan Plan { get; }

    /// <summary>Stands something on the floor, turned clockwise by some degrees from facing the camera.</summary>
    public Room Put(Furnishing furnishing, float x, float z, float turn = 0) => Do(() => Place(furnishing, x, z, turn, Models.Plain));

    /// <summary>Stands the same thing in several places.</summary>
    public Room Put(Furnishing furnishing, params (float X, float Z)[] places) =>
        Do(() => Array.ForEach(places, place => Put(furnishing, place.X, place.Z)));

    /// <summary>Spaces furniture and hangings evenly along a stretch of the back wall. Null leaves a place free.</summary>
    public Room BackWall(float fromX, float toX, params Furnishing?[] row)
    {
        foreach (var (i, furnishing) in row.Index().Where(place => place.Item is not null))
        {
            Put(furnishing!, float.Lerp(fromX, toX, (i + 0.5f) / row.Length), Depth - (furnishing!.Size.Z / 2) - 0.06f);
        }

        return this;
    }

    /// <summary>Stands or hangs something against the left wall, facing into the room.</summary>
    public Room LeftWall(Furnishing furnishing, float z) => Put(furnishing, (furnishing.Size.Z / 2) + 0.06f, z, -90);

    public Room RightWall(Furnishing furnishing, float z) => Put(furnishing, Width - (furnishing.Size.Z / 2) - 0.06f, z, 90);

    /// <summary>Stands something that clatters, and raises the noise meter, when it is bumped.</summary>
    public Room Noisy(Furnishing furnishing, float x, float z, float turn = 0)
    {
        var piece = Place(furnishing, x, z, turn, Models.Outlined, moves: true);
        var bump = piece.AddTrigger("Bump", Vector3.Up * furnishing.Size.Y / 2, furnishing.Size + new Vector3(0.12f), Layers.Interactable);
        piece.Add<Furniture>(furniture => furniture._colliderEventReceiver = bump);
        bump.Object.Add<Clatter>(clatter => clatter.Model = piece.RequireChild(furnishing.Name).Transform);
        Plan.NoisyThings.Add(_solids[^1]);
        return this;
    }

    public Room Noisy(Furnishing furnishing, params (float X, float Z)[] places) =>
        Do(() => Array.ForEach(places, place => Noisy(furnishing, place.X, place.Z, (place.X * 37 % 50) - 25)));

    public Room Rug(float x, float z, float width, float depth, int paint = Joinery.Berry, int border = Joinery.Straw) =>
        Do(() => Scenery(Fabric.Rug(width, depth, paint, border), new Vector3(x, 0, z), casts: false));

    public Room RoundRug(float x, float z, float radius, int paint = Joinery.Berry, int second = Joinery.Cream) =>
        Do(() => Scenery(Fabric.RoundRug(radius, paint, second), new Vector3(x, 0, z), casts: false));

    /// <summary>A wardrobe against the back wall, or free-standing at a given depth. Leave two metres clear before its doors.</summary>
    public Room Wardrobe(float x, float? z = null, float turn = 0)
    {
        var root = Footing("Wardrobe", x, z ?? Depth - 0.75f, turn, HidingPlaces.WardrobeSize);
        HidingPlaces.MakeWardrobe(root);
        return KnownToHide(root);
    }

    /// <summary>A table to crawl under, 2.6 by 1.7 metres.</summary>
    public Room Table(float x, float z, float turn = 0) =>
        Shelter(HidingPlaces.MakeTable(Footing("Table", x, z, turn, HidingPlaces.TableSize)));

    /// <summary>A bed to slide under, 1.8 by 2.8 metres, with its head against the back wall unless a depth is given.</summary>
    public Room Bed(float x, float? z = null, float turn = 0) =>
        Shelter(HidingPlaces.MakeBed(Footing("Bed", x, z ?? Depth - 1.55f, turn, HidingPlaces.BedSize)));

    /// <summary>A guard who stops to look round at each point. Keep his way, and a metre either side of it, free.</summary>
    public Room Guard(params Patrol[] rounds) => Guard(looksAround: true, rounds);

    public Room Guard(bool looksAround, params Patrol[] rounds)
    {
        Plan.Guards.Add(Root.AddGuard(rounds, looksAround));
        _keyPoints.AddRange(rounds.SelectMany(round => round.Points));
        _patrolLegs.AddRange(rounds.SelectMany(round => round.Legs));
        return this;
    }

    /// <summary>Places something by hand without breaking the chain of calls.</summary>
    public Room Do(Action build)
    {
        build();
        return this;
    }

    private Room Shelter(Table shelter)
    {
        _shelters.Add(shelter);
        return KnownToHide(shelter.Object);
    }

    private Room KnownToHide(SceneObject place) => Do(() => Plan.HidingPlaces.Add(place.RequireChild("Reach").Require<Collider>()));

    private SceneObject Footing(string name, float x, float z, float turn, Vector3 size)
    {
        var footing = Root.AddChild(name, new Vector3(x, 0, z));
        footing.Transform.LocalAngles = new Vector3(0, turn, 0);
        if (size != Vector3.Zero)
        {
            _solids.Add(Bounds.Around(Vector3.Up * size.Y / 2, size).Transformed(footing.Transform.Matrix));
        }

        return footing;
    }

    private SceneObject Place(Furnishing furnishing, float x, float z, float turn, Material material, bool moves = false)
    {
        var piece = Footing(furnishing.Name, x, z, turn, furnishing.Size);
        piece.AddModel(furnishing.Mesh, material: material).Require<Renderer>().IsStatic = !moves;
        if (furnishing.Size != Vector3.Zero)
        {
            piece.AddSolid("Bulk", Vector3.Up * furnishing.Size.Y / 2, furnishing.Size).Object.Tag = Tags.Wood;
        }

        if (furnishing.Lamp is { } lamp)
        {
            AddLamp(piece, lamp, furnishing.LampColour);
        }

        return piece;
    }

    private static void AddLamp(SceneObject parent, Vector3 position, int colour) => parent.AddChild("Lamp", position).Add<Light>(light =>
        (light.Colour, light.Intensity, light.Range, light.Halo, light.Flicker) = (Colour.Hex(colour), 0.75f, 6.5f, 0.9f, 0.08f));

    private SceneObject Scenery(Mesh mesh, Vector3 position, float turn = 0, bool casts = true)
    {
        var scenery = Root.AddModel(mesh, position);
        scenery.Transform.LocalAngles = new Vector3(0, turn, 0);
        var renderer = scenery.Require<Renderer>();
        (renderer.IsStatic, renderer.CastsShadows) = (true, casts);
        return scenery;
    }

    /// <summary>Fills a box given by two opposite corners.</summary>
    private void Block(string name, Vector3 a, Vector3 b)
    {
        var box = new Bounds(Vector3.Min(a, b), Vector3.Max(a, b));
        Root.AddSolid(name, box.Centre, box.Size).Object.Tag = Style.Terrain;
        if (box.Max.Y > 0)
        {
            _solids.Add(box);
        }
    }

    private bool IsClear(Vector3 floor, float margin) =>
        _solids.TrueForAll(solid => (solid.ClosestPoint(floor) - floor).XZ().Length() >= margin);
}
