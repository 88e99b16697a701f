/*
 * Paints a two-page spread in code and cuts it into a left and a right page material. Each ground
 * supplies a name, a wash colour and a decorate callback, which draws through Scatter or Pave.
 * Pages calls Print once for each side and keeps the pair, so all users of a ground share its
 * materials. Print hands its texture a function that runs Paint for that side.
 */
namespace Vexley.Content;

/// <summary>The pair of printed pages that a picture stands on.</summary>
internal sealed class PrintedGround(string name, int wash, Action<Painter, Dice> decorate)
{
    /// <summary>Pixels to a page, across and down.</summary>
    private const int Width = 480;

    private const int Height = 592;
    private const int Margin = 20;

    private static readonly Colour Paper = Colour.Hex(0xFBEFD5);

    public static PrintedGround Snow { get; } = new("Snow", 0xEFEAFF, (painter, dice) =>
        Scatter(dice, 70, at => painter.Box(at, new Vector2(dice.Range(24f, 70), 7), Colour.Hex(0xC9BDF0, 0.6f), 4)));

    public static PrintedGround Rock { get; } = new("Rock", 0x6F69B4, (painter, dice) =>
        Scatter(dice, 80, at => painter.Box(at, new Vector2(dice.Range(26f, 64), dice.Range(16f, 30)), Colour.Hex(0x8C86CE, 0.55f), 12)));

    public static PrintedGround Boards { get; } =
        new("Boards", 0xB57A48, (painter, dice) => Pave(painter, dice, new(152, 34), 0xDDA566, 3));

    public static PrintedGround Cobbles { get; } =
        new("Cobbles", 0xE4E0FA, (painter, dice) => Pave(painter, dice, new(38, 34), 0xA49CD0, 12));

    /// <summary>Stars, for the pages between the stories.</summary>
    public static PrintedGround Endpaper { get; } = new("Endpaper", 0x4B3F94, (painter, dice) =>
        Scatter(dice, 130, at => painter.Text("★", at + new Vector2(30, 26), dice.Range(12f, 34), Colour.Hex(0xFFD98A))));

    /// <summary>The left page and the right.</summary>
    public Material[] Pages => field ??= [Print(left: true), Print(left: false)];

    private static void Scatter(Dice dice, int count, Action<Vector2> draw)
    {
        for (var i = 0; i < count; i++)
        {
            // The ranges leave room for a mark drawn right and down from its point: x ends at 960
            // - 20 - 74 = 866, so a Snow streak 70 wide stops at 936, inside the margin at 940.
            draw(new Vector2(dice.Range(Margin + 4f, 2 * Width - Margin - 74), dice.Range(Margin + 4f, Height - Margin - 34)));
        }
    }

    private static void Pave(Painter painter, Dice dice, Vector2 stone, int paint, float rounding)
    {
        const int inset = Margin + 4;
        for (var row = 0; row < (int)((Height - 2 * inset) / stone.Y); row++)
        {
            // Odd rows start half a stone to the left, and the clamps below trim what sticks out.
            // For Boards, x starts at 24 - 76 = -52, so the first plank runs from 24 to 100.
            for (var x = inset - row % 2 * stone.X / 2; x < 2 * Width - inset; x += stone.X)
            {
                var (from, to) = (MathF.Max(x, inset), MathF.Min(x + stone.X, 2 * Width - inset));
                painter.Box(new Vector2(from + 2, inset + 2 + row * stone.Y), new Vector2(to - from - 4, stone.Y - 4),
                    Colour.Hex(paint).Shaded(dice.Range(0.92f, 1.08f)), rounding);
            }
        }
    }

    private Material Print(bool left) =>
        new(name + " Page") { Texture = new Texture(() => Paint(left), name, Width, Height) { HasMipmaps = true }, Rim = 0 };

    private byte[] Paint(bool left)
    {
        using var painter = new Painter(2 * Width, Height);
        painter.Fill(Paper);
        painter.Box(new Vector2(Margin - 4), new Vector2(2 * Width, Height) - new Vector2(2 * Margin - 8), Colour.Hex(0xD9A441), 22);
        painter.Box(new Vector2(Margin), new Vector2(2 * Width, Height) - new Vector2(2 * Margin), Colour.Hex(wash), 18);
        // Each side paints the whole spread afresh, so the fixed seed is what makes the two halves
        // meet at the gutter.
        decorate(painter, new Dice(7));
        // Thirteen faint strips, each wider than the last, overlap most at the middle and so
        // darken toward the gutter.
        for (var reach = 2; reach < 40; reach += 3)
        {
            painter.Box(new Vector2(Width - reach, 0), new Vector2(2 * reach, Height), Colour.Hex(0x43264A, 0.022f));
        }

        var spread = painter.ToTexture(name).Pixels;
        var page = new byte[Width * Height * 4];
        for (var row = 0; row < Height; row++)
        {
            // A row of the spread is two page rows long, hence row * 2, plus one for the right
            // page: row 1 on the right starts at 3 * 480 * 4 = 5760 bytes.
            spread.AsSpan((row * 2 + (left ? 0 : 1)) * Width * 4, Width * 4).CopyTo(page.AsSpan(row * Width * 4));
        }

        return page;
    }
}
