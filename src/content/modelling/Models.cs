using System.Collections.Concurrent;

namespace Vexley.Content;

/// <summary>Puts shapes into scenes. The shared materials must not be changed; a renderer that needs to takes its own copy.</summary>
public static class Models
{
    // Meshes belong to no game and never change, so each is shared for as long as anything shows it.
    private static readonly ConcurrentDictionary<string, WeakReference<Mesh>> Made = [];

    /// <summary>For scenery.</summary>
    public static Material Plain { get; } = new("Plain");

    /// <summary>For characters, pickups and whatever the player can use.</summary>
    public static Material Outlined { get; } = new("Outlined") { Outline = 0.02f };

    /// <summary>For brass, ice and crystal.</summary>
    public static Material Shiny { get; } = new("Shiny") { Shine = 1 };

    /// <summary>The mesh of this name, modelled on first use. The name must hold every argument that changes the shape.</summary>
    public static Mesh Shared(string name, Func<Shape> model)
    {
        if (!Made.TryGetValue(name, out var held) || !held.TryGetTarget(out var mesh))
        {
            Made[name] = new WeakReference<Mesh>(mesh = model().ToMesh(name));
        }

        return mesh;
    }

    /// <summary>Draws a mesh on this object.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) => owner.Add<MeshRenderer>(renderer =>
    {
        renderer.Mesh = mesh;
        renderer.Material = material ?? Plain;
    });

    /// <summary>Adds a child, named after the mesh, that draws it.</summary>
    public static SceneObject AddModel(this SceneObject parent, Mesh mesh, Vector3 localPosition = default, Material? material = null) =>
        parent.AddChild(mesh.Name, localPosition).Show(mesh, material).Object;
}
