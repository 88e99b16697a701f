namespace Engine;

/// <summary>A named node of a scene: a transform, components and children.</summary>
public sealed partial class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _destroyed;
    private Scene _scene;

    /// <summary>Makes an object at its parent's origin, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        var world = Host.Current.World;
        Name = name;
        Transform = new Transform(this, parent?.Transform);
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        _scene = parent?.Scene ?? world.Scenes.Receiving;
        if (parent is null)
        {
            _scene.Add(this);
        }

        IsAwake = !world.HoldAsleep(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            LayerChanged?.Invoke();
        }
    }

    public event Action? LayerChanged;

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public Scene Scene => Transform.Root.Object._scene;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => $"{Parent?.Path ?? _scene.Name}/{Name}";

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>This object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>In the order of adding. Walk it by index: a hook may add to it.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal override bool IsDestroyed => _destroyed;

    /// <summary>False while the scene or template that holds this object is still being built.</summary>
    internal bool IsAwake { get; set; }

    internal bool IsLive => IsAwake && IsActive && !_destroyed;

    /// <summary>Adds a component. <paramref name="configure"/> sets its fields before any of its hooks runs.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        Wake(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        Wake(component);
        return component;
    }

    /// <summary>Makes a child, placed in this object's space.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || _destroyed)
        {
            return;
        }

        _activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Child(i).Object.SetLayerOfTree(layer);
        }
    }

    /// <summary>Destroys this object and all below it at the end of the frame. May be asked twice.</summary>
    public void Destroy() => Host.Current.World.DestroyLater(this);

    /// <summary>Destroys this object after some seconds of scaled time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => Host.Current.World.DestroyAt(this, Clock.PreciseTime + seconds);

    /// <summary>Destroys this object without waiting for the end of the frame.</summary>
    public void DestroyNow() => Host.Current.World.DestroyNow([this]);

    /// <summary>Moves the whole tree that holds this object out of its scene, so that loads leave it alone.</summary>
    public void KeepAcrossLoads() => Transform.Root.Object.MoveTo(Host.Current.World.Scenes.Kept);

    /// <summary>Copies this subtree as it is now (see <see cref="Cloner"/>), with the same local pose under the given parent.</summary>
    public SceneObject Clone(Transform? parent = null, Action<SceneObject>? configure = null) =>
        Template.Build(() => Cloner.Clone(this, parent?.Object), configure);

    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Clone(parent, copy => copy.Transform.SetPose(position, rotation));

    public override string ToString() => Path;

    internal void MoveTo(Scene scene)
    {
        _scene.Remove(this);
        _scene = scene;
        if (Parent is null)
        {
            scene.Add(this);
        }
    }

    internal void RefreshActivity()
    {
        var active = _activeSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        var world = Host.Current.World;
        var affected = world.RentList();
        SpreadActivity(active, affected);
        world.Refresh(affected, waking: active);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void FinishDestruction()
    {
        _destroyed = true;
        IsActive = false;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Child(i).Object.FinishDestruction();
        }

        foreach (var component in _components)
        {
            component.FinishDestruction();
        }
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object is { _activeSelf: true } child)
            {
                child.SpreadActivity(active, affected);
            }
        }
    }

    private void Attach(Component component)
    {
        component.Object = this;
        component.Serial = Host.Current.World.NextSerial();
        _components.Add(component);
    }

    private void Wake(Component component)
    {
        if (_destroyed)
        {
            component.FinishDestruction();
        }
        else
        {
            component.Refresh();
        }
    }
}
