public sealed partial class MenuSelectManager
{
    private const float GraphicFade = 0.25f;
    private const float HopSeconds = 1;
    private static readonly Vector2 LetterHop = new(0, 10);

    /// <summary>In the space of a level graphic's parent.</summary>
    private static readonly Vector3 TooltipAnchor = new(0, 0, 225);

    internal Label puzzleAccessText = null!;
    internal Label? mirrorModeText;
    internal SoundClip? puzzleAvailableSFX;
    internal SceneObject levelsTooltipParent = null!;
    internal Label levelsTooltipPresentsCountText = null!;
    internal Canvas mainCanvas = null!;

    /// <summary>In fractions of the screen.</summary>
    internal Vector2 levelsTooltipPositionOffset;
    internal SceneObject levelsTooltipPuzzlePiecesParent = null!;
    internal Sprite levelsTooltipPuzzlePieceCollectedSprite = null!;
    internal Sprite levelsTooltipPuzzlePieceNotCollectedSprite = null!;

    /// <summary>Says that the level needs more puzzles done. While it shows, the level cannot be entered.</summary>
    internal SceneObject levelsTooltipPuzzlesRequiredParent = null!;

    /// <summary>In canvas units, from the tooltip.</summary>
    internal float levelsTooltipPuzzlesRequiredOffset;
    internal Label levelsTooltipPuzzlesText = null!;

    /// <summary>
    /// The running caption animations are kept so that Animate and OnDisable can kill them.
    /// </summary>
    private Tween? _puzzleModeSequence;
    private Tween? _mirrorModeSequence;
    /// <summary>
    /// The level graphic last passed to UpdateArrow. It is the one animated, and the tooltips are
    /// placed over its parent.
    /// </summary>
    private SceneObject? _lastSelectGO;

    public void UpdateArrow(SceneObject graphic)
    {
        // Selecting the same graphic again must not restart its animation.
        if (graphic == _lastSelectGO)
        {
            return;
        }

        _lastSelectGO?.Get<Animator>()?.CrossFade("LevelGraphicAnimationIdle", GraphicFade);
        if (graphic.Get<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.CrossFade("LevelGraphicAnimation1", GraphicFade);
        }

        _lastSelectGO = graphic;
    }

    /// <summary>A button's deselect event may name this. Its graphic is calmed by the next <see cref="UpdateArrow"/> instead.</summary>
    public void DeselectLevelButton(SceneObject graphic) { }

    /// <param name="level">From 0.</param>
    public void UpdateLevelTooltip(int level)
    {
        // The session counts levels from 1, while the parameter and the configuration array count
        // from 0.
        Session.currentLevelProgression = level + 1;
        // Splits what was collected in this level into puzzle pieces, under true, and everything
        // else, under false. A lookup gives an empty group for a missing key, so a level with
        // nothing collected needs no special case.
        var found = Session.GetLevelsCollectableIDs(level + 1).ToLookup(id => CollectablesManager.GetType(id) == CollectableType.Puzzle);
        var pieces = found[true].Select(CollectablesManager.GetIndex).ToHashSet();
        // An id of type Present counts as one present. For the other types that are not puzzles,
        // the id's index is itself the number of presents to add.
        var presents =
            found[false].Sum(id => CollectablesManager.GetType(id) == CollectableType.Present ? 1 : CollectablesManager.GetIndex(id));
        levelsTooltipParent.SetActive(presents > 0 || pieces.Count > 0);

        var data = Statics.configuration.levels.Levels[level];
        // The cast to float keeps the division from giving 0, and the cast to int rounds down: 2
        // of 3 presents show as 66. A level without presents shows 0 instead of dividing by zero.
        var percentage = data.levelPresentsTotal > 0 ? (int)((float)presents / data.levelPresentsTotal * 100) : 0;
        levelsTooltipPresentsCountText.Text = string.Format(Tongue.TextGet("LevelCompletePresentsPercentage"), percentage);
        // Icons count from 0 and puzzle pieces from 1, so the first icon stands for piece 1.
        foreach (var (i, icon) in levelsTooltipPuzzlePiecesParent.Transform.Children.Index())
        {
            icon.Object.Require<Image>().Sprite = pieces.Contains(i + 1)
                ? levelsTooltipPuzzlePieceCollectedSprite
                : levelsTooltipPuzzlePieceNotCollectedSprite;
        }

        levelsTooltipPuzzlesText.Text = data.requiredCompletedPuzzles.ToString();
        Log.Info("Completed puzzles is " + Session.PuzzlesCompletedAmount());
        // LoadLevelMethod reads this object's active flag to decide whether the level may be
        // entered, so it is part of the game's rules and not only decoration.
        levelsTooltipPuzzlesRequiredParent.SetActive(Session.PuzzlesCompletedAmount() < data.requiredCompletedPuzzles);
    }

    private void HideTooltip()
    {
        levelsTooltipParent.SetActive(false);
        levelsTooltipPuzzlesRequiredParent.SetActive(false);
    }

    private void UpdateOnScreenLabels()
    {
        // Before the first level graphic is chosen, or without a main camera, there is nothing to
        // place the tooltips by.
        if (_lastSelectGO is null || Camera.Main is not { } camera)
        {
            return;
        }

        var seenAt = camera.WorldToViewport(_lastSelectGO.Transform.Parent!.PointToWorld(TooltipAnchor)).AsVector2();
        // Viewport positions run from 0 to 1, so taking off one half measures from the middle of
        // the screen. With no offset, a point at 0.75 on a canvas 1920 wide lands 480 units right
        // of the centre.
        var place = (seenAt + levelsTooltipPositionOffset - new Vector2(0.5f)) * mainCanvas.Rect.Size;
        levelsTooltipParent.Require<UIRect>().AnchoredPosition = place;
        levelsTooltipPuzzlesRequiredParent.Require<UIRect>().AnchoredPosition =
            place with { Y = place.Y + levelsTooltipPuzzlesRequiredOffset };
    }

    private void PuzzleAccessTextAnimate(bool enable) => Animate(puzzleAccessText, ref _puzzleModeSequence, enable);

    /// <summary>
    /// Needs mirrorModeText to be set; MirrorMode returns before calling this when it is null.
    /// </summary>
    private void MirrorModeTextAnimate(bool enable) => Animate(mirrorModeText!, ref _mirrorModeSequence, enable && mirrorModeText!.Enabled);

    // Over and over: a pause, then a chime as the letters hop.
    private void Animate(Label caption, ref Tween? running, bool enable)
    {
        // Killing an animation halfway can leave letters in mid-hop, so every offset is set back
        // to zero before a new run starts or the caption is left at rest.
        running?.Kill();
        for (var i = 0; i < caption.CharacterCount; i++)
        {
            caption.SetCharacterOffset(i, Vector2.Zero);
        }

        if (!enable)
        {
            return;
        }

        // The chime and all the hops start at second 1 and the hops last one second, so a cycle
        // takes two seconds, the first of them still. Letters that are not visible get no hop.
        var hops = new Sequence(caption).Insert(HopSeconds, PlayPuzzleAvailableSFX);
        foreach (var letter in Enumerable.Range(0, caption.CharacterCount).Where(caption.IsCharacterVisible))
        {
            hops.Insert(HopSeconds, caption.PunchCharacter(letter, LetterHop, HopSeconds));
        }

        running = hops.Eased(Ease.Linear).Looped();
    }

    private void PlayPuzzleAvailableSFX() => AudioManager.AudioPlay(puzzleAvailableSFX, AudioManager.Group.General);
}
