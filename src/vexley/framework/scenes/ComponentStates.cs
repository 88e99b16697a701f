namespace Dunmarrow;

/// <summary>A minimal state machine for screens: a state is a method, called with a phase and the seconds spent in it.</summary>
public class ComponentStates : Component
{
    private Function? _state;
    private Function? _state_to;
    private float _state_time;
    private float _state_time_fixed;

    public delegate void Function(Phase f, float state_time);

    public enum Phase
    {
        Enter,
        Update,
        UpdateFixed,
        Leave,
    }

    /// <summary>The state before the last change.</summary>
    protected Function? _state_last { get; private set; }

    /// <summary>Only asks: the change happens at the next physics step.</summary>
    public void SetState(Function? funct) => _state_to = funct;

    protected override void OnFrame()
    {
        _state?.Invoke(Phase.Update, _state_time);
        _state_time += Clock.Delta;
    }

    protected override void OnPhysicsStep()
    {
        ChangeState();
        _state?.Invoke(Phase.UpdateFixed, _state_time_fixed);
        _state_time_fixed += Clock.Delta;
    }

    private void ChangeState()
    {
        while (_state_to != _state)
        {
            _state?.Invoke(Phase.Leave, _state_time_fixed);
            _state_time = _state_time_fixed = 0;
            _state_last = _state;
            _state = _state_to;
            _state?.Invoke(Phase.Enter, 0);
        }
    }
}
