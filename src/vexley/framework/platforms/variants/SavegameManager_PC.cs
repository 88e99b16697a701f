namespace Dunmarrow.Platforms;

/// <summary>The store of the plain desktop build: compressed, and a missing file leaves the entries as they are.</summary>
public sealed class SavegameManager_PC : SavegameManager
{
    protected override IEnumerator<Wait> Read()
    {
        yield return File.Exists(GetPath()) ? Wait.For(base.Read()) : Wait.NextFrame;
    }

    protected override void OnEnable()
    {
        Format = FormatType.Compressed;
        base.OnEnable();
    }
}
