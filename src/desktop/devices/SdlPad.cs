/*
 * Feeds one SDL gamepad's buttons and axes into an engine Gamepad, and sends that pad's motor
 * strengths back as rumble. Open makes an instance, or gives null if SDL refuses; the constructor
 * then plugs the pad into the game. KeepRumbling has to be called more often than a rumble spell
 * lasts, or the shaking stops. An instance ends with either Close or Dispose, not both, since each
 * closes the handle.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Vexley.Desktop;

/// <summary>One real pad, plugged into the game for as long as it is plugged into the machine.</summary>
internal sealed unsafe class SdlPad : IDisposable
{
    // Worn sticks rest a little off centre and stop a little short of the rim.
    private const float InnerDeadZone = 0.16f;
    private const float OuterDeadZone = 0.92f;

    /// <summary>Rumble is asked for in short spells and renewed, so that a game that hangs leaves no pad shaking.</summary>
    private const uint RumbleMilliseconds = 1000;

    private readonly SDL_Gamepad* _handle;
    private readonly Gamepad _pad;
    /// <summary>
    /// The last level of each axis, by SDL's number. An event brings one axis, but a stick needs
    /// both.
    /// </summary>
    private readonly float[] _axes = new float[(int)SDL_GAMEPAD_AXIS_COUNT];

    private SdlPad(SDL_Gamepad* handle)
    {
        _handle = handle;
        _pad = new Gamepad(SDL_GetGamepadName(handle));
        _pad.MotorsChanged += Rumble;
        Inputs.Plug(_pad);
    }

    public static SdlPad? Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle == null)
        {
            Log.Warning($"A pad could not be opened: {SDL_GetError()}");
            return null;
        }

        return new SdlPad(handle);
    }

    public void SetButton(SDL_GamepadButton button, bool down) => (button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => _pad.South,
        SDL_GAMEPAD_BUTTON_EAST => _pad.East,
        SDL_GAMEPAD_BUTTON_WEST => _pad.West,
        SDL_GAMEPAD_BUTTON_NORTH => _pad.North,
        SDL_GAMEPAD_BUTTON_BACK => _pad.Select,
        SDL_GAMEPAD_BUTTON_START => _pad.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => _pad.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => _pad.RightStickPress,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => _pad.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => _pad.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => _pad.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => _pad.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => _pad.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => _pad.Right,
        SDL_GAMEPAD_BUTTON_TOUCHPAD => _pad.Touchpad,
        _ => null,
    })?.Set(down);

    public void SetAxis(SDL_GamepadAxis axis, short value)
    {
        // Full tilt, 32767, gives 1. The level is stored first because Stick reads it back from
        // the array.
        var level = _axes[(int)axis] = value / (float)short.MaxValue;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                _pad.LeftStick.Set(Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                _pad.RightStick.Set(Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            // With the sticks dealt with, triggers remain; they get the plain level, without a
            // dead zone.
            default:
                (axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? _pad.LeftTrigger : _pad.RightTrigger).Set(level);
                break;
        }
    }

    public void KeepRumbling()
    {
        if (_pad.Motors != Vector2.Zero)
        {
            Rumble(_pad.Motors);
        }
    }

    /// <summary>Lets go of the pad without telling the game, which is ending.</summary>
    public void Close()
    {
        // Unhooked first, so that no motor change reaches a closed handle.
        _pad.MotorsChanged -= Rumble;
        SDL_CloseGamepad(_handle);
    }

    public void Dispose()
    {
        Close();
        Inputs.Unplug(_pad);
    }

    private Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        // SDL's stick y grows downward, so a stick pulled fully down gives (0, -1).
        var raw = new Vector2(_axes[(int)x], -_axes[(int)y]);
        // The dead zones act on the length of the lean, not on each axis, so a slight diagonal
        // keeps its direction.
        return raw.Unit() * Maths.Fraction(InnerDeadZone, OuterDeadZone, raw.Length());
    }

    /// <summary>
    /// Strengths of 0 to 1 become 0 to 65535, X for the low-frequency motor and Y for the high.
    /// Each call replaces the spell before it, so zero stops the shaking at once.
    /// </summary>
    private void Rumble(Vector2 motors) =>
        SDL_RumbleGamepad(_handle, (ushort)(motors.X * ushort.MaxValue), (ushort)(motors.Y * ushort.MaxValue), RumbleMilliseconds);
}
