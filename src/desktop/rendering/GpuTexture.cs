/*
 * Keeps an OpenGL texture in step with a Texture held in memory. Bind is called before drawing: it
 * binds the handle and, when the version has moved on, has Upload send the changed rows through
 * Premultiply, then sets sampling and rebuilds the mipmaps. The version last sent and the base
 * level last set are remembered, so an unchanged texture costs little more than the bind. Calls
 * need the GL context to be current.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>A texture's copy on the graphics card, multiplied by its alpha so that it filters without fringes.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    /// <summary>
    /// Below zero until the first upload, which tells Upload that no storage has been allocated
    /// yet.
    /// </summary>
    private int _version = -1;
    private int _skippedLevels;

    /// <param name="skippedLevels">How many of the largest mipmaps to do without.</param>
    public void Bind(Texture texture, int skippedLevels)
    {
        var kind = texture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        gl.BindTexture(kind, _handle);
        if (_version != texture.Version)
        {
            Upload(texture, kind);
            // Set only after Upload, which compares rows against the old version.
            _version = texture.Version;
        }

        // Comes after the upload, which puts the base level back to 0 and so makes this apply the
        // wanted one again.
        if (texture.HasMipmaps && _skippedLevels != skippedLevels)
        {
            _skippedLevels = skippedLevels;
            gl.TexParameter(kind, TextureParameterName.TextureBaseLevel, skippedLevels);
        }
    }

    /// <summary>
    /// Acts on whichever texture is bound to this target on the active unit.
    /// </summary>
    public static void SetSampling(GL gl, TextureTarget kind, bool repeats, bool mipmaps)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Without mipmaps the filter must not ask for them, or OpenGL treats the texture as
        // incomplete.
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<byte> source, Span<byte> pixels)
    {
        for (var i = 0; i < source.Length; i += 4)
        {
            int alpha = pixels[i + 3] = source[i + 3];
            // Adding 127 rounds to nearest: 255 at alpha 128 gives (32640 + 127) / 255 = 128, so
            // full white keeps exactly its alpha.
            pixels[i] = (byte)((source[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((source[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((source[i + 2] * alpha + 127) / 255);
        }
    }

    /// <summary>Goes a row at a time: a new glyph changes only a few, and no second copy of the picture is needed.</summary>
    private unsafe void Upload(Texture texture, TextureTarget kind)
    {
        const PixelFormat Format = PixelFormat.Rgba;
        const PixelType Type = PixelType.UnsignedByte;
        var (width, height) = ((uint)texture.Width, texture.Height / texture.Layers);

        // The driver keeps only the red of what it is given.
        var kept = texture.IsBrightnessOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        if (_version < 0 && texture.Layers > 1)
        {
            gl.TexImage3D(kind, 0, kept, width, (uint)height, (uint)texture.Layers, 0, Format, Type, null);
        }
        else if (_version < 0)
        {
            gl.TexImage2D(kind, 0, kept, width, (uint)height, 0, Format, Type, null);
        }

        var source = texture.PeekPixels();
        var line = new byte[width * 4];
        for (var row = 0; row < texture.Height; row++)
        {
            if (!texture.HasRowChanged(row, _version))
            {
                continue;
            }

            Premultiply(source.Slice(row * line.Length, line.Length), line);
            if (texture.Layers > 1)
            {
                // Layers lie one below another in the source: with a height of 32, row 70 is row 6
                // of layer 2.
                gl.TexSubImage3D<byte>(kind, 0, 0, row % height, row / height, width, 1, 1, Format, Type, line);
            }
            else
            {
                gl.TexSubImage2D<byte>(kind, 0, 0, row, width, 1, Format, Type, line);
            }
        }

        SetSampling(gl, kind, texture.Repeats, texture.HasMipmaps);
        if (texture.HasMipmaps)
        {
            // Mipmaps are generated from the base level down, so it must be 0 here or the larger
            // levels would keep old contents.
            _skippedLevels = 0;
            gl.TexParameter(kind, TextureParameterName.TextureBaseLevel, 0);
            gl.GenerateMipmap(kind);
        }
    }
}
