namespace Vexley.Content;

/// <summary>The grain that is painted over a piece of scenery, so that bricks and tiles cost no triangles.</summary>
public enum Pattern
{
    None,
    Rock,
    Snow,
    Ice,
    Brick,
    Stone,
    Cobbles,
    Shingles,

    /// <summary>Upright.</summary>
    Planks,

    /// <summary>Lying.</summary>
    Boards,
    Plaster,

    /// <summary>Riveted metal.</summary>
    Plates,
}
