namespace Dunmarrow.Platforms;

/// <summary>The base of the stores whose save containers this build cannot reach: entries last only for the run.</summary>
public abstract class MemorySavegameManager : SavegameManager
{
    protected override IEnumerator<Wait> Read()
    {
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> Write()
    {
        yield return Wait.NextFrame;
    }
}
