namespace Engine.Graphics;

/// <summary>A particle as it is drawn: a shape that faces the camera.</summary>
/// <param name="Size">Its width in metres.</param>
/// <param name="Angle">Degrees.</param>
/// <param name="Glow">0 paints over what is behind it; 1 adds light.</param>
public readonly record struct Speck(Vector3 Position, float Size, float Angle, Colour Colour, SpeckShape Shape, float Glow);
