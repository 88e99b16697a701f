/// <summary>Holds the jetpack button down for as long as a finger is on it.</summary>
public sealed class JetPackButtonAdapter : ButtonAdapter<VirtualButtonJetPack, VirtualButtonJetPackState>
{
    protected override string QueuedMessage => "JetPack button queued with value: ";

    public void QueueJetPackButton(bool isPressed) => Queue(isPressed);
}
