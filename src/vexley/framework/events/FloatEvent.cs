namespace Dunmarrow.Common;

/// <summary>A secure event that carries a number.</summary>
public sealed class FloatEvent : SecureEvent<float>;
