namespace Vexley.Content;

/// <summary>Throws up snow behind a rider, the more the faster he goes, and none while he is in the air.</summary>
public sealed class RideSpray : Component
{
    private const float FlakesPerMetre = 4;

    internal Kinet_Character Rider = null!;
    internal ParticleSystem Snow = null!;

    protected override void OnFrame() => Snow.Rate = FlakesPerMetre * (Rider.IsOnGround() ? Rider.Speed : 0);
}
