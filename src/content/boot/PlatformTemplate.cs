/*
 * Builds one object that carries the platform, achievement and vibration managers, each filled in
 * as it is added. The last two take their data from the static tables at the top. BootScenes
 * registers Build as the template PlatformPrefab_Mobile.
 */
namespace Vexley.Content;

/// <summary>The platform object: the starting language, achievements and pad rumble.</summary>
public static class PlatformTemplate
{
    /// <summary>An achievement's place here is its bit in the save. Only ever add to the end.</summary>
    private static readonly string[] Achievements =
    [
        "DoubleJump", "CandyCaneLasso", "Jetpack", "JumpOver", "Snowball", "UseFennic", "HidingFun", "VexleyCave", "Countryside",
        "Brindleton", "Presents", "FirstPuzzle", "Santa", "Puzzles", "SecondHeart",
    ];

    /// <summary>
    /// Both motors take a strength from 0 to 1. A 0 leaves that motor still, so "offscreen" is felt
    /// on the right side only.
    /// </summary>
    private static readonly VibrationInfo[] Vibrations =
    [
        new("bouncer", duration: 0.15f, leftMotor: 0.5f, rightMotor: 0.9f),
        new("fatal", duration: 0.6f, leftMotor: 1, rightMotor: 1),
        new("offscreen", duration: 0.12f, leftMotor: 0, rightMotor: 0.8f),
        new("error", duration: 0.3f, leftMotor: 1, rightMotor: 0.5f),
        new("kill", duration: 0.12f, leftMotor: 0.8f, rightMotor: 1),
        new("jetpack", duration: 0.1f, leftMotor: 0.7f, rightMotor: 0.3f),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Platform");
        root.Add<PlatformManager>(platform => platform.vibrationSystem = new Vibration_GamePad());
        // The index in the table becomes the ID as text: DoubleJump gets "0" and SecondHeart "14".
        // A name put in earlier would shift the ID of each one after it.
        root.Add<AchievementManager>(manager => manager._achievements = new AchievementsSO
        {
            Name = "Vexley",
            Achievements = [.. Achievements.Select((name, bit) => new AchievementsSO.AchievementID(name, $"{bit}"))],
        });
        root.Add<VibrationManager>(manager =>
        {
            manager.useVibration = true;
            manager.vibrations = new VibrationsSO { vibrationInfos = [.. Vibrations] };
        });
        return root;
    }
}
