namespace Vexley.Desktop;

/// <summary>What one picture took.</summary>
/// <param name="Triangles">Those drawn for the cameras and the screen: outlines, particles and widgets included, the sun's
/// shadow map left out.</param>
/// <param name="DrawCalls">All of them, the shadow map's included.</param>
public readonly record struct DrawStats(int Triangles, int DrawCalls);
