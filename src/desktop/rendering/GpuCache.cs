using System.Runtime.CompilerServices;

namespace Vexley.Desktop;

/// <summary>Keeps a graphics-card copy for each source for as long as the game holds on to the source.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _all = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!_copies.TryGetValue(source, out var copy))
            {
                copy = create(source);
                _copies.Add(source, copy);
                _all.Add((new WeakReference<TSource>(source), copy));
            }

            return copy;
        }
    }

    public TCopy? Find(TSource source) => _copies.TryGetValue(source, out var copy) ? copy : null;

    /// <summary>Frees the copies whose sources have been collected, or that <paramref name="isSpent"/> picks out.</summary>
    public void Sweep(Func<TSource, TCopy, bool>? isSpent = null)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.TryGetTarget(out var source))
            {
                if (isSpent?.Invoke(source, _all[i].Copy) != true)
                {
                    continue;
                }

                _copies.Remove(source);
            }

            _all[i].Copy.Dispose();
            _all[i] = _all[^1];
            _all.RemoveAt(_all.Count - 1);
        }
    }

    public void Dispose() => Sweep((_, _) => true);
}
