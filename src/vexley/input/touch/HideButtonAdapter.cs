/// <summary>Holds the hide button down for as long as a finger is on it.</summary>
public sealed class HideButtonAdapter : ButtonAdapter<VirtualButtonHide, VirtualButtonHideState>
{
    protected override string QueuedMessage => "Hide button queued with value: ";

    public void QueueHideButton(bool isPressed) => Queue(isPressed);
}
