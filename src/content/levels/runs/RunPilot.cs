namespace Vexley.Content;

/// <summary>Rides a run for the playtest, by looking ahead: to each pickup, round obstacles, over hurdles and past the houses.</summary>
public sealed class RunPilot(Pilot pilot, SurfingVexley rider, Track track)
{
    /// <summary>Metres beyond a thing at which it is surely behind the rider.</summary>
    private const float Passed = 1.2f;

    // In seconds of riding.
    private const float SwerveAhead = 0.7f;
    private const float JumpAhead = 0.36f;

    private readonly List<SurfingSpawnInfo> _things = [.. Scenes.FindAll<SurfingSpawnInfo>().OrderBy(thing => thing.sPos)];
    private readonly List<DeliveryHouse> _houses = [.. Scenes.FindAll<DeliveryHouse>().OrderBy(house => house.Along)];

    /// <summary>Seconds of riding before a hurdle at which the next jump comes: a child's comes a little earlier or later.</summary>
    private float _jumpAhead = JumpAhead;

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

    private SurfingSpawnInfo? Next(float withinSeconds, Predicate<SurfingSpawnInfo> isWanted) =>
        _things.Find(thing => MetresTo(thing) > -Passed && MetresTo(thing) < withinSeconds * rider._runSpeed && isWanted(thing));

    private bool IsBlocked(int lane) =>
        Next(SwerveAhead, thing => thing is { type: SurfingSpawnInfo.Type.Obstacle, laneCount: 1 } && LaneOf(thing) == lane) is not null;

    private void Act()
    {
        var lane = rider._laneIndex;
        var step = Math.Sign(WantedLane() - lane);
        if (IsBlocked(lane + step))
        {
            step = !IsBlocked(lane) ? 0 : lane == 0 ? (IsBlocked(1) ? -1 : 1) : -lane;
        }

        if (Next(_jumpAhead, IsHurdle) is not null && rider.GetCharacter().IsOnGround())
        {
            pilot.Tap(Verb.Jump);
            _jumpAhead = JumpAhead - pilot.JumpLag();
        }
        else if (step != 0)
        {
            ChangeLane(step);
        }
        else if (HasPresents && HouseAhead() is { } house && house.Side == -lane && house.Along - Along < 2 * DeliveryHouse.CatchLength)
        {
            pilot.Tap(Verb.Snowball);
        }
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
