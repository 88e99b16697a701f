/// <summary>
/// A device that stands for a control on the screen. There is one of each kind, from its first use to the end of the run.
/// </summary>
public abstract class OnScreenDevice<TSelf, TState>(string displayName) : VirtualDevice<TState>(displayName), IOnScreenDevice
    where TSelf : OnScreenDevice<TSelf, TState>, new()
    where TState : unmanaged, IDeviceState
{
    /// <summary>The device of this kind that was added last.</summary>
    public static TSelf? current
    {
        get => Inputs.Current<TSelf>();
        set => value?.MakeCurrent();
    }

    /// <summary>Adds a device of this kind unless there is one.</summary>
    public static void Provide()
    {
        if (current is null)
        {
            Inputs.Plug(new TSelf());
        }
    }
}
