/// <summary>Reveals the label beside it character by character, and starts again whenever the text changes.</summary>
public sealed class TeletypingText : Component
{
    private const float FadeInPerSecond = 3;

    /// <summary>The opacity that the whole text moves towards.</summary>
    public float alpha = 1;

    /// <summary>Seconds for each character.</summary>
    public float textReadSpeed = 0.1f;

    private float _alpha;
    /// <summary>
    /// Opacity of the one character being revealed, at index _visibleCount; those before it use
    /// _alpha.
    /// </summary>
    private float _alphaShowing;
    private int _visibleCount;
    private string _text = "";
    private Label? _label;
    private Routine? _reveal;

    public bool IsTeletyping => _label is not null && _visibleCount < _label.CharacterCount;

    /// <summary>
    /// The share of a character revealed in this frame: 0.02 seconds at 0.1 a character gives 0.2.
    /// A speed of zero or less counts as a whole character and avoids the division.
    /// </summary>
    private float ProgressThisFrame => textReadSpeed > 0 ? Clock.Delta / textReadSpeed : 1;

    public void Restart()
    {
        _label = Get<Label>();
        // The old routine must end first, or two would advance the same count.
        _reveal?.Stop();
        (_alpha, _alphaShowing, _visibleCount) = (0, 0, 0);
        if (_label is not null)
        {
            _reveal = StartRoutine(Reveal(_label));
            // Remembered so that OnFrame restarts only when the label's text differs from the one
            // being revealed.
            _text = _label.Text;
        }

        ApplyAlphas();
    }

    /// <summary>
    /// Moves only the count; Reveal sees it reach the end and finishes by itself.
    /// </summary>
    public void SkipTeletyping() => _visibleCount = _label?.CharacterCount ?? 0;

    public void SetAlpha(float a)
    {
        _alpha = a;
        ApplyAlphas();
    }

    protected override void OnCreate()
    {
        Restart();
        _text = "";
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        ApplyAlphas();
        if (_label is not null && _label.Text != _text)
        {
            Restart();
        }

        // A restart sets _alpha to 0, so at 3 per second a full fade to 1 takes a third of a
        // second.
        _alpha = Maths.Approach(_alpha, alpha, FadeInPerSecond * Clock.Delta);
    }

    private void ApplyAlphas()
    {
        if (_label is null)
        {
            return;
        }

        _label.Alpha = 0;
        for (int i = 0, count = _label.CharacterCount; i < count; i++)
        {
            // With a _visibleCount of 3, characters 0 to 2 take _alpha, character 3 takes
            // _alphaShowing and the rest stay hidden.
            _label.SetCharacterAlpha(i, Maths.Clamp01(i < _visibleCount ? _alpha : i == _visibleCount ? _alphaShowing : 0));
        }
    }

    private IEnumerator<Wait> Reveal(Label label)
    {
        // Waits about one character's time before the first character begins to show.
        for (var t = ProgressThisFrame; t < 1; t += ProgressThisFrame)
        {
            yield return Wait.NextFrame;
        }

        while (_visibleCount < label.CharacterCount)
        {
            // Characters that draw nothing are counted at once, without waiting a frame.
            if (label.IsCharacterVisible(_visibleCount))
            {
                var t = ProgressThisFrame;
                do
                {
                    // At a progress of 0.25 a frame the character shows at 0.25, 0.5 and 0.75 of
                    // alpha, then joins the revealed ones. Each visible character takes at least
                    // one frame, however fast the speed.
                    _alphaShowing = t * alpha;
                    yield return Wait.NextFrame;
                    t += ProgressThisFrame;
                }
                while (t < 1);
            }

            _visibleCount++;
        }
    }
}
