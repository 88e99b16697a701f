/*
 * Plays a booted game through the start and end of a level, the pause and the fades of a popup,
 * then checks the scene, save text or sound level that results. Each test boots its own TestGame,
 * drives GameManager or Statics directly, and reads the static state back while that game is
 * alive. Tests that complete a level go through LeaveResults, as the next scene comes only after
 * the results.
 */
namespace Vexley.Tests;

public class LevelFlowTests
{
    [Theory]
    [InlineData(false, "Chapter01")]
    [InlineData(true, "Level01")]
    public void A_level_opens_with_its_chapter_unless_mirrored(bool mirrored, string scene)
    {
        using var game = TestGame.At(save: record =>
        {
            // Mirror comes first because IsMirrorMode takes hold only once that puzzle is done.
            // The level is set last so that it lands in the slot of the chosen mode.
            record.PuzzleDone("Mirror");
            record.IsMirrorMode = mirrored;
            record.currentLevelProgression = 1;
        });
        Statics.LevelStart();
        Assert.Equal((scene, "Level01"), (GameManager.SceneCurrent, Statics.BookNextSceneName));
    }

    /// <summary>
    /// Level 18 is the end of the game: the current level stays 18 instead of moving to 19, and the
    /// credits follow its chapter.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "Select", "Level02")]
    [InlineData(6, 7, "Chapter03", "Select")]
    [InlineData(18, 18, "Chapter09", "Credits")]
    public void Completing_a_level_saves_and_leads_on(int level, int next, string scene, string afterBook)
    {
        using var game = TestGame.In(course => course.Floor(10), level, save: record => record.lastLevelProgression = level - 1);
        GameManager.Instance.ReplaceSceneLevelComplete();
        Assert.Contains($"LevelProgression {{ {level} }}", File.ReadAllText(Session.FilePath));

        LeaveResults(game);
        Assert.Equal((next, scene, afterBook),
            (Statics.SessionData.currentLevelProgression, GameManager.SceneCurrent, Statics.BookNextSceneName));
    }

    [Fact]
    public void The_results_show_even_when_the_save_cannot_be_written()
    {
        using var game = TestGame.In(course => course.Floor(10));
        var obstacle = Directory.CreateDirectory(Session.FilePath);
        GameManager.Instance.ReplaceSceneLevelComplete();
        game.ExpectError("could not be saved");
        obstacle.Delete();

        LeaveResults(game);
        Assert.Equal("Select", GameManager.SceneCurrent);
    }

    [Fact]
    public void Pausing_silences_the_general_sounds_and_keeps_the_music()
    {
        using var game = TestGame.At();
        var mixer = Statics.configuration.audioMixer;
        var (general, music) = (mixer.GetFloat("GeneralVolume"), mixer.GetFloat("MusicVolume"));
        GameManager.Instance.Pause(true);
        Assert.Equal((-80, music), (mixer.GetFloat("GeneralVolume"), mixer.GetFloat("MusicVolume")));
        GameManager.Instance.Pause(false);
        Assert.Equal(general, mixer.GetFloat("GeneralVolume"));
    }

    /// <summary>
    /// An opposite fade drops the running one together with its callback, so "hide show hide"
    /// reports a single hide. Two fades the same way do not cancel each other, and both call back.
    /// </summary>
    [Theory]
    [InlineData("hide show", "show")]
    [InlineData("show hide", "hide")]
    [InlineData("hide hide", "hide hide")]
    [InlineData("hide show hide", "hide")]
    public void The_newest_fade_on_a_group_wins(string fades, string callbacks)
    {
        using var game = TestGame.At();
        var (group, called) = (new SceneObject("Popup").Add<CanvasGroup>(group => group.Alpha = 0.5f), new List<string>());
        TimeManager.systemPause = true;
        foreach (var fade in fades.Split(' '))
        {
            GameManager.Instance.StartRoutine(fade == "show"
                ? GameManager.CanvasGroupShow(group.Object, 0.5f, () => called.Add(fade))
                : GameManager.CanvasGroupHide(group.Object, 0.5f, () => called.Add(fade)));
            game.Step(3);
        }
        game.Run(0.6f);

        var shown = callbacks == "show";
        Assert.Equal((callbacks, shown, shown ? 1 : 0), (string.Join(' ', called), group.Object.ActiveSelf, group.Alpha));
    }

    /// <summary>
    /// Taps Enter every half second, 40 times at most, until a load begins. SceneCurrent already
    /// names the destination then, so callers need not wait for the scene.
    /// </summary>
    private static void LeaveResults(TestGame game)
    {
        for (var taps = 0; taps < 40 && !Statics.IsLoading; taps++)
        {
            game.Run(0.5f);
            game.Tap(Key.Enter);
        }
    }
}
