/*
 * Asks ShaderLibrary for one shader with two sets of features and checks whether both requests
 * give the same program. The constructor sets the display, then opens a hidden window, then builds
 * the library on that window's OpenGL, and each step needs the one before it.
 */
using Engine.Tests;
using Vexley.Desktop;

namespace Vexley.Tests;

/// <summary>The shaders of assets/shaders, compiled with a real driver.</summary>
public sealed class ShaderLibraryTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// A number rather than the enum, like the values in the rows below, which the test casts back.
    /// </summary>
    private const int AllLight = (int)(ShaderFeatures.Lamps | ShaderFeatures.ManyLamps | ShaderFeatures.Blobs | ShaderFeatures.Shadowed);

    private readonly TestHost _game = new();
    private readonly GameWindow _window;
    private readonly ShaderLibrary _shaders;

    public ShaderLibraryTests(VirtualDisplay display)
    {
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        _window = new GameWindow(64, 64, hidden: true);
        _shaders = new ShaderLibrary(_window.Gl);
    }

    public void Dispose()
    {
        // The programs belong to the window's OpenGL context, so the library goes first.
        _shaders.Dispose();
        _window.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Rows come in contrasts: Glint makes no difference to the outline but does to toon, and
    /// Textured none to scenery, where FewLamps does.
    /// </summary>
    [Theory]
    [InlineData("unlit", AllLight | (int)ShaderFeatures.TwoSided, (int)ShaderFeatures.None, true)]
    [InlineData("particle", (int)ShaderFeatures.Textured | AllLight, (int)ShaderFeatures.None, true)]
    [InlineData("outline", (int)(ShaderFeatures.Hull | ShaderFeatures.Glint), (int)ShaderFeatures.Hull, true)]
    [InlineData("unlit", (int)ShaderFeatures.Textured, (int)ShaderFeatures.None, false)]
    [InlineData("outline", (int)ShaderFeatures.Hull, (int)ShaderFeatures.None, false)]
    [InlineData("toon", AllLight, (int)(ShaderFeatures.Lamps | ShaderFeatures.Shadowed), false)]
    [InlineData("toon", (int)(ShaderFeatures.Shadowed | ShaderFeatures.TwoSided), (int)ShaderFeatures.Shadowed, false)]
    [InlineData("toon", (int)ShaderFeatures.Glint, (int)ShaderFeatures.None, false)]
    [InlineData("scenery", (int)(ShaderFeatures.Textured | ShaderFeatures.Lamps), (int)ShaderFeatures.Lamps, true)]
    [InlineData("scenery", (int)(ShaderFeatures.Textured | ShaderFeatures.FewLamps | ShaderFeatures.Lamps), (int)ShaderFeatures.Lamps, false)]
    public void Features_that_a_shader_does_not_read_share_its_program(string shader, int one, int other, bool shared)
    {
        var first = _shaders.Get(shader, (ShaderFeatures)one);

        // Compares the objects themselves, so two programs compiled alike would not pass as
        // shared.
        Assert.Equal(shared, ReferenceEquals(first, _shaders.Get(shader, (ShaderFeatures)other)));
    }
}
