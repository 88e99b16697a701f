namespace Dunmarrow.Common;

/// <summary>A secure event that carries a text.</summary>
public sealed class StringEvent : SecureEvent<string>;
