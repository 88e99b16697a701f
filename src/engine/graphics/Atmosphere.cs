namespace Engine.Graphics;

/// <summary>A place's sky, fog and light.</summary>
public sealed record Atmosphere
{
    /// <summary>Even, warm light before a dusk sky.</summary>
    public static Atmosphere Studio { get; } = new();

    public Vector3 ToSun { get; init; } = new(-0.45f, 0.75f, -0.5f);

    /// <summary>Multiplies the paint on the side that faces the sun.</summary>
    public Colour Sunlight { get; init; } = new(1, 0.96f, 0.9f);

    /// <summary>Multiplies the paint everywhere else.</summary>
    public Colour Shade { get; init; } = new(0.6f, 0.58f, 0.8f);

    /// <summary>Added at silhouettes.</summary>
    public Colour RimLight { get; init; } = new(0.2f, 0.18f, 0.22f);

    /// <summary>0 for no cast shadows, 1 for full shade.</summary>
    public float ShadowStrength { get; init; } = 0.85f;

    public Colour Fog { get; init; } = Colour.Hex(0x8D7BB8);

    /// <summary>Metres ahead of the camera.</summary>
    public float FogStart { get; init; } = 18;

    public float FogEnd { get; init; } = 140;

    /// <summary>
    /// For a stage that is watched from -z: the fog begins behind this z, with a thin veil, however far back the camera stands.
    /// It still takes from <see cref="FogStart"/> to <see cref="FogEnd"/> to thicken.
    /// </summary>
    public float? FogBehind { get; init; }

    /// <summary>The most that the fog hides, so that far hills still show against the sky.</summary>
    public float FogLimit { get; init; } = 0.85f;

    /// <summary>
    /// For a view along a level: the land is drawn curving away, to be out of sight and left out at this many metres.
    /// A backdrop that is several times as large as this distance stays as it is.
    /// </summary>
    public float Horizon { get; init; } = float.PositiveInfinity;

    public Colour SkyTop { get; init; } = Colour.Hex(0x353070);

    public Colour SkyHorizon { get; init; } = Colour.Hex(0xA888C0);

    public Colour SkyBottom { get; init; } = Colour.Hex(0x4A3F80);

    /// <summary>The brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The disc in the sky, which may as well be a low sun. There is none while its alpha is 0.</summary>
    public Colour Moon { get; init; } = Colour.Clear;

    public Vector3 ToMoon { get; init; } = new(0.3f, 0.2f, 1);

    /// <summary>Its radius in radians.</summary>
    public float MoonSize { get; init; } = 0.04f;
}
