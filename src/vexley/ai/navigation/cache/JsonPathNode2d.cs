/// <summary>A node in the navigation cache: index, kind, links and first-hop table.</summary>
public class JsonPathNode2d
{
    public int i;
    public int t;
    public JsonPath[] paths = [];
    public JsonCachePaths[] cachedPaths = [];

    internal virtual IEnumerable<JsonCachePaths> AllCells() => cachedPaths;
}
