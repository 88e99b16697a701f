namespace Vexley.Content;

/// <summary>What level objects are made of in one zone, as 0xRRGGBB.</summary>
/// <param name="Body">The bulk: brass, bare wood or painted timber.</param>
/// <param name="Shade">The same, darker.</param>
/// <param name="Trim">Bands, bolts and edges.</param>
/// <param name="Accent">Whatever glows or asks to be touched.</param>
public sealed record ObjectPaint(int Body, int Shade, int Trim, int Accent, bool IsSnowy)
{
    public const int Snow = 0xF7F5FF;
    public const int SnowShade = 0xC9C8F2;
    public const int Gold = 0xFFC93C;
    public const int Red = 0xE8384F;
    public const int Dark = 0x1A1230;

    private static readonly ObjectPaint Cave = new(0xD9A441, 0x8F5F2A, 0x4B4478, 0x35D6C8, IsSnowy: false);
    private static readonly ObjectPaint Countryside = new(0xC58A52, 0x7A4B32, 0x4F3A4A, Red, IsSnowy: true);
    private static readonly ObjectPaint Town = new(0xC8553D, 0x6E3434, 0xF2DDB0, 0xFFB85C, IsSnowy: true);

    public static ObjectPaint Of(Zone zone) => zone switch
    {
        Zone.Cave => Cave,
        Zone.Countryside => Countryside,
        _ => Town,
    };

    /// <summary>The shape, with snow on top where it stands out of doors.</summary>
    public Shape Weathered(Shape shape) => IsSnowy ? shape.Dusted(Colour.Hex(Snow), 0.7f) : shape;
}
