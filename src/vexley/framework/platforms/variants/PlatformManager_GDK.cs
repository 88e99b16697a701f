namespace Dunmarrow.Platforms;

/// <summary>Where the GDK desktop build plugs its services in.</summary>
public sealed class PlatformManager_GDK : PlatformManager;
