namespace Engine.Input;

/// <summary>A touch screen: <c>screen.Touches[0].Down(position)</c>, in pixels from the bottom left.</summary>
public sealed class Touchscreen : Peripheral
{
    public const int MaxFingers = 10;

    public Touchscreen() =>
        Touches = [.. Enumerable.Range(0, MaxFingers)
            .Select(i => new Finger(i, AddButton($"touch{i}/press"), AddPosition($"touch{i}/position")))];

    public static Touchscreen? Current => Inputs.Current<Touchscreen>();

    public Finger[] Touches { get; }
}
