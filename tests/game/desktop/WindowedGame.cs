/*
 * Joins a TestHost, a GameWindow and a GameLoop, so that a test drives the real window frame by
 * frame. Set sends a key through xdotool and waits until SDL's keyboard state shows it, so the
 * next Step finds it there. Tap, Run and UntilIn advance the game through Until, which steps until
 * a condition holds. Waits for the game are limited in game time, waits for the display server in
 * real time.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine.Tests;
using Vexley.Content;
using Vexley.Desktop;
using static SDL.SDL3;

namespace Vexley.Tests;

/// <summary>
/// The game in its real window, with keys pressed through the display server. The test plays the frames, and a key has always
/// arrived before the next one, so the machine's speed changes nothing.
/// </summary>
public sealed unsafe class WindowedGame : IDisposable
{
    private const int FramesPerPicture = 120;

    private readonly VirtualDisplay _display;
    private readonly GameWindow _window;
    private readonly TestHost _game;
    private readonly GameLoop _loop;

    /// <param name="dataFolder">Where the game keeps its save; by default a folder of its own that goes with it.</param>
    public WindowedGame(VirtualDisplay display, string? dataFolder = null)
    {
        _display = display;
        _game = new TestHost(GameContent.Create(), dataFolder is null ? null : options => options with { DataFolder = dataFolder });
        // SDL connects to the display when its video starts, so the name must be set before the
        // window is made.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        _window = new GameWindow(640, 360);
        _loop = new GameLoop(_window, _game.Host);
        display.Run("xdotool", "mousemove", "5", "180", "search", "--sync", "--name", "^Vexley$", "windowfocus", "--sync");
        Await("the focus", () => SDL_GetKeyboardFocus() == _window.Handle);
    }

    public void Step()
    {
        _loop.Play(1);
        // Draws on frames 0, 120, 240 and so on, counted by the game's clock and not by calls of
        // Step.
        if (Clock.Frame % FramesPerPicture == 0)
        {
            _loop.Draw();
        }
    }

    public void Set(Key key, bool pressed)
    {
        // A key needs two names, the X keysym for xdotool and SDL's own for the check afterwards.
        // Key.Z gives "z" and "Z", and Key.Digit9 gives "9" twice.
        var (keysym, name) = key switch
        {
            Key.Enter => ("Return", "Return"),
            Key.Space => ("space", "Space"),
            Key.LeftShift => ("Shift_L", "Left Shift"),
            >= Key.Digit0 and <= Key.Digit9 => ($"{key - Key.Digit0}", $"{key - Key.Digit0}"),
            <= Key.Z => ($"{key}".ToLowerInvariant(), $"{key}"),
            _ => ($"{key}", $"{key}"),
        };
        _display.Run("xdotool", pressed ? "keydown" : "keyup", "--delay", "0", keysym);
        Await($"the key {key}", () => (bool)SDL_GetKeyboardState(null)[(int)SDL_GetScancodeFromName(name)] == pressed);
    }

    public WindowedGame Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Set(key, true);
            Run(0.05f);
            Set(key, false);
            Run(0.2f);
        }

        return this;
    }

    public WindowedGame Run(float seconds)
    {
        // Unscaled time, so a pause or slow motion in the game does not stretch the wait.
        var end = Clock.UnscaledTime + seconds;
        return Until(() => Clock.UnscaledTime >= end);
    }

    public WindowedGame Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before the first step, so one that already holds plays no frame.
        for (var end = Clock.UnscaledTime + 30; !condition(); Step())
        {
            Assert.True(Clock.UnscaledTime < end, $"Waited in vain for {what} in {Scenes.Active.Name}");
        }

        return this;
    }

    public WindowedGame UntilIn(string scene) => Until(() => Scenes.Active.Name == scene && Menus.CanChangeScene, scene);

    public void Dispose()
    {
        // The loop works on the window and the host, so it goes before both.
        _loop.Dispose();
        _window.Dispose();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        _game.Dispose();
    }

    private void Await(string what, Func<bool> hasArrived)
    {
        var clock = Stopwatch.StartNew();
        // Playing 0 frames still takes in the window's events, without which SDL's state would not
        // change here.
        for (_loop.Play(0); !hasArrived(); _loop.Play(0))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(2), $"The window never got {what}");
            Thread.Sleep(1);
        }
    }
}
