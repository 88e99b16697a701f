using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>
/// The lamps and blob shadows of each call in a picture, and each view that it is drawn from, side by side in a buffer that
/// fragments read as texels. A software driver reads a uniform at a far greater cost than a texel, and the lamps are most of what a
/// lit surface reads.
/// </summary>
internal sealed unsafe class LightBuffer : IDisposable
{
    public const int TextureUnit = 6;

    /// <summary>Room for the calls of a busy picture; it grows when a picture needs more.</summary>
    private const int FirstCapacity = 8192;

    private readonly GL _gl;
    private readonly uint _buffer;
    private readonly uint _texture;
    private int _capacity = FirstCapacity;
    private int _used;

    public LightBuffer(GL gl)
    {
        _gl = gl;
        _buffer = gl.GenBuffer();
        _texture = gl.GenTexture();
        Renew();
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, _texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _buffer);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    /// <summary>Starts a picture in fresh memory, so that the driver can still be drawing from the last one's.</summary>
    public void Begin()
    {
        _used = 0;
        Renew();
    }

    /// <summary>Puts texels after those already given in this picture, and says where the first of them is.</summary>
    public int Add(ReadOnlySpan<Vector4> texels)
    {
        if (_used + texels.Length > _capacity)
        {
            // Calls already made keep the memory that they read from.
            (_capacity, _used) = (_capacity * 2, 0);
            Renew();
        }

        // Nothing drawn so far reads this part of the buffer, so the driver need not wait for anything before it is written.
        var at = _used;
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _buffer);
        var room = _gl.MapBufferRange(BufferTargetARB.TextureBuffer, at * sizeof(Vector4), (nuint)(texels.Length * sizeof(Vector4)),
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit | MapBufferAccessMask.UnsynchronizedBit);
        texels.CopyTo(new Span<Vector4>(room, texels.Length));
        _gl.UnmapBuffer(BufferTargetARB.TextureBuffer);
        _used += texels.Length;
        return at;
    }

    public void Dispose()
    {
        _gl.DeleteTexture(_texture);
        _gl.DeleteBuffer(_buffer);
    }

    private void Renew()
    {
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.TextureBuffer, (nuint)(_capacity * sizeof(Vector4)), null, BufferUsageARB.StreamDraw);
    }
}
