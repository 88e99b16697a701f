namespace Engine.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraShot Mix(CameraShot a, CameraShot b, float weight) => new(
        Vector3.Lerp(a.Position, b.Position, weight),
        Quaternion.Slerp(a.Rotation, b.Rotation, weight),
        float.Lerp(a.FieldOfView, b.FieldOfView, weight));
}
