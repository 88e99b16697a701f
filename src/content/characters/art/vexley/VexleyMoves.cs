namespace Vexley.Content;

/// <summary>How far the hero's clips carry him and how much room they need, in metres. Ledges and furniture are built to these.</summary>
public static class VexleyMoves
{
    /// <summary>From his feet up to the top of the ledge that he hangs from.</summary>
    public const float HangHeight = 1.6f;

    /// <summary>From the spot in front of a wardrobe to the spot inside.</summary>
    public const float WardrobeTravel = 1.3f;

    /// <summary>From an entrance of a table to its centre.</summary>
    public const float TableTravel = 1.5f;

    public const float TableClearance = 0.95f;

    /// <summary>From an entrance of a bed to its centre; he slides underneath.</summary>
    public const float BedTravel = 1.5f;

    public const float BedClearance = 0.6f;

    public const float SlideTravel = 4;

    /// <summary>Tiptoeing out through a door.</summary>
    public const float DoorTravel = 2.4f;

    /// <summary>Into a fireplace, before he springs up the chimney.</summary>
    public const float ChimneyTravel = 0.9f;

    /// <summary>Tumbling out of a passage.</summary>
    public const float PortalTravel = 1.4f;

    /// <summary>Metres per second, up or down a rope.</summary>
    public const float RopeClimbSpeed = 2;

    /// <summary>From hanging on a ledge to standing on it; z points at the wall.</summary>
    public static Vector3 EdgeClimb { get; } = new(0, 1.7f, 0.8f);
}
