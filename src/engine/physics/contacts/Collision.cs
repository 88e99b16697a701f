namespace Engine.Physics;

/// <summary>A touch between two solids as one of them feels it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch, or last touched.</param>
/// <param name="Normal">Points from the other side towards the receiver.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Object => Collider.Object;
}
