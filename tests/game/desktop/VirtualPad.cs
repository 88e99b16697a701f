/*
 * Attaches a virtual joystick to SDL, moves its buttons and axes, and keeps the last rumble that
 * SDL sent back. SDL reports a rumble to a static function, so a handle to the object travels as
 * userdata and is turned back into the object there. The handle must therefore outlive the
 * attached joystick.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexley.Tests;

/// <summary>A pad that SDL takes for a real one.</summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private readonly SDL_JoystickID _id;
    private readonly SDL_Joystick* _joystick;
    private GCHandle<VirtualPad> _handle;

    public VirtualPad()
    {
        _handle = new GCHandle<VirtualPad>(this);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            userdata = GCHandle<VirtualPad>.ToIntPtr(_handle),
            Rumble = &OnRumble,
        };
        _id = SDL_AttachVirtualJoystick(&description);
        _joystick = SDL_OpenJoystick(_id);
        Assert.True(_joystick != null, SDL_GetError());
    }

    /// <summary>From 0 to 1.</summary>
    public Vector2 Motors { get; private set; }

    public void Set(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(_joystick, (int)button, down);

    /// <summary>
    /// A value of 1 becomes 32767 and -1 becomes -32767. The cast cuts off fractions and checks no
    /// range.
    /// </summary>
    public void Set(SDL_GamepadAxis axis, float value) => SDL_SetJoystickVirtualAxis(_joystick, (int)axis, (short)(value * short.MaxValue));

    /// <summary>Unplugs it. May be asked twice.</summary>
    public void Dispose()
    {
        // The handle doubles as the mark that the pad is still attached. It is freed last, since
        // OnRumble needs it until the detach.
        if (_handle.IsAllocated)
        {
            SDL_CloseJoystick(_joystick);
            SDL_DetachVirtualJoystick(_id);
            _handle.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint handle, ushort low, ushort high)
    {
        GCHandle<VirtualPad>.FromIntPtr(handle).Target.Motors = new Vector2(low, high) / ushort.MaxValue;
        return true;
    }
}
