namespace Engine;

/// <summary>
/// A layer of the engine with its state for one game, reached by <see cref="Host.System{T}"/>. The hooks are listed in the
/// order of the frame; within one hook, systems run by their <see cref="RunOrderAttribute"/> and then by name.
/// </summary>
public abstract class EngineSystem : IDisposable
{
    internal Action? Forget { get; init; }

    /// <summary>Before any component runs: input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' physics hooks, once per physics step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After frame hooks and routines: animators, timelines, tweens.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After late-frame hooks: cameras and whatever follows a finished pose.</summary>
    protected internal virtual void AfterLateFrame() { }

    /// <summary>After deferred destruction: layout, and handing the frame's changes to the outputs.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After every object of the game has been destroyed.</summary>
    public virtual void Dispose() { }
}
