public partial class GrapplingHook
{
    /// <summary>The lasso is put away.</summary>
    public class DetachedState(GrapplingHook behaviour) : BehaviourState(nameof(DetachedState), behaviour)
    {
        private readonly GrapplingHook _behaviour = behaviour;

        /// <summary>
        /// Ends the cycle and is reached from ReleaseState once the head is back at the hand. It is
        /// the only one of these states that switches the hook's component off.
        /// </summary>
        public void Start()
        {
            BaseStart();
            _behaviour._hookPointTrans = null;
            // Runs after the target is cleared but before the lines below, so a callback's own
            // changes to Enabled or _isHooked would be overwritten.
            _behaviour._onDetachComplete?.Invoke();
            _behaviour.HideEnds();
            _behaviour.Enabled = false;
            _behaviour._isHooked = false;
            _behaviour.Couple(false);
            _behaviour._ropePart1.Material = null;
            // Puts the head back at its parent's origin, since the flight moved it by world
            // position.
            _behaviour._hookPoint.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The head flies to the target while the rope pays out.</summary>
    public class ThrowState(GrapplingHook behaviour) : BehaviourState(nameof(ThrowState), behaviour)
    {
        private readonly GrapplingHook _behaviour = behaviour;
        /// <summary>
        /// Measured when the throw starts and applied only when the head lands.
        /// </summary>
        private float _ropeLength;

        public void Start()
        {
            BaseStart();
            _behaviour._hookPoint.Position = _behaviour._currentHookPosition;
            _behaviour._ropePart1.Material = _behaviour._ropeMaterial;
            // Taken from the hand to the target at this moment. If they are 8 apart now, the rope
            // gets a length of 8 on landing, even if the hand has come closer during the flight.
            _ropeLength = Vector3.Distance(_behaviour._hookTargetPosition, _behaviour.GetHandPosition());
            _behaviour.UpdateRopeLengthInMotion(0);
            _behaviour._hookPointScaleEasing.Show();
            _behaviour._throwPointScaleEasing.Show();
            _behaviour.Enabled = true;
        }

        public override void Update()
        {
            base.Update();
            // The target is read again on each update, so a change to it in mid-flight redirects
            // the head.
            if (_behaviour.FlyTo(_behaviour._hookTargetPosition))
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();

            // A throw that is called back in mid-flight catches nothing.
            if (_behaviour._isHooked)
            {
                // The rope gets its final length before it is coupled, and both happen before
                // AttachedState starts, because that state calls the attach callback at once.
                _behaviour.UpdateRopeLength(_ropeLength);
                _behaviour.Couple(_behaviour._canInVisibleRopeAttach);
                _behaviour._attachedState.Start();
            }
        }
    }

    /// <summary>The head holds at the target.</summary>
    public class AttachedState(GrapplingHook behaviour) : BehaviourState(nameof(AttachedState), behaviour)
    {
        private readonly GrapplingHook _behaviour = behaviour;

        public void Start()
        {
            BaseStart();
            _behaviour.Enabled = true;
            // Comes last, so that the callback finds the hook enabled and this state already
            // begun.
            _behaviour._onAttachComplete?.Invoke();
        }

        public override void Update()
        {
            base.Update();
            // Repeated on each update so that the head keeps up with a target position that
            // changes. The current position is stored as well, because a release without a target
            // transform starts its flight from there.
            _behaviour._currentHookPosition = _behaviour._hookTargetPosition;
            _behaviour._hookPoint.Position = _behaviour._currentHookPosition;
        }
    }

    /// <summary>The head flies back to the hand, shrinking, while the rope reels in.</summary>
    public class ReleaseState(GrapplingHook behaviour) : BehaviourState(nameof(ReleaseState), behaviour)
    {
        private readonly GrapplingHook _behaviour = behaviour;

        public void Start()
        {
            BaseStart();
            _behaviour.Enabled = true;
            // The flight back starts where the target transform is now or, if there is none, at
            // the last known head position.
            _behaviour._currentHookPosition = _behaviour._hookPointTrans.OrNull()?.Position ?? _behaviour._currentHookPosition;
            // The rope is uncoupled before the head sets off, so the coupling does not last into
            // the flight back.
            _behaviour.Couple(false);
            _behaviour.HideEnds();
        }

        public override void Update()
        {
            base.Update();
            // The hand's position is asked for on each update, so the head still arrives when the
            // character moves during the flight.
            if (_behaviour.FlyTo(_behaviour.GetHandPosition()))
            {
                OnFinish();
            }
        }

        protected override void OnFinish()
        {
            base.OnFinish();
            // The rope is brought to length 0 while the hook is still enabled; DetachedState then
            // clears the material and switches the component off.
            _behaviour.UpdateRopeLengthInMotion(0);
            _behaviour._detachedState.Start();
        }
    }
}
