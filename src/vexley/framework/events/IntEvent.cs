namespace Dunmarrow.Common;

/// <summary>A secure event that carries a whole number.</summary>
public sealed class IntEvent : SecureEvent<int>;
