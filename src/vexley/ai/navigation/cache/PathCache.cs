/// <summary>Marks a scene that is opened only to write its navigation cache.</summary>
public class PathCache : Component
{
    internal SceneObject? booter;
}
