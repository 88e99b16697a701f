namespace Vexley.Content;

/// <summary>Shows and sounds a falling icicle's meeting with the ground.</summary>
public sealed class IcicleShatter : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // Brushing the ceiling while it shakes is no fall.
        if (Transform.Parent!.LocalPosition.Y < -0.5f && GameplayParams.GroundMask.Has(other.Object.Layer))
        {
            var shards = ObjectEffects.IceShards.Spawn(Transform.Position + (Vector3.Down * 0.3f), Quaternion.Identity);
            ObjectSound.Play(Sfx.IcicleBreak[0], shards, near: 5, far: 20);
        }
    }
}
