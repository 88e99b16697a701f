/// <summary>Tells a fur material which way its wearer is moving, and how fast, so that the fur can trail.</summary>
public class Actor_FurMovement : ActorBehaviour
{
    /// <summary>Fur answers a rise or a fall far more than a walk.</summary>
    private static readonly Vector3 Emphasis = new(1, 10, 1);

    internal Transform _move = null!;
    internal Material _material = null!;

    private Vector3 _speed;
    private Vector3 _lastPos;

    public override void AssignActorReferences(Actor newActor)
    {
        base.AssignActorReferences(newActor);
        _lastPos = _move.Position;
    }

    public override void UpdateBehaviour()
    {
        _speed = (_move.Position - _lastPos) * Emphasis;
        _material.SetVector("_FurDirection", new Vector4(-_speed.Unit(), 0));
        _material.SetFloat("_FurSpeed", 20 * _speed.Length());
        _lastPos = _move.Position;
    }
}
