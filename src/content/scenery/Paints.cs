namespace Vexley.Content;

/// <summary>The scenery's paint box, as 0xRRGGBB.</summary>
public static class Paints
{
    public const int Rock = 0x5a50a4;
    public const int DeepRock = 0x2a2462;
    public const int Moss = 0x56cdb0;
    public const int Teal = 0x3fe6d6;
    public const int Magenta = 0xf55fd0;
    public const int Brass = 0xe0a944;
    public const int OldBrass = 0xa8742f;
    public const int Copper = 0xcf7446;
    public const int Iron = 0x37345a;
    public const int Snow = 0xf6f5ff;
    public const int LilacSnow = 0xdcd6f5;
    public const int Ice = 0xa8e4f7;
    public const int Fir = 0x27675f;
    public const int Earth = 0x8a5f58;
    public const int Stone = 0x948cae;
    public const int Wood = 0xb9814f;
    public const int DarkWood = 0x63402f;
    public const int Straw = 0xe6bc5e;
    public const int Brick = 0xb5594a;
    public const int Red = 0xd2464a;
    public const int Cream = 0xf7e8c8;
    public const int Amber = 0xffb347;
    public const int Flame = 0xffe39a;
}
