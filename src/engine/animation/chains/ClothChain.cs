namespace Engine.Animation;

/// <summary>A strip of cloth on a row of bones: it hangs, streams out behind its wearer and flutters.</summary>
public sealed class ClothChain : TrailingBones
{
    /// <summary>How hard the strip ripples, in m/s² for each m/s at which it moves.</summary>
    private const float Flutter = 3;

    /// <summary>Forgets how the wearer has moved, so that a teleport does not whip the cloth about.</summary>
    public void ClearMotion() => Settle();

    private protected override Vector3 ExtraForce(int link, Vector3 velocity) =>
        Vector3.UnitY * (Flutter * velocity.Length() * MathF.Sin(Clock.Time * 17 - link * 1.1f));
}
