namespace Wrenfield;

/// <summary>The keyboard's number row and number pad, for the gate's panels.</summary>
internal static class DigitKeys
{
    public static bool BackspacePressed => Keyboard.Current?[Key.Backspace].WasPressedThisFrame ?? false;

    /// <summary>The digit pressed in this frame, if any.</summary>
    public static int? Pressed()
    {
        for (var digit = 0; digit <= 9 && Keyboard.Current is { } keys; digit++)
        {
            if (keys[Key.Digit0 + digit].WasPressedThisFrame || keys[Key.Numpad0 + digit].WasPressedThisFrame)
            {
                return digit;
            }
        }
        return null;
    }
}
