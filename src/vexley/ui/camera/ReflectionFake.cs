/// <summary>Turns a made-up reflection as its object moves along the level.</summary>
public class ReflectionFake : Component
{
    /// <summary>Degrees per metre.</summary>
    internal float speed = 20;

    private MeshRenderer _meshRenderer = null!;

    protected override void OnCreate() => _meshRenderer = Require<MeshRenderer>();

    protected override void OnFrame() =>
        _meshRenderer.OwnMaterial.SetMatrix("_Rotation", Matrix4x4.CreateRotationY(Transform.Position.X * speed * Maths.DegreesToRadians));
}
