/*
 * Vibration waits on the returned routine and passes Stop the same player index.
 */
namespace Dunmarrow.Platforms;

/// <summary>A platform's rumble.</summary>
public interface IVibrationSystem
{
    IEnumerator<Wait> Vibrate(int playerIndex, VibrationInfo info);

    void Stop(int playerIndex);
}
