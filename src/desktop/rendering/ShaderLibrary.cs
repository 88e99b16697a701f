using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>Compiles the files of assets/shaders, each combination of features when it is first needed.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private const string Fallback = "unlit";

    /// <summary>What only a shader that lights its surface reads: the rest draw the same without them.</summary>
    private const ShaderFeatures ReadByLitShadersOnly = ShaderFeatures.Lamps | ShaderFeatures.ManyLamps | ShaderFeatures.FewLamps |
        ShaderFeatures.Blobs | ShaderFeatures.Shadowed | ShaderFeatures.TwoSided;

    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];

    /// <summary>The features that each shader's own file reads, besides those that choose its corners' shader.</summary>
    private readonly Dictionary<string, ShaderFeatures> _heeded = [];
    private ShaderProgram? _skinning;

    /// <summary>Carries a bending mesh's corners by its bones, and keeps them, without drawing.</summary>
    public ShaderProgram Skinning => _skinning ??= LinkSkinning();

    /// <summary>The number of the picture being drawn, by which each program knows when it was last wanted.</summary>
    public int Picture { get; set; }

    /// <summary>A shader that is missing or wrong is logged, once, and drawn as plain colour.</summary>
    public ShaderProgram Get(string name, ShaderFeatures features)
    {
        // Each further combination is a hitch while the driver compiles it, so one that a shader cannot tell apart is not made.
        features &= Heeded(name);
        if (!_programs.TryGetValue((name, features), out var program))
        {
            try
            {
                program = Link(name, features);
            }
            catch (Exception fault) when (name != Fallback && fault is IOException or InvalidDataException)
            {
                Log.Error($"Shader '{name}': {fault.Message}");
                program = Link(Fallback, features);
            }

            _programs.Add((name, features), program);
        }

        program.LastWanted = Picture;
        return program;
    }

    /// <summary>
    /// Lets go of the programs that have not been wanted since a picture. Each holds the driver's compiled code, and one scene needs
    /// only some of the many combinations that a whole game does.
    /// </summary>
    public void Sweep(int since)
    {
        foreach (var (key, program) in _programs)
        {
            if (program.LastWanted < since)
            {
                gl.DeleteProgram(program.Handle);
                _programs.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            gl.DeleteProgram(program.Handle);
        }

        if (_skinning is not null)
        {
            gl.DeleteProgram(_skinning.Handle);
        }
    }

    private static string Read(string file) => Device.ReadPackagedText($"shaders/{file}");

    private ShaderFeatures Heeded(string name)
    {
        if (!_heeded.TryGetValue(name, out var heeded))
        {
            string? source;
            try
            {
                source = Read(name + ".frag");
            }
            catch (IOException)
            {
                // Linking reports it, and falls back.
                source = null;
            }

            heeded = source is null ? ~ShaderFeatures.None : ShaderFeatures.Hull | ShaderFeatures.Screen
                | (source.Contains("TEXTURED", StringComparison.Ordinal) ? ShaderFeatures.Textured : 0)
                | (source.Contains("GLINT", StringComparison.Ordinal) ? ShaderFeatures.Glint : 0)
                | (source.Contains("lit(", StringComparison.Ordinal) || source.Contains("sunReaches(", StringComparison.Ordinal)
                    ? ReadByLitShadersOnly : 0);
            _heeded.Add(name, heeded);
        }

        return heeded;
    }

    private ShaderProgram Link(string name, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>().Where(f => (features & f) != 0)
            .Select(f => $"#define {f.ToString().ToUpperInvariant()}\n");
        var start = $"#version 330 core\n{string.Concat(defines)}";
        var fragment = $"{start}{Read("viewtexels.glsl")}{Read("surface.glsl")}#line 1\n{Read(name + ".frag")}";
        var vertex = start + Read("view.glsl") + Read(features.HasFlag(ShaderFeatures.Screen) ? "screen.vert" : "mesh.vert");

        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertex);
        Attach(program, ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new InvalidDataException(gl.GetProgramInfoLog(program));
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private ShaderProgram LinkSkinning()
    {
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, $"#version 330 core\n{Read("skin.vert")}");
        gl.TransformFeedbackVaryings(program, (uint)GpuSkin.Outputs.Length, GpuSkin.Outputs, TransformFeedbackBufferMode.InterleavedAttribs);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new InvalidDataException(gl.GetProgramInfoLog(program));
    }
}
