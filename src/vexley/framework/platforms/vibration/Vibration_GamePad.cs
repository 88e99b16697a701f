namespace Dunmarrow.Platforms;

/// <summary>Rumble by the motors of the pad that a player has claimed, or of the current pad for an index below 0.</summary>
public sealed class Vibration_GamePad : IVibrationSystem
{
    private const float MotorScale = 0.25f;

    public IEnumerator<Wait> Vibrate(int index, VibrationInfo info)
    {
        yield return Wait.For(Vibrate(info, PadOf(index)));
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> Vibrate(VibrationInfo info, Gamepad? pad)
    {
        if (pad is null)
        {
            yield break;
        }

        pad.SetMotorSpeeds(info.leftMotor * MotorScale, info.rightMotor * MotorScale);
        pad.ResumeRumble();
        yield return Wait.RealSeconds(info.duration);
        pad.SetMotorSpeeds(0, 0);
        pad.StopRumble();
        pad.PauseRumble();
    }

    public void Stop(int index) => PadOf(index)?.StopRumble();

    private static Gamepad? PadOf(int index) =>
        index < 0 ? Gamepad.Current : InputManager.Instance.GetNewActionInput()?.InputPlayers.ElementAtOrDefault(index)?.device as Gamepad;
}
