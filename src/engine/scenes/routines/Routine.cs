namespace Engine;

/// <summary>
/// Timed work that a component started. It outlives the component being disabled, and ends when the component is destroyed or
/// its object deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new(2);
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        owner.RoutineCount++;
        _nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks do not run. May be asked twice, and from inside it.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Owner.RoutineCount--;
    }

    internal void Resume(RoutinePhase phase)
    {
        if (IsRunning && _wait.Phase == phase && (phase != RoutinePhase.Frame || _waitingSinceFrame != Clock.Frame))
        {
            Advance();
        }
    }

    internal void Advance()
    {
        try
        {
            if (_wait.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, Owner);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                if (_nesting.Count == 0)
                {
                    Stop();
                }
            }
            else if (steps.Current.Nested is { } nested)
            {
                _nesting.Push(nested);
            }
            else if (!steps.Current.IsConditional || !steps.Current.IsOver)
            {
                _wait = steps.Current;
                _waitingSinceFrame = Clock.Frame;
                return;
            }
        }
    }
}
