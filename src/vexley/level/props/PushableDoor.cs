/// <summary>A hinged door that, once pushed far enough, finishes a quarter turn by itself and rests there.</summary>
public class PushableDoor : Component
{
    /// <summary>The share of a quarter turn beyond which the door swings by itself.</summary>
    internal float _autoRotateThreshold;

    /// <summary>Degrees per second.</summary>
    internal float _autoRotateSpeed;
    internal Body _rigidbody = null!;
    internal ActivationArea _activationArea = null!;
    internal SoundClip? _audio;

    private Transform _transform = null!;
    private float _cosThreshold;
    private Vector3 _direction;
    private Quaternion _rotation;
    private Quaternion _rotationTarget;
    private bool _autoMove;

    protected override void OnValidate() => _cosThreshold = Maths.CosDegrees(_autoRotateThreshold * 90);

    protected override void OnCreate()
    {
        _transform = _rigidbody.Transform;
        _transform.Rotation = Quaternion.Identity;
        RestHere();
        Enabled = _activationArea.IsVisible;
        _activationArea.OnVisibilityChange += isVisible => Enabled = isVisible;
    }

    protected override void OnFrame()
    {
        if (_rigidbody.AngularVelocity.LengthSquared() < 1e-10f)
        {
            return;
        }

        if (_autoMove)
        {
            Swing();
        }
        else if (Vector3.Dot(_direction, _transform.Forward) < _cosThreshold)
        {
            var turn = Quaternion.AroundAxis(Vector3.Up, Vector3.Dot(_direction, _transform.Right) > 0 ? -90 : 90);
            _rotationTarget = _rigidbody.Velocity.Length() < 0.001f ? _rotation : turn * _rotation;
            _autoMove = true;
            ObjectSound.Play(_audio);
        }
    }

    private void Swing()
    {
        _rigidbody.Rotation = _transform.Rotation.TurnTowards(_rotationTarget, _autoRotateSpeed * Clock.Delta);

        // A quaternion and its negative are the same rotation.
        if (MathF.Abs(Quaternion.Dot(_rigidbody.Rotation, _rotationTarget)) > 0.999999f)
        {
            _autoMove = false;
            RestHere();
            _rigidbody.Velocity = Vector3.Zero;
            _rigidbody.AngularVelocity = Vector3.Zero;
        }
    }

    private void RestHere() => (_rotation, _direction) = (_transform.Rotation, _transform.Forward);
}
