// Keeping to a lane, and turning and leaning on the way there.
public partial class SurfingVexley
{
    /// <summary>The weight of the newest sample in the smoothed lean.</summary>
    private const float LeanResponse = 0.04f;

    internal float _switchLaneCooldown;

    /// <summary>Degrees per second of the lean.</summary>
    internal float _localRotationSpeed;
    internal float _laneSize;

    /// <summary>The weight, from 0 to 1, of the newest sample in the smoothed pitch.</summary>
    internal float _rotationDamping;

    /// <summary>From -1 to 1. Lane 1 is on the left of the run.</summary>
    internal int _laneIndex;

    private ChangeLaneState _changeLaneState = null!;
    private float movementDirMagnitude = 1;
    private float _faceYDirectionAverage;
    private float _localRotationAngleAverage;

    private Vector3 LanePoint => PathPoint.Position - PathPoint.Right * (_laneSize * _laneIndex);

    /// <summary>Takes away the sideways speed that would carry the body off its lane's line, or past it.</summary>
    public override void FixedUpdateBehaviour()
    {
        base.FixedUpdateBehaviour();
        var across = PathPoint.Right;
        var laneCentre = PathPoint.Position - _character.Transform.Right * (_laneSize * _laneIndex);
        var error = Vector3.Dot(across, laneCentre - GetPosition());
        var drift = Vector3.Dot(across, _character.Velocity);
        if (MathF.Abs(error - Clock.Delta * drift) > MathF.Abs(error))
        {
            _character.Velocity -= across * drift;
        }
    }

    protected override void UpdateAnimator()
    {
        base.UpdateAnimator();
        var gait = _movementState switch
        {
            MovementState.Sprint => 1,
            MovementState.Run => 0.5f,
            _ => 0,
        };
        _animator.SetFloat("LocomotionMovementType", gait, 0.2f, Clock.Delta);
    }

    protected override void UpdateAnimatorDirection()
    {
        var side = Vector3.Dot(GetCameraRight(), _character.MovementDirection);
        if (Vector3.Dot(_character.MovementDirection, PathPoint.Forward) > 0.9f)
        {
            side = -side;
        }

        _animator.SetFloat("Direction", side, 0.1f, Clock.Delta);
        _animator.SetFloat("DiscreteDirection", MathF.Round(side));
    }

    private Vector3 GetCameraRight() => _isCameraBehind ? -_cameraTransform.Right : _cameraTransform.Right;

    private void UpdateSteering()
    {
        if (CanMove())
        {
            _changeLaneState.TryToStart();
            SteerToLane();
        }

        if (CanAutoRotate() && _character.MeasuredSpeed > 0 && _pauseSpeedModifier > 0.99f)
        {
            TurnBody();
            if (!Statics.IsCinematic)
            {
                Lean();
            }
        }
    }

    // The farther the body is from its lane point, the longer this vector and the faster the body may go.
    private void SteerToLane()
    {
        var steering = (LanePoint - GetPosition()).Flat() + PathPoint.Forward;
        movementDirMagnitude = _character.IsOnGround() ? steering.Length() : 0.9f;
        _character.MovementDirection = steering.Unit();
        _character.AirControl = 1;
    }

    private void TurnBody()
    {
        var heading = _character.MovementDirection;
        _faceYDirectionAverage = _character.IsOnWalkableGround() ? float.Lerp(_faceYDirectionAverage, heading.Y, _rotationDamping) : 0;
        _character.UpdateRotation(Vector3.Lerp(heading, PathPoint.Forward, 0.75f) with { Y = _faceYDirectionAverage }, _rotationSpeed);
    }

    private void Lean()
    {
        var heading = _character.MovementDirection.Flat().Unit();
        var straightness = MathF.Abs(Vector3.Dot(heading, _cameraTransform.Forward.Flat().Unit()));
        var angle = straightness > 0.999f ? 0 : float.RadiansToDegrees(MathF.Acos(straightness));
        if (Vector3.Dot(heading, -GetCameraRight()) > 0)
        {
            angle = -angle;
        }

        _localRotationAngleAverage = float.Lerp(_localRotationAngleAverage, angle, LeanResponse);
        var roll = Quaternion.FromDegrees(0, 0, _localRotationAngleAverage);
        _animatorTransform.LocalRotation = _animatorTransform.LocalRotation.TurnTowards(roll, _localRotationSpeed * Clock.Delta);
    }
}
