/// <summary>Feeds a device that has one button.</summary>
public abstract class ButtonAdapter<TDevice, TState> : DeviceAdapter<TDevice, TState>
    where TDevice : OnScreenDevice<TDevice, TState>, new()
    where TState : unmanaged, IButtonState<TState>
{
    /// <summary>Logged in front of each value.</summary>
    protected abstract string QueuedMessage { get; }

    protected bool Queue(bool isPressed)
    {
        var value = isPressed ? Pressed : Released;
        if (!TryQueue(TState.Of(value)))
        {
            return false;
        }

        Log.Info(QueuedMessage + value);
        return true;
    }
}
