/// <summary>Folds the values of several buttons or switches into one.</summary>
public class LogicSwitch : LogicTrigger
{
    internal Operator _operator;
    internal List<LogicTrigger> _inputs = [];

    public enum Operator
    {
        And,
        Or,
    }

    protected override void OnCreate()
    {
        // Inputs signal changes alone, so one that is already true would go unnoticed without this
        // first evaluation.
        Evaluate();
        foreach (var input in _inputs)
        {
            input.valueSignal += Evaluate;
        }
    }

    private void Evaluate()
    {
        // With no inputs there is nothing to fold, and the value stays as it was.
        if (_inputs.Count == 0)
        {
            return;
        }

        var value = _inputs[0].Value;
        // Folds from left to right: true, true, false gives false with And and true with Or. A
        // single input passes through unchanged.
        for (var i = 1; i < _inputs.Count; i++)
        {
            value = Combine(value, _inputs[i].Value);
        }

        UpdateValue(value);
    }

    private bool Combine(bool a, bool b)
    {
        switch (_operator)
        {
            case Operator.And:
                return a && b;
            case Operator.Or:
                return a || b;
            default:
                Log.Error("Unhandled operator");
                return false;
        }
    }
}
