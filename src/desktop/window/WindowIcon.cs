/*
 * Paints the window's icon and hands it to SDL. Set asks ColourAt for each pixel of a 64 by 64
 * array, and ColourAt lays the ovals over one another in list order, so a later one covers an
 * earlier one.
 */
using SDL;
using static SDL.SDL3;

namespace Vexley.Desktop;

/// <summary>Vexley's face, painted from ovals.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    // Back to front, in a square from -1 to 1 with y down. Each is mirrored across the middle.
    private static readonly (float X, float Y, float HalfWidth, float HalfHeight, int Rgb)[] Ovals =
    [
        (0, 0.74f, 0.8f, 0.24f, 0xE0A526),
        (0, -0.02f, 0.86f, 0.78f, 0x7D3F8F),
        (0.3f, -0.68f, 0.28f, 0.26f, 0xD9A441),
        (0.3f, -0.68f, 0.17f, 0.15f, 0x9FE3E0),
        (0, 0.34f, 0.3f, 0.2f, 0x3A1A4A),
        (0, 0.26f, 0.34f, 0.2f, 0x7D3F8F),
        (0.34f, -0.04f, 0.28f, 0.31f, 0xFFF6E4),
        (0.3f, -0.01f, 0.18f, 0.2f, 0xFFA726),
        (0.3f, -0.01f, 0.1f, 0.12f, 0x2A1238),
    ];

    public static void Set(SDL_Window* window)
    {
        var pixels = new uint[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Samples the middle of each pixel: column 0 lies at 0.5 * 2 / 64 - 1 = -0.984 and
            // column 63 at 0.984.
            pixels[i] = GpuVertex.Pack(ColourAt(new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One));
        }

        fixed (uint* first = pixels)
        {
            // The surface uses the array's own memory, so the array must stay pinned until the
            // surface is destroyed.
            var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, Size * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static Colour ColourAt(Vector2 at)
    {
        var colour = Colour.Hex(Ovals[1].Rgb, 0);
        foreach (var (x, y, halfWidth, halfHeight, rgb) in Ovals)
        {
            // This is 1 at the oval's centre, 0 on its edge and negative outside. In pixels, plus
            // a half, it softens the edge over about one pixel.
            var inside = 1 - new Vector2((MathF.Abs(at.X) - x) / halfWidth, (at.Y - y) / halfHeight).Length();
            colour = Colour.Blend(colour, Colour.Hex(rgb), inside * halfHeight * Size / 2 + 0.5f);
        }

        return colour;
    }
}
