namespace Dunmarrow;

/// <summary>The ways of holding the game. The names are also the modes of the prompt sets.</summary>
public enum ControlStyle
{
    Keyboard,
    Gamepad,
    Touch,
}
