namespace Vexley.Desktop;

/// <summary>The program cannot start. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
