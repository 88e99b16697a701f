namespace Engine;

/// <summary>An sRGB colour with straight alpha, each part in 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Yellow => new(1, 0.92f, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Several colours, each from 0xRRGGBB.</summary>
    public static Colour[] Palette(params int[] rgbs) => Array.ConvertAll(rgbs, rgb => Hex(rgb));

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Colour Blend(Colour from, Colour to, float t) => new(
        Maths.Blend(from.R, to.R, t), Maths.Blend(from.G, to.G, t), Maths.Blend(from.B, to.B, t), Maths.Blend(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1 and brighter above it; alpha stays.</summary>
    public Colour Shaded(float brightness) =>
        new(Maths.Clamp01(R * brightness), Maths.Clamp01(G * brightness), Maths.Clamp01(B * brightness), A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}
