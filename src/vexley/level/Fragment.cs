/// <summary>A piece of something that can break, with the place that it has in the whole.</summary>
public class Fragment(SceneObject part)
{
    public readonly Vector3 localPosition = part.Transform.LocalPosition;
    public readonly Quaternion localRotation = part.Transform.LocalRotation;
    public readonly Body rigidbody = part.Require<Body>();
    public readonly Transform transform = part.Transform;

    /// <summary>Puts the piece back in its place and throws it up and away from a point.</summary>
    public void Scatter(Vector3 from, float force)
    {
        transform.SetLocal(localPosition, localRotation, transform.LocalScale);
        transform.Object.SetActive(true);
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        rigidbody.AddForce((transform.Position - from + Vector3.Up).Unit() * force);
    }
}
