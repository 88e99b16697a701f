namespace Vexley.Content;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Fennic = "Fennic";
    public const string Rope = "Rope";
    public const string Hook = "Hook";
    public const string PlatformEdge = "PlatformEdge";
    public const string StickyWall = "StickyWall";
    public const string Bridge = "Bridge";
    public const string Wardrobe = "Wardrobe";
    public const string Table = "Table";
    public const string Bed = "Bed";
    public const string RollingBall = "RollingBall";
    public const string GoldBall = "GoldBall";
    public const string ThrowingSnowBall = "ThrowingSnowBall";
    public const string Heart = "Heart";
    public const string Jetpack = "Jetpack";
    public const string House = "House";
    public const string HouseArea = "HouseArea";

    // A killer's tag picks the death: a fall into a pit, or a hug.
    public const string Pit = "Pit";
    public const string CookieMan = "CookieMan";

    // Ground carries its terrain as its tag, which picks footsteps, puffs and friction.
    public const string Snow = "Snow";
    public const string Stone = "Stone";
    public const string Wood = "Wood";
    public const string Metal = "Metal";
    public const string Ice = "Ice";

    public static IReadOnlyList<string> Terrains { get; } = [Snow, Stone, Wood, Metal, Ice];
}
