/// <summary>The navigation cache of a side-view scene.</summary>
public class JsonPathManager2d
{
    public JsonPathNode2d[] jsonPathNodes = [];
}
