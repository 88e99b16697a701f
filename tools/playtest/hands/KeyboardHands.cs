namespace Vexley.Playtest;

/// <summary>Plays with the arrow keys and the keys beside the space bar.</summary>
/// <param name="setKey">Presses a key or lets it go.</param>
public sealed class KeyboardHands(Action<Key, bool> setKey) : IHands
{
    /// <summary>The sine of 22.5 degrees, which parts the eight directions.</summary>
    private const float Threshold = 0.38f;

    private readonly HashSet<Key> _down = [];

    public KeyboardHands(Keyboard keyboard)
        : this((key, pressed) => keyboard[key].Set(pressed))
    {
    }

    public void Steer(Vector2 direction)
    {
        direction = direction.Unit();
        Set(Key.Left, direction.X < -Threshold);
        Set(Key.Right, direction.X > Threshold);
        Set(Key.Down, direction.Y < -Threshold);
        Set(Key.Up, direction.Y > Threshold);
    }

    public void Set(Verb verb, bool pressed) => Set(
        verb switch
        {
            Verb.Jump => Key.Space,
            Verb.Sprint => Key.LeftShift,
            Verb.Snowball => Key.C,
            Verb.Jetpack => Key.X,
            Verb.Switch => Key.V,
            _ => Key.Z,
        },
        pressed);

    public void Confirm()
    {
        setKey(Key.Enter, true);
        setKey(Key.Enter, false);
    }

    private void Set(Key key, bool pressed)
    {
        if (pressed ? _down.Add(key) : _down.Remove(key))
        {
            setKey(key, pressed);
        }
    }
}
