using SDL;
using static SDL.SDL_Scancode;

namespace Vexley.Desktop;

/// <summary>Which of the engine's keys a key event is about.</summary>
internal static class SdlKeys
{
    /// <summary>A Latin letter goes by what is printed on the key, as the prompts do; anything else goes by where the key is.</summary>
    public static Key? Of(in SDL_KeyboardEvent pressed) => pressed.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
        ? Key.A + (int)(pressed.key - SDL_Keycode.SDLK_A)
        : pressed.scancode switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (pressed.scancode - SDL_SCANCODE_A),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (pressed.scancode - SDL_SCANCODE_F1),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (pressed.scancode - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (pressed.scancode - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_KP_0 => Key.Numpad0,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN => Key.Enter,
            SDL_SCANCODE_KP_ENTER => Key.NumpadEnter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftCtrl,
            SDL_SCANCODE_RCTRL => Key.RightCtrl,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            _ => null,
        };
}
