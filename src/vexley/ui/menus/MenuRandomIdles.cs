/// <summary>Keeps a menu's character alive with random idles, never the same one twice running.</summary>
public sealed class MenuRandomIdles : Component
{
    /// <summary>
    /// Share of a non-looping state's length after which the next idle is started.
    /// </summary>
    private const float SingleShotEnd = 0.95f;

    internal Animator animator = null!;
    internal float transitionTime = 0.4f;
    internal CinematicAnimation[] animationIdles = [];

    private List<CinematicAnimation> _animationIdlesList = [];
    private float _normalizedTimeTransition;
    private bool _transitionTimeReady;

    public void PlayIdle() => StartRoutine(NextIdle());

    protected override void OnFirstFrame()
    {
        _animationIdlesList = [.. animationIdles];
        PlayIdle();
    }

    protected override void OnFrame()
    {
        if (!_transitionTimeReady || animator.CurrentState().NormalisedTime < _normalizedTimeTransition)
        {
            return;
        }

        _transitionTimeReady = false;
        PlayIdle();
    }

    private IEnumerator<Wait> NextIdle()
    {
        yield return Wait.NextFrame;
        // With a single idle, or several sharing one name, the filtered list is empty and the full
        // list is used, so that idle repeats.
        var idle = Dice.Shared.Pick<CinematicAnimation>(_animationIdlesList.Count > 0 ? _animationIdlesList : animationIdles);
        animator.CrossFadeSeconds(idle.animationName, transitionTime);
        // The cross-fade needs a frame to begin before NextState describes the idle just asked
        // for.
        yield return Wait.NextFrame;

        // Normalised time counts whole plays, so a looping idle with loopsNumber 3 runs three
        // times before OnFrame moves on.
        _normalizedTimeTransition = animator.NextState().Loops ? idle.loopsNumber : SingleShotEnd;
        yield return Wait.Seconds(transitionTime);

        // Only after the fade is the new idle the current state. Set earlier, OnFrame would
        // compare the outgoing idle's time with the new limit.
        _transitionTimeReady = true;
        _animationIdlesList = [.. animationIdles.Where(other => other.animationName != idle.animationName)];
    }
}
