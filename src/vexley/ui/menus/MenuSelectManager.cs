/// <summary>The level select: a table that shows one zone of six levels at a time.</summary>
public sealed partial class MenuSelectManager : Component
{
    /// <summary>
    /// Turns a level index into a place on the table: index 13 is zone 2, button 1, both from 0.
    /// Zones before the last must therefore hold exactly six buttons.
    /// </summary>
    private const int LevelsInZone = 6;

    /// <summary>One child for each zone, with the level buttons in order under its "Buttons Canvas".</summary>
    internal SceneObject zonesParent = null!;
    internal SceneObject enterPrompt = null!;
    internal SceneObject m_levelConfirmationPopup = null!;
    internal SceneObject m_levelConfirmationPopupFrame = null!;
    internal SceneObject m_requiredPuzzleMessagePopup = null!;
    internal SceneObject m_requiredPuzzleMessagePopupFrame = null!;

    private readonly PopupFade _confirmation = new();
    private readonly PopupFade _requirement = new();
    /// <summary>
    /// Buttons that already have their menu sounds. Setup can run many times, and each button must
    /// be given them only once.
    /// </summary>
    private readonly HashSet<Button> _buttonsWithSounds = [];
    /// <summary>
    /// Decides which input OnFrame listens to and, through CanLeave, whether the scene may be left.
    /// </summary>
    private MenuSelectInputState _currentInputState;
    /// <summary>
    /// The object selected when a popup opened, selected again by WaitForPopupToClose.
    /// </summary>
    private SceneObject? _lastButtonSelected;
    /// <summary>
    /// Stays at -1 until Setup has chosen a zone, and LevelsInView gives null for that value.
    /// </summary>
    private int _currentZone = -1;

    /// <summary>The index of the selected level, from 0, as text.</summary>
    private string m_selectedLevel = "";

    public enum MenuSelectInputState
    {
        /// <summary>
        /// Only in this state does OnFrame read the table's own actions.
        /// </summary>
        Default,
        ShowingPopupLevelConfirmation,
        ShowingPopupPuzzlesRequired,
        /// <summary>
        /// The scene is about to be left. CanLeave is false, so a second press cannot start another
        /// load.
        /// </summary>
        Loading,
        /// <summary>
        /// A popup is closing. Neither the table's actions nor the popup's are obeyed until
        /// WaitForPopupToClose sets Default.
        /// </summary>
        None,
    }

    private static Session Session => Statics.SessionData;

    private int ZoneCount => zonesParent.Transform.ChildCount;

    private bool CanLeave => Menus.CanChangeScene && _currentInputState != MenuSelectInputState.Loading;

    /// <summary>The level buttons of the zone in view, in order; none before the first zone is shown.</summary>
    public Transform? LevelsInView =>
        _currentZone < 0 ? null : zonesParent.Transform.Child(_currentZone).Object.RequireChild("Buttons Canvas").Transform;

    /// <summary>
    /// The level of the zone in view that keys and pads come back to from the buttons around the table: the one selected
    /// last, while it is in view, or else the zone's first open level. None while the zone has no open level.
    /// </summary>
    public Button? LevelInView
    {
        get
        {
            // Read every frame, so it makes no list.
            if (LevelsInView is not { } buttons)
            {
                return null;
            }

            // The remembered level counts only if it lies in the zone in view. Index 7 gives zone
            // 1 and button 1; after a turn to zone 2 it fails this test and the search below takes
            // over.
            if (int.TryParse(m_selectedLevel, out var index) && index / LevelsInZone == _currentZone
                && buttons.Child(index % LevelsInZone).Object.Require<Button>() is { Interactable: true } last)
            {
                return last;
            }

            for (var i = 0; i < buttons.ChildCount; i++)
            {
                if (buttons.Child(i).Object.Require<Button>() is { Interactable: true } open)
                {
                    return open;
                }
            }

            return null;
        }
    }

    public void SetSelectedLevel(string level)
    {
        if (!int.TryParse(level, out var index))
        {
            return;
        }

        // The level after the last one finished is open too: with a progression of 3, indexes 0 to
        // 3 pass. This matches the count that Setup hands to OpenButtons.
        var isOpen = index <= Session.lastLevelProgression;
        enterPrompt.SetActive(isOpen);
        if (isOpen)
        {
            // Selecting a closed level keeps the earlier choice, so LoadSelectedLevel cannot start
            // the closed one.
            m_selectedLevel = level;
        }
    }

    public void LoadSelectedLevel()
    {
        if (int.TryParse(m_selectedLevel, out _))
        {
            LoadLevelMethod(m_selectedLevel);
        }
    }

    public void ConfirmLoadLevel()
    {
        m_levelConfirmationPopup.SetActive(false);
        GameManager.AudioPlay("MenuSubmit");
        // The state is still ShowingPopupLevelConfirmation, so LoadLevelMethod does not ask the
        // same question again.
        LoadLevelMethod("");
    }

    public void HideLevelConfirmationPopup()
    {
        _confirmation.Dismiss(m_levelConfirmationPopup);
        // Hands control back to the table and restores the selection once no message is showing.
        OnCancelMessage();
    }

    public void HidePuzzleRequiredPopup()
    {
        _requirement.Dismiss(m_requiredPuzzleMessagePopup);
        OnCancelMessage();
    }

    public void AccessPuzzle()
    {
        if (!CanLeave)
        {
            return;
        }

        // This must come before Leave. It sets the state to None and starts WaitForPopupToClose;
        // Leave then sets Loading, at which that routine stops without touching the selection.
        HideLevelConfirmationPopup();
        Menus.Select(null);
        Leave("PuzzleSelector", "MenuSubmit");
    }

    public void BackButton()
    {
        if (CanLeave)
        {
            Leave("Start", "MenuCancel");
        }
    }

    public void UnlockAlllevels() => UnlockUntilXLevel(Statics.configuration.levels.Levels.Length);

    /// <summary>
    /// Opens the levels up to and including index level, as far as there are buttons for them, and
    /// moves the selection to the session's current level.
    /// </summary>
    public void UnlockUntilXLevel(int level)
    {
        Session.lastLevelProgression = level;
        Setup(reset: false, afterMirrorSwitch: false);
    }

    /// <summary>Asks with the game's message box in place of the table's own popups.</summary>
    public void PopupMessageShow(string messageID, MenuSelectInputState inputState, SceneObject? lastSelected)
    {
        Menus.Select(null);
        _currentInputState = inputState;
        _lastButtonSelected = lastSelected;
        // The message box calls OnCancelMessage, which brings back lastSelected once the box has
        // gone.
        GameManager.Instance.ShowMessage(messageID, "", false, null, OnCancelMessage);
    }

    public void OnCancelMessage()
    {
        // Holds back input while the popup closes; the routine started next returns it to the
        // table.
        _currentInputState = MenuSelectInputState.None;
        StartRoutine(WaitForPopupToClose());
    }

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnSelectMenu();
        VexleyPlayIdle();
        if (Session.HasMirror)
        {
            MirrorMode(Session.IsMirrorMode);
        }
        else
        {
            mirrorModeText?.Object.SetActive(false);
            m_mirrorModeButton.SetActive(false);
        }

        m_levelConfirmationPopup.SetActive(false);
        m_requiredPuzzleMessagePopup.SetActive(false);
        // Hidden before Setup, because ChangeZoneShowPrompts can only switch it on.
        enterPrompt.SetActive(false);
        // Setup selects a level button, so any other selection has to be made after it.
        Setup(reset: true, afterMirrorSwitch: false);

        // Back from the jigsaw menu, the selection stands on the button that opened it.
        if (GameManager.ScenePrevious == "PuzzleSelector" && puzzleAccessText.Object.IsActive)
        {
            Menus.Select(puzzleAccessText.GetInParents<Button>()?.Object);
        }

        Mobile.ShowReview(null);
    }

    protected override void OnFrame()
    {
        // Done ahead of the modal check so that the tooltips keep following the camera under a
        // modal screen.
        UpdateOnScreenLabels();
        if (ModalScreen.IsAnyShowing)
        {
            return;
        }

        if (_currentInputState == MenuSelectInputState.Default && _changeCoroutine is null)
        {
            ReadTableInput();
        }
        else if (GameManager.Instance.AlphaMessage > 0.5f)
        {
            // Presses count only once the message is more than half faded in, so the press that
            // opened it is less likely to answer it.
            ReadMessageInput();
        }
    }

    protected override void OnDisable()
    {
        Session.UpdateSave();
        // The input modules and the camera flip are put back to normal for whatever comes next.
        // The session's own mirror setting is not changed.
        MirrorMode(false);
        // Killed after MirrorMode, since that call can itself start the caption hopping again.
        _puzzleModeSequence?.Kill();
        _mirrorModeSequence?.Kill();
    }

    private static bool Pressed(string action) => InputManager.GetButtonDown(-1, action);

    /// <summary>
    /// Tells whether the player has enough unused pieces to complete some puzzle in the first
    /// unfinished tier. Later tiers are not considered, and the answer is false when every puzzle
    /// is done.
    /// </summary>
    private static bool PuzzleAccessCheckIfAvailablePuzzles()
    {
        var freePieces = Session.RequestCollectablesAmount(CollectableType.Puzzle);
        foreach (var tier in Statics.configuration.puzzleProgressionSO.puzzleTiers)
        {
            var isDone = tier.puzzles.ToLookup(puzzle => Session.PuzzleIsDone(puzzle.Name));
            // Finished puzzles have used up their pieces. With 20 collected and 12 spent in a
            // finished first tier, 8 remain for the second.
            freePieces -= isDone[true].Sum(puzzle => puzzle.PieceCount);
            if (isDone[false].Any())
            {
                // One affordable puzzle is enough: with 8 pieces left, unfinished puzzles of 9 and
                // 6 pieces give true.
                return isDone[false].Any(puzzle => puzzle.PieceCount <= freePieces);
            }
        }

        return false;
    }

    private void ReadTableInput()
    {
        // If both directions are pressed in the same frame, left wins.
        if (Pressed("ZoneChangeLeft"))
        {
            ChangeWorldButtonPressed(-1);
        }
        else if (Pressed("ZoneChangeRight"))
        {
            ChangeWorldButtonPressed(1);
        }

        if (Pressed("PuzzleAccess"))
        {
            AccessPuzzle();
        }

        if (Session.HasMirror && Pressed("SnowBall"))
        {
            ActivateMirrorMode();
        }

        if (Pressed("Cancel"))
        {
            BackButton();
        }
    }

    private void ReadMessageInput()
    {
        // Either popup can be cancelled, but only the level confirmation can be accepted or lead
        // on to the puzzles.
        var isConfirming = _currentInputState == MenuSelectInputState.ShowingPopupLevelConfirmation;
        if ((isConfirming || _currentInputState == MenuSelectInputState.ShowingPopupPuzzlesRequired) && Pressed("Cancel"))
        {
            PopupMessageHide();
        }
        else if (isConfirming && Pressed("Submit"))
        {
            GameManager.Instance.HideMessage();
            GameManager.AudioPlay("MenuSubmit");
            LoadLevelMethod("");
        }
        else if (isConfirming && Pressed("PuzzleAccess"))
        {
            GameManager.Instance.HideMessage();
            AccessPuzzle();
        }
    }

    /// <summary>
    /// Builds a new list at each call and needs a Button on every child. The order of the children
    /// is the order of the levels.
    /// </summary>
    private List<Button> ButtonsOf(int zone) =>
        [.. zonesParent.Transform.Child(zone).Object.RequireChild("Buttons Canvas")
            .Transform.Children.Select(child => child.Object.Require<Button>())];

    /// <summary>
    /// Brings the table in line with the session: closes every level, opens those reached, then
    /// shows and selects the current one. Reset forgets the zone in view first, and
    /// afterMirrorSwitch leaves the prompts to EndChange.
    /// </summary>
    private void Setup(bool reset, bool afterMirrorSwitch)
    {
        levelsTooltipPuzzlesRequiredParent.SetActive(false);
        Log.Info("progression is " + Session.lastLevelProgression);
        if (reset)
        {
            _currentZone = -1;
        }

        ResetButtons();
        // One more than the levels finished, so the next one can be played. A progression of 7
        // opens eight: six in the first zone and two in the second.
        OpenButtons(Session.lastLevelProgression + 1);

        // The session counts from 1 and uses 0 for none, and both 0 and 1 give the first level. A
        // value of 8 becomes index 7, which is zone 1, button 1.
        var level = Math.Max(Session.currentLevelProgression - 1, 0);
        _currentZone = Math.Min(level / LevelsInZone, ZoneCount - 1);
        m_selectedLevel = level.ToString();
        // The zone must be active before its button is selected below.
        ActiveZone();
        var button = ButtonsOf(_currentZone)[level % LevelsInZone].Object;
        Log.Info("Object to select is" + button);
        Menus.Select(button);

        if (!afterMirrorSwitch)
        {
            ChangeZoneShowPrompts();
        }

        ChangeTableMaterial();
        PuzzleAccessTextAnimate(PuzzleAccessCheckIfAvailablePuzzles());
    }

    private void ResetButtons()
    {
        // Covers the hidden zones too, so that no level stays open from the other side of the
        // mirror.
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            ButtonsOf(zone).ForEach(button => SetOpen(button, false));
        }
    }

    private void OpenButtons(int count)
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            var buttons = ButtonsOf(zone);
            // The count runs on from zone to zone, and once it reaches 0 the remaining buttons
            // stay as ResetButtons left them.
            for (var i = 0; i < buttons.Count && count > 0; i++, count--)
            {
                SetOpen(buttons[i], true);
                // Links each button to its neighbours in the same zone only. The next one is
                // linked only while more than one is left to open, so navigation never lands on a
                // closed level.
                buttons[i].Navigation =
                    Navigation.Explicit(buttons.ElementAtOrDefault(i - 1), count > 1 ? buttons.ElementAtOrDefault(i + 1) : null);
                if (_buttonsWithSounds.Add(buttons[i]))
                {
                    GameManager.AddMenuSFX(buttons[i].Object, true, true, false);
                }
            }
        }
    }

    /// <summary>
    /// Keeps the button, its model and its colliders in step. The linker remembers which colliders
    /// it switched off, so reopening a level brings back just those.
    /// </summary>
    private static void SetOpen(Button button, bool isOpen)
    {
        var linker = button.Require<MenuSelectLevelsButtonGraphicLinker>();
        button.Interactable = isOpen;
        linker.graphic.SetActive(isOpen);
        linker.CollidersEnabled = isOpen;
    }

    /// <summary>
    /// Ends in one of three ways: the message that more puzzles are needed, the question whether to
    /// do an available puzzle first, or the start of the level.
    /// </summary>
    private void LoadLevelMethod(string level)
    {
        if (!CanLeave)
        {
            return;
        }

        if (int.TryParse(level, out var index))
        {
            Session.currentLevelProgression = index + 1;
        }

        // The flag was set by UpdateLevelTooltip, so the tooltip must already describe the level
        // being entered.
        if (levelsTooltipPuzzlesRequiredParent.ActiveSelf)
        {
            ShowRequiredPuzzlePopup();
        }
        else if (PuzzleAccessCheckIfAvailablePuzzles() && _currentInputState != MenuSelectInputState.ShowingPopupLevelConfirmation)
        {
            // Asked once: when the player confirms, the state is still
            // ShowingPopupLevelConfirmation and the call goes on to start the level.
            ShowLevelConfirmationPopup();
        }
        else
        {
            Menus.Select(null);
            // Set before the level starts, so that CanLeave refuses any further request.
            _currentInputState = MenuSelectInputState.Loading;
            Statics.LevelStart();
        }
    }

    private void ShowLevelConfirmationPopup()
    {
        (_currentInputState, _lastButtonSelected) = (MenuSelectInputState.ShowingPopupLevelConfirmation, Menus.Selected);
        // The selection was noted just above, before the popup opens and can move it.
        _confirmation.Ask(m_levelConfirmationPopup, m_levelConfirmationPopupFrame);
    }

    private void ShowRequiredPuzzlePopup()
    {
        (_currentInputState, _lastButtonSelected) = (MenuSelectInputState.ShowingPopupPuzzlesRequired, Menus.Selected);
        _requirement.Ask(m_requiredPuzzleMessagePopup, m_requiredPuzzleMessagePopupFrame);
    }

    private void PopupMessageHide()
    {
        GameManager.Instance.HideMessage();
        GameManager.AudioPlay("MenuCancel");
        OnCancelMessage();
    }

    private void Leave(string scene, string sound)
    {
        // Also makes a waiting WaitForPopupToClose give up instead of reopening the table to
        // input.
        _currentInputState = MenuSelectInputState.Loading;
        GameManager.AudioPlay(sound);
        GameManager.Instance.SceneLoad(scene);
    }

    // It waits a frame at least, or the "Cancel" that closed the popup would also leave the table.
    private IEnumerator<Wait> WaitForPopupToClose()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (GameManager.Instance.IsMessageShown);

        // Another popup or a scene change has taken over the state during the wait, and neither
        // the state nor the selection may be overwritten.
        if (_currentInputState != MenuSelectInputState.None)
        {
            yield break;
        }

        _currentInputState = MenuSelectInputState.Default;
        Menus.Select(_lastButtonSelected);
    }
}
