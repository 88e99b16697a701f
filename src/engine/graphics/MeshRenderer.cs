namespace Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public override Mesh? Shape => Mesh;
}
