namespace Vexley.Playtest;

/// <summary>The devices that the game can be played with.</summary>
public enum HandsKind
{
    Keyboard,
    Pad,
    Touch,
}
