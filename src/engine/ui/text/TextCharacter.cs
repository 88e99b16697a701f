using Engine.Graphics;

namespace Engine.UI;

/// <summary>One character or inline sprite of a label, after its tags have been read.</summary>
internal struct TextCharacter
{
    public int CodePoint;
    public Sprite? Sprite;
    public Colour? TagColour;

    /// <summary>Replaces the label's own opacity for this character.</summary>
    public float? Alpha;
    public Vector2 Offset;

    /// <summary>The character as drawn: brackets face the other way in right-to-left text.</summary>
    public int Shown;

    /// <summary>Left end of the character on its line, in font sizes.</summary>
    public float X;
    public float Advance;
    public int Line;

    public readonly bool IsVisible =>
        Sprite is not null || (CodePoint is not '\u200B' && (CodePoint > char.MaxValue || !char.IsWhiteSpace((char)CodePoint)));
}
