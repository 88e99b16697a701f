namespace Engine.Graphics;

/// <summary>A round shadow on the ground straight below its object, to judge a landing by. Put it at a character's feet.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.55f;

    /// <summary>What it can fall on. Left empty, that is the layer named "Ground".</summary>
    public LayerMask GroundMask { get; set; }

    protected override void OnCreate() => GroundMask = GroundMask == LayerMask.None ? LayerMask.Named("Ground") : GroundMask;

    protected override void OnEnable() => Host.System<GraphicsSystem>().BlobShadows.Add(this);

    protected override void OnDisable() => Host.System<GraphicsSystem>().BlobShadows.Remove(this);
}
