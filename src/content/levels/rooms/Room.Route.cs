namespace Vexley.Content;

// Pickups and the ways in and out. Each adds its legs to the route, so call them in the order in which they are played.
public sealed partial class Room
{
    private const float PickupHeight = 0.8f;

    /// <summary>The highest furniture that a pickup may be put on: an easy jump.</summary>
    private const float HighestPerch = Reach.JumpHeight * Reach.Comfortable;

    /// <summary>How far into the room the floor before a way out reaches, and its width at a doorway: a metre past each jamb.</summary>
    private const float ThresholdDepth = 1.1f;
    private const float ThresholdWidth = Fabric.DoorwayWidth + 2;

    private bool _isDogErrand;

    /// <summary>Adds a leg to the route.</summary>
    public Room Then(string what, Action<Sneak> play) => Do(() => Stage.Route.Add(what, pilot =>
    {
        var sneak = new Sneak(pilot, Plan);
        sneak.LookAround();
        play(sneak);
    }));

    /// <summary>The door in the left wall, by which the hero comes in.</summary>
    /// <param name="backTo">
    /// The scene of this level that the door leads back to, for what was missed there. Without it the door is shut.
    /// </param>
    /// <param name="backAt">The spawn location in that scene.</param>
    public Room Entrance(float z, int? backTo = null, string backAt = ReturnSpawn)
    {
        Stage.Spawn(Statics.EntranceSpawn, new Vector3(2.2f, 0, z), Vector3.Right);
        if (backTo is not { } scene)
        {
            return LeftWall(Hangings.ShutDoor, z);
        }

        Doorway(Left, z, nameof(TriggerGameManager.ReplaceSceneSpawnInteriorOut), Stage.Level.SceneName(scene), backAt);
        return this;
    }

    /// <summary>A fireplace in the back wall, down which the hero comes in.</summary>
    public Room EntranceByChimney(float x) =>
        Hearth(x).Do(() => Stage.Spawn(Statics.EntranceSpawn, new Vector3(x, 0, Depth - 2.6f), Vector3.Back));

    /// <summary>The door in the right wall, which leads to a spawn location in another scene of this level: a room, or a street.</summary>
    public Room ExitTo(int scene, float z, string spawn = Statics.EntranceSpawn) =>
        Exit(z, nameof(TriggerGameManager.ReplaceSceneSpawnInteriorOut), Stage.Level.SceneName(scene), spawn);

    /// <summary>The door in the right wall, which completes the level.</summary>
    public Room Finish(float z)
    {
        Put(Hangings.Lanterns, Width - 0.3f, z, 90);
        return Exit(z, nameof(TriggerGameManager.ReplaceSceneLevelComplete), "Select");
    }

    /// <summary>A fireplace in the back wall, up which the hero leaves for another scene of this level.</summary>
    public Room ExitByChimney(float x, int scene, string spawn = Statics.EntranceSpawn)
    {
        var grate = new Vector3(x, 0, Depth - 1.2f);
        var action = nameof(TriggerGameManager.ReplaceSceneSpawnChimneyOut);
        Plan.Thresholds.Add(new Bounds(new Vector3(x - 1.5f, -1, Depth - ThresholdDepth - 1.2f), new Vector3(x + 1.5f, 1, Depth)));
        Stage.Trigger(grate + (Vector3.Forward * 0.3f), new Vector3(1, 1.5f, 0.5f), action, Stage.Level.SceneName(scene), spawn);
        return Hearth(x).Then("go up the chimney", sneak => sneak.Leave(grate + Vector3.Back, Vector3.Forward));
    }

    /// <summary>
    /// Puts presents on the floor, or on the furniture that stands there. See <see cref="Stage.Presents"/> for the group.
    /// </summary>
    public Room Presents(int group, params (float X, float Z)[] places) =>
        Gather(Stage.Presents(group, places.Select(place => Above(place.X, place.Z))));

    /// <summary>A line of presents, both ends included.</summary>
    public Room Trail(int group, int count, (float X, float Z) from, (float X, float Z) to) => Presents(
        group, [.. Enumerable.Range(0, count).Select(i => i / (count - 1f))
            .Select(t => (float.Lerp(from.X, to.X, t), float.Lerp(from.Z, to.Z, t)))]);

    public Room Piece(int number, float x, float z) => Gather([Stage.Piece(number, Above(x, z))]);

    /// <summary>Has the route use the hiding place nearest to a point.</summary>
    public Room HideAt(float x, float z) => Then($"hide near ({x}, {z})", sneak => sneak.HideAndWait(new Vector3(x, 0, z)));

    /// <summary>
    /// Pickups that the dog fetches, while the hero waits in the hiding place nearest to a point: within about 12 m of them.
    /// </summary>
    public Room ByDog(float hideX, float hideZ, Action<Room> pickups)
    {
        Then("hide and take over the dog", sneak => sneak.SendDog(new Vector3(hideX, 0, hideZ)));
        _isDogErrand = true;
        pickups(this);
        _isDogErrand = false;
        return Then("call the dog back", sneak => sneak.RecallDog());
    }

    /// <summary>Shows a tutorial card while the hero is in a square round a point.</summary>
    public Room Tutorial(string id, float x, float z, float size = 5) =>
        Do(() => Stage.Tutorial(id, new Vector3(x, 0, z), new Vector3(size, 4, size)));

    /// <summary>Has the narrator say a line when the hero first gets this far to the right.</summary>
    public Room Guide(string id, float x) => Do(() => Crossing(x, nameof(TriggerGameManager.ShowGuideByName), id));

    /// <summary>Switches the noise meter on when the hero first crosses an x, in a room that starts without it.</summary>
    public Room MeterStartsAt(float x) => Do(() => Crossing(x, nameof(TriggerGameManager.EnableNoiseMeter)));

    /// <summary>Adds a trigger right across the room.</summary>
    public TriggerGameManager Crossing(float x, string function, params string[] values) =>
        Stage.Trigger(new Vector3(x, 0, Depth / 2f), new Vector3(0.5f, BarrierHeight, Depth), function, values);

    private Room Exit(float z, string action, params string[] values)
    {
        var mat = new Vector3(Width - 2.2f, 0, z);
        Stage.Spawn(ReturnSpawn, mat, Vector3.Left);
        Doorway(Right, z, action, values);
        return Then("leave the room", sneak => sneak.Leave(mat + Vector3.Right, Vector3.Right));
    }

    private void Doorway(int side, float z, string action, params string[] values)
    {
        _sideDoors[side] = z;
        _keyPoints.Add(new Vector3(SideX(side) - (side * 1.2f), 0, z));
        var (inside, outside) = (new Vector3(SideX(side) - (side * ThresholdDepth), -1, z - ThresholdWidth / 2),
            new Vector3(SideX(side) + (side * PassageLength), 1, z + ThresholdWidth / 2));
        Plan.Thresholds.Add(new Bounds(Vector3.Min(inside, outside), Vector3.Max(inside, outside)));
        Stage.Trigger(new Vector3(SideX(side) + (side * 1.2f), 0, z), new Vector3(2, BarrierHeight, Fabric.DoorwayWidth), action, values);
    }

    private Room Hearth(float x)
    {
        Scenery(Models.Shared("Cold Hearth", Home.Hearth), new Vector3(x, 0, Depth - 0.5f));
        AddLamp(Root, new Vector3(x, 1.2f, Depth - 0.7f), 0xA8C0FF);
        Block("Jamb", new Vector3(x - 1.5f, 0, Depth - 1), new Vector3(x - 0.9f, 2, Depth));
        Block("Jamb", new Vector3(x + 0.9f, 0, Depth - 1), new Vector3(x + 1.5f, 2, Depth));
        Block("Chimney Breast", new Vector3(x - 1.5f, 1.95f, Depth - 1), new Vector3(x + 1.5f, BarrierHeight, Depth));
        return this;
    }

    private Vector3 Above(float x, float z)
    {
        var floor = new Vector3(x, 0, z);
        var top = _solids.Where(solid => solid.ClosestPoint(floor).XZ() == floor.XZ()).Select(solid => solid.Max.Y).Append(0).Max();
        return top <= (_isDogErrand ? 0 : HighestPerch)
            ? floor with { Y = top + PickupHeight }
            : throw new ContentException($"{Root.Path}: a pickup at ({x}, {z}) would be out of reach");
    }

    private Room Gather(List<Collectable> pickups)
    {
        var byDog = _isDogErrand;
        pickups.ForEach(pickup => Then($"collect {pickup.Name}", sneak => sneak.Collect(pickup, byDog)));
        return this;
    }
}
