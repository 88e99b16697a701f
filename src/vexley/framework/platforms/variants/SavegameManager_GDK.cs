namespace Dunmarrow.Platforms;

/// <summary>The store of the GDK desktop build.</summary>
public sealed class SavegameManager_GDK : MemorySavegameManager
{
    protected override void OnEnable()
    {
    }
}
