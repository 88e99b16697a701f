/*
 * Draws button pictures as SVG and hands them out as one sprite set for each control style. Table
 * holds a keyboard, a gamepad and a touch sprite for each row of actions. For takes one of the
 * three from each row and stores it under the action's name, the same name that Bindings gives as
 * the prompt, so the two must stay in step. The helpers below return either SVG fragments, to be
 * put inside other shapes, or finished sprites for Table.
 */
namespace Vexley.Content;

/// <summary>
/// The button pictures that texts show for each action. The pad's say where a button is, since makers letter them differently.
/// </summary>
public static class Prompts
{
    private const string Ink = "#43264A";
    private const string Cream = "#FFF6E2";
    private const string Lit = "#FFC24A";
    /// <summary>
    /// Without the explicit lack of fill, SVG would fill the open paths of the key symbols with
    /// black.
    /// </summary>
    private const string Pen = $"""fill="none" stroke="{Ink}" stroke-width="8" """;

    /// <summary>
    /// An action may stand in one row only, since For uses the names as dictionary keys and a
    /// repeat would throw. Actions that share a row share its sprites.
    /// </summary>
    private static readonly (string[] Actions, Sprite Keyboard, Sprite Gamepad, Sprite Touch)[] Table =
    [
        (["Loco", "Navigate"], KeyRow(Arrow(270), Arrow(0), Arrow(180), Arrow(90)), Stick("L"), Joystick()),
        (["LocoSideways"], KeyRow(Arrow(270), Arrow(90)), Stick("L"), Joystick()),
        (["LocoUp"], Key(Arrow(0), 100), Stick("L"), Joystick()),
        (["Camera"], KeyRow(Letters("W"), Letters("A"), Letters("S"), Letters("D")), Stick("R"), OnScreen("touch/look")),
        (["Jump"], Key($"""<path d="M56,40V58H164V40" {Pen}/>""", 220), Face(180), OnScreen("touch/jump")),
        (["Sprint", "Push"], Word("Shift"), Face(90), Joystick(pull: 24)),
        (["SwitchVexley", "SwitchFennic", "Whistle"], Word("V"), Shoulder("L"), OnScreen("touch/paw")),
        (["Lasso"], Word("Z"), Face(0), OnScreen("ui/lasso")),
        (["Hide"], Word("Z"), Face(0), OnScreen("touch/hide")),
        (["Use"], Word("Z"), Face(0), OnScreen("touch/use")),
        (["SnowBall"], Word("C"), Face(270), OnScreen("ui/snowball")),
        (["Jetpack"], Word("X"), Shoulder("R"), OnScreen("ui/jetpack")),
        (["Join"], Start(), Start(), Start()),
        (["Pause"], Word("Esc"), Start(), OnScreen("ui/pause")),
        (["Submit", "MessageSubmit"], Key($"""<path d="M100,26V52H42M56,38L42,52L56,66" {Pen}/>""", 140), Face(180), Tap()),
        (["Cancel"], Word("Esc"), Face(90), Tap()),
        (["PuzzleAccess"], Word("Z"), Face(0), OnScreen("ui/piece")),
        (["ZoneChangeLeft"], Word("O"), Shoulder("L"), Tap()),
        (["ZoneChangeRight"], Word("P"), Shoulder("R"), Tap()),
        (["ShowPuzzlePieces"], Key($"""<path d="M108,46H42M58,30L42,46L58,62" {Pen}/>""", 150), Select(), Tap()),
    ];

    /// <summary>Each action's sprite bears the action's own name.</summary>
    public static List<InputDevice<string>.Blinding> Bindings() =>
        [.. Table.SelectMany(row => row.Actions).Select(action => new InputDevice<string>.Blinding { Name = action, Prompt = action })];

    /// <summary>
    /// Makes a new set at each call, but the sprites in it are those of Table.
    /// </summary>
    public static PromptsSO For(ControlStyle style)
    {
        // Gives one pair for each action, not for each row: Sprint and Push become two keys with
        // the same sprite.
        var sprites = Table.SelectMany(row => row.Actions, (row, action) => (action, Pick(row.Keyboard, row.Gamepad, row.Touch)))
            .ToDictionary();
        return new PromptsSO
        {
            Name = $"{style} prompts",
            Mode = style.ToString(),
            _controllerIcon = Pick(Art.DeviceKeyboard, Art.DevicePad, Art.DeviceTouch),
            _textSpriteAsset = new SpriteSet(style.ToString(), sprites),
        };

        // The style's number is the index, so arguments must come in the order keyboard, gamepad,
        // touch, to match the values of ControlStyle.
        Sprite Pick(params ReadOnlySpan<Sprite> byStyle) => byStyle[(int)style];
    }

    /// <summary>
    /// The view box and the size are equal, so shapes are given in units of a picture 100 high,
    /// whatever its width. The shapes come as a function, which leaves it to SvgArt when they are
    /// put together.
    /// </summary>
    private static Sprite Draw(int width, Func<string> shapes) => Sprite.FromArt(new SvgArt("a button prompt", () =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} 100" width="{width}" height="100"
             stroke-linejoin="round" stroke-linecap="round">{shapes()}</svg>
        """));

    /// <summary>
    /// The x is the middle of the text and the y its baseline, so a longer text spreads evenly to
    /// both sides.
    /// </summary>
    private static string Letters(string text, int x = 50, int y = 66) =>
        $"""
        <text x="{x}" y="{y}" text-anchor="middle" font-family="Quicksand, DejaVu Sans" font-weight="bold" font-size="58"
              fill="{Ink}" stroke="{Ink}" stroke-width="2">{text}</text>
        """;

    /// <summary>
    /// Points up at 0 and turns clockwise: 90 is right, 180 down and 270 left.
    /// </summary>
    private static string Arrow(int degrees) => $"""<path d="M50,22L74,62H26Z" transform="rotate({degrees} 50 46)" fill="{Ink}"/>""";

    /// <summary>
    /// The light top is 20 units shorter than the darker body, whose lower part shows beneath it as
    /// the side of the key. The face comes last because SVG paints in order, and the top would
    /// otherwise cover it.
    /// </summary>
    private static string Cap(string face, int width) =>
        $"""
        <rect x="4" y="4" width="{width - 8}" height="92" rx="20" fill="#CDB08A" stroke="{Ink}" stroke-width="7"/>
        <rect x="8" y="8" width="{width - 16}" height="72" rx="16" fill="{Cream}"/>{face}
        """;

    private static Sprite Key(string face, int width) => Draw(width, () => Cap(face, width));

    /// <summary>
    /// Each letter adds 24 to the width and half of that to the middle, which keeps the text
    /// centred. One letter gives a key 100 wide with its text at 50; Shift gives 196 and 98.
    /// </summary>
    private static Sprite Word(string text) => Key(Letters(text, 38 + text.Length * 12), 76 + text.Length * 24);

    /// <summary>Small keys in a row, in the order given.</summary>
    private static Sprite KeyRow(params string[] faces) => Draw(faces.Length * 75, () => string.Concat(
        faces.Select((face, i) => $"""<g transform="translate({i * 75} 12) scale(0.76)">{Cap(face, 100)}</g>""")));

    /// <summary>The four face buttons, with the one at an angle from the top lit.</summary>
    private static Sprite Face(int degrees) => Draw(100, () =>
        $"""
        <circle cx="50" cy="50" r="48" fill="{Ink}" stroke="{Cream}" stroke-width="3"/>
        <g transform="rotate({degrees} 50 50)" fill="#8A6A9C">
          <circle cx="22" cy="53" r="11"/><circle cx="78" cy="53" r="11"/><circle cx="50" cy="79" r="11"/>
          <circle cx="50" cy="25" r="18" fill="{Lit}" stroke="{Cream}" stroke-width="4"/>
        </g>
        """);

    private static Sprite Stick(string side) => Draw(100, () =>
        $"""
        <circle cx="50" cy="50" r="48" fill="{Ink}" stroke="{Cream}" stroke-width="3"/>
        <circle cx="50" cy="50" r="34" fill="{Lit}"/>{Letters(side, y: 70)}
        """);

    /// <summary>
    /// The outline is drawn for the left side. For the right it is mirrored, x becoming 140 - x,
    /// while the letter stays outside the transform and so remains readable.
    /// </summary>
    private static Sprite Shoulder(string side) => Draw(140, () =>
        $"""
        <path d="M6,88V58Q10,12 70,12H118Q134,12 134,30V88Z" transform="{(side == "L" ? "scale(1)" : "translate(140 0) scale(-1 1)")}"
              fill="{Lit}" stroke="{Ink}" stroke-width="7"/>{Letters(side, 70, 72)}
        """);

    private static Sprite Start() => SmallButton("M42,36H88M42,50H88M42,64H88");

    /// <summary>
    /// A whole box, with the bottom and right edges of a second one showing behind it.
    /// </summary>
    private static Sprite Select() => SmallButton("M42,36H74V56H42ZM58,66H88V46");

    private static Sprite SmallButton(string strokes) => Draw(130, () =>
        $"""
        <rect x="5" y="14" width="120" height="72" rx="36" fill="{Lit}" stroke="{Ink}" stroke-width="7"/>
        <path d="{strokes}" {Pen}/>
        """);

    /// <summary>
    /// A pull widens the picture by its own amount and moves the knob by twice that. At 24 the
    /// picture is 124 wide and the knob sits at 98, its outline ending at 122.5, just inside the
    /// edge.
    /// </summary>
    private static Sprite Joystick(int pull = 0) => Draw(100 + pull, () =>
        $"""{ShapesOf("touch/stick")}<circle cx="{50 + pull * 2}" cy="50" r="22" fill="{Lit}" stroke="{Ink}" stroke-width="5"/>""");

    private static Sprite Tap() => Draw(100, () => ShapesOf("touch/tap"));

    /// <summary>
    /// The icon shrinks to 70 units and moves by 15, so it spans 15 to 85 and sits in the middle of
    /// the disc.
    /// </summary>
    private static Sprite OnScreen(string icon) => Draw(100, () =>
        $"""
        <circle cx="50" cy="50" r="47" fill="#B87743" stroke="#6B3F2A" stroke-width="5"/>
        <g transform="translate(15 15) scale(0.7)">{ShapesOf(icon)}</g>
        """);

    /// <summary>What is inside the outermost element of a picture 100 units square.</summary>
    private static string ShapesOf(string picture)
    {
        // Cuts from the first closing bracket to the last opening one, so the file must start with
        // its svg element: an XML declaration or a comment ahead of it would end the first cut too
        // early. Attributes on that element are dropped, so a fill or stroke set there does not
        // reach the shapes.
        var markup = Device.ReadPackagedText($"art/{picture}.svg");
        return markup[(markup.IndexOf('>') + 1)..markup.LastIndexOf('<')];
    }
}
