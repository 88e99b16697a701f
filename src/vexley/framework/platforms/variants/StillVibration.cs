namespace Dunmarrow.Platforms;

/// <summary>The base of the rumble of device families whose motors this build cannot reach: it takes a frame and moves nothing.</summary>
public abstract class StillVibration : IVibrationSystem
{
    public IEnumerator<Wait> Vibrate(int playerIndex, VibrationInfo info)
    {
        yield return Wait.NextFrame;
    }

    public void Stop(int playerIndex)
    {
    }
}
