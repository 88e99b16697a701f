/*
 * Holds the interface pictures as shared sprites, each made from an SVG by Load. The fixed ones
 * are static initialisers, so they are all made together when the class is initialised, and one
 * that throws makes the whole class unusable. Portraits are made on first request instead and kept
 * in a dictionary under their file name.
 */
using System.Collections.Concurrent;

namespace Vexley.Content;

/// <summary>The pictures of the menus and the HUD, from assets/art/ui.</summary>
public static class Art
{
    /// <summary>
    /// The pictures with a border go on frames of differing shape: Card fills 860 by 190 for the
    /// tutorial and 900 by 170 for the guide. The rest leave the border at 0.
    /// </summary>
    public static Sprite Panel { get; } = Load("panel", border: 64);
    public static Sprite Card { get; } = Load("card", border: 40);
    public static Sprite Plank { get; } = Load("plank", border: 49);
    public static Sprite PlankLit { get; } = Load("plank-lit", border: 49);
    public static Sprite Plaque { get; } = Load("plaque", border: 39);
    public static Sprite Ribbon { get; } = Load("ribbon", border: 64);
    public static Sprite Groove { get; } = Load("groove", border: 19);
    public static Sprite Fill { get; } = Load("fill", border: 13);

    public static Sprite Round { get; } = Load("round");
    public static Sprite RoundLit { get; } = Load("round-lit");
    public static Sprite Knob { get; } = Load("knob");
    public static Sprite Mark { get; } = Load("mark");
    public static Sprite Arrow { get; } = Load("arrow");
    public static Sprite Pause { get; } = Load("pause");
    public static Sprite Heart { get; } = Load("heart");
    public static Sprite HeartBase { get; } = Load("heart-base");
    public static Sprite HeartHalo { get; } = Load("heart-halo");
    public static Sprite Present { get; } = Load("present");
    public static Sprite Piece { get; } = Load("piece");
    public static Sprite PieceEmpty { get; } = Load("piece-empty");
    public static Sprite Lasso { get; } = Load("lasso");
    public static Sprite Snowball { get; } = Load("snowball");
    public static Sprite Jetpack { get; } = Load("jetpack");
    public static Sprite Noise { get; } = Load("noise");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Voice { get; } = Load("voice");
    public static Sprite Cog { get; } = Load("cog");
    public static Sprite Star { get; } = Load("star");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Mirror { get; } = Load("mirror");
    public static Sprite Book { get; } = Load("book");
    public static Sprite Pictures { get; } = Load("pictures");
    public static Sprite Garland { get; } = Load("garland");
    public static Sprite Night { get; } = Load("night");
    public static Sprite Logo { get; } = Load("logo");
    public static Sprite Burst { get; } = Load("burst");
    public static Sprite DeviceKeyboard { get; } = Load("device-keyboard");
    public static Sprite DevicePad { get; } = Load("device-pad");
    public static Sprite DeviceTouch { get; } = Load("device-touch");

    /// <param name="who">"vexley", "vexley-hat", "vexley-jacket" or "fennic".</param>
    public static Sprite Portrait(string who, bool greyed = false) =>
        Portraits.GetOrAdd($"portrait-{who}{(greyed ? "-grey" : "")}", name => Load(name));

    /// <summary>
    /// Keyed by file name, so a greyed "vexley-hat" is stored as "portrait-vexley-hat-grey" and
    /// later requests get the same sprite. Static initialisers run from top to bottom: a property
    /// above this one that called Portrait in its initialiser would find the dictionary still null.
    /// </summary>
    private static ConcurrentDictionary<string, Sprite> Portraits { get; } = new();

    /// <summary>
    /// The name is the file name without its extension: "panel" reads art/ui/panel.svg. Renaming a
    /// picture means changing the string here too, as the compiler can't check it.
    /// </summary>
    private static Sprite Load(string name, float border = 0) => Sprite.FromSvg($"art/ui/{name}.svg", border);
}
