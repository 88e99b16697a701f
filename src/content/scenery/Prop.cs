namespace Vexley.Content;

/// <summary>A piece of dressing that stands on its origin and faces -z. It is modelled once, however often it is placed.</summary>
/// <param name="Name">Holds every argument that changes the shape.</param>
/// <param name="Fit">Adds its lamps and moving parts to a placed copy.</param>
public sealed record Prop(string Name, Func<Shape> Model, Action<SceneObject>? Fit = null)
{
    /// <summary>How far behind the lane it stands as a landmark, in metres.</summary>
    public float Depth { get; init; } = 5;

    public Mesh Mesh => Models.Shared($"Prop {Name}", Model);

    /// <summary>The same prop cut from another stone: whatever does not glow takes this colour, as light or dark as it was.</summary>
    public Prop Hewn(int rgb) => this with
    {
        Name = $"{Name} in {rgb}",
        Model = () => Model().Painted(v => v.Glow > 0 ? v.Colour : Colour.Hex(rgb).Shaded(v.Colour.B / Colour.Hex(Paints.Rock).B)),
    };
}
