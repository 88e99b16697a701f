/// <summary>Spoken hints, shown one after another while play goes on. They wait for a cinematic to end.</summary>
public sealed class UIGuide : MonoBaseVO
{
    private const float PauseAfterLine = 0.5f;

    internal SceneObject _goFrame = null!;
    internal TongueAutoText? _goTitleText;
    internal TongueAutoText? _goBodyText;
    internal TongueAutoText? _goButtonText;

    private readonly Queue<string> _guideIds = [];
    private readonly PopupFade _fade = new();
    private TeletypingText? _teletyping;
    private Routine? _routine;

    public bool IsShown { get; private set; }

    public void Show(string id)
    {
        _guideIds.Enqueue(id);
        if (_routine is { IsRunning: true })
        {
            return;
        }

        Object.SetActive(true);
        _routine = GameManager.Instance.StartRoutine(WaitUntilCanDoIt());
    }

    /// <summary>Drops the guides queued so far. One that is queued during the fade is still shown.</summary>
    public void Hide()
    {
        _routine?.Stop();
        _guideIds.Clear();
        VOReset();
        _fade.Out(Object, OnHidden);
    }

    protected override void OnCreate() => _teletyping = _goBodyText?.Get<TeletypingText>();

    protected override void OnFirstFrame()
    {
        _teletyping?.textReadSpeed = Statics.configuration.TextReadSpeedNormal;
        _teletyping?.Restart();
    }

    // A guide that waits for a cinematic keeps the object active, which is how a scene change finds it to drop it.
    private void OnHidden()
    {
        IsShown = false;
        Object.SetActive(_guideIds.Count > 0);
    }

    private IEnumerator<Wait> WaitUntilCanDoIt()
    {
        while (Statics.IsCinematic)
        {
            yield return Wait.NextFrame;
        }

        while (!Statics.IsCinematic && _guideIds.TryDequeue(out var id))
        {
            ShowLine(id);
            while (VOIsPlaying(Clock.Scale, false) || _teletyping is { IsTeletyping: true })
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(PauseAfterLine);
        }

        Hide();
    }

    private void ShowLine(string id)
    {
        VOReset();
        ShowAndSpeak(_goTitleText, id + "Title");
        ShowAndSpeak(_goBodyText, id + "Body");
        _goButtonText?.TextCode = PopupTexts.KeyOr(id + "Foot", "MenuDialogDefaultFoot");
        IsShown = true;
        if (!_fade.IsUp)
        {
            _fade.In(Object, _goFrame);
        }

        _teletyping?.Restart();
    }
}
