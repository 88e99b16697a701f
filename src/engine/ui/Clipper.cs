namespace Engine.UI;

/// <summary>Cuts everything below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : UIComponent
{
    internal (Vector2 Min, Vector2 Max) Narrow((Vector2 Min, Vector2 Max)? outer, in Matrix4x4 placement)
    {
        var a = Vector2.Transform(Rect.Min, placement);
        var b = Vector2.Transform(Rect.Max, placement);
        (Vector2 min, Vector2 max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return outer is { } limit ? (Vector2.Max(min, limit.Min), Vector2.Min(max, limit.Max)) : (min, max);
    }
}
