/// <summary>Fades one popup in and out on the game manager. A new fade ends the one before, so that they never pull both ways.</summary>
public sealed class PopupFade
{
    private const float PopSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private Routine? _pop;
    private Routine? _fade;

    /// <summary>Whether the last thing asked for was to show it.</summary>
    public bool IsUp { get; private set; }

    public void In(SceneObject popup, SceneObject frame)
    {
        IsUp = true;
        _pop?.Stop();
        _fade?.Stop();
        _pop = GameManager.Instance.StartRoutine(GameManager.SceneObjectScaleElasticEffectShow(frame, PopSeconds));
        _fade = GameManager.Instance.StartRoutine(GameManager.CanvasGroupShow(popup, FadeSeconds));
    }

    public void Out(SceneObject popup, Action? hidden = null)
    {
        IsUp = false;
        _fade?.Stop();
        _fade = GameManager.Instance.StartRoutine(GameManager.CanvasGroupHide(popup, FadeSeconds, hidden));
    }

    /// <summary>Brings up a menu's question, with its sounds.</summary>
    public void Ask(SceneObject popup, SceneObject frame)
    {
        GameManager.AudioPlay("DialogPopup");
        GameManager.AudioPlay("MenuCancel");
        In(popup, frame);
        popup.Get<PopupSelection>()?.Open();
    }

    /// <summary>Takes a menu's question away, with the sound of its answer.</summary>
    public void Dismiss(SceneObject popup, string answerSound = "MenuCancel")
    {
        GameManager.AudioPlay(answerSound);
        popup.Get<PopupSelection>()?.Close();
        Out(popup);
        GameManager.AudioPlay("DialogHide");
    }
}
