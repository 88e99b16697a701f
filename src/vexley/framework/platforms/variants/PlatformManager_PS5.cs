namespace Dunmarrow.Platforms;

/// <summary>Where the PlayStation 5 plugs its services in.</summary>
public sealed class PlatformManager_PS5 : PlatformManager_Playstation
{
    /// <summary>For the system's activity cards, which this build does not have.</summary>
    public static Action<string>? OnLaunchActivityNotification { get; set; }

    [ResetStatics]
    private static void ResetStatics() => OnLaunchActivityNotification = null;
}
