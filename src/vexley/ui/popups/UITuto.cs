/// <summary>The tutorial card, shown for as long as its text takes to read, or until another replaces it.</summary>
public sealed class UITuto : MonoBaseVO
{
    private const float ShortestSeconds = 1;
    private const float SecondsPerCharacter = 0.1f;

    internal SceneObject _goFrame = null!;
    internal TongueAutoText? _goTitleText;
    internal TongueAutoText? _goBodyText;
    internal TongueAutoText? _goButtonText;
    internal CanvasGroup? _canvasGroupEnableRaycasts;

    private readonly PopupFade _fade = new();
    private string? _lastID;
    private string _ID = "";
    private bool _isExit;
    private float _time;
    private bool _hasSpoken;
    private Routine? _routine;

    public bool IsShown { get; private set; }

    /// <param name="id">Empty closes the card.</param>
    /// <param name="isExit">Whether the card stays until the next call.</param>
    public void Show(string id, bool isExit)
    {
        (_ID, _isExit) = (id, isExit);
        EnsureWatching();
    }

    /// <summary>Puts the card away and forgets it, so that the same one opens again when a level is started afresh.</summary>
    public void Hide()
    {
        (_ID, _lastID) = ("", null);
        EnableRaycasts(false);
        FadeOut();
    }

    public void EnableRaycasts(bool enable) => _canvasGroupEnableRaycasts?.BlocksPointer = enable;

    protected override void OnFirstFrame() => EnsureWatching();

    protected override void OnDestroy() => _routine?.Stop();

    // A scene change can put the card away before it has had its first frame.
    private void EnsureWatching() => _routine ??= GameManager.Instance.StartRoutine(WaitUntilCanDoIt());

    private IEnumerator<Wait> WaitUntilCanDoIt()
    {
        while (true)
        {
            if (IsShown)
            {
                FadeOut();
            }

            while (IsShown || string.IsNullOrEmpty(_ID))
            {
                yield return Wait.NextFrame;
            }

            Open();
            for (var until = Clock.Time + ShortestSeconds; Clock.Time < until;)
            {
                CheckPlayVO();
                yield return Wait.NextFrame;
            }

            var stays = _isExit;
            while (_ID == _lastID && (stays || _time > 0))
            {
                _time -= Clock.Delta;
                CheckPlayVO();
                yield return Wait.NextFrame;
            }

            if (_ID == _lastID)
            {
                _ID = "";
            }
        }
    }

    private void Open()
    {
        Object.SetActive(true);
        _lastID = _ID;
        _goTitleText?.TextCode = _ID + "Title";
        _goBodyText?.TextCode = _ID + "Body";
        _goButtonText?.TextCode = PopupTexts.KeyOr(_ID + "Foot", "MenuMessageDefaultFoot");
        _time = SecondsPerCharacter * (_goBodyText?.Get<Label>()?.CharacterCount ?? 0);
        _hasSpoken = false;
        GameManager.AudioPlay("TutoPopup");
        IsShown = true;
        EnableRaycasts(true);
        _fade.In(Object, _goFrame);
    }

    private void FadeOut()
    {
        VOReset();
        _fade.Out(Object, () => IsShown = false);
    }

    private void CheckPlayVO()
    {
        if (_hasSpoken || !_fade.IsUp || TongueVOManager.IsPlayingVO)
        {
            return;
        }

        _hasSpoken = true;
        VOReset();
        if (_goTitleText is not null)
        {
            PlayVO(_goTitleText.TextCode);
        }

        if (_goBodyText is not null)
        {
            PlayVO(_goBodyText.TextCode);
        }
    }
}
