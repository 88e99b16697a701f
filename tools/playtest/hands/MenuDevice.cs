namespace Vexley.Playtest;

/// <summary>The devices by which, alone, every menu can be worked.</summary>
public enum MenuDevice
{
    Keyboard,
    Pad,
    Mouse,
    Touch,
}
