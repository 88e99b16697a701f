using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>A texture's copy on the graphics card, multiplied by its alpha so that it filters without fringes.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;
    private int _skippedLevels;

    /// <param name="skippedLevels">How many of the largest mipmaps to do without.</param>
    public void Bind(Texture texture, int skippedLevels)
    {
        var kind = texture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        gl.BindTexture(kind, _handle);
        if (_version != texture.Version)
        {
            _version = texture.Version;
            Upload(texture, kind);
        }

        if (texture.HasMipmaps && _skippedLevels != skippedLevels)
        {
            _skippedLevels = skippedLevels;
            gl.TexParameter(kind, TextureParameterName.TextureBaseLevel, skippedLevels);
        }
    }

    public static void SetSampling(GL gl, TextureTarget kind, bool repeats, bool mipmaps)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Upload(Texture texture, TextureTarget kind)
    {
        var source = texture.Pixels;
        var pixels = ArrayPool<byte>.Shared.Rent(source.Length);
        for (var i = 0; i < source.Length; i += 4)
        {
            int alpha = pixels[i + 3] = source[i + 3];
            pixels[i] = (byte)((source[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((source[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((source[i + 2] * alpha + 127) / 255);
        }

        var (width, height, layers) = ((uint)texture.Width, (uint)(texture.Height / texture.Layers), (uint)texture.Layers);
        if (layers > 1)
        {
            gl.TexImage3D<byte>(kind, 0, InternalFormat.Rgba8, width, height, layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        else
        {
            gl.TexImage2D<byte>(kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        ArrayPool<byte>.Shared.Return(pixels);
        SetSampling(gl, kind, texture.Repeats, texture.HasMipmaps);
        if (texture.HasMipmaps)
        {
            _skippedLevels = 0;
            gl.TexParameter(kind, TextureParameterName.TextureBaseLevel, 0);
            gl.GenerateMipmap(kind);
        }
    }
}
