using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>
/// Draws whichever game is running, as the player would see it, without showing a window. It needs a display, which may be a
/// virtual one, and must stay on the thread that made it.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow _window = new(64, 64, hidden: true);
    private readonly SceneRenderer _renderer;
    private FrameBuffer? _film;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Photographer() => _renderer = new SceneRenderer(_window.Gl);

    /// <summary>Draws one picture of the screen's size and waits until it is finished.</summary>
    public DrawStats Draw()
    {
        Host.System<GraphicsSystem>().PrepareCameras();
        var stats = _renderer.Draw(FrameBuffer.Fit(ref _film, _window.Gl, Screen.Width, Screen.Height).Handle);
        _window.Gl.Finish();
        return stats;
    }

    /// <summary>Draws one picture and reads it back.</summary>
    public Texture Take(out DrawStats stats)
    {
        stats = Draw();
        var picture = new Texture("Screenshot", Screen.Width, Screen.Height);
        var rowLength = picture.Width * 4;
        var bottomUp = new byte[picture.Pixels.Length];
        _film!.Bind();
        _window.Gl.ReadPixels<byte>(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);
        for (var row = 0; row < picture.Height; row++)
        {
            bottomUp.AsSpan(row * rowLength, rowLength).CopyTo(picture.Pixels.AsSpan((picture.Height - 1 - row) * rowLength));
        }

        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
        {
            picture.Pixels[alpha] = 255;
        }

        return picture;
    }

    /// <summary>Draws one picture into a PNG file.</summary>
    public DrawStats Save(string path)
    {
        WholeFile.Write(path, ImageFiles.EncodePng(Take(out var stats)));
        return stats;
    }

    public void Dispose()
    {
        _film?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
