public sealed partial class PuzzleManager
{
    /// <summary>
    /// PuzzleGrid calls this once as many pieces are set as the board holds.
    /// </summary>
    public void OnRoundWon()
    {
        StartRoutine(PlayVictory());
        Play(roundWon);
    }

    /// <summary>Flips the board over like a card; it comes back empty.</summary>
    public IEnumerator<Wait> rotatePuzzleSpace(float time)
    {
        // The board is edge-on at 90 degrees, so its contents are swapped unseen there. Resuming
        // at 270 brings it round face up.
        yield return Wait.For(TurnBoard(0, 90, time / 2));
        transparent.Require<CanvasGroup>().Alpha = 0;
        _videoplayer.Stop();
        _videoplayer.Target.Clear();
        Object.Find("Grid Layout", true)!.Require<CanvasGroup>().Alpha = 0;
        Object.Find("TransparentGuideline", true)!.Require<Image>().Alpha = 0;
        grid.EmptyGrid();
        yield return Wait.For(TurnBoard(270, 360, time / 2));
    }

    private static void Play(SoundClip? clip) => AudioManager.AudioPlay(clip, AudioManager.Group.General);

    private IEnumerator<Wait> PlayVictory()
    {
        Log.Info("Enters Play Puzzle Finish");
        AchievementManager.Instance.AchievementUnlocked("FirstPuzzle", 100);
        yield return Wait.NextFrame;

        transparentVideo.Transform.SiblingIndex = transparentVideo.Transform.Parent!.ChildCount - 1;
        Play(victory);
        // Drops any held piece and stops further dragging while the victory plays.
        grid.SetFreeze(true);
        // From here the menu counts this puzzle's pieces as spent.
        Statics.SessionData.PuzzleDone(_difficulty.Name);
        particles.SetActive(true);
        Log.Info("difficulty name is " + _difficulty.Name);
        // Other names give null, which fails the pattern, so they unlock nothing more.
        if (_difficulty.Name switch { "Jacket" => "Santa", "Mirror" => "Puzzles", "Heart2" => "SecondHeart", _ => null } is { } achievement)
        {
            AchievementManager.Instance.AchievementUnlocked(achievement, 100);
        }

        endTutorialText.Show(_difficulty.tutoStringValue ?? "TutoPuzzleLasso", isExit: true);
        if (_videoplayer.Clip is not null)
        {
            Log.Info("Enters Videoplayer thing");
            Play(AbilityTutorialsSFX);
            FadeIn(transparentVideo);
        }
        piecesHolderCanvasGroup.FadeTo(0, FadeSeconds);
        FadeIn(continueButton);
        // Hidden only once the fade ends, or it would vanish at once.
        backButton.Require<CanvasGroup>().FadeTo(0, FadeSeconds).Then(() => backButton.SetActive(false));

        yield return Wait.Seconds(FadeSeconds);
        // Normal speed is set only after the fade's length has passed.
        _videoplayer.Speed = 1;

        static void FadeIn(SceneObject? hidden)
        {
            // Activated before fading; a null object is skipped.
            hidden?.SetActive(true);
            hidden?.Require<CanvasGroup>().FadeTo(1, FadeSeconds);
        }
    }

    private IEnumerator<Wait> TurnBoard(float fromDegrees, float toDegrees, float seconds)
    {
        var (frame, puzzle) = (Object.RequireChild("Frame").Transform, Object.RequireChild("Puzzle").Transform);
        for (float t = 0; t < 1;)
        {
            // Progress follows the clock, not the frame count: with 0.5 seconds and frames of 0.1,
            // each step adds 0.2, or 18 of the 90 degrees.
            t += Clock.Delta / seconds;
            // The remainder writes a full turn of 360 as 0, leaving the board unrotated.
            frame.LocalAngles = puzzle.LocalAngles = new Vector3(Maths.Blend(fromDegrees, toDegrees, t) % 360, 0, 0);
            yield return Wait.NextFrame;
        }
    }
}
