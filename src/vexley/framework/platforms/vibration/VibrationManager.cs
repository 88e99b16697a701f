/*
 * Turns a name or raw strengths into a VibrationInfo and hands it to the Vibration of that player,
 * provided useVibration is on. The names come from vibrations once, in OnCreate. The players'
 * runners are static, so they outlive a change of manager until ResetStatics clears them.
 */
namespace Dunmarrow.Platforms;

/// <summary>Plays rumbles by name for players 0 to 3. An unknown name does nothing.</summary>
public sealed class VibrationManager : MonoSingleton<VibrationManager>
{
    private static readonly Vibration?[] _vibration = new Vibration?[4];

    internal bool useVibration;
    internal VibrationsSO? vibrations;

    private readonly Dictionary<string, VibrationInfo> _map_vibrations = [];

    public void Vibrate(int indexPlayer, string name)
    {
        if (useVibration && _map_vibrations.TryGetValue(name, out var info))
        {
            SendRequest(indexPlayer, info);
        }
    }

    public void Vibrate(int indexPlayer, float duration, float leftMotor, float rightMotor)
    {
        if (useVibration)
        {
            SendRequest(indexPlayer, new VibrationInfo("", duration, leftMotor, rightMotor));
        }
    }

    protected override void OnCreate()
    {
        // Runs before the map is filled, because it may copy an older manager's fields over this
        // one's, the list and the map included.
        base.OnCreate();
        foreach (var info in vibrations?.vibrationInfos ?? [])
        {
            // Of two entries with the same name the later wins. A null list adds nothing.
            _map_vibrations[info.Name] = info;
        }
    }

    protected override void OnQuit()
    {
        foreach (var runner in _vibration)
        {
            runner?.Stop();
        }
    }

    /// <summary>
    /// A player's runner is made at the first request and keeps the vibrationSystem found then. An
    /// index outside 0 to 3 throws.
    /// </summary>
    private static void SendRequest(int indexPlayer, VibrationInfo info) =>
        (_vibration[indexPlayer] ??= new Vibration(indexPlayer, PlatformManager.Instance.vibrationSystem)).Vibrate(info);

    [ResetStatics]
    private static void ResetStatics() => Array.Clear(_vibration);
}
