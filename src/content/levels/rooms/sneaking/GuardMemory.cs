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
    /// <summary>Seconds beyond the delay after which a sight is too old to be of use.</summary>
    private const float Forgotten = 0.1f;

    private readonly Queue<(float At, GuardSight[] Sights)> _seen = [];

    /// <summary>Takes in the guards as they are, and answers how they were some seconds ago, or as long ago as is remembered.</summary>
    public GuardSight[] Recall(List<CookieManBehaviour> guards, float secondsAgo)
    {
        var now = Clock.Time;
        if (!_seen.TryPeek(out _) || _seen.Last().At < now)
        {
            _seen.Enqueue((now, [.. guards.Select(GuardSight.Of)]));
        }

        // The newest of what is old enough stays at the front; what was seen before a spell of not looking is forgotten.
        while (_seen.Count > 1 && (_seen.ElementAt(1).At <= now - secondsAgo || _seen.Peek().At < now - secondsAgo - Forgotten))
        {
            _seen.Dequeue();
        }

        return _seen.Peek().Sights;
    }
}
