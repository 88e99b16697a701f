namespace Engine.Input;

/// <summary>A mouse that the game itself moves, so that a pad can point and click.</summary>
public sealed class VirtualMouse : Mouse
{
    public override bool IsNative => false;
}
