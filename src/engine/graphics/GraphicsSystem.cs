namespace Engine.Graphics;

/// <summary>Everything that there is to draw. Components enter and leave by themselves, and a renderer only reads.</summary>
[RunOrder(1000)]
public sealed class GraphicsSystem : EngineSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly HashSet<MeshRenderer> _unbatched = [];
    private readonly List<MeshRenderer> _moved = [];
    private readonly Dictionary<MeshRenderer, Action> _watchers = [];
    private readonly Dictionary<SceneryBatch.Key, SceneryBatch> _batchesByKey = [];
    private readonly List<SceneryBatch> _batches = [];

    /// <summary>The renderers that are drawn one by one.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>Static scenery. It is sorted into batches when asked for, so a game without a window never pays for that.</summary>
    public IReadOnlyList<SceneryBatch> Batches
    {
        get
        {
            BatchNewScenery();
            return _batches;
        }
    }

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<BlobShadow> BlobShadows { get; } = [];

    public List<ISpeckSource> SpeckSources { get; } = [];

    public List<ScreenPass> ScreenPasses { get; } = [];

    internal List<SceneAtmosphere> Atmospheres { get; } = [];

    /// <summary>Notes where things are before a frame is played, so that it can be drawn part of the way through.</summary>
    public void RememberPoses()
    {
        foreach (var renderer in _renderers)
        {
            renderer.RememberPose();
        }

        foreach (var camera in Cameras)
        {
            camera.Past.Remember(camera.Pose);
        }
    }

    /// <summary>
    /// Tells each camera's listeners that it is about to be drawn. Done after every frame; again if the screen is resized.
    /// </summary>
    public void PrepareCameras()
    {
        for (var i = 0; i < Cameras.Count; i++)
        {
            Cameras[i].AnnounceRendering();
        }
    }

    internal void Add(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true, Mesh: not null, Materials: [{ Blend: Blend.Opaque, Outline: 0 }] } scenery)
        {
            _unbatched.Add(scenery);
            return;
        }

        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot >= 0)
        {
            _renderers[renderer.Slot] = _renderers[^1];
            _renderers[^1].Slot = renderer.Slot;
            _renderers.RemoveAt(_renderers.Count - 1);
            renderer.Slot = -1;
        }
        else if (renderer is MeshRenderer scenery && !_unbatched.Remove(scenery))
        {
            LeaveBatch(scenery);
        }
    }

    protected internal override void EndFrame() => PrepareCameras();

    private void BatchNewScenery()
    {
        foreach (var renderer in _moved)
        {
            renderer.Refile();
        }

        _moved.Clear();
        foreach (var renderer in _unbatched)
        {
            JoinBatch(renderer);
        }

        _unbatched.Clear();
    }

    private void JoinBatch(MeshRenderer renderer)
    {
        var key = SceneryBatch.KeyOf(renderer);
        if (!_batchesByKey.TryGetValue(key, out var batch))
        {
            _batches.Add(_batchesByKey[key] = batch = new SceneryBatch(key));
        }

        batch.Add(renderer);
        renderer.Batch = batch;
        var watcher = _watchers[renderer] = () => _moved.Add(renderer);
        renderer.Transform.Moved += watcher;
        renderer.Object.LayerChanged += watcher;
    }

    private void LeaveBatch(MeshRenderer renderer)
    {
        if (renderer.Batch is not { } batch)
        {
            return;
        }

        _watchers.Remove(renderer, out var watcher);
        renderer.Transform.Moved -= watcher;
        renderer.Object.LayerChanged -= watcher;
        renderer.Batch = null;
        batch.Remove(renderer);
        if (batch.Members.Count == 0)
        {
            _batchesByKey.Remove(batch.Identity);
            _batches.Remove(batch);
        }
    }
}
