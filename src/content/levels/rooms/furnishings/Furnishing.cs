namespace Vexley.Content;

/// <summary>A piece of furniture or clutter. It stands on its origin and shows its front to the camera (-z).</summary>
/// <param name="Size">
/// The box that blocks characters; zero for what can be walked through. From 1.4 m up it also blocks a guard's view.
/// </param>
public sealed record Furnishing(string Name, Vector3 Size, Func<Shape> Model)
{
    /// <summary>Where it gives light, if it does.</summary>
    public Vector3? Lamp { get; init; }

    public int LampColour { get; init; } = 0xFFB85C;

    public Mesh Mesh => Models.Shared(Name, Model);
}
