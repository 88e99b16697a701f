namespace Vexley.Content;

/// <summary>The on-screen button presses for one frame only, so a jump that comes from it holds itself to its full height.</summary>
public sealed class TouchJumpHold : Component
{
    internal PlayableCharacter Character = null!;

    protected override void OnFrame() => Character._enableAutoHoldJump = VirtualButtonJump.current?.jump.Value > 0;
}
