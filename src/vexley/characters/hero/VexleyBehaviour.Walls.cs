// Catching a wall, and climbing over it or kicking off it.
public partial class VexleyBehaviour
{
    /// <summary>The rays that find a wall. Every offset is x towards the wall and y up, from the feet.</summary>
    public class WallStickParams
    {
        /// <summary>The length of each ray.</summary>
        public float scanRadius;

        /// <summary>Every one of these rays must hit.</summary>
        public List<Vector2> scanOffset = [];
        public Vector2 handOffset;

        /// <summary>The step by which the hero is lifted until his hand is at the wall's top.</summary>
        public float relocationStepValue;
        public bool enableMaxHoldTime;
        public float maxHoldTime;
    }

    /// <summary>Hangs on the edge of a wall, or anywhere on a sticky one, once in every jump.</summary>
    public class WallStickState(VexleyBehaviour behaviour) : BusyState("WallStickState", behaviour)
    {
        private readonly WallStickParams _params = behaviour._wallStickParams;
        private float _remainingHoldTime;
        private Vector3 _wallDirection;
        private Quaternion _wallRotation = Quaternion.Identity;
        private bool _isOnEdge;

        /// <summary>True as soon as there is a wall at hand, whether or not it offers a hold.</summary>
        public bool TryToStart()
        {
            var mayGrab = _behaviour._enableWallStick && _behaviour._canStickToWall && !_behaviour._hasJetpack;
            var isFalling = !Body.IsOnWalkableGround() && Body.Velocity.Y <= 0;
            if (!mayGrab || !isFalling || _behaviour.IsAtPlatformEdge || !ChooseSide())
            {
                return false;
            }

            foreach (var offset in _params.scanOffset)
            {
                if (!HitsWall(offset, _params.scanRadius))
                {
                    return false;
                }
            }

            _isOnEdge = !HitsWall(_behaviour._edgeClimbScanOffset, _behaviour._edgeClimbScanRadius);
            if (_isOnEdge || _behaviour._inContactStickyWalls.Count > 0)
            {
                Start();
            }

            return true;
        }

        public void Start()
        {
            BaseStart();
            if (Body.IsJumping())
            {
                Body.StopJumping();
            }

            if (_isOnEdge)
            {
                relocateHandToEdge();
            }

            _behaviour.HaltFacing(_wallDirection);
            _remainingHoldTime = _params.maxHoldTime;
            _behaviour._canStickToWall = false;
            Body.ResetJumpCount();
            Animator.SetBool("IsWallGrab", true);
        }

        public override void Update()
        {
            if (IsFinished())
            {
                return;
            }

            base.Update();
            if (_behaviour.IsAtPlatformEdge)
            {
                OnFinish();
                return;
            }

            Body.Velocity = Vector3.Zero;
            if (IsSteeredAway() || HasTired())
            {
                OnFinish();
            }

            // Also in the frame of letting go: pushing away and jumping together is a wall jump.
            if (!_behaviour._usingInput || !_behaviour.IsPressed("Jump"))
            {
                return;
            }

            if (_isOnEdge)
            {
                _behaviour._edgeClimbState.Start(_wallDirection);
            }
            else
            {
                _behaviour._wallJumpState.Start(_wallDirection);
            }
        }

        public override bool IsGravityEnabled() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            _remainingHoldTime = 0;
            Animator.SetBool("IsWallGrab", false);
        }

        private bool ChooseSide()
        {
            var right = _behaviour._cameraTransform.Right;
            var side = Vector3.Dot(right, _behaviour._inputVector);
            if (side == 0 && !_behaviour._wallJumpState.IsRunning())
            {
                return false;
            }

            _wallDirection = side == 0 ? -_wallDirection : right * MathF.Sign(side);
            _wallRotation = Quaternion.Facing(_wallDirection);
            return true;
        }

        private bool HitsWall(Vector2 offset, float reach) =>
            Casts.Ray(_behaviour.ScanOrigin(_wallRotation, offset), _wallDirection, reach, GameplayParams.GroundMask);

        private void relocateHandToEdge()
        {
            var lift = 0f;
            while (_params.relocationStepValue > 0 && HitsWall(_params.handOffset + new Vector2(0, lift), _params.scanRadius))
            {
                lift += _params.relocationStepValue;
            }

            // Straight up: along a pitched camera's up, every grab would shift him a little further out of the lane.
            Body.TeleportPosition(Body.GetPosition() + Vector3.Up * lift);
        }

        private bool IsSteeredAway()
        {
            var stick = new Vector3(_behaviour._inputAxis, 0);
            return _behaviour._usingInput && !stick.isZero() && Vector3.Dot(stick, _wallDirection) <= 0;
        }

        private bool HasTired()
        {
            _remainingHoldTime -= Clock.Delta;
            return _params.enableMaxHoldTime && _remainingHoldTime <= 0;
        }
    }

    /// <summary>A kick up and away from a wall, which cannot be steered.</summary>
    public class WallJumpState(VexleyBehaviour behaviour) : BusyState("WallJumpState", behaviour)
    {
        private float _wallJumpRemainingTimeInSec;

        public void Start(Vector3 wallDirection)
        {
            BaseStart();
            var direction = (2 * _behaviour._cameraTransform.Up - wallDirection).Unit();
            Body.MovementDirection = direction;
            Body.Velocity = direction * _behaviour._wallJumpSpeed;
            _wallJumpRemainingTimeInSec = _behaviour._wallJumpDurationInSec;
            _behaviour._canStickToWall = true;
        }

        public override void Update()
        {
            base.Update();
            Body.UpdateRotation(Body.Velocity.Flat().Unit(), _behaviour._rotationSpeed);
            _wallJumpRemainingTimeInSec -= Clock.Delta;
            if (_behaviour._jumpState.TryToStart() || Body.IsOnWalkableGround() || _wallJumpRemainingTimeInSec <= 0)
            {
                OnFinish();
            }
        }
    }

    /// <summary>Pulls up over an edge by the root motion of the climb.</summary>
    public class EdgeClimbState : BusyState
    {
        private bool _isGravityEnabled;

        public EdgeClimbState(VexleyBehaviour behaviour)
            : base("EdgeClimbState", behaviour) =>
            behaviour._animationEventReceiver.RegisterForEvent("edgeClimbFinish", OnClimbFinished);

        public void Start(Vector3 wallDirection)
        {
            BaseStart();
            _behaviour.HaltFacing(wallDirection);
            Animator.SetTrigger("EdgeClimb");
            _isGravityEnabled = false;
        }

        public override void Update()
        {
            if (IsFinished())
            {
                return;
            }

            base.Update();
            if (!_behaviour.IsAtPlatformEdge)
            {
                _behaviour.FollowRootMotion();
            }

            if (_behaviour.IsAtPlatformEdge || Animator.IsInState(Locomotion))
            {
                OnFinish();
            }
        }

        public override bool IsGravityEnabled() => _isGravityEnabled;

        protected override void OnFinish()
        {
            base.OnFinish();
            if (!Animator.IsInState(Locomotion))
            {
                _behaviour.ReturnToLocomotion();
            }
        }

        private void OnClimbFinished() => _isGravityEnabled = true;
    }

    internal WallStickParams _wallStickParams = new();
    internal float _wallJumpSpeed;
    internal float _wallJumpDurationInSec;

    /// <summary>A wall that the ray from here misses has its top within reach.</summary>
    internal Vector2 _edgeClimbScanOffset;
    internal float _edgeClimbScanRadius;

    private bool _canStickToWall;
    private EdgeClimbState _edgeClimbState = null!;
    private WallStickState _wallStickState = null!;
    private WallJumpState _wallJumpState = null!;

    private bool IsAtPlatformEdge => _inContactPlatformEdges.Count > 0;

    private void HaltFacing(Vector3 direction)
    {
        _character.SetRotation(Quaternion.Facing(direction));
        _character.Velocity = Vector3.Zero;
        StopWalking();
    }
}
