using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>
/// Draws the running game with OpenGL 3.3: render targets, the main camera and its overlays, screen passes, then widgets.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 120;
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly GpuState _state;
    private readonly MeshUploader _meshes;
    private readonly Material _plain = new("Plain");
    private readonly uint _noVertices;
    private FrameBuffer? _screenScene;
    private FrameBuffer? _smallerScene;
    private FrameBuffer? _targetScene;
    private FrameBuffer? _resolved;
    private FrameBuffer? _filtered;
    private GraphicsSystem _scene = null!;
    private float _progress;
    private string? _sweptIn;
    private int _sweptAt;
    private int _triangles;
    private int _drawCalls;

    /// <summary>Counts the pictures drawn.</summary>
    private int _pictures;

    /// <summary>The first picture of the scene being drawn.</summary>
    private int _sceneBegan;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _state = new GpuState(gl);
        _meshes = new MeshUploader(gl);
        _stream = new GpuMesh(gl);
        _noVertices = gl.GenVertexArray();
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "Software", "SwiftShader"]).Any(Name.Contains);
    }

    /// <summary>What the driver calls itself.</summary>
    public string Name { get; }

    /// <summary>Whether the processor is doing the drawing. Multisampling and the finest shadows are then left out.</summary>
    public bool IsSoftware { get; }

    /// <summary>The share of the screen's width and height that the scene is drawn at. Widgets always get every pixel.</summary>
    public float Resolution { get; set; } = 1;

    private bool IsLavish => Rendering.QualityLevel == Rendering.HighestQuality && !IsSoftware;

    /// <param name="destination">The handle of a frame buffer of the screen's size; 0 is the window.</param>
    /// <param name="progress">0 draws the frame before the latest, 1 the latest, and anything between a blend of the two.</param>
    public DrawStats Draw(uint destination, float progress = 1)
    {
        (_scene, _progress) = (Host.System<GraphicsSystem>(), progress);
        _triangles = _drawCalls = 0;
        _state.Picture = ++_pictures;
        _state.BeginPicture();

        // First, so that a new scene can have the memory of the old.
        if (Math.Abs(Clock.Frame - _sweptAt) >= FramesBetweenSweeps || _sweptIn != Scenes.Active.Name)
        {
            _sceneBegan = _sweptIn != Scenes.Active.Name ? _pictures : _sceneBegan;
            (_sweptIn, _sweptAt) = (Scenes.Active.Name, Clock.Frame);
            Sweep();
        }

        foreach (var camera in _scene.Cameras)
        {
            if (camera is { Target: { } target, IsOverlay: false })
            {
                DrawTarget(camera, target);
            }
        }

        DrawScreen(destination);
        return new DrawStats(_triangles, _drawCalls);
    }

    /// <summary>Frees the copies of what is gone, or has long been out of sight.</summary>
    public void Sweep()
    {
        _meshes.Sweep();

        // Once a scene has been drawn for a while, the shaders that only the scenes before it wanted go.
        _state.Sweep(_pictures - _sceneBegan >= FramesBetweenSweeps / 2 ? _sceneBegan : null);
        _targetScene?.Dispose();
        _targetScene = null;
    }

    public void Dispose()
    {
        IDisposable?[] owned = [_state, _meshes, _stream, _shadowMap, _screenScene, _smallerScene, _targetScene, _resolved, _filtered];
        Array.ForEach(owned, resource => resource?.Dispose());
        _gl.DeleteVertexArray(_noVertices);
    }

    private void DrawTarget(Camera camera, RenderTarget target)
    {
        var buffer = _state.BufferOf(target);
        if (camera.IsStill && buffer.Version == target.Version)
        {
            return;
        }

        var samples = IsLavish || camera.IsStill ? Samples : 1;
        var picture = FrameBuffer.Fit(ref _targetScene, _gl, target.Width, target.Height, samples);
        DrawStack(camera, picture, upsideDown: true);
        Finish(picture, buffer.Handle, target.Width, target.Height);
        buffer.Version = target.Version;
    }

    private void DrawScreen(uint destination)
    {
        var (width, height) = (Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));
        if (Camera.Main is { } camera)
        {
            // The full size keeps its own buffer, so that coming back to it after a smaller one is not a hitch.
            ref var scene = ref Resolution == 1 ? ref _screenScene : ref _smallerScene;
            var size = Vector2.Max(Screen.Size * Resolution, Vector2.One);
            var picture = FrameBuffer.Fit(ref scene, _gl, (int)size.X, (int)size.Y, IsLavish && Resolution == 1 ? Samples : 1);
            DrawStack(camera, picture, upsideDown: false);
            Finish(Filter(picture), destination, width, height);

            // A software driver then paints the picture while the widgets are placed over it.
            if (IsSoftware)
            {
                _gl.Flush();
            }
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            _gl.Viewport(0, 0, (uint)width, (uint)height);
            Clear(Colour.Black);
        }

        var pixels = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, width, 0, height, -1e4f, 1e4f);
        _state.SetView(new ViewBlock(Rendering.Atmosphere, fog: false, Vector3.Zero, Screen.Aspect) { ViewProjection = pixels });
        foreach (var pass in _scene.ScreenPasses)
        {
            if (pass.Material is { Blend: not Blend.Opaque, Colour.A: > 0 } material)
            {
                Cover(material.Shader, material, null);
            }
        }

        DrawScreenCanvases();
    }

    private void DrawStack(Camera camera, FrameBuffer picture, bool upsideDown)
    {
        DrawCamera(camera, picture, upsideDown, isOverlay: false);
        foreach (var overlay in camera.Overlays)
        {
            if (overlay.Exists() && overlay.IsRunning)
            {
                DrawCamera(overlay, picture, upsideDown, isOverlay: true);
            }
        }
    }

    /// <summary>Sends the picture through the opaque screen passes, and gives the buffer that it ends in.</summary>
    private FrameBuffer Filter(FrameBuffer picture)
    {
        foreach (var pass in _scene.ScreenPasses)
        {
            if (pass.Material is { Blend: Blend.Opaque } material)
            {
                var source = FrameBuffer.Fit(ref _resolved, _gl, picture.Width, picture.Height);
                picture.CopyTo(source.Handle);
                picture = FrameBuffer.Fit(ref _filtered, _gl, picture.Width, picture.Height);
                picture.Bind();
                Cover(material.Shader, material, source);
            }
        }

        return picture;
    }

    /// <summary>Moves a picture to where it is wanted, which is left bound.</summary>
    private void Finish(FrameBuffer picture, uint destination, int width, int height)
    {
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        if (picture.Width != width || picture.Height != height)
        {
            // Stretching softens the edges of a smaller picture as well as smoothing them would, at a fraction of the cost.
            picture.StretchTo(destination, width, height);
        }
        else if (picture.Samples == 1 && Rendering.QualityLevel > Rendering.LowestQuality)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            Cover("smooth", _plain, picture);
        }
        else
        {
            picture.CopyTo(destination);
        }
    }

    private void Cover(string shader, Material material, FrameBuffer? source)
    {
        _state.Use(shader, ShaderFeatures.Screen | ShaderFeatures.Textured, material);
        if (source is not null)
        {
            _gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        }

        _state.SetBlend(material.Blend);
        _gl.Disable(EnableCap.DepthTest);
        DrawCoveringTriangle();
    }

    private void DrawCoveringTriangle()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _triangles++;
        _drawCalls++;
    }

    /// <summary>Clears the depth, and the picture too when given a colour.</summary>
    private void Clear(Colour? colour)
    {
        _gl.DepthMask(true);
        if (colour is { } c)
        {
            _gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        }

        _gl.Clear(ClearBufferMask.DepthBufferBit | (colour is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Submit(GpuMesh mesh, int firstIndex, int count, GpuSkin? posed = null)
    {
        mesh.Draw(firstIndex, count, posed);
        _triangles += count / 3;
        _drawCalls++;
    }
}
