namespace Engine.UI;

/// <summary>Arithmetic on <see cref="Alignment"/>.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the rectangle, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - ((int)alignment / 3 / 2f));

    /// <summary>The same place with left and right exchanged.</summary>
    public static Alignment Mirrored(this Alignment alignment) => (Alignment)((int)alignment + 2 - ((int)alignment % 3 * 2));
}
