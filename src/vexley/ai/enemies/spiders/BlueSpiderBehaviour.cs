/// <summary>A spider that goes up and down by the clock.</summary>
public class BlueSpiderBehaviour : BaseSpiderBehaviour
{
    private const string IdleAtTopName = "IdleStateAtTop";
    private const string IdleAtBottomName = "IdleStateAtBottom";
    private const string MoveUpName = "MoveUpState";
    private const string MoveDownName = "MoveDownState";

    internal InitialState _initialState = InitialState.IdleAtTop;

    /// <summary>For a wait, the share that has passed; for a move, how far down the line it starts.</summary>
    internal float _initialStateProgression;
    internal float _moveUpVelocity;
    internal float _moveDownVelocity;
    /// <summary>
    /// A negative duration here or at the bottom makes that wait endless, and the cycle stops
    /// there.
    /// </summary>
    internal float _idleDurationAtTop;
    internal float _idleDurationAtBottom;

    private IdleState _idleStateAtTop = null!;
    private IdleState _idleStateAtBottom = null!;
    private MoveState _moveUpState = null!;
    private MoveState _moveDownState = null!;

    public enum InitialState
    {
        IdleAtBottom,
        IdleAtTop,
        MoveDown,
        MoveUp,
    }

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // The states come after the base initialization, which works out the stop heights passed
        // to the two moves.
        _idleStateAtTop = new IdleState(this, IdleAtTopName, _idleDurationAtTop);
        _idleStateAtBottom = new IdleState(this, IdleAtBottomName, _idleDurationAtBottom);
        _moveUpState = new MoveState(this, MoveUpName, 1, _upYPosition, _moveUpVelocity, _stuckDetectionThreshold);
        _moveDownState = new MoveState(this, MoveDownName, -1, _downYPosition, _moveDownVelocity, _stuckDetectionThreshold);

        // These four links close the circle: up, wait at the top, down, wait at the bottom, up
        // again. The waits are started through lambdas because their Start has an optional
        // parameter and so does not fit a callback without parameters.
        _moveUpState.FinishCallback += () => _idleStateAtTop.Start();
        _moveDownState.FinishCallback += () => _idleStateAtBottom.Start();
        _idleStateAtTop.FinishCallback += _moveDownState.Start;
        _idleStateAtBottom.FinishCallback += _moveUpState.Start;
        foreach (var state in (BehaviourState[])[_idleStateAtTop, _idleStateAtBottom, _moveUpState, _moveDownState])
        {
            // Whatever the spider is doing, it also drifts back under its hook after a push.
            state.UpdateCallback += FreezeXZMovement;
        }

        // Starts the first state, so the states must exist and be linked by now.
        ResetPosition();
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), IdleAtTopName, IdleAtBottomName, MoveUpName, MoveDownName];

    /// <summary>
    /// Takes up the circle again with a full wait, after which the spider climbs.
    /// </summary>
    protected override void NoActiveStateExists() => _idleStateAtBottom.Start();

    protected override void ResetPosition()
    {
        base.ResetPosition();
        // Depth runs from 0 at the top stop to 1 at the bottom one, for a climb as well as for a
        // drop. Between stops at 9.5 and 2.5, a progression of 0.25 places a moving spider at
        // 7.75.
        var depth = _initialState switch
        {
            InitialState.IdleAtTop => 0,
            InitialState.IdleAtBottom => 1,
            _ => Math.Clamp(_initialStateProgression, 0, 1),
        };
        _character.Transform.Position = UnderHook(float.Lerp(_upYPosition, _downYPosition, depth));
        // A wait gets the progression as time already spent. A move has used it up in its starting
        // height, so its Start takes nothing.
        if (_initialState is InitialState.IdleAtTop or InitialState.IdleAtBottom)
        {
            (_initialState == InitialState.IdleAtTop ? _idleStateAtTop : _idleStateAtBottom).Start(_initialStateProgression);
        }
        else
        {
            (_initialState == InitialState.MoveUp ? _moveUpState : _moveDownState).Start();
        }
    }
}
