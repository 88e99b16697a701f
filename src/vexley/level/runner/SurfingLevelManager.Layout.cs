// Laying out pickups, obstacles and checkpoints from seeds, so that the same layout can be made again.
public partial class SurfingLevelManager
{
    /// <summary>The seed of one kind of object. Unless it is kept, every layout takes the next one.</summary>
    public class SeedOptions
    {
        internal int _seed;
        internal bool _keepSeed;
    }

    /// <summary>Seeds the game's dice for as long as it lives, and then puts them back as they were.</summary>
    public sealed class RandomState : IDisposable
    {
        private readonly ulong _defaultState = Dice.Shared.State;

        public RandomState(SeedOptions options)
        {
            if (!options._keepSeed)
            {
                options._seed++;
            }

            Dice.Shared.Seed(options._seed);
        }

        public void Dispose() => Dice.Shared.State = _defaultState;
    }

    /// <summary>How the chance of an obstacle grows along the track.</summary>
    public class SpawnChance
    {
        public float startOfLevel;
        public float endOfLevel;
        public Easing.Equation growthFunction;

        public bool HasAnyChance() => startOfLevel > 0 || endOfLevel > 0;

        public bool TryToSpawn(float curSPos, float startSPos, float totalSDist) =>
            Happens(Maths.Blend(startOfLevel, endOfLevel, Easing.Function(growthFunction, (curSPos - startSPos) / totalSDist)));
    }

    /// <summary>The templates of one kind of object, and the parent of those that are placed.</summary>
    public class Reference
    {
        public Template[] prefabs = [];
        public SceneObject? parent;
    }

    /// <summary>One kind of object while it is being laid out.</summary>
    private sealed record Batch(SurfingSpawnInfo.Type Type, Reference Source, float MinDist, float Height, int Lanes)
    {
        public List<SurfingSpawnInfo> Occupied { get; } = Scenes.FindAll<SurfingSpawnInfo>();

        public int Placed { get; set; }

        public bool IsFree(float sPos, out HashSet<int> takenLanes) =>
            CheckAvailability(Type, sPos, MinDist, Lanes, out takenLanes, Occupied);
    }

    private const int TriesPerCollectable = 100;

    internal int _checkpointCount;
    internal int _giftCount;
    internal int _puzzleCount;

    /// <summary>The chance that a gift follows the one before it closely, in the same lane.</summary>
    internal float _giftBurstChance;
    internal SpawnChance _obstacle1LaneSpawnChance = new();
    internal SpawnChance _obstacle3LaneSpawnChance = new();

    // Metres above the ground, of collectables and of obstacles.
    internal float _cMinDistFromGround;
    internal float _oMinDistFromGround;

    // Metres kept from each other by collectables, one-lane obstacles, three-lane obstacles and checkpoints.
    internal float _cMinDistFEO;
    internal float _oL1MinDistFEO;
    internal float _oL3MinDistFEO;
    internal float _cpMinDistFEO;

    // Metres left clear after the start and before the finish.
    internal float _offsetFromSpawnPoint;
    internal float _offsetFromEndOfLevel;

    internal Reference _giftRefs = new();
    internal Reference _puzzleRefs = new();
    internal Reference _obstacle1LineRefs = new();
    internal Reference _obstacle3LineRefs = new();
    internal SeedOptions _puzzleSeed = new();
    internal SeedOptions _giftSeed = new();
    internal SeedOptions _obstacleSeed = new();

    /// <summary>Replaces all objects of one kind, keeping clear of the other kinds.</summary>
    public void EditorGenerate(SurfingSpawnInfo.Type type)
    {
        PrepareLevelEnd();
        var min = Path.Position + ShareOf(_offsetFromSpawnPoint);
        var max = _levelEndSPos - ShareOf(_offsetFromEndOfLevel);
        switch (type)
        {
            case SurfingSpawnInfo.Type.Puzzle:
                GenerateCollectables(type, _puzzleRefs, _puzzleCount, 0, _puzzleSeed, min, max);
                break;
            case SurfingSpawnInfo.Type.Gift:
                GenerateCollectables(type, _giftRefs, _giftCount, _giftBurstChance, _giftSeed, min, max);
                break;
            case SurfingSpawnInfo.Type.Obstacle:
                GenerateObstacles(min, max);
                break;
            case SurfingSpawnInfo.Type.CheckPoint:
                GenerateCheckpoints(min, max);
                break;
        }
    }

    public void EditorReset()
    {
        ClearGifts();
        ClearPuzzles();
        ClearObstacles();
        ClearCheckpoints();
    }

    public void ClearGifts() => DeleteChildren(_giftRefs.parent);

    public void ClearPuzzles() => DeleteChildren(_puzzleRefs.parent);

    public void ClearCheckpoints() => DeleteChildren(_checkPointsParent);

    public void ClearObstacles()
    {
        DeleteChildren(_obstacle1LineRefs.parent);
        DeleteChildren(_obstacle3LineRefs.parent);
    }

    private static bool Happens(float chance) => Dice.Shared.Next() > 1 - chance;

    // At once, or the objects being replaced would still count as occupying their places.
    private static void DeleteChildren(SceneObject? parent)
    {
        while (parent.Exists() && parent.Transform.ChildCount > 0)
        {
            parent.Transform.Children[^1].Object.DestroyNow();
        }
    }

    private static SurfingSpawnInfo Mark(SceneObject placed, SurfingSpawnInfo.Type type, float sPos, int lane, int lanes, float minDist) =>
        placed.Add<SurfingSpawnInfo>(info =>
        {
            info.type = type;
            info.sPos = sPos;
            info.laneIndex = lane;
            info.laneCount = lanes;
            info.minRequiredSDist = minDist;
        });

    private void GenerateCollectables(
        SurfingSpawnInfo.Type type, Reference source, int count, float burstChance, SeedOptions seed, float min, float max)
    {
        using var seeded = new RandomState(seed);
        DeleteChildren(source.parent);
        var batch = new Batch(type, source, ShareOf(_cMinDistFEO), _cMinDistFromGround, Lanes: 1);
        var previous = (sPos: min, lane: Dice.Shared.Range(0, LaneCount));
        for (var item = 0; item < count; item++)
        {
            var limit = min + (item + 1) * (max - min) / count;
            SurfingSpawnInfo? placed = null;
            for (var attempt = 0; placed is null && attempt < TriesPerCollectable; attempt++)
            {
                placed = attempt == 0 && Happens(burstChance)
                    ? TryToFollow(batch, previous.sPos + batch.MinDist, previous.lane)
                    : TryAnyLane(batch, Dice.Shared.Range(previous.sPos, limit));
            }

            if (placed is null)
            {
                Log.Warning($"Failed to place collectable {item}");
            }
            else
            {
                previous = (placed.sPos, placed.laneIndex);
            }
        }
    }

    private void GenerateObstacles(float min, float max)
    {
        using var seeded = new RandomState(_obstacleSeed);
        ClearObstacles();
        GenerateObstacles(_obstacle3LineRefs, _obstacle3LaneSpawnChance, _oL3MinDistFEO, LaneCount, min, max);
        GenerateObstacles(_obstacle1LineRefs, _obstacle1LaneSpawnChance, _oL1MinDistFEO, 1, min, max);
    }

    private void GenerateObstacles(Reference source, SpawnChance chance, float metresApart, int lanes, float min, float max)
    {
        if (source.prefabs.Length == 0 || !chance.HasAnyChance())
        {
            return;
        }

        var batch = new Batch(SurfingSpawnInfo.Type.Obstacle, source, ShareOf(metresApart), _oMinDistFromGround, lanes);
        var sPos = min + Dice.Shared.Range(batch.MinDist, 2 * batch.MinDist);
        while (sPos < max)
        {
            var isWanted = batch.IsFree(sPos, out _) && chance.TryToSpawn(sPos, min, max - min);
            var isPlaced = isWanted && (lanes == 1 ? TryAnyLane(batch, sPos) : TryAllLanes(batch, sPos)) is not null;
            sPos += isPlaced ? Dice.Shared.Range(batch.MinDist, 2 * batch.MinDist) : ShareOf(1);
        }
    }

    private void GenerateCheckpoints(float min, float max)
    {
        if (_checkpointCount <= 0)
        {
            return;
        }

        ClearCheckpoints();
        for (var i = 0; i < _checkpointCount; i++)
        {
            var sPos = min + (i + 1) * (max - min) / (_checkpointCount + 1);
            var checkpoint = _checkPointsParent.AddChild($"CheckPoint{i}");
            PutOnTrack(checkpoint.Transform, sPos, 0);
            Mark(checkpoint, SurfingSpawnInfo.Type.CheckPoint, sPos, 0, LaneCount, ShareOf(_cpMinDistFEO));
        }
    }

    /// <summary>A burst stays in its lane, so it must not run into an obstacle there.</summary>
    private SurfingSpawnInfo? TryToFollow(Batch batch, float sPos, int lane)
    {
        var others = batch.Occupied.FindAll(place => place.type != batch.Type);
        var isClear = CheckAvailability(batch.Type, sPos, batch.MinDist, 1, out var takenLanes, others) && !takenLanes.Contains(lane);
        return isClear && batch.IsFree(sPos, out _) ? TryLane(batch, sPos, LanePosition(sPos, lane)) : null;
    }

    private SurfingSpawnInfo? TryAnyLane(Batch batch, float sPos) =>
        batch.IsFree(sPos, out var takenLanes)
            ? ShuffledLanes(sPos, takenLanes).Select(lane => TryLane(batch, sPos, lane)).FirstOrDefault(placed => placed is not null)
            : null;

    private SurfingSpawnInfo? TryLane(Batch batch, float sPos, LaneWorldPosition lane) =>
        CheckForGround(lane.pos, ForwardAt(sPos), out var ground) ? Place(batch, sPos, lane.idx, ground) : null;

    private SurfingSpawnInfo? TryAllLanes(Batch batch, float sPos) =>
        CheckForGroundAcross(sPos, out var ground) ? Place(batch, sPos, 0, ground) : null;

    // Pickups read their identity from their names as they wake, and pieces count from 1.
    private SurfingSpawnInfo Place(Batch batch, float sPos, int lane, Vector3 ground)
    {
        Dice.Shared.Pick(batch.Source.prefabs).Spawn(batch.Source.parent?.Transform, placed =>
        {
            placed.Name += ++batch.Placed;
            placed.Transform.SetPose(ground + Vector3.Up * batch.Height, Quaternion.Facing(ForwardAt(sPos)));
            placed.Get<CollectablePreset>()?.SetRandomType();
            batch.Occupied.Add(Mark(placed, batch.Type, sPos, lane, batch.Lanes, batch.MinDist));
        });
        return batch.Occupied[^1];
    }
}
