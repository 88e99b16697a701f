/*
 * Makes a button for each Key in the order of the enum's values, so that a key's number is its
 * index, plus a "shift" that follows both shift keys.
 */
namespace Engine.Input;

/// <summary>A keyboard: <c>keyboard[Key.Space].Press()</c>.</summary>
public sealed class Keyboard : Peripheral
{
    private readonly ButtonControl[] _keys;

    public Keyboard()
    {
        _keys = [.. Enum.GetValues<Key>().Select(key => AddButton(NameOf(key), UsageOf(key)))];
        ButtonControl left = this[Key.LeftShift], right = this[Key.RightShift];
        // Takes the larger value, so releasing one shift while the other is held keeps this
        // pressed.
        AddButton("shift").Follow(() => Vector2.Max(left.Raw, right.Raw), left, right);
    }

    public static Keyboard? Current => Inputs.Current<Keyboard>();

    public ButtonControl this[Key key] => _keys[(int)key];

    private static string NameOf(Key key)
    {
        // Gives "upArrow" or "leftShift"; binding paths match these names.
        var name = key is >= Key.Up and <= Key.Right ? $"{key}Arrow" : key.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    private static string? UsageOf(Key key) => key switch
    {
        Key.Enter or Key.NumpadEnter or Key.Space => "Submit",
        Key.Escape => "Cancel",
        _ => null,
    };
}
