namespace Dunmarrow.Common;

/// <summary>A secure event that carries a flag.</summary>
public sealed class BoolEvent : SecureEvent<bool>;
