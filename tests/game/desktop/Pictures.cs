namespace Vexley.Tests;

/// <summary>Reads screenshots.</summary>
public static class Pictures
{
    /// <summary>The colour at a share of the width and of the height, from the top left.</summary>
    public static Colour At(this Texture picture, float x, float y)
    {
        var pixel = picture.Pixels.AsSpan(((int)(y * picture.Height) * picture.Width + (int)(x * picture.Width)) * 4);
        return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>The share of the picture whose colour passes a test.</summary>
    public static float Share(this Texture picture, Func<Colour, bool> test) =>
        Enumerable.Range(0, 2500).Count(i => test(picture.At(i % 50 / 50f, i / 50 / 50f))) / 2500f;
}
