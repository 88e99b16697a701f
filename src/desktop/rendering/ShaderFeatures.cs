namespace Vexley.Desktop;

/// <summary>The switches that a shader is compiled with. Each is defined in its source under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Hull = 2,
    Textured = 4,

    /// <summary>Lamps or blob shadows reach the surface.</summary>
    Near = 8,
    Shadowed = 16,

    /// <summary>Covers the picture in place of drawing a mesh.</summary>
    Screen = 32,
}
