namespace Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public override Mesh? Shape => Mesh;

    // One stale reference to a destroyed object would otherwise keep all the meshes of its scene.
    protected override void OnDestroy() => Mesh = null;
}
