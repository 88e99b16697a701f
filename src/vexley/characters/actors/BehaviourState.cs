/// <summary>
/// A state of a <see cref="BehaviourStateMachine"/>. It is created finished and can be started any number of times; each subclass
/// declares a start of its own, which calls <see cref="BaseStart"/>.
/// </summary>
public class BehaviourState
{
    /// <summary>A moment long past, at which every cool-down starts so that the first use is never blocked.</summary>
    protected const float LongAgo = -1000;

    public Action? StartCallback;
    public Action? UpdateCallback;
    public Action? FinishCallback;

    private readonly BehaviourStateMachine _behaviour;
    private bool _isFinished = true;
    private bool _interrupted;

    public BehaviourState(string stateName, BehaviourStateMachine behaviour)
    {
        _behaviour = behaviour;
        behaviour.RegisterState(stateName, this);
    }

    /// <summary>Whether the state last ended through <see cref="Terminate"/>. Not yet set while <see cref="OnFinish"/> runs.</summary>
    public bool Interrupted => _interrupted;

    public virtual void Resume(bool changeActiveState, int layer) => BaseStart(changeActiveState, layer);

    /// <summary>Called every frame while the state holds a layer, and once more when something else ended it.</summary>
    public virtual void Update() => UpdateCallback?.Invoke();

    public virtual void Terminate()
    {
        OnFinish();
        _interrupted = true;
    }

    public virtual bool IsFinished() => _isFinished;

    public virtual bool IsGravityEnabled() => true;

    public virtual bool CanAutoRotate() => true;

    public virtual bool CanMove() => true;

    public virtual bool CanBeInterrupted() => CanMove();

    public virtual bool IsImmuneToFatal() => false;

    /// <summary>Starts the state. Without <paramref name="changeActiveState"/> it takes no layer, and its owner drives it.</summary>
    protected void BaseStart(bool changeActiveState = true, int layer = 0)
    {
        _behaviour.PlayEffect(this, BehaviourStateMachine.StateEffects.Stage.Start);
        _isFinished = false;
        if (changeActiveState)
        {
            _behaviour.SetActiveState(this, layer);
        }

        StartCallback?.Invoke();
        _interrupted = false;
    }

    protected virtual void OnFinish()
    {
        _isFinished = true;
        _behaviour.PlayEffect(this, BehaviourStateMachine.StateEffects.Stage.Finish);
        FinishCallback?.Invoke();
    }
}
