namespace Dunmarrow.Platforms;

/// <summary>Where the PlayStation 4 plugs its services in.</summary>
public sealed class PlatformManager_PS4 : PlatformManager;
