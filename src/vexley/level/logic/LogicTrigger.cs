/// <summary>A source of one true-or-false value that switches and doors can follow.</summary>
public class LogicTrigger : Component
{
    /// <summary>Raised after the value has changed.</summary>
    public Action? valueSignal;

    private bool _value;

    public bool Value => _value;

    public void UpdateValue(bool value)
    {
        if (_value != value)
        {
            _value = value;
            valueSignal?.Invoke();
        }
    }
}
