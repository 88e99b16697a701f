namespace Vexley.Playtest;

/// <summary>An empty data folder that is removed afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vexley-playtest-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
