using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>The whole game, booted as a player's is but without a window, with a keyboard and a mouse plugged in.</summary>
public partial class TestGame : TestHost
{
    private const string EmptyScene = "Empty";

    /// <summary>Boots to the splash screen, or to <paramref name="scene"/>, without playing a frame.</summary>
    /// <param name="content">Adds or replaces scenes and assets.</param>
    public TestGame(string? scene = null, Action<Catalog>? content = null, Func<HostOptions, HostOptions>? adjust = null)
        : base(CreateCatalog(scene, content), adjust)
    {
        Keyboard = Inputs.Plug(new Keyboard());
        Mouse = Inputs.Plug(new Mouse());
    }

    public Keyboard Keyboard { get; }

    public Mouse Mouse { get; }

    /// <summary>Boots into a scene, an empty one unless told otherwise, and plays until the loading panel has gone.</summary>
    /// <param name="save">Prepares the record once the save file, if any, has been read.</param>
    public static TestGame At(
        string scene = EmptyScene, Action<Session>? save = null, Action<Catalog>? content = null,
        Func<HostOptions, HostOptions>? adjust = null)
    {
        var game = new TestGame(scene, content, adjust);
        Scenes.Find<DirectStart>()!.Prepare = save;
        return game.UntilIn(scene);
    }

    /// <summary>Plays until the scene is the active one and the loading panel has gone.</summary>
    public TestGame UntilIn(string scene, float seconds = 30)
    {
        Until(() => Scenes.Active.Name == scene && !Statics.IsLoading, seconds, $"the scene '{scene}'");
        return this;
    }

    /// <summary>Presses a key or button for two frames, and plays two more.</summary>
    public TestGame Tap(ButtonControl button)
    {
        button.Press();
        Step(2);
        button.Release();
        Step(2);
        return this;
    }

    private static Catalog CreateCatalog(string? scene, Action<Catalog>? content)
    {
        var catalog = GameContent.Create(scene);
        catalog.AddScene(EmptyScene, () => { });
        content?.Invoke(catalog);
        return catalog;
    }
}
