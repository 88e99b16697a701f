public partial class EnemyBehaviour
{
    /// <summary>Brings the enemy to life and ends at once, leaving the main layer to the enemy's own states.</summary>
    public class AliveState(EnemyBehaviour behaviour) : BehaviourState(nameof(AliveState), behaviour)
    {
        private readonly EnemyBehaviour _behaviour = behaviour;
        /// <summary>
        /// DeathState replaces the character's gravity, so the value found at construction is kept
        /// here to be put back on revival.
        /// </summary>
        private readonly Vector3 _gravity = behaviour._character.Gravity;

        public void Start()
        {
            // Comes before the settings below, which undo what DeathState changed: the ground mask
            // and constraint, the velocity, the gravity, the contact colliders and the hidden root
            // object.
            BaseStart();
            _behaviour.Enabled = true;
            _behaviour._characterMovement.ConstrainToGround = _behaviour._constraintToGround;
            _behaviour._characterMovement.GroundMask = GameplayParams.GroundMask;
            _behaviour._character.Velocity = Vector3.Zero;
            _behaviour._character.Gravity = _gravity;
            _behaviour.EnableContactColliders(true);
            _behaviour._rootSceneObject.SetActive(true);
            // Visibility changes are ignored while the enemy is dead, so the present state of the
            // area is read again here.
            if (_behaviour._activationArea.IsVisible)
            {
                _behaviour.ChangeActivationStatus(true);
            }

            OnFinish();
        }
    }

    /// <summary>Throws the body out of the picture. It never ends by itself: only a revival replaces it.</summary>
    public class DeathState(EnemyBehaviour behaviour) : BehaviourState(nameof(DeathState), behaviour)
    {
        private readonly EnemyBehaviour _behaviour = behaviour;
        /// <summary>
        /// Seconds until the thrown body is hidden.
        /// </summary>
        private float _remainingDeathDuration;

        public void Start()
        {
            // Must come first: ending a freeze restores the old velocity and switches the fatal
            // collider on, and the lines below need the last word on both.
            BaseStart();
            _behaviour._characterMovement.GroundMask = default;
            _behaviour._characterMovement.ConstrainToGround = false;
            _behaviour.EnableContactColliders(false);
            _behaviour.Halt();

            var death = GameplayParams.EnemyDeathParams;
            // The impulse is given in the camera's own axes. One that points along the camera's
            // right throws the body to the right of the picture, whichever way the camera faces.
            _behaviour._character.Velocity = Vector3.Transform(death.impulse, _behaviour._cameraTransform.Rotation);
            _behaviour._character.Gravity = death.gravity;
            _remainingDeathDuration = death.duration;
        }

        public override void Update()
        {
            base.Update();
            _remainingDeathDuration -= Clock.Delta;
            // Hides the body and stops the behaviour but leaves the state running, so IsAlive
            // stays false until AliveState starts.
            if (_remainingDeathDuration <= 0)
            {
                _behaviour._rootSceneObject.SetActive(false);
                _behaviour.Enabled = false;
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;
    }

    /// <summary>Holds the enemy still under a coat of ice, then lets the interrupted state go on where it was.</summary>
    public class FreezeState(EnemyBehaviour behaviour) : BehaviourState(nameof(FreezeState), behaviour)
    {
        private readonly EnemyBehaviour _behaviour = behaviour;
        private readonly FrozenLook _look = new(behaviour._bodySceneObject, behaviour._freezeMaterial);
        private float _freezeDuration;
        /// <summary>
        /// Runs from 0 to 1, though FrozenLook shows no more than 0.75 of it.
        /// </summary>
        private float _freezeValue;
        private BehaviourState? _previousState;
        private Vector3 _previousVelocity;
        private Vector3 _previousDirection;
        private float _previousAnimatorSpeed;

        public void Start(float duration)
        {
            FrozenLook.Announce();
            // Set before the check, so a second freeze renews the time instead of adding to it:
            // with 1 s left, a new freeze of 3 s leaves 3.
            _freezeDuration = duration;
            // Going on while already frozen would save the zeroed velocity and animator speed as
            // the ones to restore.
            if (!IsFinished())
            {
                return;
            }

            // Read before BaseStart, which puts the freeze itself on the layer.
            _previousState = _behaviour.HasActiveState(0) ? _behaviour.GetActiveState(0) : null;
            BaseStart();
            if (!GameplayParams.IsFrozenEnemyFatal)
            {
                _behaviour._fatalCollider?.Enabled = false;
            }

            var body = _behaviour._character;
            (_previousDirection, body.MovementDirection) = (body.MovementDirection, Vector3.Zero);
            (_previousVelocity, body.Velocity) = (body.Velocity, Vector3.Zero);
            (_previousAnimatorSpeed, _behaviour._animator.Speed) = (_behaviour._animator.Speed, 0);
            _freezeValue = 0;
            _look.PutOn();
        }

        public override void Update()
        {
            base.Update();
            _look.SetStrength(_freezeValue);
            _freezeDuration -= Clock.Delta;
            var change = FrozenLook.FadeSpeed * Clock.Delta;
            // Strength changes by 10 per second, so a frame of 0.02 s moves it by 0.2 and a full
            // fade takes about 0.1 s. The fade-out starts once the time is up, so the enemy stays
            // held a little longer than the given duration.
            _freezeValue = Math.Clamp(_freezeValue + (_freezeDuration > 0 ? change : -change), 0, 1);
            // Both tests are needed: the strength is also near 0 at the start, and the time is up
            // before the ice has faded.
            if (_freezeDuration <= 0 && _freezeValue <= 0)
            {
                OnFinish();
            }
        }

        /// <summary>The state that ends the freeze takes the layer, so the one just resumed must be told that it is over too.</summary>
        public override void Terminate()
        {
            // If the earlier state is running already, it is the very one that is starting again.
            var isTakingOver = _previousState.IsRunning();
            // The flag above has to be read before this call, because ending the freeze can set
            // the earlier state running again and the two cases would then look alike.
            base.Terminate();
            if (!isTakingOver)
            {
                _previousState.TerminateIfRunning();
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour._animator.Speed = _previousAnimatorSpeed;
            _freezeValue = 0;
            _look.TakeOff();
            _behaviour._fatalCollider?.Enabled = true;
            _behaviour._character.MovementDirection = _previousDirection;
            _behaviour._character.Velocity = _previousVelocity;
            // Comes last, so that the earlier state goes on with its velocity, direction and
            // animator speed already restored. If the layer was empty at the start of the freeze,
            // nothing is resumed.
            _previousState?.Resume(true, 0);
        }
    }
}
