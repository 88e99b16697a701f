namespace Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Made with <see cref="SceneObject.Add{T}"/>.</summary>
public abstract partial class Component : SceneItem
{
    private bool _enabled = true;
    private bool _created;
    private bool _destroying;
    private bool _destroyed;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The object's name.</summary>
    public string Name => Object.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object, and awake.</summary>
    public bool IsRunning { get; private set; }

    internal override bool IsDestroyed => _destroyed;

    internal ComponentKind Kind { get; }

    /// <summary>Counts up as components are added, and settles the order among equals.</summary>
    internal long Serial { get; set; }

    /// <summary>The hook lists that hold this component; each drops it lazily once it stops running.</summary>
    internal Hooks Listed { get; set; }

    internal bool HasHadFirstFrame { get; private set; }

    internal int RoutineCount { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Host.Current.World.DestroyLater(this);

    /// <summary>Runs the routine up to its first wait. On an inactive or destroyed object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Host.Current.World.Routines.Start(this, steps);

    /// <summary>Calls back after some seconds of scaled time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopRoutines() => Host.Current.World.Routines.StopAllOf(this);

    public override string ToString() => $"{Object.Path} ({GetType().Name})";

    /// <summary>Once, just before <see cref="OnCreate"/>: the place to tidy or check what the scene has set.</summary>
    protected virtual void OnValidate() { }

    /// <summary>Once, when the object is first awake and active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the recurring hooks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game is ending; nothing has been disabled or destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Brings the component in line with its switches. A hook may flip them, so each step asks afresh.</summary>
    internal void Refresh()
    {
        if (!_created && !_destroying && Object.IsLive)
        {
            _created = true;
            Guard.Run(static c => c.OnValidate(), this, this);
            Guard.Run(static c => c.OnCreate(), this, this);
        }

        if (RoutineCount > 0 && (_destroying || !Object.IsLive))
        {
            StopRoutines();
        }

        var shouldRun = _enabled && !_destroying && Object.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.World.Enlist(this);
            Guard.Run(static c => c.OnEnable(), this, this);
        }
        else
        {
            Guard.Run(static c => c.OnDisable(), this, this);
        }
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.FirstFrame:
                    HasHadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case Hooks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hooks.Frame:
                    OnFrame();
                    break;
                case Hooks.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }

    internal void Quit()
    {
        if (_created && !_destroying)
        {
            Guard.Run(static c => c.OnQuit(), this, this);
        }
    }

    // Destruction has three passes, each over everything that goes together, so that hooks can still reach their neighbours.
    internal void BeginDestruction()
    {
        _destroying = true;
        Refresh();
    }

    internal void AnnounceDestruction()
    {
        if (_created && !_destroyed)
        {
            Guard.Run(static c => c.OnDestroy(), this, this);
        }
    }

    internal void FinishDestruction()
    {
        _destroyed = true;
        if (RoutineCount > 0)
        {
            StopRoutines();
        }
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
