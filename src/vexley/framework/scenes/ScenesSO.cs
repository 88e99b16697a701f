namespace Dunmarrow;

/// <summary>The scenes that are loaded by reference, under keys in any letter case.</summary>
public sealed class ScenesSO
{
    internal List<SceneRef> _scenes = [];
    private Dictionary<string, string>? _mapScenes;

    public bool Exist(string key) => Init().ContainsKey(key);

    /// <summary>Ends at once when the key is not listed.</summary>
    public IEnumerator<Wait> LoadSceneAsync(string key, LoadMode mode)
    {
        if (!Init().TryGetValue(key, out string? scene))
        {
            yield break;
        }

        var load = Scenes.Load(scene, mode);
        yield return Wait.Until(() => load.IsDone);
    }

    private Dictionary<string, string> Init() => _mapScenes ??= _scenes
        .Where(entry => entry.scene is not null)
        .ToDictionary(entry => entry.name, entry => entry.scene!, StringComparer.OrdinalIgnoreCase);

    /// <summary>A key and the scene's name in the catalog.</summary>
    public sealed record SceneRef(string name, string? scene);
}
