/// <summary>Holds the use button down for as long as a finger is on it.</summary>
public sealed class UseButtonAdapter : ButtonAdapter<VirtualButtonUse, VirtualButtonUseState>
{
    protected override string QueuedMessage => "Use button queued with value: ";

    public void QueueUseButton(bool isPressed) => Queue(isPressed);
}
