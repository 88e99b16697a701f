/*
 * Drives scene changes through GameManager in a small catalog of mostly empty scenes and checks
 * the loading panel, the load volume, the input maps and the scene that ends up active. InA builds
 * the catalog and starts in A; a test then asks for one or more loads and steps the game.
 * AssertSettlesIn closes most tests by waiting for the expected scene and checking that the whole
 * transition has been undone.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class SceneLoadingTests
{
    private static GameManager Manager => GameManager.Instance;

    private static float PanelAlpha => Manager.Object.RequireChild("LoadingPanel").Require<CanvasGroup>().Alpha;

    private static bool InputIsOn => InputManager.IsEnableMap("Game") && InputManager.IsEnableMap("UI");

    [Fact]
    public void The_game_boots_through_the_booter_to_the_splash_screen()
    {
        using var game = new TestGame().UntilIn(SplashScene.Name);

        Assert.Equal(["First", "Booter", "Splash"], Loads(game));
        Assert.Equal(1, Statics.SessionData.masterVolume);
        Assert.Equal(LayerMask.Of(Layers.Ground, Layers.Actor), LayerMaskDatabase.groundActor);
        Assert.True(Mobile.Ready);
    }

    [Fact]
    public void A_scene_changes_only_behind_the_opaque_panel_with_input_and_sounds_off()
    {
        using var game = InA();
        Manager.SceneLoad("B");
        game.Step(5);
        Assert.InRange(PanelAlpha, 0.1f, 0.9f);
        Assert.Equal(1 - PanelAlpha, Statics.VolumeLoad);
        Assert.False(InputIsOn);

        game.Until(() => Scenes.Active.Name == "B");
        Assert.True(PanelAlpha > 0.9f);
        AssertSettlesIn(game, "B");

        Manager.SceneLoad("Previous");
        AssertSettlesIn(game, "A");
    }

    /// <summary>
    /// Listed is registered with inBuild false and is still found, even in lower case. The other
    /// two are found by the code in round or square brackets at the end of their names. Ignoring
    /// case does not extend to plain build scenes: "b" does not find B in the next test.
    /// </summary>
    [Theory]
    [InlineData("listed", "Listed")]
    [InlineData("Short", "Long name (Short)")]
    [InlineData("Square", "Other [Square]")]
    public void A_scene_is_found_by_the_list_in_any_case_or_by_its_code(string key, string scene)
    {
        using var game = InA();
        Manager.SceneLoad(key);
        AssertSettlesIn(game, scene);
    }

    [Fact]
    public void An_unknown_scene_changes_nothing()
    {
        using var game = InA();
        Manager.SceneLoad("b");
        game.ExpectError("Scene with name b not found");
        Assert.Equal("A", GameManager.SceneCurrent);
        Assert.False(Statics.IsLoading);
    }

    [Fact]
    public void A_reload_passes_behind_one_unbroken_panel()
    {
        using var game = InA();
        Manager.ReloadScene();
        game.Until(() => Scenes.Active.Name == "Reload");
        game.Until(() =>
        {
            // Runs at each check until A is back, so a single frame with a thinner panel or live
            // input between the two loads fails the test.
            Assert.True(Scenes.Active.Name == "A" || (PanelAlpha == 1 && !InputIsOn));
            return Scenes.Active.Name == "A";
        });
        AssertSettlesIn(game, "A");
    }

    [Theory]
    [InlineData("reload", "B", "B")]
    [InlineData("B", "reload", "B")]
    [InlineData("reload", "reload", "A")]
    [InlineData("Listed", "B", "B")]
    public void Overlapping_loads_end_in_one_scene_whenever_the_second_comes(string first, string second, string end)
    {
        static void Ask(string what) => (what == "reload" ? Manager.ReloadScene : new Action(() => Manager.SceneLoad(what)))();

        using var game = InA();
        // Tries 85 distances between the two requests, from the same frame to 84 steps later, so
        // the second meets the first at many points of its transition. The later request decides,
        // and a reload that follows a request for B reloads B, not A. Going back to A gives each
        // distance the same start.
        for (var gap = 0; gap < 85; gap++)
        {
            Ask(first);
            game.Step(gap);
            Ask(second);
            AssertSettlesIn(game, end);
            Manager.SceneLoad("A");
            game.UntilIn("A");
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void Leaving_a_scene_cancels_its_delayed_changes(float delay)
    {
        using var game = InA();
        var completed = false;
        Statics.OnLevelCompleted += () => completed = true;
        Manager.ReplaceSceneDelay("Listed", delay);
        Manager.ReplaceSceneLevelCompleteWithDelay(delay);
        Manager.SceneLoad("B");
        // Three seconds outlast both delays, so a change that was still pending would have come
        // due by now.
        game.Run(3);

        AssertSettlesIn(game, "B");
        Assert.False(completed);
    }

    [Fact]
    public void A_scene_on_its_way_out_changes_nothing_more()
    {
        using var game = InA();
        var completed = false;
        Statics.OnLevelCompleted += () => completed = true;
        Manager.SceneLoad("B");
        game.Step(3);
        // Unlike SceneLoad, which may take over a running load, ReplaceScene and the level's
        // completion are ignored once the scene is leaving.
        Manager.ReplaceScene("Listed");
        Manager.ReplaceSceneLevelComplete();

        AssertSettlesIn(game, "B");
        Assert.False(completed);
    }

    [Fact]
    public void A_timed_scene_may_ask_for_the_next_during_the_fade_out()
    {
        using var game = InA();
        // Timed asks for B after 0.1 seconds, while the panel is still clearing from the load of
        // Timed itself. That request must not be dropped as one made during a load.
        Manager.SceneLoad("Timed");
        AssertSettlesIn(game, "B");
        Assert.Equal("PlayerSpawnEnter", Statics.PlayerSpawnLocationName);
    }

    [Fact]
    public void Returning_to_the_title_drops_unsaved_progress_and_the_pause()
    {
        using var game = InA();
        Statics.SessionData.PuzzleDone("Hat");
        Manager.SceneLoad("B");
        Manager.Pause(true);
        PlatformManager.Instance.OnReturnToUserEngagement();

        AssertSettlesIn(game, "Start");
        Assert.False(Statics.SessionData.HasHat);
        Assert.Equal(1, Clock.Scale);
    }

    private static TestGame InA() => TestGame.At("A", content: catalog =>
    {
        foreach (var name in (string[])["A", "B", "Start", "Long name (Short)", "Other [Square]"])
        {
            catalog.AddScene(name, () => { });
        }

        catalog.AddScene("Listed", () => { }, inBuild: false);
        catalog.AddScene("Timed", () =>
            new SceneObject("Timer").Add<GameSceneChangeAfterSeconds>(timer => (timer._timeToWait, timer._sceneToLoad) = (0.1f, "B")));
    });

    private static IEnumerable<string> Loads(TestGame game) =>
        game.Lines.Where(line => line.StartsWith("Scene loaded: ")).Select(line => line["Scene loaded: ".Length..]);

    private static void AssertSettlesIn(TestGame game, string scene)
    {
        // The extra second lets the panel clear, and would reveal a late request that moves the
        // game on to another scene.
        game.UntilIn(scene, seconds: 5).Run(1);
        Assert.Equal((scene, 0, 1, true, false), (Scenes.Active.Name, PanelAlpha, Statics.VolumeLoad, InputIsOn, Statics.IsLoading));
    }
}
