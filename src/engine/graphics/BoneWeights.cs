namespace Engine.Graphics;

/// <summary>The up to four bones that carry a vertex, heaviest first, and their shares, which sum to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Shares a vertex between two bones; <paramref name="share"/> is the part of the second.</summary>
    public static BoneWeights Between(int first, int second, float share) => share <= 0.5f
        ? new((byte)first, (byte)second, 0, 0, new Vector4(1 - share, share, 0, 0))
        : new((byte)second, (byte)first, 0, 0, new Vector4(share, 1 - share, 0, 0));
}
