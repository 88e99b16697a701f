namespace Dunmarrow.Platforms;

/// <summary>The store of the Xbox family.</summary>
public sealed class SavegameManager_GameCore : MemorySavegameManager
{
    public static new string GetPath() => _fileName;
}
