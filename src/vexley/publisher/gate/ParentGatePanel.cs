namespace Wrenfield;

/// <summary>A panel of the gate, which gives one answer to each showing.</summary>
public abstract class ParentGatePanel<TAnswer> : ParentGateUIComponent
{
    public event Action<TAnswer>? OnComplete;

    protected void Answer(TAnswer answer)
    {
        var waiting = OnComplete;
        OnComplete = null;
        waiting?.Invoke(answer);
    }
}
