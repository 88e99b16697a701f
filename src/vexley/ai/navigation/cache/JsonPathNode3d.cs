using System.Text.Json.Serialization;

/// <summary>A node of a free-3D scene in the navigation cache, where the dog has a table of his own.</summary>
public class JsonPathNode3d : JsonPathNode2d
{
    [JsonPropertyOrder(1)]
    public JsonCachePaths[] dogPaths = [];

    internal override IEnumerable<JsonCachePaths> AllCells() => cachedPaths.Concat(dogPaths);
}
