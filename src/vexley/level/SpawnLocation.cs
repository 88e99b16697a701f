/// <summary>A named place at which the hero or the dog can be put.</summary>
public sealed class SpawnLocation : Component
{
    public string getName() => Name;

    public Vector3 getPosition() => Transform.Position;

    public Quaternion getRotation() => Transform.Rotation;
}
