namespace Dunmarrow;

/// <summary>A component that follows the kind of device that was used last.</summary>
public abstract class ControlStyleWatcher : Component
{
    private ControlStyle _style;

    /// <summary>Keyboard, which takes in the mouse, until anything has been used.</summary>
    public static ControlStyle InUse => Inputs.LastUsed switch
    {
        Gamepad => ControlStyle.Gamepad,
        Touchscreen => ControlStyle.Touch,
        _ => ControlStyle.Keyboard,
    };

    /// <summary>Called in the first frame, and at every change after it.</summary>
    protected abstract void OnStyle(ControlStyle style);

    protected override void OnFirstFrame() => OnStyle(_style = InUse);

    protected override void OnFrame()
    {
        if (_style != InUse)
        {
            OnStyle(_style = InUse);
        }
    }
}
