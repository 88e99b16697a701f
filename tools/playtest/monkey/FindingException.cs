namespace Vexley.Playtest;

/// <summary>Random play has brought about something that must never happen.</summary>
public sealed class FindingException(string message) : Exception(message);
