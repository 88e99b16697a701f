using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Turns picture files into textures and back.</summary>
public static class ImageFiles
{
    /// <summary>The picture in a PNG or JPEG file's bytes, or null when they hold none.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : new Texture(name, bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
