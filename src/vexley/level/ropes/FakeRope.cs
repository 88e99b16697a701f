/// <summary>A cylinder, long in its own z, stretched between two points.</summary>
public class FakeRope : Component
{
    internal Transform cylinder = null!;
    internal Transform connection1 = null!;
    internal Transform connection2 = null!;
    internal float lengthModifier = 1;

    protected override void OnFrame()
    {
        var span = connection1.Position - connection2.Position;
        cylinder.LocalScale = cylinder.LocalScale with { Z = span.Length() * lengthModifier };
        cylinder.SetPose(connection2.Position + (span / 2), Quaternion.Facing(span));
    }
}
