namespace Engine.Animation;

/// <summary>How far one bone is from its rest pose. The default value is the rest pose itself.</summary>
/// <param name="Turn">Euler angles in degrees. They are interpolated as numbers, so a key may hold a whole somersault.</param>
/// <param name="Move">Metres, in the space of the bone's parent.</param>
/// <param name="Growth">The scale minus one, so that poses can be added and weighted.</param>
public readonly record struct BonePose(Vector3 Turn, Vector3 Move, Vector3 Growth)
{
    /// <summary>The same pose seen in a mirror that swaps left and right.</summary>
    public BonePose Mirrored => new(Turn * new Vector3(1, -1, -1), Move * new Vector3(-1, 1, 1), Growth);

    public static BonePose operator +(BonePose a, BonePose b) => new(a.Turn + b.Turn, a.Move + b.Move, a.Growth + b.Growth);

    public static BonePose operator *(BonePose pose, float weight) => new(pose.Turn * weight, pose.Move * weight, pose.Growth * weight);
}
