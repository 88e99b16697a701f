using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>A linked shader and where its uniforms are.</summary>
internal sealed class ShaderProgram
{
    public const uint ViewBinding = 0;
    public const uint SkeletonBinding = 1;

    public ShaderProgram(GL gl, uint handle)
    {
        Handle = handle;
        Model = gl.GetUniformLocation(handle, "uModel");
        Swell = gl.GetUniformLocation(handle, "uSwell");
        Curve = gl.GetUniformLocation(handle, "uCurve");
        HeededBones = gl.GetUniformLocation(handle, "uHeededBones");
        LightsAt = gl.GetUniformLocation(handle, "uLightsAt");
        ViewAt = gl.GetUniformLocation(handle, "uViewAt");
        gl.UseProgram(handle);
        gl.Uniform1(gl.GetUniformLocation(handle, "uShadowMap"), ShadowMap.TextureUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "uLights"), LightBuffer.TextureUnit);
        BindBlock("View", ViewBinding);
        BindBlock("Skeleton", SkeletonBinding);

        var properties = new List<Property>();
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            if (name.StartsWith('_'))
            {
                properties.Add(new Property(name, gl.GetUniformLocation(handle, name), type));
            }
        }

        Properties = [.. properties];

        void BindBlock(string name, uint binding)
        {
            var index = gl.GetUniformBlockIndex(handle, name);
            if (index != uint.MaxValue)
            {
                gl.UniformBlockBinding(handle, index, binding);
            }
        }
    }

    public uint Handle { get; }

    public int Model { get; }

    public int Swell { get; }

    public int Curve { get; }

    public int HeededBones { get; }

    /// <summary>Where in the <see cref="LightBuffer"/> its lamps and blob shadows begin, for a shader that has any.</summary>
    public int LightsAt { get; }

    /// <summary>Where in the <see cref="LightBuffer"/> the view begins, for a shader whose fragments read any of it.</summary>
    public int ViewAt { get; }

    /// <summary>The number of the picture in which it was last wanted.</summary>
    public int LastWanted { get; set; }

    /// <summary>The uniforms that a material fills: those whose names begin with an underscore.</summary>
    public Property[] Properties { get; }

    public readonly record struct Property(string Name, int Location, UniformType Type);
}
