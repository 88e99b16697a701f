namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of this class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the scene must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new ContentException($"{Path}: no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// The first match on this object or below it, depth first. Children that are switched off are skipped unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object is var child && (includeInactive || child._activeSelf))
            {
                found = child.GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every match on this object or below it, depth first, to a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object is var child && (includeInactive || child._activeSelf))
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    /// <summary>The direct child of this name, or the descendant at a path such as "Body/ActiveArea"; active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object is var child && name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>A child that the scene must have put here.</summary>
    public SceneObject RequireChild(string path) => FindChild(path) ?? throw new ContentException($"{Path}: no child '{path}'");

    /// <summary>The first object of this name at any depth below this one; active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Object;
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
            {
                pending.Push(next.Transform.Child(i).Object);
            }
        }
    }
}
