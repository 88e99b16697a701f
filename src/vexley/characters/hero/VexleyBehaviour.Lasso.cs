// Throwing the lasso, to a hook point or into thin air.
public partial class VexleyBehaviour
{
    /// <summary>Where a lasso thrown at nothing goes.</summary>
    public class GrapplingNoHookParams
    {
        /// <summary>x to the side that the hero faces, y up.</summary>
        public Vector2 Direction;
    }

    /// <summary>Held by the lasso: walking within its reach while there is ground, and hanging from it once there is none.</summary>
    public class GrapplingHookState(VexleyBehaviour behaviour) : BehaviourState("GrapplingHookState", behaviour)
    {
        private readonly VexleyBehaviour _behaviour = behaviour;
        /// <summary>
        /// Run by hand from Update and ended in OnFinish; it is started only once the hero hangs.
        /// </summary>
        private readonly RopeHangState _hangState = new(behaviour);
        /// <summary>
        /// Chosen at the start. It can turn from true to false during a throw but not back: landing
        /// while hanging ends the state.
        /// </summary>
        private bool _isGroundMode;
        /// <summary>
        /// The target for the next throw, refreshed by UpdateHookTargetCandidate;
        /// _candidateHookScript is the component that shows the mark on it.
        /// </summary>
        private Transform? _candidateHookTrans;
        private HookPoint? _candidateHookScript;

        private GrapplingHook Lasso => _behaviour._grapplingHook;

        /// <summary>
        /// Leaves out the button, so that UpdateUI can use the same test to make the tooltip blink.
        /// </summary>
        public bool CanBeActivated() =>
            IsFinished()
            && _behaviour._ropeAttachState.IsFinished()
            && (_behaviour._enableGrapplingHookOnGround || !_behaviour._character.IsOnGround())
            && _candidateHookTrans.Exists();

        public bool TryToStart()
        {
            if (_behaviour._grapplingNoHookState.IsRunning() || !_behaviour.WantsToThrowLasso() || !CanBeActivated())
            {
                return false;
            }

            // The state starts only after the lasso has accepted the target, so a refused throw
            // leaves it untouched.
            if (!Lasso.Hook(_candidateHookTrans, null))
            {
                return _behaviour._grapplingNoHookState.TryToStart();
            }

            Start();
            AchievementManager.Instance.AchievementUnlocked("CandyCaneLasso", 100);
            return true;
        }

        public void Start()
        {
            BaseStart();
            _isGroundMode = _behaviour._character.IsOnWalkableGround();
            if (_isGroundMode)
            {
                Lasso.SetInvisibleRopeActive(false);
            }
            else
            {
                ActivateRopeHangState();
            }
        }

        public void Finish()
        {
            // Guards against a second ending, which would detach the lasso again.
            if (!IsFinished())
            {
                OnFinish();
            }
        }

        public override void Update()
        {
            // The update that follows a termination must not swing a hero who has been put somewhere else.
            if (IsFinished())
            {
                return;
            }

            if (_isGroundMode)
            {
                UpdateOnGround();
                return;
            }

            _hangState.Update();
            // Ends when the hang ends by itself or when the hero's feet find walkable ground.
            if (_hangState.IsFinished() || _behaviour._character.IsOnWalkableGround())
            {
                OnFinish();
            }
        }

        public void UpdateHookTargetCandidate()
        {
            if (!_behaviour.enableGrapplingHook)
            {
                return;
            }

            var best = FindBestHookPosition();
            // The old mark is taken off before the new one is set, so at most one hook point is
            // shown as the candidate. An unchanged target keeps its mark.
            if (best != _candidateHookTrans && _candidateHookScript.Exists())
            {
                _candidateHookScript.MarkAsHookCandidate(false);
            }

            _candidateHookTrans = best;
            if (best.Exists())
            {
                _candidateHookScript = Behind<HookPoint>(best.Object)!;
                _candidateHookScript.MarkAsHookCandidate(true);
            }
        }

        public void UpdateUI()
        {
            var hud = GameUIManager.Instance;
            if (!hud.PowerupTooltipHook.Exists())
            {
                return;
            }

            hud.PowerupTooltipHook.SetActive(_behaviour.enableGrapplingHook);
            if (hud.PowerupTooltipHookBlinker.Exists())
            {
                hud.PowerupTooltipHookBlinker.ChangeActivationStatus(CanBeActivated() && _behaviour.CanMove());
            }
        }

        /// <summary>
        /// In ground mode the hang state is not running, so the hero may walk; once he hangs, the
        /// hang state decides.
        /// </summary>
        public override bool CanMove() => _hangState.IsFinished() || _hangState.CanMove();

        public override bool CanAutoRotate() => _hangState.IsFinished() || _hangState.CanAutoRotate();

        protected override void OnFinish()
        {
            base.OnFinish();
            // The hang goes first, then the rope it hangs from. In ground mode there is no hang to
            // end and this does nothing.
            _hangState.TerminateIfRunning();
            Lasso.Detach(null);
            Lasso.SetInvisibleRopeActive(false);
        }

        private void UpdateOnGround()
        {
            var body = _behaviour._character;
            // Rising from a jump: with a vertical speed of 3 nothing changes yet, while at -0.5
            // the code goes on and turns the walk into a hang.
            if (!body.IsOnWalkableGround() && body.Velocity.Y >= 0)
            {
                return;
            }

            // False ends the hold. The length is tested before the ground, so it applies to
            // walking and falling alike.
            if (!Lasso.UpdateRopeLength())
            {
                OnFinish();
            }
            else if (body.IsOnWalkableGround())
            {
                _behaviour.updateMovementState();
                body.UpdateRotation(_behaviour._inputVector.Flat().Unit(), _behaviour._rotationSpeed);
            }
            else
            {
                ActivateRopeHangState();
            }
        }

        private void ActivateRopeHangState()
        {
            // Reached from Start when thrown in the air, or from UpdateOnGround when the ground
            // runs out.
            _hangState.Start(Lasso);
            _isGroundMode = false;
            Lasso.SetInvisibleRopeActive(true);
            Log.Info("Hook is attached!!");
        }

        /// <summary>The hook point nearest along x to where the stick leans, unless the lasso is on it already.</summary>
        private Transform? FindBestHookPosition()
        {
            // With the hero at x = 10 and the stick at 1, the aim is 11: a hook at 12 (distance 1)
            // beats one at 9.5 (distance 1.5).
            var wantedX = _behaviour.GetPosition().X + _behaviour._inputAxis.X;
            var bestDistance = float.MaxValue;
            Transform? best = null;
            foreach (var point in _behaviour._hookPoints)
            {
                var distance = MathF.Abs(point.Transform.Position.X - wantedX);
                // On a tie the point that was touched first stays.
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = point.Transform;
                }
            }

            // When the nearest point already holds the lasso the answer is null, not the second
            // nearest, so no other point is marked.
            return best is not null && best == Lasso.GetHookPointTransform() ? null : best;
        }
    }

    /// <summary>Throws the lasso into the air and pulls it back, while the hero goes on moving.</summary>
    public class GrapplingNoHookState(VexleyBehaviour behaviour) : BehaviourState("GrapplingNoHookState", behaviour)
    {
        private const float ShareOfRopeThrown = 0.7f;

        private readonly VexleyBehaviour _behaviour = behaviour;
        private readonly GrapplingNoHookParams _params = behaviour._grapplingNoHookParams;
        /// <summary>
        /// Stands in for a hook point, because the lasso takes a transform as its target. It is
        /// moved and used again for each throw.
        /// </summary>
        private readonly SceneObject hookDummy = new("hookDummy");

        private GrapplingHook Lasso => _behaviour._grapplingHook;

        /// <summary>
        /// With any hook point in contact this throw gives way to GrapplingHookState.
        /// </summary>
        public bool CanBeActivated() => _behaviour.enableGrapplingHook && IsFinished() && _behaviour._hookPoints.Count == 0;

        public bool TryToStart()
        {
            if (_behaviour._grapplingHookState.IsRunning() || !CanBeActivated() || !_behaviour.WantsToThrowLasso())
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            BaseStart();
            var direction = _behaviour._character.Compute2dDirection() * _params.Direction.X + Vector3.Up * _params.Direction.Y;
            // Only the angle of Direction matters, as the vector is made unit length: a rope of at
            // most 10 puts the target 7 from the hand.
            hookDummy.Transform.Position = Lasso.GetHandPosition() + direction.Unit() * Lasso._ropeMaxLength * ShareOfRopeThrown;
            // If the lasso refuses, no callback can be counted on to end the state, so it ends
            // here.
            if (!Lasso.Hook(hookDummy.Transform, OnHookComplete))
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            Lasso.Detach(null);
        }

        /// <summary>
        /// The way out has ended, so the rope is pulled back, and the state finishes only when that
        /// is done.
        /// </summary>
        private void OnHookComplete() => Lasso.Detach(OnFinish);
    }

    internal GrapplingHook _grapplingHook = null!;
    internal GrapplingNoHookParams _grapplingNoHookParams = new();

    private GrapplingHookState _grapplingHookState = null!;
    private GrapplingNoHookState _grapplingNoHookState = null!;

    /// <summary>
    /// True in ground mode as well, not only while hanging.
    /// </summary>
    public override bool IsAttachedToHook() => _grapplingHookState.IsRunning();

    /// <summary>
    /// True only in the frame of the press, so holding the button does not throw again and again.
    /// </summary>
    private bool WantsToThrowLasso() => enableGrapplingHook && InputManager.GetButtonDown(0, "Lasso");
}
