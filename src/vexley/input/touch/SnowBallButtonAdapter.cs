/// <summary>Holds the snowball button down for as long as a finger is on it.</summary>
public sealed class SnowBallButtonAdapter : ButtonAdapter<VirtualButtonSnowBall, VirtualButtonSnowBallState>
{
    protected override string QueuedMessage => "SnowBall button queued with value: ";

    public void QueueSnowBallButton(bool isPressed) => Queue(isPressed);
}
