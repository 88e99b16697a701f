namespace Dunmarrow.Platforms;

/// <summary>The place for the Switch's system notifications.</summary>
public sealed class Notifications_Switch;
