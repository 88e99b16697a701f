public sealed partial class MenuSelectManager
{
    private const float WindUpSeconds = 1;
    private const float HalfTurnSeconds = 0.5f;
    /// <summary>
    /// Added to the live camera's priority to let the transition camera take over, then subtracted
    /// from it to hand the view back.
    /// </summary>
    private const int TransitionPriority = 5;

    internal SceneObject vexley = null!;
    /// <summary>
    /// VexleyPlayIdle plays the first entry, so the array must not be empty.
    /// </summary>
    internal string[] animationIdles = [];
    internal string animationLeft = "";
    internal string animationRight = "";
    internal SceneObject triggerLeftImage = null!;
    internal SceneObject triggerRightImage = null!;
    internal SceneObject arrowLevelSelection = null!;
    internal VirtualCamera zoneTransitionVirtualCamera = null!;
    internal Animator zoneTransitionTableAnimator = null!;
    internal SceneObject m_mirrorModeButton = null!;
    internal MeshRenderer? m_innerTableMeshRenderer;
    internal Material m_normalModeTableMaterial = null!;
    internal Material m_mirrorModeTableMaterial = null!;
    /// <summary>
    /// One name for each zone, in the order of the children of zonesParent; it is indexed by the
    /// current zone.
    /// </summary>
    internal string[] zoneNames = [];
    internal TongueAutoText zoneNameText = null!;

    /// <summary>
    /// Set when a turn starts and cleared by EndChange. While it is set, OnFrame reads no table
    /// input and no second turn can start.
    /// </summary>
    private Routine? _changeCoroutine;

    /// <summary>Whether the table is turning to another zone, or to the other side of the mirror.</summary>
    public bool IsChanging => _changeCoroutine is not null;

    /// <param name="direction">-1 for the left of the screen, 1 for the right.</param>
    public void ChangeWorldButtonPressed(int direction)
    {
        if (!IsChanging)
        {
            // The picture is flipped in mirror mode, so the right of the screen leads to the
            // previous zone there.
            UpdateZone(Session.IsMirrorMode ? -direction : direction);
        }
    }

    public void ActivateMirrorMode()
    {
        if (IsChanging)
        {
            return;
        }

        GameManager.AudioPlay("MenuSubmit");
        VexleyPlayTrun(-1);
        _changeCoroutine = StartRoutine(MirrorUpdateCoroutine());
    }

    private void UpdateZone(int zoneChange)
    {
        // The zones do not wrap around: left of the first or right of the last does nothing.
        if (zoneChange == 0 || _currentZone + zoneChange < 0 || _currentZone + zoneChange >= ZoneCount)
        {
            return;
        }

        // Zero stands for no chosen level. Setup turns it into the first level if it runs before
        // another is selected.
        Session.currentLevelProgression = 0;
        arrowLevelSelection.SetActive(false);
        HideTooltip();
        VexleyPlayTrun(zoneChange);
        // The zone number changes at once, but the old zone's objects stay visible until
        // ActiveZone runs halfway through the turn.
        _currentZone += zoneChange;
        _changeCoroutine = StartRoutine(ZoneUpdateCoroutine(zoneChange));
    }

    private IEnumerator<Wait> ZoneUpdateCoroutine(int zoneChange)
    {
        yield return Wait.For(TurnTable(() =>
        {
            ActiveZone();
            VexleyPlayIdle();
        }));

        // Levels open in order, so the open ones are the leading buttons. Moving forward lands on
        // the first of them and moving back on the last, the one nearest the zone just left.
        var open = ButtonsOf(_currentZone).TakeWhile(button => button.Interactable);
        var chosen = zoneChange > 0 ? open.FirstOrDefault() : open.LastOrDefault();
        arrowLevelSelection.SetActive(chosen is not null);

        // A zone with no open level keeps the selection on the arrow that turns the table back.
        var (previous, next) = Session.IsMirrorMode ? (triggerRightImage, triggerLeftImage) : (triggerLeftImage, triggerRightImage);
        // With no open level, a forward turn selects the arrow to the previous zone and a backward
        // turn the arrow to the next.
        EndChange(chosen?.Object ?? (zoneChange > 0 ? previous : next));
    }

    private IEnumerator<Wait> MirrorUpdateCoroutine()
    {
        SceneObject? chosen = null;
        yield return Wait.For(TurnTable(() =>
        {
            // The mode is switched first because MirrorMode is given the new value and Setup reads
            // the session to choose levels and table material.
            Session.IsMirrorMode = !Session.IsMirrorMode;
            MirrorMode(Session.IsMirrorMode);
            VexleyPlayIdle();
            // Setup leaves out the arrows and prompts here, since the table is still turning;
            // EndChange shows them at the end.
            Setup(reset: true, afterMirrorSwitch: true);
            HideTooltip();
            // Setup has just selected a level button. It is remembered and deselected so that
            // nothing is selected during the second half of the turn, and EndChange selects it
            // again.
            chosen = Menus.Selected;
            Menus.Select(null);
        }));

        EndChange(chosen);
        ChangeTableMaterial();
    }

    /// <summary>
    /// Shared by both kinds of turn. It takes two seconds in all, with halfway called after 1.5
    /// seconds, while the table is in mid-rotation. The caller must finish with EndChange, which
    /// undoes the locking done here.
    /// </summary>
    private IEnumerator<Wait> TurnTable(Action halfway)
    {
        Menus.Select(null);
        zonesParent.Get<CanvasGroup>()?.Interactable = false;
        triggerLeftImage.SetActive(false);
        triggerRightImage.SetActive(false);
        enterPrompt.SetActive(false);
        yield return Wait.Seconds(WindUpSeconds);

        HideTooltip();
        zoneNameText.Object.SetActive(false);
        // Read once, before the transition camera is raised, so both changes start from the same
        // base: a live priority of 10 gives 15 during the turn and 5 afterwards.
        var priority = Camera.Main?.Get<CameraBrain>()?.ActiveCamera?.Priority ?? 0;
        zoneTransitionVirtualCamera.Priority = priority + TransitionPriority;
        zoneTransitionTableAnimator.Play("Menu Select Inner Table Rotation");
        yield return Wait.Seconds(HalfTurnSeconds);

        halfway();
        zoneTransitionVirtualCamera.Priority = priority - TransitionPriority;
        yield return Wait.Seconds(HalfTurnSeconds);
    }

    /// <summary>
    /// Unlocks the buttons before selecting one, shows the prompts for the zone now in view, and
    /// clears the routine last so that input is accepted only when all is in place.
    /// </summary>
    private void EndChange(SceneObject? selection)
    {
        zonesParent.Get<CanvasGroup>()?.Interactable = true;
        Menus.Select(selection);
        ChangeZoneShowPrompts();
        _changeCoroutine = null;
    }

    private void ActiveZone()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            zonesParent.Transform.Child(zone).Object.SetActive(zone == _currentZone);
        }
    }

    private void ChangeZoneShowPrompts()
    {
        // This only switches the prompt on. Callers hide it beforehand, so it stays hidden in a
        // zone with no open level.
        if (ButtonsOf(_currentZone).Exists(button => button.Interactable))
        {
            enterPrompt.SetActive(true);
        }

        // The two arrows swap roles in mirror mode. An arrow is hidden when there is no zone on
        // its side.
        var (previous, next) = Session.IsMirrorMode ? (triggerRightImage, triggerLeftImage) : (triggerLeftImage, triggerRightImage);
        previous.SetActive(_currentZone > 0);
        next.SetActive(_currentZone < ZoneCount - 1);
        zoneNameText.Object.SetActive(true);
        zoneNameText.TextCode = zoneNames[_currentZone];
    }

    private void ChangeTableMaterial() =>
        m_innerTableMeshRenderer?.Material = Session.IsMirrorMode ? m_mirrorModeTableMaterial : m_normalModeTableMaterial;

    private void MirrorMode(bool enable)
    {
        // The first input module serves the normal side and the second the mirrored one, and
        // exactly one of them is left enabled. With fewer than two modules nothing is switched.
        if (GameManager.HasInstance() && GameManager.EventSystem?.Object.GetAll<InputModule>() is [var normal, var mirrored, ..])
        {
            (normal.Enabled, mirrored.Enabled) = (!enable, enable);
        }

        Camera.Main?.Get<CameraMirrorFlip>()?.FlipHorizontal = enable;
        if (mirrorModeText is null)
        {
            return;
        }

        // The caption names the side the button leads to, not the one in view.
        mirrorModeText.Require<TongueAutoText>().TextCode = "MenuLevels" + (enable ? "NormalSwitchNoPrompt" : "MirrorSwitchNoPrompt");
        // The caption hops only on the normal side, and only until the mirror game has some
        // progress.
        MirrorModeTextAnimate(!enable && Session.LevelProgression(Session.MirrorGame) <= 0);
    }

    /// <summary>
    /// Starts at a random point of the idle, so the pose differs each time.
    /// </summary>
    private void VexleyPlayIdle() => vexley.GetInChildren<Animator>()?.CrossFade(animationIdles[0], 0.1f, start: Dice.Shared.Next());

    private void VexleyPlayTrun(int direction) =>
        vexley.GetInChildren<Animator>()?.CrossFade(direction < 1 ? animationLeft : animationRight, 0.05f);
}
