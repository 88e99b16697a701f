/// <summary>The screen that ends a level: the heroes take a bow, the presents are counted and the pieces light up.</summary>
public sealed class UILevelComplete : MonoSingleton<UILevelComplete>
{
    private const string MapGroup = "LevelComplete";
    private const int NoSound = -1;
    private const float Beat = 2;
    private const float ShortBeat = 0.5f;
    private const float PopSeconds = 1;
    private const float PresentsFadeSeconds = 1.5f;
    private const float SecondsPerPiece = 0.75f;

    internal Label presentsPercentage = null!;
    internal SceneObject puzzlePiecesDisplay = null!;

    /// <summary>Percent a second.</summary>
    internal float presentCountSpeed;
    /// <summary>
    /// Where the model starts its entrance, not where it ends: SpringIn moves it from here to the
    /// place it has in the scene.
    /// </summary>
    internal Transform vexleyModelInitialPosition = null!;
    internal Transform fennicModelInitialPosition = null!;
    internal SceneObject vexleyModel = null!;
    internal SceneObject fennicModel = null!;
    internal Camera levelCompleteCamera = null!;
    internal Button m_fullScreenButton = null!;
    internal CanvasGroup m_tapToContinueCanvasGroup = null!;

    /// <summary>
    /// Handle of the looping count sound, or NoSound. Whoever ends the sound goes through
    /// StopCounterSound, which also resets this.
    /// </summary>
    private int percentCounterloopAudioClip = NoSound;
    private bool m_continue;

    /// <summary>
    /// OnCreate switched the object off, so it has to be on before the routine starts. The
    /// continuation runs once the player has pressed on, at the end of Show.
    /// </summary>
    public void LevelCompleteShow(Action continuation)
    {
        Object.SetActive(true);
        StartRoutine(Show(continuation));
    }

    /// <summary>
    /// Show merely waits for this flag, and an early press would be remembered and skip that wait.
    /// The button therefore stays disabled until Show gets there.
    /// </summary>
    public void FullscreenButtonPressed() => m_continue = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SetActive(false);
        foreach (var model in (SceneObject[])[vexleyModel, fennicModel])
        {
            model.GetAllInChildren<AutoMaterialCount>(includeInactive: true).ForEach(adjuster => adjuster.Enabled = false);
        }

        Require<TimelinePlayer>().Pause();
        m_continue = false;
        m_fullScreenButton.Interactable = false;
    }

    /// <summary>
    /// The count sound loops and would not end by itself if the screen were switched off in the
    /// middle of counting.
    /// </summary>
    protected override void OnDisable() => StopCounterSound();

    private static IEnumerator<Wait> SetCanvasGroupAlphaOverTime(CanvasGroup group, float time, bool increase) =>
        Fade(increase ? 0 : group.Alpha, time, increase, alpha => group.Alpha = alpha);

    private static IEnumerator<Wait> SetTextAlphaOverTime(Label text, float time, bool increase) =>
        Fade(0, time, increase, alpha => text.Alpha = alpha);

    private static IEnumerator<Wait> Fade(float t, float time, bool increase, Action<float> setAlpha)
    {
        // The loop ends by stepping out of the range, and the clamp makes that last step exactly 0
        // or 1. With a time of 2 and frames of 0.5 seconds, t runs 0.25, 0.5, 0.75, 1, 1.25, and
        // the last is set as 1.
        while (t is >= 0 and <= 1)
        {
            yield return Wait.NextFrame;
            t += (increase ? Clock.Delta : -Clock.Delta) / time;
            setAlpha(Maths.Clamp01(t));
        }
    }

    private static void SpringIn(SceneObject model, Transform marker)
    {
        // The model's place in the scene is its goal, so it must be read before the marker's
        // position overwrites it.
        var home = model.Transform.LocalPosition;
        model.Transform.LocalPosition = marker.LocalPosition;
        model.SetActive(true);
        model.Transform.MoveTo(home, Beat).Eased(static t => Easing.Function(Easing.Equation.ElasticEaseOut, t));
    }

    private IEnumerator<Wait> Show(Action continuation)
    {
        Find("Models").SetActive(false);
        GamePauseMenuManager.Instance.canPause = false;
        InputManager.MapGroupDisable(MapGroup, ["Game"]);
        StartRoutine(SetCanvasGroupAlphaOverTime(GameUIManager.Instance.UIHud.Require<CanvasGroup>(), Beat, increase: false));
        // The fades and counts are started and not awaited, so these waits alone set the pace: 0.5
        // + 2 + 2 + 2 + 0.5, about 7 seconds until the button works.
        yield return Wait.Seconds(ShortBeat);

        GameManager.AudioPlay("LevelCompleteGeneral");
        var background = Find("Level Complete Background Canvas").GetInChildren<CanvasGroup>(includeInactive: true)!;
        StartRoutine(SetCanvasGroupAlphaOverTime(background, Beat, increase: true));
        // Hearing passes from the main camera to the screen's own camera, so that two listeners
        // are not active together.
        Find("Level Complete Camera").Require<SoundListener>().Enabled = true;
        Camera.Main?.Get<SoundListener>()?.Enabled = false;
        background.Transform.LocalScale = Vector3.Zero;
        PopIn(background.Object);
        yield return Wait.Seconds(Beat);

        RaiseCurtain(background);
        StartRoutine(LevelCompleteIncreasePresentsCollectedOverTime());
        yield return Wait.Seconds(Beat);

        StartRoutine(LevelCompletePuzzlePiecesDisplayFill());
        yield return Wait.Seconds(Beat);

        StartRoutine(SetCanvasGroupAlphaOverTime(m_tapToContinueCanvasGroup, Beat, increase: true));
        yield return Wait.Seconds(ShortBeat);

        m_fullScreenButton.Interactable = true;
        yield return Wait.Until(() => m_continue);

        // The count may still be running. It begins about 4.5 seconds in, so at 20 percent a
        // second a full 100 takes until 9.5, while the player can go on from 7.
        StopCounterSound();
        InputManager.MapGroupDisable(MapGroup, []);
        continuation();
    }

    /// <summary>
    /// Runs when the background has had its two seconds to become opaque. The change from level to
    /// stage happens behind it, and then it fades away.
    /// </summary>
    private void RaiseCurtain(CanvasGroup background)
    {
        Find("Models").SetActive(true);
        Rendering.FogEnabled = false;
        if (Camera.Main is { } main)
        {
            // With an empty mask the main camera draws none of the level but still carries the
            // overlay camera. The flip is taken off so that the screen is not shown mirrored.
            main.CullingMask = default;
            main.Get<CameraMirrorFlip>()?.FlipHorizontal = false;
            main.Overlays.Add(levelCompleteCamera);
        }

        SpringIn(vexleyModel, vexleyModelInitialPosition);
        SpringIn(fennicModel, fennicModelInitialPosition);
        StartRoutine(SetCanvasGroupAlphaOverTime(background, ShortBeat, increase: false));
        Require<TimelinePlayer>().Play();
    }

    private IEnumerator<Wait> LevelCompleteIncreasePresentsCollectedOverTime()
    {
        var goal = Statics.CurrentLevelPresentsPercentage();
        // Unlocked before the count starts, so it does not depend on the player watching to the
        // end.
        if (goal == 100)
        {
            AchievementManager.Instance.AchievementUnlocked("Presents", 100);
        }

        PopInText("Presents Collected Title", PresentsFadeSeconds);
        PopInText("Percentage Presents collected", PresentsFadeSeconds);
        ShowPercentage(0);
        yield return Wait.Seconds(Beat);

        percentCounterloopAudioClip = GameManager.AudioPlay("LevelCompletePercentCounter", loop: true);
        // Capping at the goal makes the last number exact: at 5 a frame, a goal of 12 shows 5, 10,
        // 12. A goal of 0 skips the loop and leaves the 0 shown above. The speed must be greater
        // than zero, or the loop would not end.
        for (var count = 0f; (int)count < goal;)
        {
            count = MathF.Min(count + presentCountSpeed * Clock.Delta, goal);
            ShowPercentage((int)count);
            yield return Wait.NextFrame;
        }

        StopCounterSound();
    }

    private IEnumerator<Wait> LevelCompletePuzzlePiecesDisplayFill()
    {
        var collected = Statics.SessionData.GetLevelsCollectableIDs(Statics.SessionData.currentLevelProgression)
            .Where(id => CollectablesManager.GetType(id) == CollectableType.Puzzle)
            .Select(CollectablesManager.GetIndex)
            .ToHashSet();
        PopInText("Puzzle Pieces Collected Title", ShortBeat);
        var holder = Find("Puzzle Pieces Collected Holder");
        StartRoutine(SetCanvasGroupAlphaOverTime(holder.Require<CanvasGroup>(), ShortBeat, increase: true));
        PopIn(holder);
        yield return Wait.Seconds(Beat);

        for (var i = 0; i < puzzlePiecesDisplay.Transform.ChildCount; i++)
        {
            // Piece indices count from 1 and children from 0. A missing piece takes its 0.75
            // seconds too: with pieces 1 and 3 found, the second lights up 1.5 seconds after the
            // first.
            if (collected.Contains(i + 1))
            {
                puzzlePiecesDisplay.Transform.Child(i).Child(1).Object.SetActive(true);
                GameManager.AudioPlay("LevelCompletePuzzlePiece");
            }

            yield return Wait.Seconds(SecondsPerPiece);
        }
    }

    /// <summary>
    /// The screen finds its parts by object name, so a renamed one stops the show with an error
    /// that gives the path and the name.
    /// </summary>
    private SceneObject Find(string name) => Object.FindDescendant(name) ?? throw new ContentException($"{Object.Path}: no '{name}'");

    private void PopIn(SceneObject target) => StartRoutine(GameManager.SceneObjectScaleElasticEffectShow(target, PopSeconds));

    private void PopInText(string name, float fadeSeconds)
    {
        var text = Find(name);
        StartRoutine(SetTextAlphaOverTime(text.Require<Label>(), fadeSeconds, increase: true));
        PopIn(text);
    }

    private void ShowPercentage(int percent) =>
        presentsPercentage.Text = string.Format(Tongue.TextGet("LevelCompletePresentsPercentage"), percent);

    private void StopCounterSound()
    {
        // Called when counting ends, when the player goes on and when the screen is disabled. The
        // handle is forgotten each time, so a repeated call does nothing. AudioManager may already
        // be gone when a scene is torn down, hence the second test.
        if (percentCounterloopAudioClip != NoSound && AudioManager.HasInstance())
        {
            AudioManager.AudioDestroy(percentCounterloopAudioClip);
        }

        percentCounterloopAudioClip = NoSound;
    }
}
