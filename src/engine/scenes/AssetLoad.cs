namespace Engine;

/// <summary>One user's hold on an <see cref="AssetReference{T}"/>.</summary>
public sealed class AssetLoad<T> where T : class
{
    private readonly AssetReference<T> _reference;

    internal AssetLoad(AssetReference<T> reference) => _reference = reference;

    /// <summary>Raised when the load has succeeded or failed, unless it was released first.</summary>
    public event Action<AssetLoad<T>>? Completed;

    public bool IsDone { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Null before completion, after a failure and after release.</summary>
    public T? Asset { get; private set; }

    /// <summary>Why the load failed; the caller decides what to say about it.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>May be asked twice.</summary>
    public void Release()
    {
        if (IsReleased)
        {
            return;
        }

        IsReleased = IsDone = true;
        Asset = null;
        _reference.Release();
    }

    /// <summary>Finishes the load now instead of in the next frame.</summary>
    public void Complete()
    {
        if (IsDone)
        {
            return;
        }

        try
        {
            Asset = _reference.Make();
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        IsDone = true;
        Completed?.Invoke(this);
    }
}
