namespace Vexley.Content;

/// <summary>Puts scenery into scenes. What stands still is batched, and costs nothing per frame.</summary>
public static class Scenery
{
    /// <summary>The one material of all scenery: paint from the mesh, under its <see cref="Pattern"/>.</summary>
    public static Material Material { get; } = new("Scenery", "scenery") { Texture = Patterns.Tiles };

    /// <summary>For shapes that are only light: shafts and sunbursts.</summary>
    public static Material Beam { get; } = new("Beam", "unlit") { Blend = Blend.Additive, DoubleSided = true };

    public static SceneObject AddScenery(this SceneObject parent, Shape shape, Vector3 localPosition = default, bool castsShadows = true) =>
        parent.AddScenery(shape.ToMesh("Scenery"), localPosition, castsShadows);

    public static SceneObject AddScenery(this SceneObject parent, Mesh mesh, Vector3 localPosition = default, bool castsShadows = true) =>
        parent.AddChild(mesh.Name, localPosition).Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Material = Material;
            renderer.CastsShadows = castsShadows;
            renderer.IsStatic = true;
        }).Object;

    /// <summary>Adds a prop with its lamps and moving parts. Far ones should cast no shadows.</summary>
    public static SceneObject AddProp(
        this SceneObject parent, Prop prop, Vector3 localPosition, float yaw = 0, float scale = 1, bool castsShadows = true)
    {
        var placed = parent.AddScenery(prop.Mesh, localPosition, castsShadows);
        placed.Transform.SetLocal(localPosition, Quaternion.FromDegrees(0, yaw, 0), new Vector3(scale));
        prop.Fit?.Invoke(placed);
        return placed;
    }

    /// <summary>Adds a lamp whose reach grows with its prop. With no range it is only a glow in the air.</summary>
    public static void AddLamp(this SceneObject prop, Vector3 at, int rgb, float range, float halo, float flicker = 0) =>
        prop.AddChild("Lamp", at).Add<Light>(light =>
        {
            light.Colour = Colour.Hex(rgb);
            light.Range = range * MathF.Sqrt(prop.Transform.Scale.Y);
            light.Halo = halo * prop.Transform.Scale.Y;
            light.Flicker = flicker;
        });

    /// <summary>Adds a part that turns about its z axis, or swings about it when given an arc.</summary>
    public static SceneObject AddTurning(this SceneObject prop, Prop part, Vector3 at, float degreesPerSecond, float arc = 0)
    {
        var turning = prop.AddModel(part.Mesh, at, Material);
        turning.Require<MeshRenderer>().CastsShadows = prop.Get<MeshRenderer>()?.CastsShadows ?? true;
        turning.Add<Turning>(motion => (motion.DegreesPerSecond, motion.Arc) = (degreesPerSecond, arc));
        return turning;
    }

    /// <summary>Adds smoke or steam that rises from a point.</summary>
    public static void AddSmoke(this SceneObject prop, Vector3 at, float size = 0.5f) =>
        prop.AddChild("Smoke", at).Add<ParticleSystem>(smoke =>
        {
            smoke.Loops = true;
            smoke.Rate = 1.8f;
            smoke.Cone = (0, 14);
            smoke.Speed = (0.7f, 1);
            smoke.Life = (2.5f, 3.5f);
            smoke.Size = (size * 0.8f, size * 1.2f);
            smoke.Growth = 3;
            smoke.Spin = 25;
            smoke.Shape = SpeckShape.Puff;
            smoke.Colours = [Colour.Hex(0xE6E0F8, 0.3f)];
        });

    /// <summary>Cuts a long shape into lengths along x, so that each is culled and lit by itself.</summary>
    internal static IEnumerable<Shape> Lengths(this Shape shape, float metres)
    {
        var vertices = shape.Vertices;
        var indices = shape.Indices;
        var lengths = new OrderedDictionary<int, List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var x = (vertices[indices[i]].Position.X + vertices[indices[i + 1]].Position.X + vertices[indices[i + 2]].Position.X) / 3;
            var key = (int)MathF.Floor(x / metres);
            (lengths.TryGetValue(key, out var known) ? known : lengths[key] = []).AddRange(indices.Slice(i, 3));
        }

        return lengths.Values.Select(shape.Part);
    }
}
