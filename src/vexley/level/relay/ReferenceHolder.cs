/// <summary>Leads from a collider's object back to the objects that it stands for.</summary>
public class ReferenceHolder : Component
{
    public SceneObject[] References = [];
}
