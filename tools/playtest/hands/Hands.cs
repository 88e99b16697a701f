namespace Vexley.Playtest;

/// <summary>Plugs a device into the running game and gives the hands that work it.</summary>
public static class Hands
{
    public static IHands On(HandsKind kind) => kind switch
    {
        HandsKind.Keyboard => new KeyboardHands(Inputs.Plug(new Keyboard())),
        HandsKind.Pad => new PadHands(Inputs.Plug(new Gamepad())),
        _ => new TouchHands(Inputs.Plug(new Touchscreen())),
    };
}
