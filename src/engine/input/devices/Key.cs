/*
 * Lists the keys with values that must run from 0 without gaps, because Keyboard uses them as
 * array indexes, and with the four arrows side by side.
 */
namespace Engine.Input;

/// <summary>The keys of a keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    Up, Down, Left, Right,
    Space, Enter, NumpadEnter, Escape, Backspace, Tab,
    LeftShift, RightShift, LeftCtrl, RightCtrl,
    Insert, Delete, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
