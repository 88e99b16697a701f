/*
 * Turns a picture's view, skeletons, materials and blend modes into OpenGL state, and keeps
 * graphics-card copies of textures and render targets in two caches. BeginPicture comes first in a
 * picture, then SetView for a change of view, then Use, which hands the view's place in Lights to
 * the program as it takes effect. A call to SetView after Use therefore needs another Use before
 * drawing. Pose puts the skinning program into effect, so it too must come before the Use whose
 * program is to draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>Puts shaders, materials and uniform blocks into effect, and owns the textures and render targets that they name.</summary>
internal sealed unsafe class GpuState : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    /// <summary>
    /// A buffer takes its target's size when it is first asked for, and is kept until the target
    /// itself is collected.
    /// </summary>
    private readonly GpuCache<RenderTarget, FrameBuffer> _targets;
    private readonly Texture _white = new("White", 1, 1, [255, 255, 255, 255]);
    private readonly Texture _clear = new("Clear", 1, 1);
    private readonly uint _view;
    private readonly uint _skeleton;
    /// <summary>
    /// Scratch shared by all skinned meshes: SetSkeleton overwrites it and GpuSkin copies out the
    /// first _bonesSet entries, so nothing here outlasts the next pose.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];
    private int _bonesSet;
    private ViewBlock _lastView;

    /// <summary>Where the view last set begins in <see cref="Lights"/>.</summary>
    private int _viewAt;

    public GpuState(GL gl)
    {
        _gl = gl;
        _shaders = new ShaderLibrary(gl);
        _textures = new(_ => new GpuTexture(gl));
        _targets = new(target => new FrameBuffer(gl, target.Width, target.Height));
        _view = gl.GenBuffer();
        _skeleton = gl.GenBuffer();
        Lights = new LightBuffer(gl);
        // These bindings stay for good: later uploads refill the same two buffers, so they need
        // not be bound to their points again.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _view);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.SkeletonBinding, _skeleton);
        // Lets a surface drawn again at exactly the same depth pass, which OpenGL's default of
        // strictly nearer would reject.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// The first call for a target creates its buffer, which also leaves that buffer bound as the
    /// current frame buffer.
    /// </summary>
    public FrameBuffer BufferOf(RenderTarget target) => _targets[target];

    /// <summary>Each call's lamps and blob shadows, and what fragments know of the view.</summary>
    public LightBuffer Lights { get; }

    /// <summary>Starts a picture, with the view that was last set.</summary>
    public void BeginPicture()
    {
        // Lights starts afresh, so the old _viewAt no longer holds; setting the same view again
        // gives it a new place.
        Lights.Begin();
        SetView(_lastView);
    }

    public void SetView(in ViewBlock view)
    {
        _lastView = view;
        _gl.BindBuffer(BufferTargetARB.UniformBuffer, _view);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
        // The cast to Vector4 drops a remainder under 16 bytes, so ViewBlock's size must stay a
        // multiple of 16.
        _viewAt = Lights.Add(MemoryMarshal.Cast<ViewBlock, Vector4>(new ReadOnlySpan<ViewBlock>(in view)));
    }

    /// <summary>Carries a bending mesh by its bones as they stand in this picture, unless that has been done already.</summary>
    public void Pose(GpuSkin posed, GpuMesh mesh, SkinnedRenderer skinned, float progress, int picture)
    {
        if (!posed.IsPosed(mesh, picture))
        {
            var program = _shaders.Skinning;
            _gl.UseProgram(program.Handle);
            SetSkeleton(program, skinned, progress);
            posed.Pose(mesh, picture, _bones.AsSpan(0, _bonesSet));
        }
    }

    private void SetSkeleton(ShaderProgram program, SkinnedRenderer skinned, float progress)
    {
        // More bind poses than SkinnedRenderer.MaxBones would run past the end of _bones and
        // throw.
        _bonesSet = skinned.BindPoses.Length;
        for (var i = 0; i < skinned.BindPoses.Length; i++)
        {
            _bones[i] = skinned.Skin(i, progress);
        }

        var heeded = skinned.BonesPerVertex;
        // Switches for the four weights of a corner: with BonesPerVertex at 2 this sends (1, 1, 0,
        // 0), so the last two are off.
        _gl.Uniform4(program.HeededBones, 1f, heeded > 1 ? 1 : 0, heeded > 2 ? 1 : 0, heeded > 3 ? 1 : 0);
        _gl.BindBuffer(BufferTargetARB.UniformBuffer, _skeleton);
        // Sends the whole array, keeping the block one size; entries past _bonesSet may be left
        // from another skeleton.
        _gl.BufferData<Matrix4x4>(BufferTargetARB.UniformBuffer, _bones, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Acts on the program in effect, so Use must have been called with this one. Nothing is
    /// transposed: Matrix4x4's rows, made for row vectors, are read as the columns that GLSL
    /// expects.
    /// </summary>
    public void SetModel(ShaderProgram program, Matrix4x4 model) => _gl.UniformMatrix4(program.Model, 1, false, (float*)&model);

    /// <summary>Shaders give colours multiplied by their alpha. Only what is opaque writes its depth.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        // The mask also governs clearing, so depth can be cleared only after an opaque blend has
        // been set.
        _gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Additive)
        {
            // Colours add up while the picture's own alpha stays as it was.
            _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            // Half-transparent red arrives as (0.5, 0, 0, 0.5), and over white gives 0.5 + 1 × 0.5
            // = 1 red and 0.5 green and blue.
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }

    /// <param name="picture">Stands in for the material's main texture, which is always on the first unit.</param>
    public ShaderProgram Use(string shader, ShaderFeatures features, Material material, Texture? picture = null)
    {
        var program = _shaders.Get(shader, features);
        _gl.UseProgram(program.Handle);
        _gl.Uniform1(program.ViewAt, _viewAt);
        var nextUnit = 1;
        foreach (var (name, location, type) in program.Properties)
        {
            if (type is UniformType.Sampler2D or UniformType.Sampler2DArray)
            {
                // Other samplers take units from 1 up in the order of Properties, so a shader
                // without _Texture leaves the first unit alone and ignores the picture.
                var unit = name == "_Texture" ? 0 : nextUnit++;
                _gl.Uniform1(location, unit);
                Bind(unit, (unit == 0 ? picture : null) ?? material.GetTexture(name) ?? _white);
            }
            else
            {
                Send(material, name, location, type);
            }
        }

        return program;
    }

    /// <summary>The number of the picture being drawn.</summary>
    public int Picture
    {
        set => _shaders.Picture = value;
    }

    /// <param name="shadersSince">Shaders not wanted since this picture go as well.</param>
    public void Sweep(int? shadersSince)
    {
        // Without a test for spent copies, these free only those whose sources have been
        // collected; _white and _clear are held by fields and so keep theirs.
        _textures.Sweep();
        _targets.Sweep();
        if (shadersSince is { } since)
        {
            _shaders.Sweep(since);
        }
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _textures.Dispose();
        _targets.Dispose();
        Lights.Dispose();
        _gl.DeleteBuffers([_view, _skeleton]);
    }

    private void Send(Material material, string name, int location, UniformType type)
    {
        var value = material.GetVector(name);
        switch (type)
        {
            case UniformType.Float:
                _gl.Uniform1(location, value.X);
                break;
            case UniformType.Int:
                // The fraction is cut off, so 2.9 is sent as 2.
                _gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, value);
                break;
            case UniformType.FloatMat4:
                var matrix = material.GetMatrix(name);
                _gl.UniformMatrix4(location, 1, false, (float*)&matrix);
                break;
        }
    }

    private void Bind(int unit, Texture texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // Find, unlike the indexer, creates no buffer for a target that was never drawn. A buffer
        // holding an older version is passed over too, and _clear is bound instead.
        if (texture is RenderTarget target && _targets.Find(target) is { } drawn && drawn.Version == target.Version)
        {
            _gl.BindTexture(TextureTarget.Texture2D, drawn.Texture);
        }
        else
        {
            texture = texture is RenderTarget ? _clear : texture;
            _textures[texture].Bind(texture, Rendering.MipmapLimit);
        }

        // Leaves the first unit active, so that a later bind elsewhere, such as in creating a
        // frame buffer, does not displace a texture on a higher unit.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
