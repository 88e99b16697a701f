/// <summary>Drops materials from its object's renderer as the camera gets further away in depth.</summary>
public class AutoMaterialCount : Component
{
    private const float SmallestMove = 0.1f;

    internal List<MaterialDistance> materials = [];

    private Renderer _rendere = null!;
    private float _distance;

    protected override void OnCreate() => _rendere = Require<Renderer>();

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var distance = Transform.Position.Z - camera.Transform.Position.Z;
        if (MathF.Abs(distance - _distance) <= SmallestMove)
        {
            return;
        }

        _distance = distance;
        var wanted = 0;
        foreach (var entry in materials)
        {
            wanted += IsWanted(entry) ? 1 : 0;
        }

        if (wanted != _rendere.Materials.Length)
        {
            _rendere.Materials = [.. materials.Where(IsWanted).Select(entry => entry.material)];
        }
    }

    private bool IsWanted(MaterialDistance entry) => entry.distance < 0 || entry.distance > _distance;

    /// <summary>A material that is kept while the camera is nearer than some metres, or always when they are negative.</summary>
    public readonly record struct MaterialDistance(Material material, float distance);
}
