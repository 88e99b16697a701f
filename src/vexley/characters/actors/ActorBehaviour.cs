/// <summary>One part of an <see cref="Actor"/>, which calls these hooks whether or not the component itself is enabled.</summary>
public class ActorBehaviour : Component
{
    public Actor actor { get; private set; } = null!;

    public bool initialized { get; protected set; }

    /// <summary>Runs once, at the actor's first frame. An override calls this first and then builds its own parts.</summary>
    public virtual void InitializeBehaviour(Actor newActor)
    {
        AssignActorReferences(newActor);
        initialized = true;
    }

    public virtual void AssignActorReferences(Actor newActor) => actor = newActor;

    public virtual void UpdateBehaviour()
    {
    }

    public virtual void LateUpdateBehaviour()
    {
    }

    public virtual void FixedUpdateBehaviour()
    {
    }

    public virtual void TerminateBehaviour()
    {
    }

    public T? GetBehaviour<T>() where T : ActorBehaviour => actor.GetBehaviour<T>();
}
