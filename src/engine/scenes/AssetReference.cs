namespace Engine;

/// <summary>A heavy asset that is held only while someone uses it: made by the first load, and dropped by the last release.</summary>
public sealed class AssetReference<T>(Func<T> create) where T : class
{
    private T? _asset;

    /// <summary>The loads that have not been released.</summary>
    public int Users { get; private set; }

    /// <summary>Starts a load, which completes in the next frame.</summary>
    public AssetLoad<T> Load()
    {
        Users++;
        var load = new AssetLoad<T>(this);
        Host.System<AssetLoader>().Enqueue(load.Complete);
        return load;
    }

    internal T Make() => _asset ??= create();

    internal void Release()
    {
        if (--Users > 0)
        {
            return;
        }

        (_asset as IDisposable)?.Dispose();
        _asset = null;
    }
}
