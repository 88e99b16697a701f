namespace Engine.Graphics;

/// <summary>One corner of a mesh. <paramref name="Glow"/> runs from 0 (lit by the scene) to 1 (shines by itself).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default, float Glow = 0);
