/*
 * Holds the colours for painting scenery as plain constants, so a change here recolours whatever
 * uses the name.
 */
namespace Vexley.Content;

/// <summary>The scenery's paint box, as 0xRRGGBB.</summary>
public static class Paints
{
    /// <summary>
    /// Also the measure for Prop.Hewn, which divides a vertex's blue by this colour's blue to find
    /// how light the new stone is. Changing it shifts the shade of hewn props.
    /// </summary>
    public const int Rock = 0x5A50A4;
    public const int DeepRock = 0x2A2462;
    public const int Moss = 0x56CDB0;
    public const int Teal = 0x3FE6D6;
    public const int Magenta = 0xF55FD0;
    public const int Brass = 0xE0A944;
    public const int OldBrass = 0xA8742F;
    public const int Copper = 0xCF7446;
    public const int Iron = 0x37345A;
    public const int Snow = 0xF6F5FF;
    public const int LilacSnow = 0xDCD6F5;
    public const int Ice = 0xA8E4F7;
    public const int Fir = 0x27675F;
    public const int Earth = 0x8A5F58;
    public const int Stone = 0x948CAE;
    public const int Wood = 0xB9814F;
    public const int DarkWood = 0x63402F;
    public const int Straw = 0xE6BC5E;
    public const int Brick = 0xB5594A;
    public const int Red = 0xD2464A;
    public const int Cream = 0xF7E8C8;
    public const int Amber = 0xFFB347;
    public const int Flame = 0xFFE39A;
}
