namespace Engine;

/// <summary>Completes the asset loads that the last frame asked for.</summary>
internal sealed class AssetLoader : EngineSystem
{
    private readonly Queue<Action> _pending = [];

    public void Enqueue(Action complete) => _pending.Enqueue(complete);

    protected internal override void BeginFrame()
    {
        for (var count = _pending.Count; count > 0; count--)
        {
            Guard.Run(_pending.Dequeue(), null);
        }
    }
}
