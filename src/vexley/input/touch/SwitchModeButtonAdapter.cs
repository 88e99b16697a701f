/// <summary>Holds the joystick mode button down for as long as a finger is on it.</summary>
public sealed class SwitchModeButtonAdapter : ButtonAdapter<VirtualButtonSwitchMode, VirtualButtonSwitchModeState>
{
    protected override string QueuedMessage => "Switch Mode button queued with value: ";

    public void QueueSwitchModeButton(bool isPressed) => Queue(isPressed);
}
