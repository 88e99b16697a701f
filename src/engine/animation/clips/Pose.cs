using System.Collections.Immutable;

namespace Engine.Animation;

/// <summary>
/// Offsets from the rest pose, by bone name. A bone is any object below the animator. Poses are immutable and every call adds to
/// what is there: <c>Crouch.Turn("Head", x: 20) + ArmsUp * 0.5f</c>. Paired bones end in "L" and "R".
/// </summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, BonePose> _bones;

    private Pose(ImmutableDictionary<string, BonePose> bones) => _bones = bones;

    public static Pose Rest { get; } = new(ImmutableDictionary<string, BonePose>.Empty);

    public IEnumerable<string> Bones => _bones.Keys;

    /// <summary>The same pose with left and right swapped.</summary>
    public Pose Mirrored => new(_bones.ToImmutableDictionary(bone => OtherSide(bone.Key), bone => bone.Value.Mirrored));

    public BonePose this[string bone] => _bones.GetValueOrDefault(bone);

    public static Pose operator +(Pose a, Pose b) => b._bones.Aggregate(a, (sum, bone) => sum.Add(bone.Key, bone.Value));

    public static Pose operator *(Pose pose, float weight) =>
        new(pose._bones.ToImmutableDictionary(bone => bone.Key, bone => bone.Value * weight));

    /// <summary>Turns a bone, in degrees: x tips its top forward, y turns it to its right, z tips its top to its left.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Add(bone, new BonePose(new Vector3(x, y, z), default, default));

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Add(bone, new BonePose(default, new Vector3(x, y, z), default));

    public Pose Scale(string bone, float x, float y, float z) =>
        Add(bone, new BonePose(default, default, new Vector3(x, y, z) - Vector3.One));

    public Pose Scale(string bone, float scale) => Scale(bone, scale, scale, scale);

    /// <summary>Squashes (below 1) or stretches a bone's height and keeps its volume.</summary>
    public Pose Squash(string bone, float height) => Scale(bone, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Turns the right bone of a pair as given, and the left one as its mirror image.</summary>
    public Pose TurnBoth(string pair, float x = 0, float y = 0, float z = 0) => Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    public Pose MoveBoth(string pair, float x = 0, float y = 0, float z = 0) => Move(pair + "R", x, y, z).Move(pair + "L", -x, y, z);

    private static string OtherSide(string bone) => bone[^1] switch
    {
        'L' => bone[..^1] + "R",
        'R' => bone[..^1] + "L",
        _ => bone,
    };

    private Pose Add(string bone, BonePose change) => new(_bones.SetItem(bone, this[bone] + change));
}
