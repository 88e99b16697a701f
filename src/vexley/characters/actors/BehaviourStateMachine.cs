/// <summary>
/// The state machine of every character, enemy and animated level object. Several states run at once, each on a numbered layer;
/// starting a state on a layer ends the one that held it.
/// </summary>
public abstract class BehaviourStateMachine : ActorBehaviour
{
    /// <summary>A layer and the state that holds it, which may have finished since the last update.</summary>
    public class ActiveLayer(int index, BehaviourState state)
    {
        public int index = index;
        public BehaviourState state = state;
    }

    /// <summary>A task that is due at a moment of game time.</summary>
    public readonly record struct TimerTask(Action task, float executionTimeInSec);

    /// <summary>The effects played when the state of one name starts or finishes.</summary>
    public class StateEffects
    {
        public enum Stage
        {
            Start,
            Finish,
        }

        /// <summary>One effect of the character's effect player, and when to play it.</summary>
        public class EffectAndStage
        {
            public string effectName = "";
            public Stage stage;
            public float delayInSec;
        }

        public string stateName = "";
        public EffectAndStage[] effectAndStages = [];
    }

    internal StateEffects[] _stateEffectsList = [];

    protected Action? _OnValidateAction;

    private readonly List<ActiveLayer> _activeLayers = [];
    private readonly List<TimerTask> _timerTasks = [];
    private readonly Dictionary<BehaviourState, StateEffects.EffectAndStage[]?> _stateEffectsMap = [];
    private Action? _nextFrameTasks;
    private EffectPlayer? _effectPlayer;

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        UpdateState();
        ExecuteQueuedTasks();
    }

    public void RegisterState(string stateName, BehaviourState state) =>
        _stateEffectsMap[state] = Array.Find(_stateEffectsList, effects => effects.stateName == stateName)?.effectAndStages;

    public void RegisterEffectPlayer(EffectPlayer effectPlayer) => _effectPlayer = effectPlayer;

    public void SetActiveState(BehaviourState activeState, int layer)
    {
        var entry = FindLayer(layer);
        if (entry is null)
        {
            _activeLayers.Add(new ActiveLayer(layer, activeState));
        }
        else if (entry.state != activeState)
        {
            TerminateActiveState(entry.state);
            entry.state = activeState;
        }
    }

    /// <summary>The state that holds the layer, finished or not.</summary>
    public BehaviourState? GetActiveState(int layer) => FindLayer(layer)?.state;

    public bool HasActiveState(int layer) => GetActiveState(layer).IsRunning();

    /// <summary>Ends every running state, including any that one of them starts on a new layer as it ends.</summary>
    public void TerminateActiveStates()
    {
        for (var i = 0; i < _activeLayers.Count; i++)
        {
            TerminateActiveState(_activeLayers[i].state);
        }
    }

    public void PlayEffect(BehaviourState state, StateEffects.Stage stage)
    {
        foreach (var effect in _stateEffectsMap.GetValueOrDefault(state) ?? [])
        {
            if (effect.stage != stage)
            {
                continue;
            }

            if (effect.delayInSec == 0)
            {
                PlayEffect(effect.effectName);
            }
            else
            {
                PlayEffectLater(effect);
            }
        }
    }

    public void AddTimerTask(Action task, float executionTimeInSec) => _timerTasks.Add(new TimerTask(task, executionTimeInSec));

    public void AddNextFrameTask(Action task) => _nextFrameTasks += task;

    public virtual bool CanAutoRotate() => _activeLayers.TrueForAll(static entry => entry.state.CanAutoRotate());

    public virtual bool CanMove() => _activeLayers.TrueForAll(static entry => entry.state.CanMove());

    public virtual bool CanInterruptCurrentState() => _activeLayers.TrueForAll(static entry => entry.state.CanBeInterrupted());

    public virtual bool IsImmuneToFatal() => _activeLayers.Exists(static entry => entry.state.IsImmuneToFatal());

    public virtual bool IsGravityEnabled() => _activeLayers.TrueForAll(static entry => entry.state.IsGravityEnabled());

    public virtual bool CanAutoRotate(int layer) => GetActiveState(layer)?.CanAutoRotate() ?? true;

    public virtual bool CanMove(int layer) => GetActiveState(layer)?.CanMove() ?? true;

    public virtual bool IsGravityEnabled(int layer) => GetActiveState(layer)?.IsGravityEnabled() ?? true;

    /// <summary>The names under which a template can attach effects to this machine's states.</summary>
    public virtual List<string> ListOfStates() => [];

    protected override void OnValidate() => _OnValidateAction?.Invoke();

    /// <summary>Called every frame for as long as no layer is held.</summary>
    protected virtual void NoActiveStateExists()
    {
    }

    private static void TerminateActiveState(BehaviourState activeState) => activeState.TerminateIfRunning();

    private ActiveLayer? FindLayer(int layer)
    {
        foreach (var entry in _activeLayers)
        {
            if (entry.index == layer)
            {
                return entry;
            }
        }

        return null;
    }

    private void UpdateState()
    {
        // By index: a layer that a state opens while it updates is updated in the same pass.
        for (var i = 0; i < _activeLayers.Count; i++)
        {
            _activeLayers[i].state.Update();
        }

        _activeLayers.RemoveAll(static entry => entry.state.IsFinished());
        if (_activeLayers.Count == 0)
        {
            NoActiveStateExists();
        }
    }

    private void ExecuteQueuedTasks()
    {
        var tasks = _nextFrameTasks;
        _nextFrameTasks = null;
        tasks?.Invoke();

        var now = Clock.Time;
        for (var i = _timerTasks.Count - 1; i >= 0; i--)
        {
            var timer = _timerTasks[i];
            if (now >= timer.executionTimeInSec)
            {
                _timerTasks.RemoveAt(i);
                timer.task();
            }
        }
    }

    private void PlayEffectLater(StateEffects.EffectAndStage effect) =>
        AddTimerTask(() => PlayEffect(effect.effectName), Clock.Time + effect.delayInSec);

    private void PlayEffect(string effectName)
    {
        if (_effectPlayer.Exists())
        {
            _effectPlayer.PlayEffect(effectName, 1, true, true);
        }
    }
}
