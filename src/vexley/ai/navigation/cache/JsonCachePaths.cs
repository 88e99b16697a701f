/// <summary>A first-hop cell in the navigation cache: target index, best entry and all entries.</summary>
public class JsonCachePaths
{
    public int i;
    public JsonCorrectPath b = new();
    public JsonCorrectPath[] p = [];
}
