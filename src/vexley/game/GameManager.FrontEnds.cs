using System.Globalization;

namespace Vexley;

// The way in to the popups, the named sounds and the menu music.
public sealed partial class GameManager
{
    internal const string ProgressNotKeptMessage = "SystemSaveFailed";

    public static EventSystem? EventSystem => Instance._event_system_go.OrNull()?.Get<EventSystem>();

    public float AlphaMessage => Message.Alpha;

    public bool IsMessageShown => Message.IsShown;

    public bool IsDialogShown => Dialog.IsShown;

    public bool IsGuideShown => Guide.IsShown;

    private UIMessage Message => _message_go!.Require<UIMessage>();

    private UIDialog Dialog => _dialog_go!.Require<UIDialog>();

    private UIGuide Guide => _guide_go!.Require<UIGuide>();

    private UITuto Tuto => _tuto_go!.Require<UITuto>();

    /// <returns>The sound's handle, or -1 when nothing played.</returns>
    public static int AudioPlay(string name, float volume = 1, bool loop = false) =>
        Instance.audioGroups.Play(name, volume, loop, AudioManager.Group.None);

    /// <param name="distance">The near distance, the far distance and the roll-off mode.</param>
    public static int AudioPlay(string name, SceneObject go, Vector3 distance, float volume = 1, bool loop = false) =>
        Instance.audioGroups.Play(name, go, distance, volume, loop, AudioManager.Group.None);

    /// <summary>Gives a widget its menu sounds. The selection sound comes from the widget that is left.</summary>
    public static void AddMenuSFX(SceneObject button, bool AddSelect, bool AddSubmit, bool AddCancel)
    {
        var trigger = button.GetOrAdd<EventTrigger>();
        if (AddSelect)
        {
            trigger.On(UIEventType.Deselect, _ => AudioPlay("MenuSelect"));
        }

        if (AddSubmit)
        {
            trigger.On(UIEventType.Submit, _ => AudioPlay("MenuSubmit"));
        }

        if (AddCancel)
        {
            trigger.On(UIEventType.Cancel, _ => AudioPlay("MenuCancel"));
        }
    }

    public static string TimeToString(float time) => TimeSpan.FromSeconds(time).ToString("mm\\:ss", CultureInfo.InvariantCulture);

    /// <param name="button">The input action that closes the message.</param>
    public void ShowMessage(
        string message_id, string button = "MessageSubmit", bool pause = true, Action? onHide = null, Action? onCancel = null) =>
        Message.Show(message_id, button, pause, onHide, onCancel);

    public void HideMessage() => Message.Hide();

    /// <summary>
    /// Tells the player that the game cannot keep their progress just now, as soon as the logos and the age question are over, no
    /// load is under way and no other message is up, so that the one that a screen is waiting for is not pushed aside.
    /// </summary>
    internal void TellProgressNotKept()
    {
        StartRoutine(WhenFree());

        IEnumerator<Wait> WhenFree()
        {
            yield return Wait.While(() => Statics.IsLoading || IsMessageShown || Scenes.Find<Starter>() != null || Scenes.Find<SplashScreen>() != null);
            ShowMessage(ProgressNotKeptMessage);
        }
    }

    public void ShowDialog(string dialog_id) => Dialog.Show(dialog_id);

    public void HideDialog()
    {
        Dialog.Reset();
        Dialog.Hide();
    }

    public void CanAccelerateDialog(bool isAccelerateAllowed) => Dialog.IsAccelerateAllowed = isAccelerateAllowed;

    /// <summary>Queues a guide. Only the id matters.</summary>
    public void ShowGuide(string guide_id, Action? action_message = null, bool is_show_ok = true) => Guide.Show(guide_id);

    public void HideGuide() => Guide.Hide();

    public void ShowTuto(string tuto_id, bool isExit = false) => Tuto.Show(tuto_id, isExit);

    public void HideTuto() => Tuto.Hide();

    /// <summary>Hides the popups that belong to a level. A message stays.</summary>
    public void HideGameMessages()
    {
        if (_dialog_go is { ActiveSelf: true })
        {
            HideDialog();
        }

        if (_guide_go is { ActiveSelf: true })
        {
            HideGuide();
        }

        if (_tuto_go is { ActiveSelf: true })
        {
            HideTuto();
        }
    }

    public void OnSelectMenu() => MusicManager.Play(musicMain, MenuMusicFade);

    public void OnLevelCompleted() => MusicManager.PlayStinger("Win", musicMain);

    public void SetSpeedLinesAlpha(float alpha) => m_speedLinesController.SetSpeedLinesAlpha(alpha);
}
