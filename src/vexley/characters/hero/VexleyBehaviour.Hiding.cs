// Hiding under a table or a bed. The two differ only in their names.
public partial class VexleyBehaviour
{
    /// <summary>Turns to a direction and travels by a crawling animation, stretched to fit the furniture.</summary>
    public abstract class CrawlState(string stateName, string animation, VexleyBehaviour behaviour) : BusyState(stateName, behaviour)
    {
        /// <summary>
        /// Passed by reference to TravelWith, which uses it to follow the animation from one frame
        /// to the next. It must be false again before each crawl.
        /// </summary>
        private bool _hasAnimationStarted;
        private Vector3 _rotationDirection;
        private float _speedMultiplier;

        public override void Update()
        {
            // A finished crawl must not go on turning or moving the body, nor arrive a second
            // time.
            if (IsFinished())
            {
                return;
            }

            base.Update();
            Body.UpdateRotation(_rotationDirection, _behaviour._rotationSpeed);
            // True once the travel is over. Until then each update turns the body a little further
            // and moves it along.
            if (_behaviour.TravelWith(animation, _speedMultiplier, ref _hasAnimationStarted))
            {
                OnArrived();
            }
        }

        protected void StartCrawl(Table furniture, Vector3 direction, Vector3 destination)
        {
            // Expects a direction that is not zero, as the body turns to it on each update;
            // CrawlInState swaps in the forward vector when it has none.
            BaseStart();
            _behaviour.StopWalking();
            Animator.SetTrigger(animation);
            _hasAnimationStarted = false;
            _rotationDirection = direction;
            // Measured on the ground plane only: from (0, 1, 0) to (3, 0, 4) the distance is 5,
            // whatever the difference in height.
            _speedMultiplier = furniture.ComputeSpeedMultiplier((destination - Body.GetPosition()).XZ().Length());
        }

        /// <summary>The crawl's own end, which a terminated crawl never reaches.</summary>
        protected virtual void OnArrived() => OnFinish();

        protected override void OnFinish()
        {
            base.OnFinish();
            // Clears a request that the animator may not have taken up, as when the crawl is cut
            // short, so that it cannot set off the animation later.
            Animator.ResetTrigger(animation);
        }
    }

    /// <summary>Crawls to the middle of the first piece of furniture within reach.</summary>
    public abstract class CrawlInState(
        string stateName, string animation, Session.HidePlace place, List<SceneObject> triggers, VexleyBehaviour behaviour)
        : CrawlState(stateName, animation, behaviour)
    {
        private const float CrawlingHeight = 0.1f;

        /// <summary>
        /// Unit vector along the floor from the hero to the middle of the furniture, or zero when
        /// he already stands there.
        /// </summary>
        private Vector3 _enterDirection;

        public bool TryToStart()
        {
            // Needs both a trigger in contact and the button. Start reads the first trigger
            // without a check, so the list must not be empty when it is called directly.
            if (triggers.Count == 0 || !_behaviour.IsPressed("Hide"))
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            // The trigger must lead to a Table through its ReferenceHolder; a null here would fail
            // on the next line.
            var furniture = Behind<Table>(triggers[0])!;
            _enterDirection = (furniture.CenterPosition - Body.GetPosition()).Flat().Unit();
            // With the hero exactly at the centre there is no direction to turn to, so he keeps
            // the one he faces.
            StartCrawl(furniture, _enterDirection.isZero() ? Body.GetForwardVector() : _enterDirection, furniture.CenterPosition);
            Statics.SessionData.HideIn(place);
            // Stores the furniture as the active table or bed. The animation events and the later
            // way out both read it, so it must be set before they come.
            Use(furniture);
            furniture.ToggleEntrancePrompt(false);
            // Lowers the capsule so that the body fits underneath. It stays low through the
            // hiding, until CrawlOutState.OnFinish restores its size.
            _behaviour._characterMovement.SetCapsule(_behaviour._characterMovement.Radius, CrawlingHeight);
        }

        protected abstract void Use(Table furniture);

        protected abstract void Hide();

        protected override void OnArrived()
        {
            // This crawl ends before the hiding state starts. A crawl that is terminated does not
            // come here, so it does not lead into hiding.
            base.OnArrived();
            Hide();
        }
    }

    /// <summary>Waits until the stick points a way out, or the button sends the hero back the way he came.</summary>
    public abstract class LieLowState(string stateName, VexleyBehaviour behaviour) : BusyState(stateName, behaviour)
    {
        public void Start()
        {
            BaseStart();
            _behaviour.StopWalking();
        }

        public override void Update()
        {
            base.Update();
            // Checked after the base update, which may itself have ended the state; without player
            // input the hero stays where he is.
            if (IsFinished() || !_behaviour._usingInput)
            {
                return;
            }

            if (_behaviour.IsPressed("Hide"))
            {
                // He crawled in facing forward, so backward is the side he entered from. The
                // button is tested before the stick and wins when both are used.
                Leave(-Body.GetForwardVector());
            }
            else if (_behaviour._inputVector.Length() > WalkThreshold)
            {
                Leave(_behaviour._inputVector);
            }
        }

        protected abstract void Leave(Vector3 direction);
    }

    /// <summary>Crawls out by the exit nearest to a wanted direction, and stands up.</summary>
    public abstract class CrawlOutState(string stateName, string animation, VexleyBehaviour behaviour)
        : CrawlState(stateName, animation, behaviour)
    {
        /// <summary>
        /// Kept from Start so that OnFinish can turn the entrance prompt back on for the same
        /// piece.
        /// </summary>
        private Table _furniture = null!;

        public void Start(Table furniture, Vector3 wantedDirection)
        {
            _furniture = furniture;
            // The wanted direction only chooses among the exits; the crawl then follows the
            // direction and the position of the chosen one.
            furniture.NearestExitDirection(wantedDirection, out var exitDirection, out var exitPosition);
            StartCrawl(furniture, exitDirection, exitPosition);
        }

        protected override void OnFinish()
        {
            // Done here and not in OnArrived, so that a crawl cut short also gives back the full
            // capsule and the prompt.
            base.OnFinish();
            _behaviour.UpdateCapsuleDimensions();
            _furniture.ToggleEntrancePrompt(true);
        }
    }

    /// <summary>Crawls under a table.</summary>
    public class TableEnterState : CrawlInState
    {
        /// <summary>
        /// Registers once, when the state is built, so _animationEventReceiver must be set by then.
        /// The event lets the table's own animation start in step with the hero's.
        /// </summary>
        public TableEnterState(VexleyBehaviour behaviour)
            : base("TableEnterState", "TableIn", Session.HidePlace.Table, behaviour._tableObjs, behaviour) =>
            behaviour._animationEventReceiver.RegisterForEvent("tableIn", PlayTableEnterAnimation);

        protected override void Use(Table furniture) => _behaviour._activeTable = furniture;

        protected override void Hide() => _behaviour._tableHideState.Start();

        private void PlayTableEnterAnimation()
        {
            // The event comes from the animation and not from this state, so there may be no
            // table, or one that is gone.
            if (_behaviour._activeTable.Exists())
            {
                _behaviour._activeTable.PlayEnterAnimation();
            }
        }
    }

    /// <summary>Lies hidden under a table.</summary>
    public class TableHideState(VexleyBehaviour behaviour) : LieLowState("TableHideState", behaviour)
    {
        /// <summary>
        /// _activeTable is not checked: TableEnterState sets it on the way in, so this state should
        /// be reached only through that one.
        /// </summary>
        protected override void Leave(Vector3 direction) => _behaviour._tableExitState.Start(_behaviour._activeTable!, direction);
    }

    /// <summary>Crawls out from under a table.</summary>
    public class TableExitState : CrawlOutState
    {
        public TableExitState(VexleyBehaviour behaviour)
            : base("TableExitState", "TableOut", behaviour) =>
            behaviour._animationEventReceiver.RegisterForEvent("tableOut", PlayTableExitAnimation);

        private void PlayTableExitAnimation()
        {
            if (_behaviour._activeTable.Exists())
            {
                _behaviour._activeTable.PlayExitAnimation();
            }
        }
    }

    /// <summary>Crawls under a bed.</summary>
    public class BedEnterState : CrawlInState
    {
        /// <summary>
        /// Same flow as for the table, but with its own trigger list, event and active furniture,
        /// so the two never share a target.
        /// </summary>
        public BedEnterState(VexleyBehaviour behaviour)
            : base("BedEnterState", "BedIn", Session.HidePlace.Bed, behaviour._bedObjs, behaviour) =>
            behaviour._animationEventReceiver.RegisterForEvent("bedIn", PlayBedEnterAnimation);

        protected override void Use(Table furniture) => _behaviour._activeBed = furniture;

        protected override void Hide() => _behaviour._bedHideState.Start();

        private void PlayBedEnterAnimation()
        {
            if (_behaviour._activeBed.Exists())
            {
                _behaviour._activeBed.PlayEnterAnimation();
            }
        }
    }

    /// <summary>Lies hidden under a bed.</summary>
    public class BedHideState(VexleyBehaviour behaviour) : LieLowState("BedHideState", behaviour)
    {
        /// <summary>
        /// Relies on BedEnterState having set _activeBed.
        /// </summary>
        protected override void Leave(Vector3 direction) => _behaviour._bedExitState.Start(_behaviour._activeBed!, direction);
    }

    /// <summary>Crawls out from under a bed.</summary>
    public class BedExitState : CrawlOutState
    {
        public BedExitState(VexleyBehaviour behaviour)
            : base("BedExitState", "BedOut", behaviour) =>
            behaviour._animationEventReceiver.RegisterForEvent("bedOut", PlayBedExitAnimation);

        private void PlayBedExitAnimation()
        {
            if (_behaviour._activeBed.Exists())
            {
                _behaviour._activeBed.PlayExitAnimation();
            }
        }
    }

    /// <summary>
    /// Not cleared after the exit: the exit animation event still needs it, and the next crawl in
    /// overwrites it.
    /// </summary>
    private Table? _activeTable;
    private Table? _activeBed;
    private TableEnterState _tableEnterState = null!;
    private TableHideState _tableHideState = null!;
    private TableExitState _tableExitState = null!;
    private BedEnterState _bedEnterState = null!;
    private BedHideState _bedHideState = null!;
    private BedExitState _bedExitState = null!;
}
