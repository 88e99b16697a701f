/// <summary>A spoken line of a cinematic. A tap completes it and the next closes it; holding hurries it along.</summary>
public sealed class UIDialog : MonoBaseVO
{
    /// <summary>
    /// Added to the normal pitch of 1 in proportion to the ramp: half way gives 3 and full speed 5,
    /// each times the clock's scale.
    /// </summary>
    private const float ExtraPitchAtFullSpeed = 4;

    internal SceneObject _goFrame = null!;
    internal TongueAutoText? _goTitleText;
    internal TongueAutoText? _goBodyText;
    internal TongueAutoText? _goButtonText;
    internal Button m_fullScreenButton = null!;
    internal CanvasGroup m_dialogCanvasGroup = null!;

    private readonly PopupFade _fade = new();
    private TeletypingText? bodyTeletyping;
    private Label? _footLabel;
    private Colour _originalFootTextColor;
    /// <summary>
    /// A ramp from 0 to 1 rather than a time in seconds. It drives the typing speed, the foot's
    /// colour and the voice pitch.
    /// </summary>
    private float _currentTextSpeedTime;
    private bool m_isHoldingForSpeedup;
    private bool m_tappedToContinue;

    /// <summary>From <see cref="Show"/> until it has faded out.</summary>
    public bool IsShown { get; private set; }

    public bool IsAccelerateAllowed { get; set; } = true;

    public void Show(string id)
    {
        Object.SetActive(true);
        // Stops the previous line's voices before the new title and body are spoken.
        VOReset();
        ShowAndSpeak(_goTitleText, id + "Title");
        ShowAndSpeak(_goBodyText, id + "Body");
        bodyTeletyping?.Restart();
        IsShown = true;
        _currentTextSpeedTime = 0;
        // A tap left from the previous line must not close this one.
        m_tappedToContinue = false;
        _fade.In(Object, _goFrame);
        m_fullScreenButton.Object.SetActive(true);
        m_dialogCanvasGroup.BlocksPointer = true;
    }

    public void Hide()
    {
        VOReset();
        // IsShown stays true during the fade, so whoever waits on it waits until the dialog is
        // gone.
        _fade.Out(Object, () => IsShown = false);
    }

    public void Reset()
    {
        m_fullScreenButton.Object.SetActive(false);
        m_isHoldingForSpeedup = m_tappedToContinue = false;
        m_dialogCanvasGroup.BlocksPointer = false;
    }

    public void OnTapToContinue()
    {
        if (IsLineOver())
        {
            m_tappedToContinue = true;
            return;
        }

        // Completing the text and stopping the voices makes the line over, so the next tap closes
        // it.
        bodyTeletyping?.SkipTeletyping();
        VOReset();
    }

    public void HoldingForSpeedUp()
    {
        m_isHoldingForSpeedup = true;
        // A hold on a line that is already over counts as a tap.
        m_tappedToContinue |= IsLineOver();
    }

    public void NotHoldingAnymore() => m_isHoldingForSpeedup = false;

    protected override void OnCreate()
    {
        bodyTeletyping = _goBodyText?.Get<TeletypingText>();
        _footLabel = _goButtonText?.Get<Label>();
        _originalFootTextColor = _footLabel?.Colour ?? default;
        Reset();
    }

    protected override void OnFrame()
    {
        var configuration = Statics.configuration;
        var change = Clock.Delta / configuration.TextReadSpeedChangeTime;
        // The ramp falls twice as fast as it rises: if it takes 2 seconds to fill, it empties in 1
        // after release.
        var ramp = _currentTextSpeedTime =
            Maths.Clamp01(_currentTextSpeedTime + (IsAccelerateAllowed && m_isHoldingForSpeedup ? change : -2 * change));
        bodyTeletyping?.textReadSpeed = Maths.Blend(configuration.TextReadSpeedNormal, configuration.TextReadSpeedFast, ramp);
        _footLabel?.Colour = Colour.Blend(_originalFootTextColor, Colour.Red, ramp);
        // IsLineOver stands first because it also sets the voices' pitch, which has to happen each
        // frame. A line that is over closes after a tap or at a full ramp, but only once the popup
        // is fully opaque, so it can't close while fading in.
        if (IsLineOver() && IsShown && Require<CanvasGroup>().Alpha >= 1 && (m_tappedToContinue || ramp >= 1))
        {
            m_tappedToContinue = false;
            GameManager.AudioPlay("DialogHide");
            Hide();
        }
    }

    // The button goes away with the dialog, and may never see its release.
    protected override void OnDisable()
    {
        // The base removes the pause handler that its OnEnable added.
        base.OnDisable();
        m_isHoldingForSpeedup = false;
    }

    /// <summary>
    /// Asking also passes the current pitch to the voices. Once the ramp is above 0 they count as
    /// over even while they sound, so only unfinished typing holds a hurried line back.
    /// </summary>
    private bool IsLineOver() =>
        !VOIsPlaying(Clock.Scale * (1 + ExtraPitchAtFullSpeed * _currentTextSpeedTime), isFinished: _currentTextSpeedTime > 0)
        && bodyTeletyping is not { IsTeletyping: true };
}
