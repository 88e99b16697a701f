/*
 * Keeps the states of a layer in a stack of four reused playbacks, oldest first, of which the
 * first _count are in play. Enter pushes a state, on request or when Advance finds a transition to
 * take. Advance then moves the clocks, shares out the weights and drops what a finished fade has
 * covered.
 */
namespace Engine.Animation;

/// <summary>
/// Runs one layer for one animator. States fade in over one another in a short stack, so that a transition can be interrupted
/// without a jump in the pose.
/// </summary>
internal sealed class LayerPlayer
{
    private const int MostStates = 4;

    private readonly Playback[] _stack = [.. Enumerable.Range(0, MostStates).Select(_ => new Playback())];
    private readonly ParameterValues _parameters;
    private readonly Animator _animator;
    private int _count = 1;

    public LayerPlayer(AnimatorLayer layer, ParameterValues parameters, Animator animator)
    {
        Layer = layer;
        _parameters = parameters;
        _animator = animator;
        _stack[0].Start(layer.States[0], 0, 0, parameters);
    }

    public AnimatorLayer Layer { get; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Playback> Playing => _stack.AsSpan(0, _count);

    /// <summary>During a transition, the state being left.</summary>
    public Playback Current => _stack[Math.Max(0, _count - 2)];

    /// <summary>During a transition, the state being entered.</summary>
    public Playback Newest => _stack[_count - 1];

    /// <summary>
    /// Writes over the bottom state and leaves _count alone, so it suits a layer that has only just
    /// been built.
    /// </summary>
    public void Restart(string name) => _stack[0].Start(Find(name) ?? Layer.States[0], 0, 0, _parameters);

    public void Enter(string name, float fadeSeconds, float plays = 0)
    {
        if (Find(name) is not { } state)
        {
            return;
        }

        // A cut empties the stack. A fade drops the oldest state only when all four places are
        // taken, as 4 + 1 - 4 = 1.
        DropOldest(fadeSeconds <= 0 ? _count : _count + 1 - MostStates);
        _stack[_count++].Start(state, plays, fadeSeconds, _parameters);
        // The state is already the newest here, so a behaviour that asks the animator finds it.
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnStateEnter(_animator);
        }
    }

    public void Advance(float seconds)
    {
        // A step of zero time, as in a frozen animator or PoseNow, takes no transition. Those from
        // any state go before the newest state's own.
        if (seconds != 0 && !TryTransitions(Layer.FromAnyState))
        {
            TryTransitions(Newest.State.Transitions);
        }

        var left = 1f;
        for (var i = _count - 1; i >= 0; i--)
        {
            var playback = _stack[i];
            playback.Advance(seconds, _parameters);
            // Each state takes its fade's share of what the newer ones left, and the bottom one
            // takes the rest, so the weights add up to 1. Fades of 0.25 and 0.5 over a bottom
            // state give 0.25, 0.375 and 0.375.
            playback.Weight = i == 0 ? left : left * playback.Fade;
            left -= playback.Weight;
            if (playback.Fade >= 1)
            {
                // A state that has faded in fully hides the older ones. Dropping them shifts the
                // indices, so the loop must end here.
                DropOldest(i);
                break;
            }
        }
    }

    private AnimatorState? Find(string name)
    {
        var state = Layer.Find(name);
        if (state is null)
        {
            Log.Warning($"{_animator.Object.Path}: the animator has no state '{name}'");
        }

        return state;
    }

    private bool TryTransitions(List<AnimatorTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.TryTake(_parameters, Newest.Plays))
            {
                Enter(transition.Target, transition.Fade);
                return true;
            }
        }

        return false;
    }

    private void DropOldest(int count)
    {
        for (; count > 0; count--)
        {
            // The dropped playback moves to the end for reuse, so the stack keeps four distinct
            // objects.
            var spare = _stack[0];
            Array.Copy(_stack, 1, _stack, 0, MostStates - 1);
            _stack[^1] = spare;
            _count--;
        }
    }
}
