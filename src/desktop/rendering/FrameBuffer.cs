using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>A picture that can be drawn into, with its depth.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depth;
    private readonly uint _sampledColour;

    /// <param name="samples">Above 1, the picture has smooth edges but must be copied to a plain one before it is read.</param>
    public FrameBuffer(GL gl, int width, int height, int samples = 1)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
        {
            _sampledColour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        const TextureTarget kind = TextureTarget.Texture2D;
        Texture = gl.GenTexture();
        gl.BindTexture(kind, Texture);
        gl.TexImage2D(kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, kind, repeats: false, mipmaps: false);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, Texture, 0);
    }

    public uint Handle { get; }

    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The version of the render target whose picture it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The buffer itself when it fits, else a new one in its place.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? buffer, GL gl, int width, int height, int samples = 1)
    {
        if (buffer is null || buffer.Width != width || buffer.Height != height || buffer.Samples != samples)
        {
            buffer?.Dispose();
            buffer = new FrameBuffer(gl, width, height, samples);
        }

        return buffer;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture into a frame buffer of its size, which is left bound.</summary>
    public void CopyTo(uint handle) => StretchTo(handle, Width, Height);

    /// <summary>Copies the picture over the whole of a frame buffer of another size, which is left bound.</summary>
    public void StretchTo(uint handle, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, handle);
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffers([_depth, _sampledColour]);
        _gl.DeleteTexture(Texture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget kind = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(kind, buffer);
        _gl.RenderbufferStorageMultisample(kind, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, kind, buffer);
        return buffer;
    }
}
