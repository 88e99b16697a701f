namespace Dunmarrow.Platforms;

/// <summary>Where the plain desktop build plugs its services in.</summary>
public sealed class PlatformManager_PC : PlatformManager;
