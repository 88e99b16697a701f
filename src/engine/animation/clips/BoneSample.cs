namespace Engine.Animation;

/// <summary>A <see cref="BonePose"/> in the form that is blended at run time; while it is being summed, each part is weighted.</summary>
internal struct BoneSample
{
    public Vector4 Rotation;
    public Vector3 Move;
    public Vector3 Growth;
    public float Weight;

    public static BoneSample From(BonePose pose) => new()
    {
        Rotation = Quaternion.FromDegrees(pose.Turn).AsVector4(),
        Move = pose.Move,
        Growth = pose.Growth,
        Weight = 1,
    };

    /// <summary>The summed rotation, with whatever weight is missing given to the rest pose.</summary>
    public readonly Quaternion FinalRotation =>
        Vector4.Normalize(Rotation with { W = Rotation.W + float.CopySign(1 - Weight, Rotation.W) }).AsQuaternion();

    public void Add(in BoneSample other, float weight)
    {
        Rotation += other.Rotation * (Vector4.Dot(Rotation, other.Rotation) < 0 ? -weight : weight);
        Move += other.Move * weight;
        Growth += other.Growth * weight;
        Weight += other.Weight * weight;
    }
}
