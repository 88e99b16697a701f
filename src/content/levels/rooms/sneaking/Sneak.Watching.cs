namespace Vexley.Content;

// Reading the guards, as a player reads the glow in front of them.
public sealed partial class Sneak
{
    /// <summary>Metres and degrees of caution beyond what a guard can really sense.</summary>
    private const float Margin = 0.7f;
    private const float MarginDegrees = 15;

    /// <summary>How far ahead a walking guard is imagined, in metres.</summary>
    private const float Foresight = 2.2f;

    private static float Noise => NoiseManager.Instance.NoisePercentage;

    /// <summary>
    /// A child keeps an eye on the guards all the while that he is in the room, and takes a moment to see them when he comes in.
    /// </summary>
    public void LookAround()
    {
        if (!pilot.KeepWatching(plan.Memory, () => plan.Memory.See(plan.Guards)))
        {
            pilot.TakeIn();
        }
    }

    private bool IsChased => Array.Exists(Sights, sight => sight.IsAlert);

    /// <summary>The guards as the pilot sees them this frame: a child sees them as they were a moment ago.</summary>
    private GuardSight[] Sights
    {
        get
        {
            if (_sightsFrame == Clock.Frame)
            {
                return _sights;
            }

            _sightsFrame = Clock.Frame;
            if (!pilot.IsChild)
            {
                return _sights = [.. plan.Guards.Select(GuardSight.Of)];
            }

            _sights = plan.Memory.Recall(pilot.ReactionDelay, out var seenAt);
            pilot.CountSight(seenAt);

            return _sights;
        }
    }

    /// <summary>Whether a guard could see the hero on this spot, now or in a moment.</summary>
    private bool IsWatched(Vector3 spot)
    {
        var sights = Sights;
        for (var i = 0; i < sights.Length; i++)
        {
            var (guard, (place, facing, walks, _)) = (plan.Guards[i], sights[i]);

            // One who stands is about to turn, and one who walks will be further on.
            var spread = (guard._patrolEyeSightAngle / 2) + MarginDegrees + (walks ? 0 : guard._lookAroundAngle);
            if (Covers(guard, place, facing, spread, spot) || (walks && Covers(guard, StepsAhead(place, facing), facing, spread, spot)))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 StepsAhead(Vector3 place, Vector3 facing) =>
        place
            + (facing * (Casts.Ray(place + Vector3.Up, facing, Foresight, Layers.Solid, out var hit) ? hit.Distance - Margin : Foresight));

    private static bool Covers(CookieManBehaviour guard, Vector3 place, Vector3 facing, float spread, Vector3 spot)
    {
        var offset = (spot - place).Flat();
        var distance = offset.Length();
        return distance < guard._patrolSixthSenseScanDistance + Margin
            || (distance < guard._patrolEyeSightScanDistance + Margin
                && facing.AngleTo(offset) < spread
                && !Casts.Ray(place + (Vector3.Up * CookieGuard.EyeHeight), offset, distance, Layers.Solid));
    }

    /// <summary>What a spot costs to one who is running away: only being within reach matters then.</summary>
    private float Closeness(Vector3 spot) => Sights.Sum(sight => 25 * MathF.Max(0, 2.4f - Vector3.Distance(sight.Place, spot)));

    private float Exposure(Vector3 spot) => (IsWatched(spot) ? 10 : 0) + Closeness(spot);
}
