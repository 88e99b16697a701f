namespace Vexley.Content;

/// <summary>Builds the scene of a run: its track, its rider, the settings of its layout, and the route that rides it.</summary>
public sealed class Run
{
    /// <summary>Metres of track beyond the finish, into which the rider glides away.</summary>
    public const float RunOut = 110;

    private const int Pieces = 8;

    private readonly Stage _stage;

    /// <param name="speed">Metres per second, without sprinting.</param>
    public Run(Stage stage, TrackLine line, string terrain, float speed, bool bySleigh = false)
    {
        _stage = stage;
        (stage.Kind, stage.Music, stage.Ambience) =
            (LevelManager.LevelType.Race, [Tunes.Run], bySleigh ? Ambiences.Town : Ambiences.Mountain);
        Track = new Track(line, terrain);
        Rider = bySleigh ? RiderTemplate.Sleigh(Track, speed) : RiderTemplate.Surfer(Track, speed);
        RunHelp.Add(Rider, bySleigh ? "RunHelpSled" : "RunHelpSurf");

        // The camera looks far down the track, and an obstacle should have its shadow before it is time to dodge it.
        stage.Root.Add<AutoShadowDistance>(shadows => shadows.ShadowDistance = 38);

        var layout = new SceneObject("Layout");
        layout.Add<RunLayout>();
        Manager = layout.Add<SurfingLevelManager>(manager =>
        {
            (manager._levelCompleteDistanceFromEnd, manager._levelCompleteTriggerDelay) = (RunOut, 2);
            (manager._laneSize, manager._groundMask, manager._acceptableGroundDistance) = (Track.LaneSize, LayerMask.Of(Layers.Ground), 2);
            (manager._offsetFromSpawnPoint, manager._offsetFromEndOfLevel) = (4 * speed, 2 * speed);
            (manager._checkPointsParent, manager._cpMinDistFEO) = (layout.AddChild("Checkpoints"), 1.4f * speed);
            (manager._cMinDistFromGround, manager._cMinDistFEO, manager._giftBurstChance) = (1, 0.55f * speed, 0.65f);
            manager._giftRefs = new() { parent = layout.AddChild("Presents"), prefabs = [Pickups.PresentTemplate] };
            manager._puzzleRefs = new() { parent = layout.AddChild("Pieces"), prefabs = [Pickups.PieceTemplate] };
            manager._obstacle1LineRefs.parent = layout.AddChild("Obstacles");
            manager._obstacle3LineRefs.parent = layout.AddChild("Hurdles");
        });
        Track.Root.AddProp(RunMarkers.Finish, Track.At(Finish), Track.Heading(Finish).ToDegrees().Y);
        stage.Route.Add("ride to the finish", pilot => new RunPilot(pilot, Rider, Track).Ride());
    }

    public Track Track { get; }

    public SurfingVexley Rider { get; }

    public SurfingLevelManager Manager { get; }

    /// <summary>Metres along the track.</summary>
    public float Finish => Track.Length - RunOut;

    public Run Checkpoints(int count)
    {
        Manager._checkpointCount = count;
        return this;
    }

    /// <summary>The eight pieces and some presents. Saved games know them by their order, which the seed decides.</summary>
    public Run Collectables(int presents, int seed)
    {
        (Manager._giftCount, Manager._giftSeed) = (presents, Kept(seed));
        (Manager._puzzleCount, Manager._puzzleSeed) = (Pieces, Kept(seed + 1));
        return this;
    }

    /// <summary>Things in one lane, at least some metres apart, whose chance at each free metre grows along the track.</summary>
    public Run Obstacles(float apart, Spread chance, int seed, params Template[] kinds)
    {
        (Manager._oL1MinDistFEO, Manager._obstacle1LaneSpawnChance) = (apart, Growing(chance));
        (Manager._obstacle1LineRefs.prefabs, Manager._obstacleSeed) = (kinds, Kept(seed));
        return this;
    }

    /// <summary>Things across all three lanes, which must be jumped. They come from the seed of the obstacles.</summary>
    public Run Hurdles(float apart, Spread chance, params Template[] kinds)
    {
        (Manager._oL3MinDistFEO, Manager._obstacle3LaneSpawnChance, Manager._obstacle3LineRefs.prefabs) = (apart, Growing(chance), kinds);
        return this;
    }

    public Valley Valley(Theme theme, float hills)
    {
        (theme with { Atmosphere = theme.Atmosphere with { Horizon = 92 } }).Light(_stage.Root);
        return new Valley(Track, hills, _stage.Level.Number);
    }

    private static SurfingLevelManager.SeedOptions Kept(int seed) => new() { _seed = seed, _keepSeed = true };

    private static SurfingLevelManager.SpawnChance Growing(Spread chance) =>
        new() { startOfLevel = chance.Min, endOfLevel = chance.Max, growthFunction = Easing.Equation.QuadEaseIn };
}
