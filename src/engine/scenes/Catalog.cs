namespace Engine;

/// <summary>All that a game consists of, by name: its scenes, templates and data assets, its layers and its load hooks.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly List<string> _buildScenes = [];
    private readonly Dictionary<string, Func<object>> _assets = [];

    /// <summary>The scenes that have a build index. The game starts in the first.</summary>
    public IReadOnlyList<string> BuildScenes => _buildScenes;

    public IEnumerable<string> SceneNames => _scenes.Keys;

    public string?[] LayerNames { get; } = new string?[LayerMask.LayerCount];

    public List<Action> BeforeFirstScene { get; } = [];

    public List<Action> AfterFirstScene { get; } = [];

    /// <summary>Adds or replaces a scene. Its builder makes the objects, which are woken together when it returns.</summary>
    public void AddScene(string name, Action build, bool inBuild = true)
    {
        _scenes[name] = build;
        if (inBuild && !_buildScenes.Contains(name))
        {
            _buildScenes.Add(name);
        }
    }

    /// <summary>Adds or replaces a data asset. It is made when a game first asks for it.</summary>
    public void AddAsset(string name, Func<object> create) => _assets[name] = create;

    public void AddTemplate(string name, Func<SceneObject> build) => AddAsset(name, () => new Template(build));

    internal Action? SceneBuilder(string name) => _scenes.GetValueOrDefault(name);

    internal Func<object>? AssetMaker(string name) => _assets.GetValueOrDefault(name);
}
