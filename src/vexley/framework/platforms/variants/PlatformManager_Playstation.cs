namespace Dunmarrow.Platforms;

/// <summary>Where the PlayStation family plugs its services in.</summary>
public class PlatformManager_Playstation : PlatformManager;
