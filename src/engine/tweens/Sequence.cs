/*
 * Show turns progress into a time, and ShowSteps hands it to each begun, unfinished step in the
 * order of insertion.
 */
namespace Engine;

/// <summary>Tweens and callbacks laid out along one line of time.</summary>
public sealed class Sequence(SceneItem? target = null) : Tween(target, 0, null)
{
    private readonly List<Step> _steps = [];
    private float _shownTime;

    public Sequence Insert(float time, Action callback) => Insert(time, Of(null, 0, _ => { }).Then(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsStep = true;
        _steps.Add(new Step(time, tween));
        Duration = MathF.Max(Duration, time + tween.Duration);
        return this;
    }

    internal override void Show(float progress)
    {
        var time = progress * Duration;
        // A time smaller than the last counts as a new round. With Duration 2, going from 1.9 to
        // 0.1 first finishes the steps still open, callbacks included, then clears IsDone so that
        // they play again.
        if (time < _shownTime)
        {
            ShowSteps(Duration);
            _steps.ForEach(step => step.IsDone = false);
        }

        ShowSteps(_shownTime = time);
    }

    private void ShowSteps(float time)
    {
        foreach (var step in _steps)
        {
            if (step.IsDone || time < step.Start)
            {
                continue;
            }

            // A callback's length is 0, so it is done once its start is reached, and the division
            // below is skipped.
            step.IsDone = time >= step.Start + step.Tween.Duration;
            step.Tween.Show(step.IsDone ? 1 : (time - step.Start) / step.Tween.Duration);
            if (step.IsDone)
            {
                step.Tween.RaiseCompleted();
            }
        }
    }

    private sealed record Step(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
