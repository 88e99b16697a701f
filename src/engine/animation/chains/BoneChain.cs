namespace Engine.Animation;

/// <summary>Makes a row of bones trail behind their animation, as a tail or a long ear does.</summary>
public sealed class BoneChain : TrailingBones
{
    /// <summary>0 leaves the bones as they were animated and forgets their motion; 1 is the full swing.</summary>
    public float Amount { get; set; } = 1;

    private protected override float Blend => Amount;
}
