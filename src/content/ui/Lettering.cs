namespace Vexley.Content;

/// <summary>A look for text. Every look shrinks to fit, since translations run longer than English.</summary>
public sealed record Lettering(float Size, Colour Colour, float Outline = 0, Alignment Alignment = Alignment.Centre)
{
    public static Colour Ink { get; } = Colour.Hex(0x43264A);

    public static Colour Cream { get; } = Colour.Hex(0xFFF6E2);

    public static Colour Amber { get; } = Colour.Hex(0xFFC24A);

    /// <summary>Dark, for paper.</summary>
    public static Lettering Body { get; } = new(40, Ink);

    /// <summary>Plum, for a heading on paper.</summary>
    public static Lettering Heading { get; } = new(48, Colour.Hex(0x7A3AA0));

    /// <summary>Light and outlined, for wood, ribbons and the open scene.</summary>
    public static Lettering Sign { get; } = new(44, Cream, Outline: 0.09f);

    public Lettering Sized(float size) => this with { Size = size };

    public Lettering Aligned(Alignment alignment) => this with { Alignment = alignment };

    internal void ApplyTo(Label label)
    {
        (label.FontSize, label.SmallestFontSize) = (Size, Size * 0.5f);
        (label.Colour, label.Alignment) = (Colour, Alignment);
        (label.OutlineWidth, label.OutlineColour) = (Outline, Ink);
    }
}
