using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexley.Desktop;

/// <summary>Plays a game in a window, in real time, until either asks to end.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Host host) : IDisposable
{
    /// <summary>Begins the line that is logged when a scene's first picture is on the screen.</summary>
    public const string ShownPrefix = "Scene shown: ";

    /// <summary>Keeps a driver that does not wait for the display from drawing pictures that nobody will see.</summary>
    private const double ShortestPicture = 1.0 / 250;

    private readonly SceneRenderer _renderer = new(window.Gl);
    private readonly FramePacer _pacer = new();
    private readonly ResolutionGovernor _governor = new();
    private readonly SdlDevices _devices = new(window.Handle);
    private readonly SoundCard? _sound = SoundCard.Open();
    private volatile bool _closed;
    private bool _keepsAwake = true;
    private string? _shown;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        Log.Info($"Drawing with {_renderer.Name}");
        TidyRoundLoads();
        Play(1);
        var clock = Stopwatch.StartNew();
        var previous = 0.0;
        while (!_closed && !host.QuitRequested)
        {
            if (!window.IsMinimised)
            {
                var began = clock.Elapsed;
                Draw();

                // A window in the background may be held back by the system, which says nothing of the machine's speed.
                _renderer.Resolution = Screen.HasFocus ? _governor.After((clock.Elapsed - began).TotalSeconds) : _renderer.Resolution;
            }

            var shortest = window.IsMinimised || _renderer.IsSoftware ? Clock.FrameLength : ShortestPicture;
            SDL_DelayNS((ulong)(Math.Max(previous + shortest - clock.Elapsed.TotalSeconds, 0) * 1e9));
            var now = clock.Elapsed.TotalSeconds;
            Play(_pacer.Advance(now - previous));
            previous = now;
        }
    }

    /// <summary>The share of the screen's width and height that the scene is drawn at; widgets always get every pixel.</summary>
    public float Resolution
    {
        get => _renderer.Resolution;
        set => _renderer.Resolution = value;
    }

    /// <summary>From now on, a scene's memory is given up before the next is built.</summary>
    public void TidyRoundLoads()
    {
        // The collection comes first, so that the old scene's meshes and pictures are gone and their copies on the card can go too.
        Machine.ReturnSpareMemoryAfterLoads();
        Scenes.Emptied += _renderer.Sweep;
    }

    public DrawStats Draw()
    {
        var stats = _renderer.Draw(destination: 0, _pacer.Progress);
        window.Present();
        if (_shown != Scenes.Active.Name)
        {
            _shown = Scenes.Active.Name;
            _governor.Forget();
            Log.Info(ShownPrefix + _shown);
        }

        return stats;
    }

    /// <summary>Hands the game what has happened to the window and the devices, and plays some frames.</summary>
    public void Play(int frames)
    {
        SDL_Event raised;
        while (SDL_PollEvent(&raised))
        {
            Handle(raised);
        }

        var graphics = Host.System<GraphicsSystem>();
        Screen.Size = window.PixelSize;
        for (var left = frames; left > 0 && !host.QuitRequested; left--)
        {
            if (left == 1)
            {
                graphics.RememberPoses();
            }

            host.Step();
        }

        if (Screen.RequestedSize is var (width, height))
        {
            Screen.RequestedSize = null;
            SDL_SetWindowSize(window.Handle, width, height);
        }

        if (_keepsAwake != Screen.KeepAwake)
        {
            _keepsAwake = Screen.KeepAwake;
            _ = _keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _devices.Dispose();
        _renderer.Dispose();
    }

    /// <summary>A first signal ends the game as closing its window does, hooks and all. A second ends the process at once.</summary>
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = !_closed;
        _closed = true;
    }

    private void Handle(in SDL_Event raised)
    {
        switch (raised.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Screen.HasFocus = raised.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenKey(raised.key):
                if (!raised.key.repeat)
                {
                    window.ToggleFullScreen();
                }

                // The game does not hear of it, or Alt+Enter would also press whatever is selected.
                return;
        }

        _devices.Handle(raised);
    }

    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 || (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
