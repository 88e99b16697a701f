/// <summary>The navigation cache of a free-3D scene.</summary>
public class JsonPathManager3d
{
    public JsonPathNode3d[] jsonPathNodes = [];
}
