namespace Vexley.Content;

/// <summary>Rides a run for the playtest, by looking ahead: to each pickup, round obstacles, over hurdles and past the houses.</summary>
public sealed class RunPilot(Pilot pilot, SurfingVexley rider, Track track)
{
    /// <summary>Metres beyond a thing at which it is surely behind the rider.</summary>
    private const float Passed = 1.2f;

    // In seconds of riding.
    private const float SwerveAhead = 0.7f;
    private const float JumpAhead = 0.36f;

    /// <summary>How far ahead of the moment to jump it a hurdle is looked out for, in seconds of riding.</summary>
    private const float HurdleAhead = JumpAhead + 0.5f;

    private readonly List<SurfingSpawnInfo> _things = [.. Scenes.FindAll<SurfingSpawnInfo>().OrderBy(thing => thing.sPos)];
    private readonly List<DeliveryHouse> _houses = [.. Scenes.FindAll<DeliveryHouse>().OrderBy(house => house.Along)];

    /// <summary>
    /// The game time at which each thing came within each distance that the rider looks ahead, in seconds of riding: he goes by it
    /// only once he has had it in sight for his reaction.
    /// </summary>
    private readonly Dictionary<(SurfingSpawnInfo Thing, float Ahead), float> _seenSince = [];

    /// <summary>The next jump, and the hurdle that it is for.</summary>
    private (JumpCue Cue, SurfingSpawnInfo? Hurdle) _jump = (pilot.CueJump(), null);

    private float Along => rider.PlayerArcwayController.Position * track.Length;

    private bool HasPresents => rider is VexleySantaSled { Presents.Remaining: > 0 };

    /// <summary>Goes on until the pilot is told that the level is over.</summary>
    public void Ride()
    {
        pilot.Until(() => rider.initialized && rider.IsAlive());
        pilot.Until(() => false, Act, seconds: 2 * track.Length / rider._runSpeed);
    }

    /// <summary>The rider's number for the lane that a thing is in.</summary>
    private static int LaneOf(SurfingSpawnInfo thing) => thing.laneIndex == 2 ? -1 : thing.laneIndex;

    /// <summary>Checkpoints and places kept clear take three lanes too, but have nothing to show.</summary>
    private static bool IsHurdle(SurfingSpawnInfo thing) => thing.laneCount == 3 && thing.Get<MeshRenderer>() is not null;

    private float MetresTo(SurfingSpawnInfo thing) => thing.sPos * track.Length - Along;

    /// <summary>The first thing that is wanted of those that the rider has had in sight, within some seconds of riding, for long enough.</summary>
    private SurfingSpawnInfo? Next(float withinSeconds, Predicate<SurfingSpawnInfo> isWanted)
    {
        SurfingSpawnInfo? first = null;
        foreach (var thing in _things)
        {
            var isThere = MetresTo(thing) > -Passed && MetresTo(thing) < withinSeconds * rider._runSpeed;
            var key = (thing, withinSeconds);
            var since = _seenSince.GetValueOrDefault(key, float.NaN);
            if (pilot.HasSeen(isThere, ref since) && first is null && isWanted(thing))
            {
                first = thing;
            }

            if (float.IsNaN(since))
            {
                _seenSince.Remove(key);
            }
            else
            {
                _seenSince[key] = since;
            }
        }

        return first;
    }

    private SurfingSpawnInfo? Blocking(int lane) =>
        Next(SwerveAhead, thing => thing is { type: SurfingSpawnInfo.Type.Obstacle, laneCount: 1 } && LaneOf(thing) == lane);

    private bool IsBlocked(int lane) => Blocking(lane) is not null;

    private void Act()
    {
        var lane = rider._laneIndex;
        var step = Math.Sign(WantedLane() - lane);
        var obstacle = Blocking(lane + step);
        if (obstacle is not null)
        {
            step = !IsBlocked(lane) ? 0 : lane == 0 ? (IsBlocked(1) ? -1 : 1) : -lane;
        }

        if (IsTimeToJump())
        {
            pilot.Tap(Verb.Jump);
        }
        else if (step != 0)
        {
            if (obstacle is not null || Blocking(lane) is not null)
            {
                pilot.Answered(_seenSince[(obstacle ?? Blocking(lane)!, SwerveAhead)], "an obstacle");
            }

            ChangeLane(step);
        }
        else if (HasPresents && HouseAhead() is { } house && house.Side == -lane && house.Along - Along < 2 * DeliveryHouse.CatchLength)
        {
            pilot.Tap(Verb.Snowball);
        }
    }

    /// <summary>Whether the cue for the next hurdle says to jump, on the ground, some way before it.</summary>
    private bool IsTimeToJump()
    {
        var hurdle = Next(HurdleAhead, IsHurdle);
        if (hurdle != _jump.Hurdle)
        {
            _jump = (pilot.CueJump(), hurdle);
        }

        var isOnGround = rider.GetCharacter().IsOnGround();
        float SecondsLeft() => isOnGround ? (MetresTo(hurdle!) / rider._runSpeed) - JumpAhead : float.PositiveInfinity;
        if (hurdle is null || !_jump.Cue.IsNow(isOnGround && SecondsLeft() <= 0, SecondsLeft))
        {
            return false;
        }

        // A press that did not take him up is pressed again.
        _jump = (pilot.CueJump(), hurdle);
        return true;
    }

    private int WantedLane()
    {
        var pickup = Next(HasPresents ? 2 : 5, thing => thing.IsCollectable && thing.Require<Collectable>().IsAvailable);
        return pickup is not null ? LaneOf(pickup) : HasPresents && HouseAhead() is { } house ? -house.Side : 0;
    }

    private DeliveryHouse? HouseAhead() => _houses.Find(house => house.Along > Along && house.IsWaiting);

    private void ChangeLane(int step)
    {
        pilot.Steer(-step);
        pilot.Wait(0.06f);
        pilot.Steer(0);
        pilot.Wait(0.04f);
    }
}
