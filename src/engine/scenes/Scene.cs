namespace Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void Add(SceneObject root) => _roots.Add(root);

    internal void Remove(SceneObject root)
    {
        // From the end, because the objects that leave are mostly the newest.
        if (_roots.LastIndexOf(root) is var index and >= 0)
        {
            _roots.RemoveAt(index);
        }
    }
}
