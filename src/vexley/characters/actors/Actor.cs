/// <summary>Drives the behaviours of one character or level object through every phase of a frame, in the order of its list.</summary>
public class Actor : Component
{
    /// <summary>An event that carries an actor.</summary>
    public class ActorEvent : SecureEvent<Actor>;

    internal List<ActorBehaviour> _actorBehaviours = [];

    /// <summary>
    /// Derived from the list and rebuilt whole by RebuildIndex, so nothing else should write to it.
    /// </summary>
    private readonly Dictionary<Type, ActorBehaviour> _actorBehaviourDictionary = [];

    /// <summary>
    /// The index is rebuilt before initialization so that the newcomer can already look up itself
    /// and the others by exact class. References are assigned again at the end so that the older
    /// behaviours can find the newcomer.
    /// </summary>
    public void AddBehaviour(ActorBehaviour actorBehaviour)
    {
        Append(actorBehaviour);
        RebuildIndex();
        Initialize(actorBehaviour);
        AssignActorReferences();
    }

    /// <summary>
    /// References are assigned once, after the whole batch. Until then a lookup of a newcomer falls
    /// back to scanning the list, which holds only those appended so far: the first of three cannot
    /// yet find the third.
    /// </summary>
    public void AddBehaviours(List<ActorBehaviour> behavioursToAdd)
    {
        foreach (var behaviour in behavioursToAdd)
        {
            Append(behaviour);
            Initialize(behaviour);
        }

        AssignActorReferences();
    }

    public void RemoveBehaviour(ActorBehaviour actorBehaviour)
    {
        _actorBehaviours.Remove(actorBehaviour);
        AssignActorReferences();
        actorBehaviour.TerminateBehaviour();
    }

    /// <summary>
    /// Unlike in RemoveBehaviour, each one terminates before the index is rebuilt, so lookups by
    /// exact class can still find it during the loop. The argument must not be the actor's own
    /// list, since removing from a list under foreach throws.
    /// </summary>
    public void RemoveBehaviours(List<ActorBehaviour> behavioursToRemove)
    {
        foreach (var behaviour in behavioursToRemove)
        {
            _actorBehaviours.Remove(behaviour);
            behaviour.TerminateBehaviour();
        }

        AssignActorReferences();
    }

    public void AssignActorReferences()
    {
        RebuildIndex();
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            _actorBehaviours[i].AssignActorReferences(this);
        }
    }

    public void InitializeActor()
    {
        RebuildIndex();
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            Initialize(_actorBehaviours[i]);
        }
    }

    /// <summary>The behaviour of exactly this class, or else the first of a subclass.</summary>
    public T? GetBehaviour<T>() where T : ActorBehaviour =>
        _actorBehaviourDictionary.TryGetValue(typeof(T), out var exact) ? (T)exact : _actorBehaviours.OfType<T>().FirstOrDefault();

    protected override void OnFirstFrame()
    {
        // Every behaviour gets its actor before the first is initialized, so an initialization can
        // call GetBehaviour on one that stands later in the list.
        AssignActorReferences();
        InitializeActor();
    }

    protected override void OnFrame() => UpdateActor();

    protected override void OnLateFrame() => LateUpdateActor();

    protected override void OnPhysicsStep() => FixedUpdateActor();

    protected override void OnDestroy() => TerminateActor();

    // The walks go by index, so that a behaviour added during one is visited by it.
    private void UpdateActor()
    {
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            _actorBehaviours[i].UpdateBehaviour();
        }
    }

    private void LateUpdateActor()
    {
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            _actorBehaviours[i].LateUpdateBehaviour();
        }
    }

    private void FixedUpdateActor()
    {
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            _actorBehaviours[i].FixedUpdateBehaviour();
        }
    }

    private void TerminateActor()
    {
        for (var i = 0; i < _actorBehaviours.Count; i++)
        {
            _actorBehaviours[i].TerminateBehaviour();
        }
    }

    private void Append(ActorBehaviour behaviour)
    {
        if (!_actorBehaviours.Contains(behaviour))
        {
            _actorBehaviours.Add(behaviour);
        }
    }

    private void Initialize(ActorBehaviour behaviour)
    {
        // The base InitializeBehaviour sets this flag, so a behaviour added before the first frame
        // is not initialized again by InitializeActor.
        if (!behaviour.initialized)
        {
            behaviour.InitializeBehaviour(this);
        }
    }

    private void RebuildIndex()
    {
        _actorBehaviourDictionary.Clear();
        foreach (var behaviour in _actorBehaviours)
        {
            // TryAdd keeps the first of two behaviours of one class, so GetBehaviour answers with
            // the earlier in the list.
            _actorBehaviourDictionary.TryAdd(behaviour.GetType(), behaviour);
        }
    }
}
