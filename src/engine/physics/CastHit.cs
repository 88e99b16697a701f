namespace Engine.Physics;

/// <summary>What a cast or a mover met. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to; none for scenery and for a miss.</summary>
    public Body? Body => Collider?.PlacedBody;
}
