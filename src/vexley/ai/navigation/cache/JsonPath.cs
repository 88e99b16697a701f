/// <summary>A link in the navigation cache: target index, kind and distance.</summary>
public class JsonPath
{
    public int i;
    public int t;
    public double d;
}
