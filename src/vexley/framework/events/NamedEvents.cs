namespace Dunmarrow.Common;

/// <summary>A secure event that carries a flag.</summary>
public sealed class BoolEvent : SecureEvent<bool>;

/// <summary>A secure event that carries a whole number.</summary>
public sealed class IntEvent : SecureEvent<int>;

/// <summary>A secure event that carries a number.</summary>
public sealed class FloatEvent : SecureEvent<float>;

/// <summary>A secure event that carries a text.</summary>
public sealed class StringEvent : SecureEvent<string>;

/// <summary>A secure event that carries a 2-vector.</summary>
public sealed class Vector2Event : SecureEvent<Vector2>;

/// <summary>A secure event that carries a 3-vector.</summary>
public sealed class Vector3Event : SecureEvent<Vector3>;

/// <summary>A secure event that carries a rotation.</summary>
public sealed class QuaternionEvent : SecureEvent<Quaternion>;
