public partial class PathNode
{
    private const int _serializeFloatPresicion = 2;

    public JsonPathNode2d Serialize2d() =>
        new() { i = index, t = (int)nodeType, paths = SerializePaths(), cachedPaths = SerializeCachePaths(cachedPaths) };

    public JsonPathNode3d Serialize3d() => new()
    {
        i = index,
        t = (int)nodeType,
        paths = SerializePaths(),
        cachedPaths = SerializeCachePaths(cachedPaths),
        dogPaths = SerializeCachePaths(dogPaths),
    };

    public JsonPath[] SerializePaths() => [.. paths.Select(path => path.Serialize())];

    /// <summary>
    /// Cells that are null or have no route are dropped, so each record carries its own target: a
    /// table with routes only at 1 and 3 gives two records, with i = 1 and i = 3.
    /// </summary>
    public static JsonCachePaths[] SerializeCachePaths(CachedPaths?[] table) =>
        [.. table.Select((cell, target) => cell?.bestPath is null ? null : cell.Serialize(target)).OfType<JsonCachePaths>()];

    public void Deserialize(JsonPathNode2d record, Dictionary<int, PathNode> indexMap)
    {
        index = record.i;
        nodeType = (NodeType)record.t;
        paths = [.. record.paths.Select(link => Path.Deserialize(link, indexMap))];
        cachedPaths = DeserializeTable(record.cachedPaths, indexMap);
        // Both names now refer to one array, so a write through either shows in both. The 3D
        // overload then gives dogPaths an array of its own.
        dogPaths = cachedPaths;
    }

    public void Deserialize(JsonPathNode3d record, Dictionary<int, PathNode> indexMap)
    {
        // The cast selects the 2D overload; without it this method would call itself without end.
        Deserialize((JsonPathNode2d)record, indexMap);
        dogPaths = DeserializeTable(record.dogPaths, indexMap);
    }

    private static CachedPaths?[] DeserializeTable(JsonCachePaths[] cells, Dictionary<int, PathNode> indexMap)
    {
        // Targets must lie between 0 and Count - 1, or the write below throws. Targets without a
        // record stay null, where a freshly built table has an empty cell, so readers must accept
        // both.
        var table = new CachedPaths?[indexMap.Count];
        foreach (var cell in cells)
        {
            table[cell.i] = CachedPaths.Deserialize(cell, indexMap);
        }

        return table;
    }

    /// <summary>
    /// Ties go to the even digit: 0.125 becomes 0.12, and 0.375 becomes 0.38.
    /// </summary>
    private static double Rounded(float distance) => Math.Round(distance, _serializeFloatPresicion, MidpointRounding.ToEven);

    public partial class Path
    {
        public JsonPath Serialize() => new() { i = node.index, t = (int)type, d = Rounded(distance) };

        public static Path Deserialize(JsonPath record, Dictionary<int, PathNode> indexMap) =>
            new() { node = indexMap.GetValueOrDefault(record.i)!, type = (PathType)record.t, distance = (float)record.d };
    }

    public partial struct CorrectPath
    {
        /// <summary>The file holds the first link's length, not the route's: the order of the entries says all that queries need.</summary>
        public readonly JsonCorrectPath Serialize() => new() { p = path.Serialize(), d = Rounded(path.distance) };

        /// <summary>
        /// After loading, distance is the first link's length: a route of 3 + 4 is built with 7 but
        /// comes back with 3.
        /// </summary>
        public static CorrectPath Deserialize(JsonCorrectPath record, Dictionary<int, PathNode> indexMap) =>
            new() { path = Path.Deserialize(record.p, indexMap), distance = (float)record.d };
    }

    public partial class CachedPaths
    {
        /// <summary>
        /// This throws if there is no best path, so SerializeCachePaths filters such cells out
        /// first.
        /// </summary>
        public JsonCachePaths Serialize(int target) =>
            new() { i = target, b = bestPath!.Value.Serialize(), p = [.. possiblePaths.Select(entry => entry.Serialize())] };

        public static CachedPaths Deserialize(JsonCachePaths record, Dictionary<int, PathNode> indexMap) =>
            new([.. record.p.Select(entry => CorrectPath.Deserialize(entry, indexMap))])
            {
                // This replaces the best path that the constructor took from the first entry.
                bestPath = CorrectPath.Deserialize(record.b, indexMap),
            };
    }
}
