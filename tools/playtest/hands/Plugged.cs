namespace Vexley.Playtest;

/// <summary>The running game's first real device of each kind, which is plugged in when it is first asked for.</summary>
internal static class Plugged
{
    public static Keyboard Keyboard => First(() => new Keyboard());

    public static Mouse Mouse => First(() => new Mouse());

    public static Gamepad Gamepad => First(() => new Gamepad());

    public static Touchscreen Touchscreen => First(() => new Touchscreen());

    private static T First<T>(Func<T> make) where T : Peripheral =>
        Inputs.Devices.OfType<T>().FirstOrDefault(found => found.IsNative) ?? Inputs.Plug(make());
}
