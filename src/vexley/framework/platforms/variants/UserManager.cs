namespace Dunmarrow.Platforms;

/// <summary>The place for the Xbox family's accounts.</summary>
public sealed class UserManager;
