using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Fastens the body on its object to the world, free to turn about one axis.</summary>
public sealed class Hinge : Component
{
    private HingeJoint? _joint;
    private Quaternion? _restRotation;

    /// <summary>In the object's own space. The body turns about its object's origin.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Degrees that it may turn either way from where it starts; none for a full circle.</summary>
    public float? Limit { get; set; }

    internal void Fasten(Jitter2.World solver, RigidBody body)
    {
        if (_joint is not null)
        {
            return;
        }

        // A body that comes back tilted keeps the limits that it was built with.
        var (rotation, orientation) = (_restRotation ??= Transform.Rotation, body.Orientation);
        var position = body.Position;
        var anchor = Transform.Position;
        var untilt = rotation * Quaternion.Conjugate(orientation);
        (body.Orientation, body.Position) = (rotation, anchor + Vector3.Transform((Vector3)position - anchor, untilt));
        var limit = Limit is { } degrees ? AngularLimit.FromDegree(-degrees, degrees) : AngularLimit.Full;
        _joint = new HingeJoint(solver, solver.NullBody, body, anchor, Vector3.Transform(Axis, rotation), limit, JointDrive.None);
        (body.Orientation, body.Position) = (orientation, position);
    }

    internal void Loosen() => _joint = null;

    protected override void OnCreate() => Require<Body>().Hinge = this;
}
