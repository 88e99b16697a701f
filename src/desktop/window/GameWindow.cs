/*
 * Opens the SDL window, makes the OpenGL context and loads the GL functions through it. The
 * constructor's order matters: hints come before video starts, attributes before the window, and
 * the context before GL. It either finishes or cleans up and throws. The other members ask SDL for
 * the window's present state instead of keeping a copy.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vexley.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Vexley";

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool hidden = false)
    {
        SDL_SetAppMetadata(Title, null, "vexley");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back on a driver that shows nothing. The environment can still override this.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Vexley needs a display and found none ({SDL_GetError()}).");
        }

        // These attributes shape the window and context created after them, so they cannot be
        // moved below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window itself is asked for no depth buffer, so drawing that needs a depth test
        // cannot count on one there.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        // A failed window skips the context, so one check below catches both failures.
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            // Read before cleaning up, whose own SDL calls could replace the message.
            var reason = SDL_GetError();
            // A caller gets no object from a constructor that throws, so what was made so far must
            // be released here.
            Dispose();
            throw new StartupException($"Vexley needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");
        }

        // Needs the context to be current, which creating it has just seen to.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Asks for swaps to wait for the display. The answer is ignored, as a driver may refuse;
        // GameLoop limits its own pace for that case.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, 480, 270);
        WindowIcon.Set(Handle);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // Never below 1 either way, so a ratio of width to height can be taken without
            // dividing by zero.
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // Undoes the constructor in reverse, context before window. Either may be null when the
        // constructor calls this after a failure.
        if (_context != null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (Handle != null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
