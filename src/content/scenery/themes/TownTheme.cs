/*
 * Dresses the town from near to far in one of two ways, chosen by the ground kind. Dress lays the
 * ground sheet and landmarks, hands over to DressStreet or DressRoofs for what is close by, and
 * then adds two belts of houses and a far hillside that both views share. The local function
 * Streets gives the height of the streets to whatever stands on them, and on the roofs it lowers
 * them all together. The house props are built once and shared by all town themes.
 */
using static Vexley.Content.TownProps;

namespace Vexley.Content;

/// <summary>Brindleton on the night of the fair, from its streets or, when the ground is roof, from above them.</summary>
public sealed record TownTheme(Atmosphere Atmosphere, GroundKind Ground) : Theme(Atmosphere, Ground)
{
    private static readonly Prop[] Houses = [.. Enumerable.Range(0, HouseVariants).Select(Townhouse)];
    private static readonly Prop[] FarHouses = [.. Enumerable.Range(0, HouseVariants).Select(FarHouse)];

    /// <summary>
    /// Any ground but cobbles counts as a roof, so a new ground kind would get the rooftop view.
    /// </summary>
    private bool IsOnRoofs => Ground != GroundKind.Cobbles;

    private protected override void AddWeather(SceneObject air)
    {
        AddWinter(air, 150, Colour.Blend(Atmosphere.SkyHorizon, Atmosphere.SkyTop, 0.3f));
        // The upward speed of 0.5 is twice the sideways drift of 0.25, so the lanterns climb as
        // they pass.
        air.AddChild("Sky lanterns").Add<Drift>(lanterns =>
        {
            (lanterns.Count, lanterns.Area, lanterns.Velocity, lanterns.Size) = (46, new(130, 60, 110), new(0.25f, 0.5f, 0), (0.35f, 0.7f));
            (lanterns.Shape, lanterns.Glow, lanterns.Colours) = (SpeckShape.Glow, 1, [Colour.Hex(Paints.Amber)]);
        });
    }

    private protected override void Dress(Landscape land)
    {
        // Where the land is at 3, Streets gives 3 on cobbles and -2.5 from the roofs, so that the
        // houses stand below the viewer.
        var sunk = IsOnRoofs ? 5.5f : 0;
        land.AddSheet(Streets, [7, 14, 24, 36, 50], 6, sheet => sheet.Painted(0x9A9CD0));
        land.AddLandmarks(Streets);
        if (IsOnRoofs)
        {
            DressRoofs(land, Streets);
        }
        else
        {
            DressStreet(land);
        }

        land.Scatter(FarHouses, gap: (4.6f, 7.5f), depth: (17, 21), scale: (0.9f, 1.1f), Streets);
        land.Scatter([.. FarHouses, CountryProps.FarFir], gap: (4, 6.5f), depth: (30, 46), scale: (0.9f, 1.2f), Streets);
        land.AddFarRow("Far town", 85, 60, FarTown);

        float Streets(float x, float z) => land.Land(x, z, rise: 3) - sunk;
    }

    private static void DressStreet(Landscape land)
    {
        land.AddBanks(GroundKind.Cobbles, 0.8f, depth: 11);
        // The houses are listed twice to make the single tree rarer among them. The gap starts
        // below zero, so neighbours may overlap by up to 0.6 and read as a terrace.
        land.Line([.. Houses, .. Houses, FairTree], gap: (-0.6f, 1.8f), depth: (6.4f, 6.9f), scale: (0.88f, 1), turn: 3);
        land.Line([Stall(0), Stall(1), Stall(2), Bench, Crates, Barrel, PostBox, Railings, CountryProps.Snowman], (1.5f, 5), (3.2f, 3.8f),
            (0.85f, 0.95f), turn: 8);
        land.Line([StreetLamp, LanternPoles(6), StreetLamp, LanternPoles(7)], gap: (2.5f, 5), depth: 2.1f, scale: 1, turn: 0);

        // The lamps of a lower street, whose heads just reach into the picture.
        var lamp = new Prop(
            "Quay Lamp",
            () => Shape.Cone(0.16f, 14, 5, 0.06f).Painted(0x4C4A7C).At(0, -14.3f, 0) + Fittings.Lantern(0.5f)
                + Shape.Torus(0.16f, 0.08f, 7, 3).Painted(0x3F9060).At(0, -0.6f, 0),
            post => post.AddLamp(default, Paints.Amber, 4, 1.1f));
        foreach (var at in land.Foreground(9, 16))
        {
            // The lamp's model has its origin at the head, with the post starting 14.3 below, so
            // at.Y is the height of the lantern and not of the foot.
            land.Put(lamp, at.X, at.Y, at.Z, turn: 0);
        }
    }

    private static void DressRoofs(Landscape land, Func<float, float, float> streets)
    {
        land.AddBanks(GroundKind.Roof, 0.74f, depth: 4.6f);
        land.Line([Chimney, Dormer, Weathervane, Dormer, LanternPoles(5), Chimney], gap: (1, 3.5f), depth: (3, 3.4f), scale: (0.9f, 1.05f),
            turn: 0);
        // These stand on the lowered streets, beyond the roof's ornaments at 3 to 3.4, so their
        // upper parts are what shows.
        land.Scatter(Houses, gap: (5.2f, 7.5f), depth: (8, 10), scale: (0.9f, 1.05f), streets);

        var stack = new Prop("Stack", () => Fittings.ChimneyStack(14).At(0, -13.6f, 0).Painted(v => v.Colour.Shaded(0.62f)));
        foreach (var at in land.Foreground(7, 13))
        {
            land.Put(stack, at.X, at.Y, at.Z);
        }
    }

    /// <summary>A hillside of lit windows, with a spire.</summary>
    private static Shape FarTown(int variant)
    {
        // Seeded by the variant, so each variant always gives the same hillside. The rolls are
        // taken in order: an extra one changes all that follow.
        var dice = new Dice(variant);
        // The block starts at -40 and is 50 high, so it ends at 10, where the spike is set; the
        // turn of 45 degrees lines the spike's four sides up with the block's. The window is at
        // -1.8, just 0.1 in front of the face at -1.7, so that it is not buried in the wall.
        var spire = Slab(3.4f, 50, 3.4f, Paints.Stone).At(0, -40, 0)
            + Fittings.Spike(3, 9, 4).Turned(0, 45, 0).Faceted().Painted(0x4A5C9C).At(0, 10, 0)
            + Fittings.Panel(Outlines.Circle(0.9f, 8), Paints.Flame).Glowing().At(0, 8, -1.8f);
        // Twelve houses 5 apart run from 0 to 55, and the spire falls between 5 and 55, so it is
        // always among them. The slab ends at -8, below the lowest house at -4, and fills in the
        // hill beneath.
        return Shape.Repeat(12, i => FarHouse(dice.Range(0, HouseVariants)).Model().At(i * 5, dice.Range(-4f, 0f), dice.Range(0f, 12f)))
            + spire.At(dice.Range(5f, 55f), 0, 8) + Slab(60, 60, 10, 0x6A6CA0).At(30, -68, 6);
    }
}
