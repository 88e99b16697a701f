/*
 * Builds the cave's largest backdrops: a furnished room, an icy chimney, a geode and a giant clock
 * face. Each is a still model plus a step that adds furniture, lamps, snow or moving parts once
 * the model is placed. Repeated pieces are laid out by index, and where chance is wanted the index
 * seeds it, so a view looks the same each time. Nearer things have lower z, and the small offsets
 * between flat layers decide which one shows.
 */
using static Vexley.Content.CaveProps;
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>The views to remember inside the mountain: landmarks that fill the picture.</summary>
public static class CaveSights
{
    private const int Oak = 0x9C6038;
    /// <summary>
    /// Six bays make the room 36 wide, from -18 to 18; the furniture's X must stay within that.
    /// </summary>
    private const float ParlourBay = 6;
    /// <summary>
    /// The glass, the rim and the hands all take their size from this, but the numerals and minute
    /// marks have radii of their own, to be changed with it.
    /// </summary>
    private const float DialRadius = 12.5f;

    /// <summary>
    /// X runs along the room from its middle and Z is the distance from the back wall, negative
    /// towards the viewer. Things at 0 hang on the wall; the rest stand out from it by about half
    /// their depth or more.
    /// </summary>
    private static readonly (Furnishing Thing, float X, float Z)[] Furniture =
    [
        (Hangings.ShutDoor, -15, 0), (Home.CoatStand, -12.8f, -0.8f), (Workshop.Workbench, -9, -0.9f), (Hangings.Tools, -9, 0),
        (Home.Armchair, -5.4f, -1.4f), (Home.Fireplace, -3, -0.55f), (Home.TeaTable, -0.4f, -1.3f), (Home.Bookcase, 1.7f, -0.45f),
        (Hangings.CuckooClock, 4.3f, 0), (Home.FloorLamp, 6, -1), (Hangings.Blueprint, 8, 0), (Home.Drawers, 8, -0.6f),
        (Home.TallClock, 10.6f, -0.45f), (Workshop.ClockShelf, 14, -0.5f), (Hangings.Sconce, 16.6f, 0),
    ];

    /// <summary>Vexley's front room: six vaulted bays let into the rock, with his hearth, his books and his bench.</summary>
    public static Prop Parlour { get; } = new(
        "Parlour",
        () => Shape.Repeat(6, bay => Vault(bay).At((bay - 2.5f) * ParlourBay, 0, 0))
            + Slab(0.6f, 6.2f, 0.7f, Oak).Patterned(Pattern.Planks).Row(7, Vector3.Right * ParlourBay).At(-3 * ParlourBay, 0, 0.1f)
            + Slab(2.3f, 4.2f, 0.6f, Brick).Patterned(Pattern.Brick).At(-3, 4.4f, -0.3f)
            + Slab(6 * ParlourBay, 0.1f, 3.4f, Wood).Patterned(Pattern.Boards).At(0, 0, -1.6f)
            + Shape.Repeat(6, bay => Flooring().At((bay - 2.5f) * ParlourBay, 0.2f, -5)),
        room =>
        {
            // Modelled side by side on spare cores, as the first load of the level waits for them all.
            Parallel.ForEach(Furniture, piece => _ = piece.Thing.Mesh);
            // Placing stays on one thread and in the table's order, since it changes the room. The
            // parallel loop returns when it has asked for every mesh, so none is still being
            // modelled here.
            foreach (var (thing, x, z) in Furniture)
            {
                // Raised by 0.1, the thickness of the boards, so that each piece stands on them.
                var placed = room.AddScenery(thing.Mesh, new Vector3(x, 0.1f, z));
                // Pieces without a lamp have null here and get no light. The position is relative
                // to the piece, so the light moves with it.
                if (thing.Lamp is { } lamp)
                {
                    placed.AddLamp(lamp, thing.LampColour, 6, 1.3f, flicker: 0.15f);
                }
            }

            // A prop and not a Furnishing, so it can't go in the table.
            room.AddProp(WarrenProps.Basket, new Vector3(4, 0.1f, -1.4f), scale: 0.7f);
        });

    /// <summary>The air shaft: a chimney of ice, forty metres high, with daylight and snow coming down it.</summary>
    public static Prop Daylight { get; } = new(
        "Daylight",
        () => Shape.Patch(4, 4, (row, column) => new Vertex(
                new Vector3((column - 2) * 5, row * 10 - 2, 0.6f),
                Vector3.Back,
                Colour.Blend(Colour.Hex(0x4C94D4), Colour.Hex(0xF0FCFF), row * 0.3f + 0.25f - MathF.Abs(column - 2) * 0.2f),
                Glow: 0.95f)).Patterned(Pattern.Ice, 2)
            + Shape.Repeat(22, i =>
            {
                // Even crags go left (-1) and odd ones right (1). Each has its own dice, so
                // changing the number of crags leaves the others as they were.
                var (side, dice) = (i % 2 * 2 - 1, new Dice(i));
                // Rock, snow on its ledge and icicles before it, with the index as seed for all
                // three. The icicles shift by -side, towards the open middle of the chimney.
                var crag = Shape.Rock(6, 4.6f, 3, i, 6).Faceted().Painted(0x5870B8).Patterned(Pattern.Rock)
                    + Shape.Drift(5.6f, 1.2f, 3.2f, i, 7).Painted(Snow).Glowing(0.5f).At(0, 1.6f, -0.2f)
                    + Icicles(2.2f, i, 1.8f).At(-side * 1.4f, 1.6f, -1.6f);
                // Crags climb by 1.7 and change sides, so those on one side are 3.4 apart; the
                // last is at 21 * 1.7 = 35.7, near the top of the ice at 38.
                return crag.At(side * dice.Range(9.5f, 11.5f), i * 1.7f, 0);
            }),
        shaft =>
        {
            // Two shafts, unevenly placed so that they don't mirror each other.
            foreach (var x in (float[])[-4, 4.5f])
            {
                shaft.AddProp(AirShaft, new Vector3(x, 0, -2.2f), castsShadows: false);
            }
        }) { Depth = 6.4f };

    /// <summary>The heart of the geode: a hollow of banded agate, thirty metres across, toothed with crystals round a light.</summary>
    public static Prop GreatGeode { get; } = new(
        "GreatGeode",
        () => Shape.Of(
            Hoop(0, 4, 28, 0xFFFFFF, 0x70F0F0).Glowing() + Hoop(4, 10, 28, 0x70F0F0, 0x2458C8).Glowing(),
            Rings(28, (10, 0), (10.7f, 0xF8E8FF), (11.5f, Magenta), (12, 0xF8B8E8), (13, 0x7C50C8), (13.5f, Teal), (15, 0x384098))
                .Where(middle => middle.Length() > 9).Glowing(0.8f).At(0, 0, -1.2f),
            Shape.Repeat(26, i => Prism(0.95f, 3.6f + i * 7 % 5 * 0.7f, i % 3 == 0 ? Magenta : 0x58B0FF).Glowing()
                .At(0, -10.6f, 0).Turned(0, 0, i * 360f / 26)))
            .Changed(v => v with { Position = v.Position * (1 + 0.07f * Noise.At(v.Position.Unit() * 2)) })
            .Scaled(1.1f, 0.8f, 1).At(0, 7.5f, 0),
        geode => geode.AddLamp(new(0, 7.5f, -2), Teal, 0, 5)) { Depth = 14 };

    /// <summary>The face of the Great Clock, in lit glass: the hours round a night sky, with the hands going over it.</summary>
    public static Prop ClockFace { get; } = new(
        "ClockFace",
        () => Shape.Of(
            (Hoop(0, 8, 48, 0x68D0E0, 0x2468B8) + Hoop(8, DialRadius, 48, 0xFFF8E0, 0xFFE0A0)).Glowing(),
            (Shape.Torus(DialRadius, 0.6f, 48, 4) + Shape.Torus(8, 0.22f, 36, 3) + Shape.Torus(11.2f, 0.08f, 48, 3)).Facing().Painted(Brass)
                .Glowing(0.4f),
            Stripe(0, 11.3f, 0, 11.9f, 0.12f, Iron).Ring(60, Vector3.Forward).At(0, 0, -0.05f),
            Shape.Repeat(12, hour => Numeral(hour + 1).At(0, 9.6f, -0.05f).Turned(0, 0, -30 * (hour + 1))),
            Shape.Repeat(18, i => Panel(Outlines.Star(0.3f + i % 3 * 0.14f, 0.14f + i % 3 * 0.05f), Flame).Glowing()
                .At(0, 3.2f + i * 5 % 9 * 0.5f, -0.05f).Turned(0, 0, i * 20)),
            Panel([.. Outlines.Arc(default, 1.7f, 60, 300, 10), .. Outlines.Arc(new(0.85f, 0), 1.45f, 255, 105, 8)], Flame).Glowing()
                .At(-3.6f, 3.6f, -0.08f),
            Rings(12, (0.9f, Brass)).Glowing(0.5f).At(0, 0, -0.4f))
            .At(0, 11, 0),
        face =>
        {
            // The centre matches the lift of 11 given to the whole face. At z -0.1 the hands pass
            // in front of the numerals (-0.05) and the moon (-0.08) but behind the brass boss
            // (-0.4), which covers their pivot.
            face.AddHands(new(0, 11, -0.1f), DialRadius);
            foreach (var side in (int[])[-1, 1])
            {
                // Multiplying by side mirrors both place and direction. The wheels sit behind the
                // dial and show past its edge. The two on one side are over 15 apart with a radius
                // of 4.2, so they don't mesh and their speeds need not agree.
                face.AddTurning(Wheel(4.2f, Brass, 18), new(side * 14.5f, 3.5f, 1.2f), side * 6);
                face.AddTurning(Wheel(4.2f, Copper, 18), new(side * 14, 19, 1.2f), side * -6);
            }
        }) { Depth = 6.5f };

    /// <summary>A bay of plastered wall with a wainscot, under a timber arch with a lantern.</summary>
    private static Shape Vault(int bay) => Shape.Of(
        Panel(Outlines.Arch(ParlourBay, 8.6f), 0).Graded(0xFFD898, 0xE09858).Glowing(0.75f).Patterned(Pattern.Plaster).At(0, 0, 0.1f),
        Slab(ParlourBay, 1.3f, 0.1f, 0x3C8C84).Patterned(Pattern.Planks).At(0, 0, 0.08f),
        Shape.Sweep([.. Outlines.Arc(new(0, 5.6f), ParlourBay / 2, 0, 180, 8).Select(point => new Vector3(point, 0))], 0.3f, 4)
            .Painted(Oak),
        Slab(ParlourBay, 0.3f, 0.4f, Oak).At(0, 5.2f, 0),
        bay % 2 == 1 ? StoppedClock(0.9f).At(0, 6.8f, 0)
            : Stripe(0, 8.5f, 0, 7, 0.05f, Iron).At(0, 0, -0.4f) + Lantern(0.6f).At(0, 6.7f, -0.4f));

    /// <summary>A bay of boards and carpet, laid over the lane.</summary>
    private static Shape Flooring() => Shape.Of(
        Slab(ParlourBay, 0.62f, 3.6f, 0xDCA468).Patterned(Pattern.Planks).At(0, -0.61f, 0),
        Slab(ParlourBay, 0.02f, 2, Straw),
        Slab(ParlourBay, 0.03f, 1.7f, 0xC84848),
        Panel(Outlines.Star(0.55f, 0.3f, 4), Cream).Turned(90, 0, 0).Row(4, Vector3.Right * 1.5f).At(-2.25f, 0.04f, 0)).Glowing(0.22f);

    /// <summary>An hour in Roman strokes, two metres high and centred on the origin.</summary>
    private static Shape Numeral(int hour)
    {
        // Takes hours from 1 to 12; another value would fall outside the array and throw.
        var letters = ((string[])["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"])[hour - 1];
        // The second value is the width used so far, which is also where the next letter starts.
        var (strokes, x) = (Shape.Empty, 0f);
        foreach (var letter in letters)
        {
            var (width, foot) = letter switch { 'I' => (0.5f, 0f), 'V' => (1.1f, 0), _ => (1.1f, -0.35f) };
            strokes += Stripe(foot, -1, letter == 'I' ? 0 : 0.35f, 1, 0.26f, Iron).Paired().At(x + width / 2, 0, 0);
            x += width;
        }

        // Adds the bars along the foot and the top, then shifts by half the width to centre the
        // hour: VIII is 1.1 + 3 * 0.5 = 2.6 wide and moves by -1.3. ClockFace relies on this when
        // it turns each hour into place.
        return (strokes + Stripe(0, -1, x, -1, 0.14f, Iron).Row(2, Vector3.Up * 2)).At(-x / 2, 0, 0);
    }
}
