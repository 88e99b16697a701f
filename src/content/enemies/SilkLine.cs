namespace Vexley.Content;

/// <summary>Pays a spider's line out and takes it in, so that it stays taut.</summary>
internal sealed class SilkLine : Component
{
    public RopePin Spider = null!;
    public float FullLength;

    protected override void OnLateFrame()
    {
        if (Spider.Enabled)
        {
            Spider.Rope.LengthMultiplier = Vector3.Distance(Transform.Position, Spider.Target!.Position) * 0.98f / FullLength;
        }
    }
}
