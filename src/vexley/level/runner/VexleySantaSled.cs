/// <summary>
/// The hero on his sleigh, throwing presents into houses. Every present of the stock is at all times in exactly one place:
/// delivered, remaining, or on its way, which includes in his hand.
/// </summary>
public class VexleySantaSled : SurfingVexley
{
    /// <summary>How presents are thrown.</summary>
    public class PresentThrowParams
    {
        public bool enable;

        /// <summary>x forward, on top of the sleigh's own speed; y upward.</summary>
        public Vector2 velocity;
        public Template prefab = null!;
    }

    /// <summary>Takes a present from the stock, and lets go of it when the animation says so.</summary>
    public class PresentThrowState : BehaviourState
    {
        private const int Layer = 3;
        /// <summary>
        /// Seconds to wait for the animation's event. If it hasn't come by then, the state ends and
        /// the present stays in his hand.
        /// </summary>
        private const float LongestThrow = 0.5f;

        private readonly VexleySantaSled _behaviour;
        private readonly PresentThrowParams _params;
        /// <summary>
        /// The pool of presents. It grows only when a throw finds none switched off, and nothing is
        /// taken out of it.
        /// </summary>
        private readonly List<ThrowablePresent> _presents = [];
        private float _remainingTime;
        private bool _isInHand;

        public PresentThrowState(VexleySantaSled behaviour)
            : base("PresentThrowState", behaviour)
        {
            _behaviour = behaviour;
            _params = behaviour._presentThrowParams;
            behaviour._animationEventReceiver.RegisterForEvent("GiftThrow", OnAnimationComplete);
        }

        /// <summary>
        /// A present flying into a house after its delivery is not counted. Two in the air, one
        /// just delivered and one in his hand make 3.
        /// </summary>
        public int OnTheirWay => _presents.Count(present => present.IsUndelivered) + (_isInHand ? 1 : 0);

        public bool TryToStart() => _behaviour.IsPressed("SnowBall") && TryToStartMobile();

        public bool TryToStartMobile()
        {
            var mayThrow = _params.enable && _behaviour.IsAlive() && !_behaviour.IsLevelComplete;
            // An empty stock still allows a throw if a present is in his hand, since that one has
            // been taken out already.
            if (!mayThrow || !IsFinished() || (_behaviour._remainingGiftCount <= 0 && !_isInHand))
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            BaseStart(true, Layer);
            _behaviour._animator.SetTrigger("ThrowGift");
            _remainingTime = LongestThrow;

            // A throw whose animation was cut short has left its present in his hand.
            if (!_isInHand)
            {
                _isInHand = true;
                // The present leaves the stock as the throw starts, not when it is let go, and
                // OnTheirWay counts it from the same moment.
                _behaviour.SetRemaining(_behaviour._remainingGiftCount - 1);
            }
        }

        public override void Update()
        {
            base.Update();
            _remainingTime -= Clock.Delta;
            if (_remainingTime <= 0 && !IsFinished())
            {
                OnFinish();
            }
        }

        /// <summary>Puts every present that has not reached a house back into the stock.</summary>
        public void Recall()
        {
            // Each undelivered present reports its failure, and the handler set up in
            // InitializeBehaviour adds it to the stock. The one in his hand isn't in flight and
            // sends no event, so it is added below.
            _presents.ForEach(present => present.Recall());
            if (_isInHand)
            {
                _isInHand = false;
                _behaviour.SetRemaining(_behaviour._remainingGiftCount + 1);
            }
        }

        private void OnAnimationComplete()
        {
            // The animation may still raise its event after Recall has taken the present back;
            // throwing then would create one that isn't in the stock.
            if (!_isInHand)
            {
                return;
            }

            // From here the flying present is counted in place of the one in his hand, so
            // OnTheirWay comes out the same after the throw.
            _isInHand = false;
            var present = _presents.Find(static present => !present.IsAlive);
            if (present is null)
            {
                present = _params.prefab.Spawn().GetInChildren<ThrowablePresent>(includeInactive: true)!;
                _presents.Add(present);
            }

            var body = _behaviour._character;
            // The sleigh's level speed is added, or he would overtake his own presents: at 12
            // metres per second and an x of 8, the present leaves at 20.
            var speed = _params.velocity.X + body.Velocity.XZ().Length();
            var velocity = body.Transform.Up * _params.velocity.Y + body.GetForwardVector() * speed;
            present.Throw(_behaviour, body.GetPosition(), body.GetRotation(), velocity);
            // Ends the state at once, so the next throw needn't wait for LongestThrow.
            OnFinish();
        }
    }

    internal PresentThrowParams _presentThrowParams = new();
    internal Animator _fennicAnimator = null!;

    private int _initialGiftCount;
    private int _houseCollectEventId;
    private int _collectionFailedEventId;
    private int _remainingGiftCount;
    /// <summary>
    /// The stock to go back to after a death, stored together with the delivered count so that the
    /// two still add up.
    /// </summary>
    private int _cpRemGiftCount;
    private int _collectedGiftCount;
    private int _cpCollectedGiftCount;
    private PresentThrowState _presentThrowState = null!;

    /// <summary>Where the presents are. The three always add up to the stock.</summary>
    public (int Delivered, int Remaining, int InFlight) Presents =>
        (_collectedGiftCount, _remainingGiftCount, _presentThrowState.OnTheirWay);

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);

        // The stock is the percentage of all the game's presents that the player has found.
        var found = Statics.SessionData.RequestCollectablesAmount(CollectableType.Present);
        // Whole-number division, so the multiplication has to come first: 30 of 120 gives 25,
        // whereas 30 / 120 would give 0. Fractions are dropped, and the total must not be zero.
        _initialGiftCount = 100 * found / Statics.configuration.levels.TotalPresents;
        CollectablesManager.extraTotalPresents = _initialGiftCount;
        SetRemaining(_initialGiftCount);
        // Before the first checkpoint, a death gives back the whole stock.
        _cpRemGiftCount = _initialGiftCount;

        _houseCollectEventId = EventManager.Subscribe("GiftCollectedByHouse", CountDelivery);
        _collectionFailedEventId = EventManager.Subscribe("GiftCollectionFailed", _ => SetRemaining(_remainingGiftCount + 1));
        _presentThrowState = new PresentThrowState(this);
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        _presentThrowState.TryToStart();
        // The base class skips this call in a cinematic; here it is made in any case, so IsRunning
        // stays up to date then too.
        UpdateAnimator();
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), "PresentThrowState"];

    public void OnThrowGiftButtonPressed() => _presentThrowState.TryToStartMobile();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (initialized)
        {
            EventManager.UnSubscribe("GiftCollectedByHouse", _houseCollectEventId);
            EventManager.UnSubscribe("GiftCollectionFailed", _collectionFailedEventId);
        }
    }

    protected override void UpdateAnimator()
    {
        base.UpdateAnimator();
        _fennicAnimator.SetBool("IsRunning", IsAlive());
    }

    protected override void OnCheckpointReached()
    {
        base.OnCheckpointReached();
        // Presents on their way count as remaining, because a death takes them back. With 10 in
        // stock and 2 in the air, 12 are stored; if one of those is delivered before a death, its
        // delivery is undone as well.
        _cpRemGiftCount = _remainingGiftCount + _presentThrowState.OnTheirWay;
        _cpCollectedGiftCount = _collectedGiftCount;
    }

    /// <summary>
    /// Done as the death starts, so that nothing in the air reaches a house meanwhile, and so that
    /// the returns are counted before OnDeathStateFinish sets the stored numbers over them.
    /// </summary>
    protected override void OnDeathStarted() => _presentThrowState.Recall();

    /// <summary>
    /// Replaces the base version without calling it, so Statics.ResetCollectables doesn't run for
    /// the sleigh.
    /// </summary>
    protected override void OnDeathStateFinish()
    {
        SetRemaining(_cpRemGiftCount);
        _collectedGiftCount = _cpCollectedGiftCount;
        Log.Info($"Reset checkpoint: RemainingGift : {_remainingGiftCount}, Collected gift: {_collectedGiftCount}");
    }

    protected override void OnLevelComplete(BaseEvent? info)
    {
        base.OnLevelComplete(info);
        // Whatever is in the air or in his hand goes back to the stock, so the final numbers have
        // nothing on its way.
        _presentThrowState.Recall();
    }

    private void CountDelivery(BaseEvent? info)
    {
        _collectedGiftCount++;
        Log.Info($"Gift collected {_collectedGiftCount}");
    }

    /// <summary>
    /// Each change of the remaining count goes through here, which keeps the collectables manager
    /// and the display in step with it.
    /// </summary>
    private void SetRemaining(int count)
    {
        _remainingGiftCount = count;
        CollectablesManager.extraCountPresents = count;
        GameUIManager.Instance.CollectedPresentsSetFromManager();
    }
}
