/// <summary>A first-hop entry in the navigation cache: the link and a distance.</summary>
public class JsonCorrectPath
{
    public JsonPath p = new();
    public double d;
}
