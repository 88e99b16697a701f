/// <summary>Holds the lasso button down for as long as a finger is on it.</summary>
public sealed class LossoButtonAdapter : ButtonAdapter<VirtualButtonLosso, VirtualButtonLossoState>
{
    protected override string QueuedMessage => "Losso button queued with value: ";

    public void QueueLossoButton(bool isPressed) => Queue(isPressed);
}
