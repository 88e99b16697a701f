namespace Vexley.Content;

/// <summary>What a block of ground looks like.</summary>
public enum GroundKind
{
    /// <summary>Cave rock with a mossy lip.</summary>
    Rock,

    /// <summary>Banded stone under a crust of pale quartz.</summary>
    Agate,

    /// <summary>Rooty soil under turf.</summary>
    Soil,

    /// <summary>Earth under a quilt of snow.</summary>
    Snow,

    /// <summary>A street on a stone embankment.</summary>
    Cobbles,

    /// <summary>The flat top of a house.</summary>
    Roof,

    Timber,

    /// <summary>Clockwork.</summary>
    Brass,
    Ice,
}
