namespace Engine;

/// <summary>A load that has been asked for. It happens at the start of the next frame.</summary>
public sealed class SceneLoad(string name, LoadMode mode)
{
    public string Name { get; } = name;

    public LoadMode Mode { get; } = mode;

    public bool IsDone { get; internal set; }
}
