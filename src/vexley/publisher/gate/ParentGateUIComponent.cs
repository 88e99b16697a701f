namespace Wrenfield;

/// <summary>A part of the gate's screens, which is switched with its whole object.</summary>
public abstract class ParentGateUIComponent : Component
{
    public new bool Enabled
    {
        get => Object.ActiveSelf;
        set => Object.SetActive(value);
    }
}
