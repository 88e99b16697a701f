namespace Engine.Cameras;

/// <summary>Blends for particular changes of camera, by the names of the cameras' objects.</summary>
public sealed class CameraBlendTable
{
    private readonly Dictionary<(string? From, string? To), CameraBlend> _blends = [];

    /// <summary>No name stands for any camera; an entry that names both wins.</summary>
    public CameraBlendTable Add(string? from, string? to, CameraBlend blend)
    {
        _blends[(from, to)] = blend;
        return this;
    }

    internal CameraBlend? Find(string from, string to) =>
        _blends.TryGetValue((from, to), out var blend) || _blends.TryGetValue((null, to), out blend) ||
        _blends.TryGetValue((from, null), out blend) ? blend : null;
}
