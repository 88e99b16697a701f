namespace Vexley.Content;

/// <summary>
/// A level scene being built. It supplies what every such scene needs (managers, HUD, cameras, the route) and the things that any
/// kind of level places by position. A builder starts with <see cref="SideView"/>, or with the kit of a room or a run.
/// </summary>
public sealed class Stage
{
    public const int MostPresentsInGroup = 10;

    private readonly List<Action> _finishing = [];
    private int _checkpoints;

    private Stage(Level level)
    {
        Level = level;
        Root = new SceneObject("World");
        Route = Root.Add<Route>();
    }

    public Level Level { get; }

    /// <summary>The parent of everything placed, at the origin.</summary>
    public SceneObject Root { get; }

    public Route Route { get; }

    public LevelManager.LevelType Kind { get; set; }

    /// <summary>The first plays from the start; a sneaking scene's second is the chase.</summary>
    public List<MusicData> Music { get; set; } = [];

    public AmbientData? Ambience { get; set; }

    public static void Build(Level level, Action<Stage> build)
    {
        var stage = new Stage(level);
        build(stage);
        stage._finishing.ForEach(finish => finish());
        stage.AddManagers();
    }

    /// <summary>Starts a side-view scene at the origin, heading right.</summary>
    public Course SideView(Theme? theme = null)
    {
        Kind = LevelManager.LevelType.Platform2D;
        (Music, Ambience) = Level.Zone switch
        {
            Zone.Cave => ([Tunes.Cave], Ambiences.Cave),
            Zone.Countryside => ([Tunes.Countryside], Ambiences.Countryside),
            _ => ((List<MusicData>)[Tunes.Town], Ambiences.Town),
        };
        CameraRig.SideView();
        return new Course(this, theme ?? Themes.OfLevel(Level.Number));
    }

    /// <summary>Runs after the scene's builder, for work that needs the whole layout.</summary>
    public void WhenLaidOut(Action finish) => _finishing.Add(finish);

    /// <summary>The spawn location at which the dog starts a scene that the hero enters at the given one.</summary>
    public static string DogSpawnOf(string heroSpawn) => heroSpawn + "_Fennic";

    /// <summary>Adds a spawn location, with the dog's next to it, from which the route goes on with the legs that are added next.</summary>
    public void Spawn(string name, Vector3 ground, Vector3 facing)
    {
        // In the lane he is at heel. In a room the doorway is there, so he is at the hero's side, towards the camera if he can be.
        var side = facing.X == 0 ? Vector3.Right : Vector3.Back;
        var toDog = Kind == LevelManager.LevelType.Interior3D ? side * 0.9f - facing * 0.4f : facing * -1.3f;
        Root.AddChild(name, ground + Vector3.Up * 0.2f).Add<SpawnLocation>().Transform.Forward = facing;
        Root.AddChild(DogSpawnOf(name), ground + toDog + Vector3.Up * 0.2f).Add<SpawnLocation>().Transform.Forward = facing;
        Route.ResumeFrom(name);
    }

    /// <summary>
    /// Places up to ten presents. Saved games know them by <paramref name="group"/>, a number that is used once in the whole level,
    /// and their order in it: presents added to a level later take a new number, wherever they lie.
    /// </summary>
    public List<Collectable> Presents(int group, params IEnumerable<Vector3> places)
    {
        List<Collectable> presents = [.. places.Select((place, i) => Root.AddPresent(group * MostPresentsInGroup + i, place))];
        return presents.Count <= MostPresentsInGroup
            ? presents
            : throw new ContentException($"{Root.Path}: too many presents in group {group}");
    }

    public Collectable Piece(int number, Vector3 place) => Root.AddPiece(number, place);

    /// <summary>Adds a checkpoint, from which the route goes on with the legs that are added next.</summary>
    public CheckPoint Checkpoint(Vector3 ground, int heading = 1)
    {
        var checkpoint = Root.AddCheckpoint($"Checkpoint_{(char)('A' + _checkpoints++)}", ground, heading);
        Route.ResumeFrom(checkpoint.Name);
        return checkpoint;
    }

    /// <summary>Adds a volume, standing on a point, that runs a trigger action once when the hero enters it.</summary>
    public TriggerGameManager Trigger(Vector3 ground, Vector3 size, string function, params string[] values)
    {
        if (!TriggerGameManager.HasAction(function, values.Length))
        {
            throw new ContentException($"{Root.Path}: no trigger action '{function}' with {values.Length} arguments");
        }

        var volume = Root.AddChild(function, ground);
        volume.Layer = Layers.Area;
        volume.Add<BoxCollider>(box => (box.Centre, box.Size, box.IsTrigger) = (Vector3.Up * size.Y / 2, size, true));
        return volume.Add<TriggerGameManager>(trigger => (trigger.function, trigger.values) = (function, values));
    }

    /// <summary>Shows a tutorial card for as long as the hero is inside a volume.</summary>
    public TriggerGameManager Tutorial(string id, Vector3 ground, Vector3 size)
    {
        var trigger = Trigger(ground, size, nameof(TriggerGameManager.ShowTutoByName), id);
        (trigger.once, trigger.exit) = (false, true);
        return trigger;
    }

    /// <summary>Has the narrator say a line, once.</summary>
    public TriggerGameManager Guide(string id, Vector3 ground, Vector3 size) =>
        Trigger(ground, size, nameof(TriggerGameManager.ShowGuideByName), id);

    /// <summary>Adds the volume that completes the level.</summary>
    public TriggerGameManager Finish(Vector3 ground, Vector3 size) =>
        Trigger(ground, size, nameof(TriggerGameManager.ReplaceSceneLevelComplete), "Select");

    // The level manager comes last: it spawns the hero as it wakes, and the pause menu must see a button press before it does.
    private void AddManagers()
    {
        var isInterior = Kind == LevelManager.LevelType.Interior3D;
        var arrival = Root.FindChild(Statics.PlayerSpawnLocationName);
        GameplayTuning.Build();
        LevelScreens.Build(showsHearts: !isInterior);
        if (Kind == LevelManager.LevelType.Race)
        {
            TouchControls.ForRun();
        }
        else
        {
            TouchControls.ForLevel(sideView: !isInterior, sneaking: isInterior);
        }

        new SceneObject(isInterior ? "LevelManager3D" : "LevelManager").Add<LevelManager>(manager =>
        {
            manager._levelType = Kind;
            manager._playerSpawnLocationName = Statics.EntranceSpawn;
            manager._fennicSpawnLocationName = DogSpawnOf(arrival?.Name ?? Statics.EntranceSpawn);
            manager._vexleyPrefab = isInterior ? HeroTemplate.Interior : HeroTemplate.SideView;
            manager._fennicPrefab = isInterior ? DogTemplate.Interior : DogTemplate.SideView;
            manager._musics = Music;
            manager._ambient = Ambience;
        });
    }
}
