using Engine.Graphics;

namespace Engine.UI;

/// <summary>Shows a sprite, or plain colour without one. A sprite with a border is sliced so that its rim keeps its size.</summary>
public sealed class Image : Graphic
{
    private static readonly Vector2 UvMin = new(0, 1);
    private static readonly Vector2 UvMax = new(1, 0);

    private float _fillAmount = 1;

    public Sprite? Sprite { get; set; }

    /// <summary>Draws with this material's shader instead of the plain one.</summary>
    public Material? Material { get; set; }

    /// <summary>Keeps the sprite's proportions, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much is shown, from the left edge.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0, 1);
    }

    public override Vector2 PreferredSize(float maxWidth) => Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(DrawList list)
    {
        (Vector2 min, Vector2 max) = (Rect.Min, Rect.Max);
        if (Alpha <= 0 || min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        if (KeepsAspect && Sprite is not null)
        {
            var fit = Rect.Size / Sprite.Size;
            var spare = (Rect.Size - (Sprite.Size * MathF.Min(fit.X, fit.Y))) / 2;
            (min, max) = (min + spare, max - spare);
        }

        var right = float.Lerp(min.X, max.X, _fillAmount);
        if (Sprite is { Border: > 0 })
        {
            DrawSliced(list, Sprite, min, max, right);
            return;
        }

        var stretch = (max - min) / (Sprite?.Size ?? Vector2.One);
        var pixelsPerUnit = list.PixelsPerUnit * MathF.Max(stretch.X, stretch.Y);

        // What reaches far beyond the screen, such as a burst of rays, makes do with about as many pixels as the screen has.
        var finest = Sprite is null ? 0 : MathF.Sqrt(Screen.Size.X * Screen.Size.Y / (Sprite.Size.X * Sprite.Size.Y));
        DrawUpTo(right, list, min, max, UvMin, UvMax, Sprite?.TextureFor(MathF.Min(pixelsPerUnit, finest)));
    }

    private void DrawSliced(DrawList list, Sprite sprite, Vector2 min, Vector2 max, float right)
    {
        var rim = MathF.Min(sprite.Border, MathF.Min(max.X - min.X, max.Y - min.Y) / 2);
        var texture = sprite.TextureFor(list.PixelsPerUnit);
        var uvRim = new Vector2(sprite.Border, -sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> points = [min, min + new Vector2(rim), max - new Vector2(rim), max];
        ReadOnlySpan<Vector2> uvs = [UvMin, UvMin + uvRim, UvMax - uvRim, UvMax];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                DrawUpTo(right, list, Cross(points, x, y), Cross(points, x + 1, y + 1), Cross(uvs, x, y), Cross(uvs, x + 1, y + 1),
                    texture);
            }
        }

        static Vector2 Cross(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }

    private void DrawUpTo(float right, DrawList list, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Texture? texture)
    {
        if (right < max.X && right > min.X)
        {
            uvMax.X = float.Lerp(uvMin.X, uvMax.X, (right - min.X) / (max.X - min.X));
        }

        list.Quad(min, max with { X = MathF.Min(right, max.X) }, uvMin, uvMax, Colour, texture, Material);
    }
}
