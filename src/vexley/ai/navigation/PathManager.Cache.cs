/*
 * Restores the navigation graph of the active scene from its JSON cache, after checking that the
 * cache fits the scene. The generic LoadCache lists the numbered nodes, parses the text, lets
 * CheckAgainstScene compare the two and only then has the read delegate take in the records.
 * Require turns a failed check into an exception, which LoadCache catches, like broken JSON, to
 * give false. Nodes and records are matched by index alone, and a node's index comes from its
 * name.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

public abstract partial class PathManager
{
    /// <summary>
    /// The serializer skips fields unless told otherwise. A null for a member declared non-nullable
    /// becomes a JsonException, but null array elements still get through, so CheckAgainstScene
    /// looks for those.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Where the active scene's cache belongs among the project's files.</summary>
    public static string CacheAddress => $"scenes/ai-cache/{Scenes.Active.Name}.json";

    /// <summary>Reads the graph from the cache. A cache that does not fit the scene is reported, changes no link and gives false.</summary>
    public abstract bool LoadCache();

    /// <summary>The running game never writes a cache; a tool stores <see cref="ToCacheText"/> instead.</summary>
    public abstract bool SaveCache(bool forceSave);

    public abstract string ToCacheText();

    protected static string ToJson<TRoot>(TRoot root) => JsonSerializer.Serialize(root, JsonOptions);

    protected bool LoadCache<TRoot, TNode>(Func<TRoot, TNode[]> recordsOf, Action<PathNode, TNode, Dictionary<int, PathNode>> read)
        where TNode : JsonPathNode2d
    {
        Log.Info("Loading cache for path manager");
        try
        {
            // Relists _pathNodes and sets the indexes before the cache is checked, so this much
            // has changed even when the load fails.
            ListIndexedNodes(InitPathNodes());
            var start = Stopwatch.GetTimestamp();
            var root = JsonSerializer.Deserialize<TRoot>(_aiCacheTextAsset!, JsonOptions);
            Log.Info($"PathManager:Parsing json took:{SecondsSince(start)}");

            var records = root is null ? [] : recordsOf(root);
            var indexMap = new Dictionary<int, PathNode>();
            foreach (var node in _pathNodes)
            {
                indexMap[node.index] = node;
            }

            CheckAgainstScene(records, indexMap);
            foreach (var record in records)
            {
                read(indexMap[record.i], record, indexMap);
            }

            // Of two nodes with the same number, the later one holds the map entry and got the
            // links, so the earlier one leaves the list.
            _pathNodes.RemoveAll(node => indexMap[node.index] != node);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            Log.Warning($"The AI cache of {Scenes.Active.Name} is broken, so the paths are generated instead: {fault.Message}");
            return false;
        }
    }

    private static void CheckAgainstScene(JsonPathNode2d?[] records, Dictionary<int, PathNode> indexMap)
    {
        Require(indexMap.Count > 0, $"no node is named {NodeNamePrefix} and a number");
        foreach (var index in indexMap.Keys)
        {
            // As the keys are distinct and not negative, this forces the indexes 0 to Count - 1
            // without a gap; FindBestPath uses them as positions in a table. Indexes 0, 1 and 3
            // fail, because 3 is not below 3.
            Require(index < indexMap.Count, $"node {index} lies beyond the scene's {indexMap.Count} nodes");
            Require(records.Any(record => record?.i == index), $"node {index} has no record");
        }

        foreach (var record in records)
        {
            Require(record is not null && indexMap.ContainsKey(record.i), $"record {record?.i} names no node");
            var links = record!.paths.ToList<JsonPath?>();
            foreach (var cell in record.AllCells())
            {
                Require(cell is not null && indexMap.ContainsKey(cell.i), $"node {record.i} has a cell for the missing node {cell?.i}");
                links.AddRange(cell!.p.Append(cell.b).Select(entry => entry?.p));
            }

            Require(links.All(link => link is not null && indexMap.ContainsKey(link.i)), $"node {record.i} has a link without a target");
        }
    }

    /// <summary>
    /// The message is built even when the condition holds, so the expressions in it must bear a
    /// null record or cell.
    /// </summary>
    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }

    private void ListIndexedNodes(PathNode[] nodes)
    {
        _pathNodes.Clear();
        foreach (var node in nodes)
        {
            var name = node.Object.Name;
            if (name.StartsWith(NodeNamePrefix, StringComparison.Ordinal))
            {
                var digits = name.AsSpan(NodeNamePrefix.Length);
                // Digits only: a sign, a space, an empty rest or a number too large for an int
                // rejects the whole cache.
                Require(int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out node.index), $"{name} has no index");
                _pathNodes.Add(node);
            }
        }
    }
}
