/*
 * Owns a square depth texture and a framebuffer that draws into nothing else. The constructor
 * leaves the texture bound to a texture unit of its own, the one ShaderProgram points uShadowMap
 * at. For a shadow pass, Cover gives the matrix and Bind directs drawing here; whoever draws next
 * must set its own framebuffer and viewport.
 */
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the part that is near the camera.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 7;

    private readonly GL _gl;
    private readonly uint _frame;
    private readonly uint _texture;

    public ShadowMap(GL gl, int size)
    {
        const TextureTarget kind = TextureTarget.Texture2D;
        (_gl, Size) = (gl, size);
        _texture = gl.GenTexture();
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(kind, _texture);
        gl.TexImage2D(kind, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float,
            null);
        GpuTexture.SetSampling(gl, kind, repeats: false, mipmaps: false);
        // Sampling then gives the result of a depth comparison instead of the stored depth, as a
        // shadow sampler needs.
        gl.TexParameter(kind, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        _frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, kind, _texture, 0);
        // With no colour attachment, OpenGL 3.3 counts the framebuffer as incomplete unless
        // drawing and reading colour are both turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    /// <summary>The sun's view and projection over a sphere. It moves by whole texels, or shadows would crawl with the camera.</summary>
    public Matrix4x4 Cover(Vector3 centre, float radius, Vector3 toSun)
    {
        // Looking almost straight along the up vector would leave the view without a sideways
        // axis, so another is used once the sun is within about 8 degrees of vertical. This takes
        // toSun to be of unit length.
        var up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);
        var texel = 2 * radius / Size;
        // The view only rotates, so this grid stays put in the world while the sun does. A radius
        // of 50 and a size of 2000 give steps of 0.05.
        var at = Vector3.Round(Vector3.Transform(centre, view) / texel) * texel;
        return view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            at.X - radius, at.X + radius, at.Y - radius, at.Y + radius, at.Z - radius * 1.2f, at.Z + radius);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_frame);
        _gl.DeleteTexture(_texture);
    }
}
