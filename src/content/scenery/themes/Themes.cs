/*
 * Builds the look of each place once, as shared static themes, and picks one by level number.
 * Underground and Outdoors hold the base lighting and fog, Night is laid over Outdoors, and Cavern
 * and Sky lay packed hex colours over their base with "with", so whatever a theme doesn't override
 * comes from there. Static initialisers run from top to bottom, so the base fields must stay above
 * the themes that read them.
 */
using static Engine.Colour;

namespace Vexley.Content;

/// <summary>The moods of the three zones, and which level has which.</summary>
public static class Themes
{
    private static readonly Atmosphere Underground = new()
    {
        ToSun = new(-0.35f, 0.8f, -0.5f),
        Sunlight = new(0.96f, 0.95f, 1),
        Shade = new(0.52f, 0.5f, 0.78f),
        RimLight = new(0.14f, 0.24f, 0.3f),
        FogStart = 14.3f,
        FogEnd = 68,
        FogLimit = 0.93f,
        ShadowStrength = 0.7f,
    };

    private static readonly Atmosphere Outdoors = new()
    {
        ToSun = new(-0.55f, 0.62f, -0.5f),
        Sunlight = new(1.04f, 0.98f, 0.93f),
        Shade = new(0.66f, 0.64f, 0.88f),
        RimLight = new(0.26f, 0.17f, 0.13f),
        FogStart = 15,
        FogEnd = 170,
        FogLimit = 0.8f,
    };

    /// <summary>
    /// Whatever is not set here, such as the direction to the sun, is Outdoors' own. The four town
    /// themes start from this, so a change here shows in all of them unless they override the
    /// value.
    /// </summary>
    private static readonly Atmosphere Night = Outdoors with
    {
        Sunlight = new(0.8f, 0.82f, 0.98f),
        Shade = new(0.44f, 0.45f, 0.72f),
        RimLight = new(0.14f, 0.18f, 0.3f),
        FogStart = 14.3f,
        FogEnd = 100,
        FogLimit = 0.88f,
        Fog = Hex(0x39458C),
        SkyTop = Hex(0x121844),
        SkyHorizon = Hex(0x4C58A8),
        SkyBottom = Hex(0x2C3470),
        Stars = 1,
        Moon = Hex(0xFFF4D6),
        ToMoon = new(0.34f, 0.22f, 1),
        MoonSize = 0.035f,
    };

    public static CaveTheme TealCave { get; } = new GrottoTheme(Cavern(0x24649C, 0x58C8D4));

    /// <summary>
    /// FogEnd goes from Underground's 68 to 80, so this cave can be seen further into than the teal
    /// one, which keeps 68.
    /// </summary>
    public static CaveTheme CrystalCave { get; } = new GeodeTheme(Cavern(0x24348C, 0x4C94E8) with { FogEnd = 80 });

    public static CaveTheme MushroomCave { get; } = new WarrenTheme(
        Cavern(0x4C2C20, 0xD89448) with { Sunlight = new(1.02f, 0.97f, 0.88f), Shade = new(0.62f, 0.54f, 0.66f), FogEnd = 90 });

    public static CaveTheme ClockworkCave { get; } = new ClockworkTheme(
        Cavern(0x14505C, 0xE8A860) with { Sunlight = new(1.02f, 0.97f, 0.88f), Shade = new(0.58f, 0.58f, 0.74f), FogEnd = 95 });

    public static CountryTheme PeachFields { get; } = new(
        Sky(0x8478CC, 0xFFC8A0, 0xE4B4C4) with { Moon = Hex(0xFFF2CC), ToMoon = new(-0.36f, 0.15f, 1) }, 0.15f);

    /// <summary>
    /// Fog is complete at 95 here instead of Outdoors' 170, which is what closes the view in.
    /// </summary>
    public static CountryTheme MistyWood { get; } = new(Sky(0x6C9CC8, 0xF8E4C4, 0x8CB4C4) with { FogEnd = 95 }, 1) { Snowfall = 320 };

    public static CountryTheme BrightMorning { get; } = new(Sky(0x5C9CE4, 0xFFE4CC, 0xC8D4F0), 0.4f) { Snowfall = 110 };

    public static CountryTheme RoseDusk { get; } = new(
        Sky(0x40388C, 0xFFA484, 0xC890A0) with
        {
            Sunlight = new(1, 0.88f, 0.86f),
            Shade = new(0.56f, 0.52f, 0.8f),
            Stars = 0.6f,
            Moon = Hex(0xFFF0D8),
        },
        0.45f);

    public static TownTheme LanternStreet { get; } = new(Night, GroundKind.Cobbles);

    public static TownTheme MoonlitRoofs { get; } = new(
        Night with { MoonSize = 0.075f, ToMoon = new(0.25f, 0.17f, 1), Sunlight = new(0.82f, 0.87f, 1) }, GroundKind.Roof);

    public static TownTheme VioletMidnight { get; } = new(
        Night with { Fog = Hex(0x34447C), SkyTop = Hex(0x1C1448), SkyHorizon = Hex(0x9858A8) }, GroundKind.Roof);

    /// <summary>
    /// SkyBottom, the moon and its place are still Night's; only the fog, upper sky, sunlight and
    /// stars turn towards morning.
    /// </summary>
    public static TownTheme FairDawn { get; } = new(
        Night with
        {
            Fog = Hex(0x8468A8),
            SkyTop = Hex(0x2C3080),
            SkyHorizon = Hex(0xFFA888),
            Sunlight = new(0.96f, 0.86f, 0.88f),
            Stars = 0.5f,
        },
        GroundKind.Cobbles);

    /// <param name="level">1 to 18.</param>
    public static Theme OfLevel(int level) => level switch
    {
        1 => TealCave,
        2 => CrystalCave,
        3 => MushroomCave,
        4 or 5 => ClockworkCave,
        6 or 11 => BrightMorning,
        7 => MistyWood,
        8 => BrightMorning with { Woods = 0.3f, Snowfall = 260 },
        9 => PeachFields with { IsGorge = true },
        10 or 12 => RoseDusk,
        13 or 14 or 16 => LanternStreet,
        15 => MoonlitRoofs,
        17 => VioletMidnight,
        18 => FairDawn,
        _ => throw new ContentException($"There is no level {level}"),
    };

    /// <summary>
    /// One haze colour makes the fog and, shaded by 0.6 and 0.7, the top and bottom of the sky, so
    /// the far end of a cave stays in one hue; the glow is used for the horizon alone. A caller's
    /// own "with" comes after this and wins.
    /// </summary>
    private static Atmosphere Cavern(int haze, int glow) =>
        Underground with { Fog = Hex(haze), SkyHorizon = Hex(glow), SkyTop = Hex(haze).Shaded(0.6f), SkyBottom = Hex(haze).Shaded(0.7f) };

    /// <summary>
    /// The haze is both the fog and the bottom of the sky, so that distant land fades into the same
    /// colour as the sky behind it.
    /// </summary>
    private static Atmosphere Sky(int top, int horizon, int haze) =>
        Outdoors with { SkyTop = Hex(top), SkyHorizon = Hex(horizon), SkyBottom = Hex(haze), Fog = Hex(haze) };
}
