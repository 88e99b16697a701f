namespace Dunmarrow.Common;

/// <summary>A secure event that carries a rotation.</summary>
public sealed class QuaternionEvent : SecureEvent<Quaternion>;
