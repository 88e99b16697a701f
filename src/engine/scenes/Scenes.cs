namespace Engine;

/// <summary>Loading scenes, and searching all that is loaded, kept objects included.</summary>
public static class Scenes
{
    /// <summary>Raised once a scene has been built and woken, before its first frame.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    /// <summary>Raised in a single-mode load when the old scenes are gone and the new one is yet to be built.</summary>
    public static event Action Emptied
    {
        add => Loader.Emptied += value;
        remove => Loader.Emptied -= value;
    }

    public static Scene Active => Loader.Loaded[0];

    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>The names of the scenes that have a build index, by that index.</summary>
    public static IReadOnlyList<string> InBuild => Host.Current.Catalog.BuildScenes;

    /// <summary>The root objects of the loaded scenes, then those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots => Loader.Loaded.Append(Loader.Kept).SelectMany(scene => scene.Roots);

    private static SceneLoader Loader => Host.Current.World.Scenes;

    /// <summary>Asks for a load, which happens at the start of the next frame, never under the caller's feet.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Loader.Request(name, mode);

    public static SceneLoad Load(int buildIndex, LoadMode mode = LoadMode.Single) => Load(InBuild[buildIndex], mode);

    /// <summary>Adds a scene to the loaded ones before returning.</summary>
    public static void AddNow(string name) => Loader.Load(name, LoadMode.Additive);

    /// <summary>The first component of this kind on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in Loader.Loaded)
        {
            if (FindIn<T>(scene) is { } found)
            {
                return found;
            }
        }

        return FindIn<T>(Loader.Kept);
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of this name, at any depth.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.Tree()).Where(found => found.IsActive);

    private static T? FindIn<T>(Scene scene) where T : class
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            if (scene.Roots[i] is { IsActive: true } root && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
