/// <summary>A spider on a line below a hook, which moves only between a top and a bottom stop.</summary>
public abstract class BaseSpiderBehaviour : EnemyBehaviour
{
    /// <summary>The speed at which a spider that was pushed aside drifts back under its hook, in metres per second.</summary>
    private const float DriftSpeed = 1;

    /// <summary>
    /// Gives the X and Z of the line; the heights come from the two stops.
    /// </summary>
    internal Transform _hookPoint = null!;
    internal Transform _upTransform = null!;
    internal Transform _downTransform = null!;
    internal float _upMargin;
    internal float _downMargin;
    internal float _stuckDetectionThreshold;
    internal SceneObject _ropeObj = null!;
    internal RopePin _webHook = null!;

    /// <summary>
    /// The stops as world heights, read once during initialization. The move states get them by
    /// value in their constructors, so they must be set before those states are created.
    /// </summary>
    protected float _upYPosition;
    protected float _downYPosition;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        // The margins pull both stops inwards. With transforms at 10 and 2 and margins of 0.5, the
        // spider travels between 9.5 and 2.5.
        _upYPosition = _upTransform.Position.Y - _upMargin;
        _downYPosition = _downTransform.Position.Y + _downMargin;
        // Death releases the web from its hook, and ResetPosition fastens it again.
        _deathState.StartCallback += OnDeathStart;
    }

    protected override void ChangeActivationStatus(bool isVisible)
    {
        base.ChangeActivationStatus(isVisible);
        // The rope is an object of its own, so it has to be shown and hidden along with the
        // spider.
        _ropeObj.SetActive(isVisible);
    }

    protected override void ResetDeath()
    {
        // This must come first: the overrides of ResetPosition start a new state, which would be
        // ended at once if the order were reversed.
        TerminateActiveStates();
        ResetPosition();
    }

    /// <summary>
    /// An override calls this before it places the spider and starts a state, so that the Halt here
    /// does not undo the start.
    /// </summary>
    protected virtual void ResetPosition()
    {
        _webHook.Enabled = true;
        Halt();
    }

    protected Vector3 UnderHook(float height) => _hookPoint.Position with { Y = height };

    /// <summary>
    /// Moves the spider sideways only, because the target on the line is taken at its present
    /// height; climbing and dropping go on undisturbed. The limit is a squared distance, so up to
    /// 0.1 metres off the line is tolerated. A frame of 0.02 seconds moves it back by at most 2
    /// centimetres.
    /// </summary>
    protected void FreezeXZMovement()
    {
        var position = _character.GetPosition();
        var onTheLine = UnderHook(position.Y);
        if (Vector3.DistanceSquared(position, onTheLine) > 0.01f)
        {
            _character.SetPosition(position.Approach(onTheLine, DriftSpeed * Clock.Delta));
        }
    }

    /// <summary>
    /// 1 stands for up, -1 for down and 0 for hanging still.
    /// </summary>
    protected void ShowDirection(int yDirection) => _animator.SetInt("yDirection", yDirection);

    private void OnDeathStart() => _webHook.Enabled = false;

    /// <summary>Hangs still for a time, or for good when the duration is negative.</summary>
    public class IdleState(BaseSpiderBehaviour behaviour, string name, float idleDuration) : BehaviourState(name, behaviour)
    {
        private readonly BaseSpiderBehaviour _behaviour = behaviour;
        private readonly float _idleDuration = idleDuration;
        private float _remainingTime;

        /// <param name="progression">The share of the wait that has already passed.</param>
        public virtual void Start(float progression = 0)
        {
            BaseStart();
            // A wait of 4 seconds with a progression of 0.25 has 3 seconds left. For a negative
            // duration the result is not used, as Update returns before the countdown.
            _remainingTime = (1 - progression) * _idleDuration;
            // Takes away the speed that a move state set in its last frame.
            _behaviour._character.Velocity = Vector3.Zero;
            _behaviour.ShowDirection(0);
        }

        public override void Update()
        {
            base.Update();
            _behaviour.ShowDirection(0);
            if (_idleDuration < 0)
            {
                return;
            }

            _remainingTime -= Clock.Delta;
            if (_remainingTime <= 0)
            {
                OnFinish();
            }
        }

        public override bool CanAutoRotate() => false;
    }

    /// <summary>Climbs or drops until it has passed its stop, or is held up for too long.</summary>
    public class MoveState(BaseSpiderBehaviour behaviour, string name, int direction, float destinationY, float speed, float stuckThreshold)
        : BehaviourState(name, behaviour)
    {
        private readonly BaseSpiderBehaviour _behaviour = behaviour;
        private readonly float _destinationY = destinationY;
        /// <summary>
        /// The direction gives the sign: -1 with a speed of 3 becomes a velocity of -3 along Y.
        /// </summary>
        private readonly Vector3 _moveVelocity = Vector3.Up * direction * speed;
        private readonly float _moveSpeed = MathF.Abs(speed);
        private readonly int _yDirection = direction;
        private readonly float _stuckDetectionThreshold = stuckThreshold;
        private float _stuckRemainingTime;

        public void Start()
        {
            BaseStart();
            _stuckRemainingTime = _stuckDetectionThreshold;
            _behaviour.ShowDirection(_yDirection);
        }

        public override void Update()
        {
            base.Update();
            _behaviour.ShowDirection(_yDirection);
            var body = _behaviour._character;
            // One test serves both directions, since the product is positive only when the spider
            // is beyond its stop in the direction of travel. Dropping at -3 towards 2.5, a height
            // of 4 gives 1.5 * -3, so it goes on; a height of 2.4 gives -0.1 * -3, so it has
            // passed.
            if ((body.GetPosition().Y - _destinationY) * _moveVelocity.Y > 0)
            {
                OnFinish();
                // The next state may already have started and set the velocity to zero; going on
                // would overwrite that with the move velocity.
                return;
            }

            body.Velocity = _moveVelocity;
            // Less than half the wanted speed counts as held up. The countdown refills as soon as
            // the spider moves properly, so only an unbroken hold-up ends the move. It then
            // finishes just as on arrival, and the next state begins wherever the spider hangs.
            var heldUp = MathF.Abs(body.MeasuredVelocity.Y) < _moveSpeed * 0.5f;
            _stuckRemainingTime = heldUp ? _stuckRemainingTime - Clock.Delta : _stuckDetectionThreshold;
            if (heldUp && _stuckRemainingTime < 0)
            {
                OnFinish();
            }
        }

        public override bool CanAutoRotate() => false;
    }
}
