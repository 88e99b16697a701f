namespace Vexley.Desktop;

/// <summary>The switches that a shader is compiled with. Each is defined in its source under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Hull = 2,
    Textured = 4,

    /// <summary>Up to four lamps reach the surface.</summary>
    Lamps = 8,

    /// <summary>Up to four more do.</summary>
    ManyLamps = 16,
    Blobs = 32,
    Shadowed = 64,

    /// <summary>Covers the picture in place of drawing a mesh.</summary>
    Screen = 128,

    /// <summary>The sun glints on it: its material has some shine.</summary>
    Glint = 256,

    /// <summary>Both of its faces are seen, so a corner cannot know which side its shadow is looked up from.</summary>
    TwoSided = 1024,

    /// <summary>No more than two lamps reach it, so the shader is given two lanes of them: each costs as much lit as not.</summary>
    FewLamps = 2048,
}
