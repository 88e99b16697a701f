/*
 * Adds only a constructor to StillVibration, whose Vibrate waits one frame and whose Stop does
 * nothing.
 */
namespace Dunmarrow.Platforms;

/// <summary>Rumble on the Switch.</summary>
public sealed class Vibration_Switch : StillVibration
{
    public Vibration_Switch(UserEngagement_Switch users, Suspension_Switch suspension)
    {
    }
}
