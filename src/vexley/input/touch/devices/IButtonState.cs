/// <summary>The state of a device that has just one button.</summary>
public interface IButtonState<TSelf> : IDeviceState
{
    static abstract TSelf Of(byte value);
}
