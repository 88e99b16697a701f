namespace Dunmarrow.Platforms;

/// <summary>One rumble: seconds of real time, and the strengths of the low and the high motor from 0 to 1.</summary>
public sealed record VibrationInfo(string Name, float duration, float leftMotor, float rightMotor)
{
    public float Strength => (leftMotor + rightMotor) / 2;
}
