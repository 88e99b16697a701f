namespace Vexley.Content;

/// <summary>Where a guard stood, which way he looked, whether he walked on his beat, and whether he was after the hero.</summary>
internal readonly record struct GuardSight(Vector3 Place, Vector3 Facing, bool Walks, bool IsAlert)
{
    public static GuardSight Of(CookieManBehaviour guard) => new(
        guard._character.GetPosition(), guard._character.GetForwardVector(), guard.GetActiveState(0) is CookieManBehaviour.PatrolState,
        guard._isAlert);
}

/// <summary>The guards of a room as they were seen lately, for one who is slow to take in what they do.</summary>
internal sealed class GuardMemory
{
    /// <summary>Seconds without a look after which what was seen before is forgotten.</summary>
    private const float Forgotten = 0.1f;

    private readonly Queue<(float At, GuardSight[] Sights)> _seen = [];

    /// <summary>Takes in the guards as they are. It is meant for every frame; after a spell of not looking, it starts afresh.</summary>
    public void See(List<CookieManBehaviour> guards)
    {
        if (_seen.Count > 0 && _seen.Last().At < Clock.Time - Forgotten)
        {
            _seen.Clear();
        }

        _seen.Enqueue((Clock.Time, [.. guards.Select(GuardSight.Of)]));
    }

    /// <summary>How the guards were some seconds ago, or as long ago as is remembered, and when that was.</summary>
    public GuardSight[] Recall(float secondsAgo, out float seenAt)
    {
        // The newest of what is old enough stays at the front.
        while (_seen.Count > 1 && _seen.ElementAt(1).At <= Clock.Time - secondsAgo + 1e-4f)
        {
            _seen.Dequeue();
        }

        (seenAt, var sights) = _seen.Peek();
        return sights;
    }
}
