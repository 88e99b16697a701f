namespace Dunmarrow.Common;

/// <summary>A secure event that carries a 3-vector.</summary>
public sealed class Vector3Event : SecureEvent<Vector3>;
