namespace Engine.UI;

/// <summary>Where the selection goes from a widget. The default is the nearest widget on screen in each direction.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, Widget? Left = null, Widget? Right = null, Widget? Up = null, Widget? Down = null)
{
    public static Navigation None => new(NavigationMode.None);

    public static Navigation Explicit(Widget? left = null, Widget? right = null, Widget? up = null, Widget? down = null) =>
        new(NavigationMode.Explicit, left, right, up, down);
}
