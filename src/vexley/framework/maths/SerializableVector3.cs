namespace Dunmarrow;

/// <summary>Three plain floats that convert to and from a vector.</summary>
public struct SerializableVector3(float rX, float rY, float rZ)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => string.Format("[{0}, {1}, {2}]", x, y, z);
}
