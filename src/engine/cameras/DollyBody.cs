namespace Engine.Cameras;

/// <summary>Carries a virtual camera along a <see cref="DollyPath"/>.</summary>
public sealed class DollyBody : CameraBody
{
    public DollyPath Path { get; set; } = null!;

    /// <summary>In path units: one from each point to the next.</summary>
    public float PathPosition { get; set; }

    internal override void Move(VirtualCamera camera, bool snap) => Transform.Position = Path.At(PathPosition);
}
