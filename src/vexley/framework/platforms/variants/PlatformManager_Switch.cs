namespace Dunmarrow.Platforms;

/// <summary>Where the Switch plugs its services in.</summary>
public sealed class PlatformManager_Switch : PlatformManager;
