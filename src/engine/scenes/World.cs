/*
 * Takes objects from construction through waking and recurring hooks to destruction. Build gathers
 * new objects through HoldAsleep and refreshes their components together, while Enlist fills the
 * hook lists that RunFirstFrames and Run work through. DestroyLater and DestroyAt only queue;
 * DestroyPending drains both queues, and whole objects go through DestroyNow, which can also be
 * called directly. Component lists are pooled, so a rented list must go back through Return or be
 * handed to Refresh, which returns it.
 */
namespace Engine;

/// <summary>The life cycle of one game's objects: building and waking, the recurring hooks, and destruction.</summary>
internal sealed class World
{
    /// <summary>
    /// Serials break ties, since List.Sort is not stable: order -1000 with serial 7 comes before
    /// order 0 with serial 3, and equal orders go by serial.
    /// </summary>
    public static readonly Comparison<Component> InRunOrder = (a, b) =>
        a.Kind.Order != b.Kind.Order ? a.Kind.Order.CompareTo(b.Kind.Order) : a.Serial.CompareTo(b.Serial);

    private readonly HookList _firstFrame = new(Hooks.FirstFrame);
    private readonly HookList _physicsStep = new(Hooks.PhysicsStep);
    private readonly HookList _frame = new(Hooks.Frame);
    private readonly HookList _lateFrame = new(Hooks.LateFrame);
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly Queue<SceneItem> _doomed = [];
    private readonly PriorityQueue<SceneObject, double> _doomedLater = new();
    /// <summary>
    /// Null except while a build runs, so it doubles as the flag for one.
    /// </summary>
    private List<SceneObject>? _asleep;
    private long _serial;

    public SceneLoader Scenes { get; } = new();

    public RoutineRunner Routines { get; } = new();

    public long NextSerial() => _serial++;

    /// <summary>Runs a builder with everything it makes asleep, then wakes it all. A nested build leaves waking to the outer one.</summary>
    public void Build(Action build)
    {
        if (_asleep is not null)
        {
            build();
            return;
        }

        var built = _asleep = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the waking below, so objects made by waking components are awake at
            // once. If the builder throws, the waking is skipped but later objects are not held
            // asleep.
            _asleep = null;
        }

        var components = RentList();
        foreach (var sceneObject in built)
        {
            sceneObject.IsAwake = true;
            components.AddRange(sceneObject.Components);
        }

        Refresh(components, waking: true);
    }

    /// <summary>Takes a new object into the running build, if there is one.</summary>
    public bool HoldAsleep(SceneObject sceneObject)
    {
        _asleep?.Add(sceneObject);
        return _asleep is not null;
    }

    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Refreshes the components of a rented list and takes the list back. Engine components come up first and go down last.
    /// </summary>
    public void Refresh(List<Component> components, bool waking)
    {
        components.Sort(InRunOrder);
        for (var i = 0; i < components.Count; i++)
        {
            components[waking ? i : components.Count - 1 - i].Refresh();
        }

        // Returned only after the loop, because a refresh may lead to another RentList, which must
        // not hand out this list.
        Return(components);
    }

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame)
        {
            _firstFrame.Add(component);
        }

        _physicsStep.Add(component);
        _frame.Add(component);
        _lateFrame.Add(component);
    }

    public void RunFirstFrames()
    {
        // A first-frame hook may bring in more components, so passes repeat until one leaves no
        // newcomers.
        while (_firstFrame.HasNewcomers)
        {
            _firstFrame.Run();
        }
    }

    public void Run(Hooks hook) => (hook switch { Hooks.PhysicsStep => _physicsStep, Hooks.Frame => _frame, _ => _lateFrame }).Run();

    public void DestroyLater(SceneItem item) => _doomed.Enqueue(item);

    public void DestroyAt(SceneObject sceneObject, double time) => _doomedLater.Enqueue(sceneObject, time);

    public void DestroyPending()
    {
        // The earliest time comes out first, so the first one not yet due ends the loop: at 3.0,
        // an entry for 2.0 moves over and one for 3.5 stays.
        while (_doomedLater.TryPeek(out _, out var time) && time <= Clock.PreciseTime)
        {
            _doomed.Enqueue(_doomedLater.Dequeue());
        }

        // Items queued by hooks during this loop are destroyed in the same call.
        while (_doomed.TryDequeue(out var item))
        {
            if (item is SceneObject sceneObject)
            {
                DestroyNow([sceneObject]);
            }
            else if (item is Component { IsDestroyed: false } component)
            {
                component.BeginDestruction();
                component.AnnounceDestruction();
                component.FinishDestruction();
                component.Object.Detach(component);
            }
        }
    }

    public void DestroyNow(ReadOnlySpan<SceneObject> roots)
    {
        var components = RentList();
        foreach (var root in roots)
        {
            if (root.Exists())
            {
                root.Collect(components, includeInactive: true);
            }
        }

        components.Sort(InRunOrder);
        // Separate passes let every collected component begin before any is announced, and all be
        // announced before any is finished.
        for (var i = components.Count - 1; i >= 0; i--)
        {
            components[i].BeginDestruction();
        }

        for (var i = components.Count - 1; i >= 0; i--)
        {
            components[i].AnnounceDestruction();
        }

        foreach (var component in components)
        {
            component.FinishDestruction();
        }

        Return(components);

        for (var i = roots.Length - 1; i >= 0; i--)
        {
            Bury(roots[i]);
        }
    }

    public void Quit()
    {
        // FindAll fills a new list, so a quitting component can add or remove objects without
        // upsetting this loop.
        foreach (var component in Engine.Scenes.FindAll<Component>(includeInactive: true))
        {
            component.Quit();
        }

        Scenes.UnloadEverything();
    }

    private void Bury(SceneObject root)
    {
        if (!root.Exists())
        {
            return;
        }

        // A dying hook may have added components or children of its own; they get their hooks too.
        if (HasLivingComponents(root))
        {
            // This call ends in Bury again, so it repeats until no living component is left.
            DestroyNow([root]);
            return;
        }

        // Must precede Unlink, because Scene is looked up through the topmost ancestor. For a
        // child, Remove finds nothing and does nothing.
        root.Scene.Remove(root);
        root.Transform.Unlink();
        root.FinishDestruction();
    }

    private bool HasLivingComponents(SceneObject root)
    {
        var components = RentList();
        root.Collect(components, includeInactive: true);
        var any = components.Exists(static component => !component.IsDestroyed);
        Return(components);
        return any;
    }

    private void Return(List<Component> list)
    {
        // Emptied here so that the next renter starts clean and the pool keeps no components
        // reachable.
        list.Clear();
        _spareLists.Push(list);
    }
}
