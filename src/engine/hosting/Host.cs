namespace Engine;

/// <summary>
/// One running game: its scenes, clock and systems, stepped a frame at a time. The window, the tests and the playtest tool all
/// drive this same loop. A process runs one host at a time, and may run any number in turn.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    // Replaced rather than changed, because a system may be made while the others are being called.
    private EngineSystem[] _systems = [];
    private double _physicsDebt;
    private bool _disposed;

    public Host(Catalog catalog, HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another game is still running in this process.");
        }

        _current = this;
        Catalog = catalog;
        Options = options;
        Dice = new Dice(options.Seed);
        Screen.Size = options.ScreenSize;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => _current is not null;

    public Catalog Catalog { get; }

    public HostOptions Options { get; }

    /// <summary>The game has asked to end; whoever drives the loop should dispose of the host.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True while the last disable and destruction hooks run.</summary>
    public bool IsQuitting { get; private set; }

    internal Dice Dice { get; }

    internal World World { get; } = new();

    /// <summary>The running game's system of this type, made at first use.</summary>
    public static T System<T>() where T : EngineSystem, new() => SystemSlot<T>.Value ?? Current.AddSystem<T>();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs the load hooks round the loading of the first scene.</summary>
    public void Start()
    {
        Catalog.BeforeFirstScene.ForEach(hook => Guard.Run(hook, null));
        if (Catalog.BuildScenes.Count > 0)
        {
            World.Scenes.Load(Catalog.BuildScenes[0], LoadMode.Single);
        }

        Catalog.AfterFirstScene.ForEach(hook => Guard.Run(hook, null));
    }

    /// <summary>Plays one frame of <see cref="Clock.FrameLength"/>.</summary>
    public void Step()
    {
        Clock.Advance();
        World.Scenes.RunPendingLoads();
        RunSystems(static system => system.BeginFrame());
        World.RunFirstFrames();
        StepPhysics();
        World.Run(Hooks.Frame);
        World.Routines.Resume(RoutinePhase.Frame);
        World.RunFirstFrames();
        RunSystems(static system => system.Animate());
        World.Run(Hooks.LateFrame);
        World.RunFirstFrames();
        RunSystems(static system => system.AfterLateFrame());
        World.Routines.Resume(RoutinePhase.EndOfFrame);
        World.DestroyPending();
        RunSystems(static system => system.EndFrame());
    }

    /// <summary>Ends the game: every component gets its quit, disable and destruction hooks, and every static is put back.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = IsQuitting = true;
        try
        {
            World.Quit();
            for (var i = _systems.Length - 1; i >= 0; i--)
            {
                _systems[i].Dispose();
            }

            if (Options.ResetsStatics)
            {
                StaticState.Reset();
            }
        }
        finally
        {
            foreach (var system in _systems)
            {
                system.Forget!();
            }

            _current = null;
        }
    }

    private void StepPhysics()
    {
        _physicsDebt += Clock.Delta;
        while (_physicsDebt >= Clock.FrameLength - 1e-7)
        {
            _physicsDebt -= Clock.FrameLength;
            Clock.InPhysicsStep = true;
            World.Run(Hooks.PhysicsStep);
            RunSystems(static system => system.PhysicsStep());
            Clock.InPhysicsStep = false;
            World.RunFirstFrames();
        }
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        foreach (var system in _systems)
        {
            Guard.Run(phase, system, null);
        }
    }

    private T AddSystem<T>() where T : EngineSystem, new()
    {
        var system = new T { Forget = static () => SystemSlot<T>.Value = null };
        SystemSlot<T>.Value = system;
        _systems =
        [
            .. _systems.Append(system)
                .OrderBy(each => RunOrderAttribute.Of(each.GetType()) ?? 0)
                .ThenBy(each => each.GetType().Name, StringComparer.Ordinal),
        ];
        return system;
    }

    private static class SystemSlot<T> where T : EngineSystem
    {
        public static T? Value;
    }
}
