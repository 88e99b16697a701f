using System.Text;
using Vexley.Desktop;
using static SDL.SDL3;

namespace Vexley.Tests;

/// <summary>The system's pointer, which the game moves for a pad's cursor, in a real window.</summary>
public sealed unsafe class PointerWarpTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void The_pointer_is_moved_only_while_the_window_has_the_focus()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var game = new ManagersGame();
        using var window = new GameWindow(640, 360);
        using var devices = new SdlDevices(window.Handle);
        display.Run("xdotool", "mousemove", "5", "5", "search", "--sync", "--name", "^Vexley$", "windowfocus", "--sync");
        var mouse = Inputs.Devices.OfType<Mouse>().Last(mouse => mouse.IsNative);
        var start = Pointer();

        Screen.HasFocus = false;
        mouse.Warp(new(300, 200));
        Assert.Equal(start, Pointer());

        Screen.HasFocus = true;
        mouse.Warp(new(320, 200));
        Assert.NotEqual(start, Pointer());
    }

    private string Pointer()
    {
        SDL_PumpEvents();
        return Encoding.ASCII.GetString(display.Run("xdotool", "getmouselocation")).Split(" screen")[0];
    }
}
