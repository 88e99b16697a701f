namespace Vexley.Content;

/// <summary>The pilot cannot go on. The message says where it is and what it was trying to do.</summary>
public sealed class StuckException(string message) : Exception(message);
