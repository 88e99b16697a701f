namespace Engine;

/// <summary>Holds one game's loaded scenes and carries out loads.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<SceneLoad> _pending = [];
    private Scene? _building;

    public SceneLoader() => Loaded = [new Scene("")];

    public event Action<Scene, LoadMode>? SceneLoaded;

    public event Action? Emptied;

    /// <summary>The active scene comes first.</summary>
    public List<Scene> Loaded { get; }

    public Scene Kept { get; } = new("Kept");

    /// <summary>Where a new root object goes.</summary>
    public Scene Receiving => _building ?? Loaded[0];

    public SceneLoad Request(string name, LoadMode mode)
    {
        var load = new SceneLoad(name, mode);
        _pending.Enqueue(load);
        return load;
    }

    public void RunPendingLoads()
    {
        // Loads that these ones ask for wait a frame, so that every scene gets its first-frame hooks.
        for (var count = _pending.Count; count > 0; count--)
        {
            var load = _pending.Dequeue();
            Load(load.Name, load.Mode);
            load.IsDone = true;
        }
    }

    public void Load(string name, LoadMode mode)
    {
        if (Host.Current.Catalog.SceneBuilder(name) is not { } build)
        {
            Log.Error($"There is no scene named '{name}'");
            return;
        }

        if (mode == LoadMode.Single)
        {
            Empty(Loaded);
            Loaded.Clear();
            Clock.MarkSceneLoaded();
            Audio.SoundClip.LetGoOfKeptSamples();
            Guard.Run(() => Emptied?.Invoke(), null);
        }

        var scene = new Scene(name);
        Loaded.Add(scene);
        Guard.Run(() => Host.Current.World.Build(() => BuildInto(scene, build)), null);
        Log.Info("Scene loaded: " + name);
        Guard.Run(() => SceneLoaded?.Invoke(scene, mode), null);
    }

    public void UnloadEverything()
    {
        Empty(Loaded);
        Empty([Kept, .. Loaded]);
    }

    // Teardown may make new objects, such as a manager asked for by a dying component; they go in the next round.
    private static void Empty(List<Scene> scenes)
    {
        const int MostRounds = 16;
        for (var round = 0; round < MostRounds; round++)
        {
            SceneObject[] roots = [.. scenes.SelectMany(scene => scene.Roots)];
            if (roots.Length == 0)
            {
                return;
            }

            Host.Current.World.DestroyNow(roots);
        }

        Log.Error("Objects keep making new ones as they are destroyed: " + string.Join(", ", scenes.SelectMany(scene => scene.Roots)));
    }

    private void BuildInto(Scene scene, Action build)
    {
        _building = scene;
        try
        {
            build();
        }
        finally
        {
            _building = null;
        }
    }
}
