/*
 * Carries SDL's input events into the engine's own devices. The constructor plugs in a keyboard,
 * mouse and touch screen and starts SDL's gamepad support; after that, Handle takes one event at a
 * time and sets the matching control. Pads come and go through events too, and are kept by
 * joystick id so that their button and axis events can find them. SDL counts y downward from the
 * top and the engine upward from the bottom, so places are flipped on the way.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vexley.Desktop;

/// <summary>Plugs the machine's keyboard, mouse, touch screen and pads into the running game, and passes their events on.</summary>
internal sealed unsafe class SdlDevices : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly Keyboard _keyboard = Inputs.Plug(new Keyboard());
    private readonly Mouse _mouse = Inputs.Plug(new Mouse());
    private readonly Touchscreen _screen = Inputs.Plug(new Touchscreen());
    /// <summary>
    /// Slot i holds the finger that drives Touches[i], or null while it is free. A finger keeps its
    /// slot from landing to lifting.
    /// </summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[Touchscreen.MaxFingers];
    private readonly Dictionary<SDL_JoystickID, SdlPad> _pads = [];

    /// <param name="window">May be null, and then there is no pointer to move.</param>
    public SdlDevices(SDL_Window* window)
    {
        _window = window;
        _mouse.Warped += WarpPointer;

        // A finger would otherwise also arrive as a mouse, and press everything twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Playing without pads: {SDL_GetError()}");
        }

        Inputs.Updated += KeepRumbling;
    }

    private float PixelsPerPoint => _window == null ? 1 : SDL_GetWindowPixelDensity(_window);

    public void Handle(in SDL_Event raised)
    {
        switch (raised.Type)
        {
            // Repeats and keys without an engine counterpart fail the guard, match no other case
            // and are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !raised.key.repeat && SdlKeys.Of(raised.key) is { } key:
                _keyboard[key].Set((bool)raised.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Position.Set(ToPixels(raised.motion.x, raised.motion.y));
                // A movement is only scaled and flipped; taking it from the screen's height, as
                // for a place, would be wrong.
                _mouse.Delta.Set(new Vector2(raised.motion.xrel, -raised.motion.yrel) * PixelsPerPoint);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The place is set before the button, so that a click lands where it was made even
                // if no motion came first.
                _mouse.Position.Set(ToPixels(raised.button.x, raised.button.y));
                MouseButton(raised.button.Button)?.Set((bool)raised.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _mouse.Scroll.Set(new Vector2(raised.wheel.x, raised.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(raised.tfinger);
                break;
            // An id already held is not opened twice. A pad that fails to open is not added, so
            // its later events find nothing and are dropped.
            case SDL_EVENT_GAMEPAD_ADDED when !_pads.ContainsKey(raised.gdevice.which) && SdlPad.Open(raised.gdevice.which) is { } pad:
                _pads.Add(raised.gdevice.which, pad);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(raised.gdevice.which, out var gone):
                gone.Dispose();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _pads.GetValueOrDefault(raised.gbutton.which)?.SetButton(raised.gbutton.Button, raised.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _pads.GetValueOrDefault(raised.gaxis.which)?.SetAxis(raised.gaxis.Axis, raised.gaxis.value);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _keyboard.ReleaseAll();
                _mouse.ReleaseAll();
                break;
        }
    }

    public void Dispose()
    {
        Inputs.Updated -= KeepRumbling;
        foreach (var pad in _pads.Values)
        {
            // Handles are closed before the subsystem they came from is shut down.
            pad.Close();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void KeepRumbling()
    {
        foreach (var pad in _pads.Values)
        {
            pad.KeepRumbling();
        }
    }

    /// <summary>
    /// With 2 pixels to a point and a screen 1440 high, point (100, 50) becomes pixel (200, 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * PixelsPerPoint, Screen.Height - y * PixelsPerPoint);

    private ButtonControl? MouseButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => _mouse.Left,
        SDLButton.SDL_BUTTON_RIGHT => _mouse.Right,
        SDLButton.SDL_BUTTON_MIDDLE => _mouse.Middle,
        _ => null,
    };

    private void WarpPointer(Vector2 pixel)
    {
        if (_window != null && Screen.HasFocus)
        {
            // The inverse of ToPixels: pixel (200, 1340) goes back to point (100, 50).
            SDL_WarpMouseInWindow(_window, pixel.X / PixelsPerPoint, (Screen.Height - pixel.Y) / PixelsPerPoint);
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touchpad reports fingers too, but they are not places on the screen.
        if (_window != null && SDL_GetTouchDeviceType(touch.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // A landing finger looks for null, the first free slot; any other event looks for its own
        // finger. A finger that lands when the slots are full gets none, and its later events are
        // ignored too.
        var slot = Array.IndexOf(_fingers, touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (slot < 0)
        {
            return;
        }

        var isDown = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        _fingers[slot] = isDown ? touch.fingerID : null;
        // SDL gives fractions of the window: (0.25, 0.25) on 1280 by 720 is (320, 540). The touch
        // moves before it is pressed, so the press starts in the right place.
        _screen.Touches[slot].Move(new Vector2(touch.x, 1 - touch.y) * Screen.Size);
        _screen.Touches[slot].Press.Set(isDown);
    }
}
