namespace Engine.Input;

/// <summary>A record of everything on a virtual device: a <see cref="Vector2"/> field for each stick, a byte for each button.</summary>
public interface IDeviceState
{
    FormatCode format { get; }
}
