using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Shows text. Nothing is read, measured or drawn until somebody asks for it.</summary>
public sealed class Label : Graphic
{
    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    private const float BaselineDrop = 0.33f;
    private const float ShrinkStep = 0.95f;

    private readonly List<TextCharacter> _characters = [];
    private readonly List<float> _lineWidths = [];
    private string _text = "";
    private (string? Text, SpriteSet? Sprites) _parsed;
    private Fitting? _fitted;
    private float _fittedSize;
    private bool _overflows;
    private (Fitting? For, Vector2 Size) _preferred;

    /// <summary>May hold the tags &lt;color=#RRGGBB&gt;, &lt;/color&gt;, &lt;br&gt; and &lt;sprite name="…"&gt;.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 36;

    /// <summary>The text may shrink to this size to fit its rectangle; unset, it never shrinks.</summary>
    public float? SmallestFontSize { get; set; }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Lays the characters out from the right. Latin words and Western numbers still read from the left.</summary>
    public bool RightToLeft { get; set; }

    public SpriteSet? Sprites { get; set; }

    /// <summary>In font sizes; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Counts spaces, line breaks and sprites, but not tags.</summary>
    public int CharacterCount => Characters.Length;

    /// <summary>The size that the text has after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>Whether the text, even after shrinking, leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return _overflows;
        }
    }

    public int LineCount
    {
        get
        {
            Fit();
            return _lineWidths.Count;
        }
    }

    private Span<TextCharacter> Characters
    {
        get
        {
            if (_parsed != (_text, Sprites))
            {
                (_parsed, _fitted, _preferred) = ((_text, Sprites), null, default);
                RichText.Parse(_text, Sprites, _characters);
            }

            return CollectionsMarshal.AsSpan(_characters);
        }
    }

    public bool IsCharacterVisible(int index) => Characters[index].IsVisible;

    /// <summary>Gives one character an opacity of its own, in place of the label's, until the text changes.</summary>
    public void SetCharacterAlpha(int index, float alpha) => Characters[index].Alpha = alpha;

    public float GetCharacterAlpha(int index) => Characters[index].Alpha ?? Alpha;

    /// <summary>Moves one character from its place, until the text changes.</summary>
    public void SetCharacterOffset(int index, Vector2 offset) => Characters[index].Offset = offset;

    /// <summary>The left end of a character's baseline, in the label's own space.</summary>
    public Vector2 CharacterPosition(int index)
    {
        Fit();
        var character = Characters[index];
        var place = Alignment.Fraction();
        var top = Rect.Max.Y - ((Rect.Size.Y - (_lineWidths.Count * LineHeight * _fittedSize)) * (1 - place.Y));
        var left = Rect.Min.X + ((Rect.Size.X - (_lineWidths[character.Line] * _fittedSize)) * place.X);
        var drop = ((character.Line + 0.5f) * LineHeight) + BaselineDrop;
        return new Vector2(left, top) + (new Vector2(character.X, -drop) * _fittedSize) + character.Offset;
    }

    public override Vector2 PreferredSize(float maxWidth)
    {
        var fitting = FittingIn(new Vector2(maxWidth, 0));
        if (!Characters.IsEmpty && _preferred.For != fitting)
        {
            _preferred = (fitting, Break(FontSize, maxWidth, out _));
            _fitted = null;
        }

        return _preferred.Size;
    }

    protected internal override void Draw(DrawList list)
    {
        Fit();
        var pixels = Math.Clamp((int)MathF.Round(_fittedSize * list.PixelsPerUnit), 1, GlyphAtlas.MaxSize);
        if (OutlineWidth > 0)
        {
            DrawCharacters(list, pixels, Math.Max(1, (int)MathF.Round(OutlineWidth * pixels)));
        }

        DrawCharacters(list, pixels, outline: 0);
    }

    private Fitting FittingIn(Vector2 room) => new(room, Font, FontSize, SmallestFontSize, LineHeight, Wraps, RightToLeft);

    private Vector2 Break(float size, float width, out bool cutWord)
    {
        cutWord = TextLayout.Break(_characters, Font, Wraps ? width / size : float.PositiveInfinity, _lineWidths);
        float widest = 0;
        foreach (var lineWidth in _lineWidths)
        {
            widest = MathF.Max(widest, lineWidth);
        }

        return new Vector2(widest, _lineWidths.Count * LineHeight) * size;
    }

    private bool IsTooLarge(float size, Vector2 room) =>
        Vector2.GreaterThanAny(Break(size, room.X, out bool cutWord), room + new Vector2(0.5f)) || cutWord;

    private void Fit()
    {
        var room = Rect.Size;
        _ = Characters;
        if (_fitted == FittingIn(room))
        {
            return;
        }

        _fitted = FittingIn(room);
        _fittedSize = FontSize;
        var smallest = SmallestFontSize ?? FontSize;
        _overflows = IsTooLarge(_fittedSize, room);
        while (_overflows && _fittedSize > smallest)
        {
            _fittedSize = MathF.Max(smallest, _fittedSize * ShrinkStep);
            _overflows = IsTooLarge(_fittedSize, room);
        }

        if (RightToLeft)
        {
            TextLayout.RunFromRight(_characters, _lineWidths);
        }
    }

    private void DrawCharacters(DrawList list, int pixels, int outline)
    {
        // Glyphs are shown pixel for pixel, unless they are too large for the atlas.
        var unitsPerPixel = pixels == GlyphAtlas.MaxSize ? _fittedSize / pixels : 1 / list.PixelsPerUnit;
        for (var i = 0; i < _characters.Count; i++)
        {
            var character = _characters[i];
            var alpha = character.Alpha ?? Alpha;
            if (character.Sprite is { } sprite)
            {
                if (outline == 0)
                {
                    DrawSprite(list, sprite, CharacterPosition(i), character.Advance, alpha);
                }
            }
            else if (character.IsVisible && list.Glyphs.Get(Font, character.Shown, pixels, outline) is { Page: not null } cell)
            {
                var colour = outline > 0 ? OutlineColour : character.TagColour ?? (Colour with { A = 1 });
                var pen = list.Snap(CharacterPosition(i));
                (Vector2 min, Vector2 max) = (pen + (cell.Min * unitsPerPixel), pen + (cell.Max * unitsPerPixel));
                list.Quad(min, max, cell.UvMin, cell.UvMax, colour with { A = colour.A * alpha }, cell.Page);
            }
        }
    }

    private void DrawSprite(DrawList list, Sprite sprite, Vector2 pen, float advance, float alpha)
    {
        var scale = TextLayout.SpriteHeight * _fittedSize / sprite.Size.Y;
        var centre = pen + (new Vector2(advance / 2, BaselineDrop) * _fittedSize);
        var half = sprite.Size * scale / 2;
        var texture = sprite.TextureFor(scale * list.PixelsPerUnit);
        list.Quad(centre - half, centre + half, Vector2.UnitY, Vector2.UnitX, Colour.White with { A = alpha }, texture);
    }

    private readonly record struct Fitting(
        Vector2 Room, Font Font, float Size, float? Smallest, float LineHeight, bool Wraps, bool FromRight);
}
