/// <summary>The level's HUD. It holds the widgets; pickups, the hero and the level manager drive them.</summary>
[RunOrder(-20)]
public sealed class GameUIManager : MonoSingleton<GameUIManager>
{
    private const float SelectVolume = 2;
    private const float SwitchPunchSeconds = 0.2f;
    private static readonly Vector3 SwitchPunch = new(0, 2.5f, 0);

    internal SceneObject PlayerVexleyIconActive = null!;
    internal SceneObject PlayerVexleyIconInactive = null!;
    internal SceneObject PlayerFennicIconActive = null!;
    internal SceneObject PlayerFennicIconInactive = null!;
    internal SceneObject PlayerFennicIconContainer = null!;
    internal SceneObject PowerupTooltipHook = null!;
    internal Blinker PowerupTooltipHookBlinker = null!;
    internal SceneObject PowerupTooltipSnowballs = null!;
    internal CanvasGroup PowerupTooltipSnowballsCanvasGroup = null!;
    internal SceneObject? PowerupTooltipJetpack;
    internal SceneObject NoiseBar = null!;
    internal Image NoiseProgress = null!;
    internal GUIHUDCounter _hudCounterPresents = null!;
    internal GUIHUDCounter _hudCounterPuzzlePieces = null!;
    internal Blinker? FennicContainerBlinker;
    internal SceneObject UIScene = null!;
    internal SceneObject UIHud = null!;
    internal SceneObject HUDHealthbarParent = null!;
    internal SceneObject HUDPrompt = null!;
    internal List<SoundClip> VexleySelectSFX = [];
    internal List<SoundClip> FennicSelectSFX = [];

    // A prompt comes and goes whenever the hero passes a door, so one that has been put away waits, hidden, to be shown again.
    private readonly Stack<UIRect> _sparePrompts = [];
    /// <summary>
    /// Kept so that a quick second switch can stop the punch of the first.
    /// </summary>
    private Tween? _characterSwitchPunchScaleTween;

    /// <summary>
    /// The total shown is read from CollectablesManager, so the pickup must have been counted there
    /// before this call. The add argument feeds just the "+" text.
    /// </summary>
    public void CollectedPresentsAdd(int add) => _hudCounterPresents.ChangeValue(CollectablesManager.CountPresents, add);

    public void CollectedPuzzlePiecesAdd(int add) => _hudCounterPuzzlePieces.ChangeValue(CollectablesManager.CountPuzzles, add);

    public void CollectedPresentsSetFromManager() => _hudCounterPresents.SetQuietly(CollectablesManager.CountPresents);

    public void CollectedPuzzleSetPiecesFromManager() => _hudCounterPuzzlePieces.SetQuietly(CollectablesManager.CountPuzzles);

    /// <summary>
    /// The other character's icon is passed along to have its scale reset, not to be switched off;
    /// that takes a separate call with false.
    /// </summary>
    public void PlayerVexleyIconChange(bool active) =>
        ChangeIcon(active, PlayerVexleyIconActive, PlayerVexleyIconInactive, PlayerFennicIconActive, VexleySelectSFX);

    public void PlayerFennicIconChange(bool active) =>
        ChangeIcon(active, PlayerFennicIconActive, PlayerFennicIconInactive, PlayerVexleyIconActive, FennicSelectSFX);

    public void EnableFennicContainerBlinker(bool enable) => FennicContainerBlinker?.ChangeActivationStatus(enable);

    /// <summary>Shows the text of a key over a point of the world, until the caller puts it away.</summary>
    public UIRect CreatePrompt(Transform? linkTransform, string promptText)
    {
        // A prompt that was put away is used again before the template is cloned. Text and link
        // are set anew either way, as a spare still holds those of its last use.
        var prompt = SparePrompt() ?? HUDPrompt.Clone(HUDPrompt.Transform.Parent);
        var link = prompt.Require<UILinkTo3D>();
        link.LinkTransform = linkTransform;
        // Done while the prompt is hidden, so that it does not first appear at its former place.
        link.UpdatePosition();
        // The prompt may still be inactive here, so the search has to include inactive objects.
        prompt.GetInChildren<TongueAutoText>(includeInactive: true)!.TextCode = promptText;
        prompt.SetActive(true);
        return prompt.Require<UIRect>();
    }

    /// <summary>
    /// Call this once for each prompt and then let go of it. Pushing the same one twice would let
    /// two later callers share it.
    /// </summary>
    public void PutAwayPrompt(UIRect prompt)
    {
        prompt.Object.SetActive(false);
        _sparePrompts.Push(prompt);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<CanvasGroup>().Alpha = 1;
        UIScene = Object;
        // The UI scene's own camera and event system are switched off if it has them, leaving
        // those of the level in charge.
        UIScene.FindDescendant("UICamera")?.SetActive(false);
        UIScene.FindDescendant("EventSystem")?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // Uses the quiet setters, so totals carried into the level do not show up as fresh gains.
        CollectedPresentsSetFromManager();
        CollectedPuzzleSetPiecesFromManager();
        // Fennic's icon needs both the session to have him enabled and the level not to be a race.
        PlayerFennicIconContainer.SetActive(Statics.SessionData.FennicEnable && !LevelManager.IsRace);
        PowerupTooltipJetpack?.SetActive(Statics.SessionData.HasJetpack && LevelManager.IsPlatform);
    }

    private SceneObject? SparePrompt()
    {
        // A spare may have been destroyed while it waited. Such entries are dropped until a living
        // one turns up; if none does, null makes CreatePrompt clone a new one.
        while (_sparePrompts.TryPop(out var spare))
        {
            if (spare.Exists())
            {
                return spare.Object;
            }
        }

        return null;
    }

    private void ChangeIcon(bool active, SceneObject icon, SceneObject greyedIcon, SceneObject otherIcon, List<SoundClip> sounds)
    {
        // Choosing the character who is already shown does nothing, so neither sound nor punch is
        // repeated. Switching off always goes through, but ends after the icons are swapped.
        if (active && icon.ActiveSelf)
        {
            return;
        }

        icon.SetActive(active);
        greyedIcon.SetActive(!active);
        if (!active)
        {
            return;
        }

        // The old punch has to stop before the scales are reset, or it would go on changing them.
        // Both icons are reset because the interrupted punch may have been on either.
        _characterSwitchPunchScaleTween?.Kill();
        otherIcon.Transform.LocalScale = icon.Transform.LocalScale = Vector3.One;
        // Sets the exact size again at the end, so no remainder of the punch is left on the icon.
        _characterSwitchPunchScaleTween = icon.Transform.PunchScale(SwitchPunch, SwitchPunchSeconds)
            .Then(() => icon.Transform.LocalScale = Vector3.One);
        // A character without sounds switches silently, and Pick is not given an empty list.
        if (sounds.Count > 0)
        {
            AudioManager.AudioPlay(Dice.Shared.Pick(sounds), AudioManager.Group.General, SelectVolume);
        }
    }
}
