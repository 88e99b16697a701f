/// <summary>Presses the jump button for one frame, however long the finger stays.</summary>
public sealed class JumpButtonAdapter : ButtonAdapter<VirtualButtonJump, VirtualButtonJumpState>
{
    protected override string QueuedMessage => "Jump button queued with value: ";

    public void QueueJumpButton()
    {
        if (Queue(true))
        {
            StartRoutine(ReleaseNextFrame());
        }
    }

    private IEnumerator<Wait> ReleaseNextFrame()
    {
        yield return Wait.NextFrame;
        Queue(false);
    }
}
