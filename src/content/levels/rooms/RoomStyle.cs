/*
 * Holds the look of a room as an immutable record, with five ready presets. Room reads Zone for
 * the ground and scenery outside, Atmosphere for the light and fog, and Terrain for the tag on its
 * solids.
 */
namespace Vexley.Content;

/// <summary>How a room is floored, papered and lit. Use <c>with</c> to give each room of a house its own colours.</summary>
public sealed record RoomStyle
{
    /// <summary>
    /// Boards alone makes Terrain wood; a new kind counts as stone unless Terrain is changed too.
    /// </summary>
    public enum Flooring
    {
        Boards,
        Tiles,
        Flagstones,
    }

    public enum Walling
    {
        Stripes,
        Timber,
        Bricks,
        Rock,
    }

    public static RoomStyle Workshop { get; } = new()
    {
        Zone = Zone.Cave,
        Floor = (Flooring.Boards, 0x86605A, 0x70505A),
        Wall = (Walling.Rock, 0x544C9C, 0x6C62B8),
        Woodwork = 0x7A4A34,
    };

    public static RoomStyle Farmhouse { get; } = new()
    {
        Zone = Zone.Countryside,
        Floor = (Flooring.Flagstones, 0xB08E78, 0x98786C),
        Wall = (Walling.Timber, 0xF6E4C4, 0x74452F),
        Woodwork = 0x5E9470,
    };

    /// <summary>
    /// Sets no Zone, so it keeps the default, Zone.Town.
    /// </summary>
    public static RoomStyle TownHouse { get; } = new()
    {
        Floor = (Flooring.Boards, 0x8A5C52, 0x744C4C),
        Wall = (Walling.Stripes, 0x6C94C8, 0x8AAEDA),
        Woodwork = 0xF2E4CC,
    };

    public static RoomStyle Bakery { get; } = new()
    {
        Floor = (Flooring.Tiles, 0xD9B496, 0xB67C6C),
        Wall = (Walling.Stripes, 0xF4A6B6, 0xFFE6DC),
        Woodwork = 0x8A5238,
    };

    public static RoomStyle TownHall { get; } = new()
    {
        Floor = (Flooring.Tiles, 0x9C94BC, 0x6E6A9E),
        Wall = (Walling.Stripes, 0x9C3448, 0xB24456),
        Woodwork = 0xE8D6B4,
    };

    /// <summary>What lies outside.</summary>
    public Zone Zone { get; init; } = Zone.Town;

    /// <summary>
    /// Required, so a style that leaves it out does not compile. Both paints are hex colours.
    /// </summary>
    public required (Flooring Kind, int Paint, int Second) Floor { get; init; }

    public required (Walling Kind, int Paint, int Second) Wall { get; init; }

    /// <summary>The paint of the panelling, the door frames and the tops of the walls.</summary>
    public required int Woodwork { get; init; }

    /// <summary>
    /// Fog, horizon and lower sky share one colour, so that distant things fade into the background
    /// without an edge. Change the three together.
    /// </summary>
    public Atmosphere Atmosphere { get; init; } = new()
    {
        ToSun = new Vector3(-0.3f, 0.85f, -0.45f),
        Sunlight = new Colour(0.9f, 0.82f, 0.78f),
        Shade = new Colour(0.52f, 0.47f, 0.7f),
        ShadowStrength = 0.7f,
        Fog = Colour.Hex(0x2A2554),
        FogStart = 17,
        FogEnd = 48,
        SkyTop = Colour.Hex(0x1C1A44),
        SkyHorizon = Colour.Hex(0x2A2554),
        SkyBottom = Colour.Hex(0x2A2554),
    };

    /// <summary>
    /// Block puts this tag on walls and railings as well as the floor, so the flooring decides it
    /// for all of them: Farmhouse, with flagstones, gives stone even to its timber walls.
    /// </summary>
    internal string Terrain => Floor.Kind == Flooring.Boards ? Tags.Wood : Tags.Stone;
}
