namespace Engine.UI;

/// <summary>
/// A corner of a widget's triangle. v = 0 is a texture's first row; the colour is RGBA bytes, red lowest, not premultiplied.
/// </summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Colour);
