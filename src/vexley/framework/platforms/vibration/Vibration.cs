/*
 * Ties one player index to a platform's rumble system and remembers the routine that is playing.
 * Vibrate runs VibrateRoutine on the PlatformManager singleton, and that routine waits for the
 * system's own one and then clears the field. A null system turns both Vibrate and Stop into
 * no-ops.
 */
namespace Dunmarrow.Platforms;

/// <summary>Runs one player's rumbles. A new one cuts the running one off; one asked for during a pause is dropped.</summary>
public sealed class Vibration(int indexPlayer, IVibrationSystem? vibrationSystem)
{
    private readonly int _indexPlayer = indexPlayer;
    private readonly IVibrationSystem? _vibrationSystem = vibrationSystem;
    private Routine? _currentVibrationRoutine;

    public bool CanVibrate() => Clock.Scale > 0;

    public void Vibrate(VibrationInfo vibrationInfo)
    {
        if (_vibrationSystem is null || !CanVibrate())
        {
            return;
        }

        // The old routine must stop first: left running, it would reach its end later and clear
        // the field that by then holds its successor.
        _currentVibrationRoutine?.Stop();
        _currentVibrationRoutine = PlatformManager.Instance.StartRoutine(VibrateRoutine(_vibrationSystem, vibrationInfo));
    }

    public void Stop()
    {
        _vibrationSystem?.Stop(_indexPlayer);
        _currentVibrationRoutine = null;
    }

    private IEnumerator<Wait> VibrateRoutine(IVibrationSystem system, VibrationInfo vibrationInfo)
    {
        yield return Wait.For(system.Vibrate(_indexPlayer, vibrationInfo));
        _currentVibrationRoutine = null;
        yield return Wait.NextFrame;
    }
}
