namespace Vexley.Content;

/// <summary>A way through a partition, at some depth in the room.</summary>
public readonly record struct Opening(Opening.Kinds Kind, float Z, float Width)
{
    public enum Kinds
    {
        Gap,
        Door,
        DogHole,
    }

    public static Opening Gap(float z, float width = 3) => new(Kinds.Gap, z, width);

    /// <summary>A door that is pushed open. It swings two metres to either side, so leave that free. Patrols should not pass it.</summary>
    public static Opening Door(float z) => new(Kinds.Door, z, 2.75f);

    /// <summary>For Fennic alone. It lies on the half metre, where the pilot looks for ways.</summary>
    public static Opening DogHole(float z) => new(Kinds.DogHole, MathF.Round(z * 2) / 2, Fabric.DogHoleWidth);
}
