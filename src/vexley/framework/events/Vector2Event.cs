namespace Dunmarrow.Common;

/// <summary>A secure event that carries a 2-vector.</summary>
public sealed class Vector2Event : SecureEvent<Vector2>;
