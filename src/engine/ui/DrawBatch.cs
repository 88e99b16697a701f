using Engine.Graphics;

namespace Engine.UI;

/// <summary>A run of vertices, three to a triangle, drawn with one texture (none is plain white) and maybe a material of its own.</summary>
public readonly record struct DrawBatch(Texture? Texture, Material? Material, int Start, int Count);
