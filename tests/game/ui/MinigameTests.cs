/*
 * Checks the counters and the win screen of MinigameBase in a small scene that Build puts
 * together. xUnit makes a new instance of the class for each test, so each gets its own game and
 * Dispose closes it. The tests call the minigame's methods, run the game for a time and read the
 * labels back by object name, so the names in Build and in the tests have to agree.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class MinigameTests : IDisposable
{
    /// <summary>
    /// Build is registered under the scene name that At opens, so it runs as that scene's content.
    /// It has to be static to be named in a field initializer.
    /// </summary>
    private readonly TestGame _game = TestGame.At("Minigame", content: catalog => catalog.AddScene("Minigame", Build));

    private static MinigameBase Minigame => Scenes.Find<MinigameBase>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rounds_and_time_are_counted_and_the_mini_games_own_camera_is_off()
    {
        Assert.Equal(("1", "00:00", "0"), (Shown("Round"), Shown("Time"), Shown("Score")));
        // The first call starts round 1, which is already on show; the second is the first to
        // change the number.
        Minigame.RoundAdd();
        Assert.Equal("1", Shown("Round"));
        Minigame.RoundAdd();
        Minigame.TimerAdd(75.9f);
        Assert.Equal(("2 +1", "01:15 +01:15"), (Shown("Round"), Shown("Time")));
        // The total of 3675.9 seconds is 1 hour, 1 minute and 15 seconds. Hours are not shown, so
        // the total still reads 01:15 and the added hour reads +00:00.
        Minigame.TimerAdd(3600);
        Assert.Equal("01:15 +00:00", Shown("Time"));
        Assert.Null(Scenes.FindObject("UICamera"));
    }

    [Fact]
    public void Quick_points_shake_until_the_last_and_quick_seeds_are_added_together()
    {
        Minigame.ScoreAdd(1);
        _game.Run(0.2f);
        Minigame.ScoreAdd(4);
        _game.Run(0.2f);
        // The total is 1 + 4, but the addition shown is that of the last call alone.
        Assert.Equal("5 +4", Shown("Score"));
        _game.Run(1);
        Assert.Equal("5", Shown("Score"));

        var seed = Scenes.FindObject("Seed")!.Transform;
        var rest = seed.LocalPosition;
        Minigame.ScoreSeed(value: 10, seeds: 1);
        _game.Run(0.2f);
        Minigame.ScoreSeed(value: 10, seeds: 2);
        _game.Run(0.2f);
        // Seeds differ from points: 10 * 1 and 10 * 2 are gathered into one +30, and the score
        // stays at 5 until the seed has finished moving.
        Assert.Equal("5 +30", Shown("Score"));
        Assert.NotEqual(rest, seed.LocalPosition);
        _game.Run(0.2f);
        Assert.Equal(("35 +30", "3"), (Shown("Score"), Scenes.FindObject("SeedCount Text")!.Require<Label>().Text));
        Assert.Equal((rest, Vector3.One), (seed.LocalPosition, seed.LocalScale));
    }

    [Fact]
    public void The_win_screen_fades_in_counts_up_and_stacks_its_camera_once()
    {
        Minigame.CallWinScreen(execute: true, playParticles: true, playAudio: true, audioDelay: 0.2f);
        var score = Scenes.FindObject("Your Score")!.Require<Label>();
        Minigame.StartRoutine(WinScreenMain.IncreaseNumberText(score, "Score: ", time: 1, goal: 6));
        _game.Run(0.6f);
        // After 0.6 of a second a steady count to 6 stands at about 3.6, of which the whole part
        // is shown.
        Assert.Equal("Score: 3", score.Text);
        _game.Run(1);
        Assert.Equal(("Score: 6", 1), (score.Text, Scenes.FindObject("Win Screen New")!.Require<CanvasGroup>().Alpha));
        // Build makes one overlay camera, and it must be in the main camera's stack exactly once.
        Assert.Single(Camera.Main!.Overlays);
        Assert.NotNull(Scenes.FindObject("Particles Fall Red Blue"));
        Assert.Null(Scenes.FindObject("Star Particles"));
        Assert.Null(Scenes.FindObject("New High Score!"));
    }

    /// <summary>
    /// Adds the change to the text only while its label is active, so "5" also tells that the +4
    /// has gone.
    /// </summary>
    private static string Shown(string counter)
    {
        var hud = Scenes.FindObject(counter + " Container")!.Require<GUIHUD>();
        return hud.deltaLabel.Object.IsActive ? $"{hud.label.Text} {hud.deltaLabel.Text}" : hud.label.Text;
    }

    private static void Build()
    {
        CameraRig.AddMainCamera();
        var counters = UIKit.NewScreen("Counters");
        // Here to be switched off: without it the check for a missing UICamera would prove
        // nothing.
        counters.AddChild("UICamera");
        counters.Icon("Seed", Art.Star, Alignment.Top, 0, -80, 80);
        counters.Slot("SeedCount Text", 100, 60).Writes("0", Lettering.Sign);
        foreach (var counter in (string[])["Round", "Time", "Score"])
        {
            counters.Slot(counter + " Container", 240, 90).AsCounter<GUIHUD>(Art.Cog);
        }

        // Starts hidden, with its group at alpha 0 below, so that CallWinScreen has to show it and
        // fade it in.
        var win = new SceneObject("Win Screen").Hidden().Add<WinScreenMain>(main => main.winScreenSFX = Sfx.PuzzleSolved).Object;
        win.AddChild("WinScreen Camera").Add<Camera>(camera => camera.IsOverlay = true);
        var screen = UIKit.NewScreen("WinScreen Canvas", parent: win).Cover("Win Screen New").Group(alpha: 0).Object;
        screen.Shade();
        var texts = screen.Cover("Scale Effect Parent").Cover("Texts");
        foreach (var text in (string[])["Your Score", "High Score", "New High Score!"])
        {
            texts.Slot(text, 400, 80).Writes(text, Lettering.Sign);
        }

        var particles = win.AddChild("Victory Particles").Hidden();
        foreach (var kind in (string[])["Burst Red Yellow", "Burst Green Blue", "Fall Green Yellow", "Fall Red Blue"])
        {
            particles.AddChild("Particles " + kind);
        }

        particles.AddChild("Star Particles");
        // Comes last because it is handed the counters and the win screen built above.
        new SceneObject("Minigame").Add<MinigameBase>(minigame => (minigame.UIScene, minigame.winScreen) = (counters, win));
    }
}
