// Being hit, being immune afterwards, and dying.
public abstract partial class VexleyBase
{
    /// <summary>How a death looks and how long it lasts.</summary>
    public class DeathParams
    {
        /// <summary>The animator trigger for a death by a killer with this tag.</summary>
        public class Animation
        {
            /// <summary>
            /// Compared exactly with the killer's tag. If two entries share a tag, the first in the
            /// list wins.
            /// </summary>
            public string tag = "";
            public string triggerName = "";
        }

        /// <summary>The tag whose animation serves for every killer that has none of its own.</summary>
        public string defaultTag = "";
        /// <summary>
        /// Seconds from the start of the death state; at 0 the state ends in its first update.
        /// </summary>
        public float timeUntilRespawn;
        public bool playHitAnimationOnDeath;
        public List<Animation> animations = [];
    }

    /// <summary>The flinch after a hit. A harmless one leads to immunity and a fatal one to death.</summary>
    public class HitState(VexleyBase behaviour) : BehaviourState("HitState", behaviour)
    {
        private readonly VexleyBase _behaviour = behaviour;
        private bool _animationStarted;
        private bool _isFatal;
        /// <summary>
        /// Kept through the flinch, because the death that follows picks its animation by the
        /// killer.
        /// </summary>
        private SceneObject? _enemySceneObject;
        private float _remainingTime;

        public bool IsFatal() => _isFatal;

        public void Start(bool isFatal, SceneObject? enemy)
        {
            // With death disabled, a hit only ends the active states: no flinch, immunity or death
            // follows.
            if (GameManager.Instance.debugDisableDeath)
            {
                _behaviour.TerminateActiveStates();
                return;
            }

            VibrationManager.Instance.Vibrate(0, "error");
            // A fatal hit takes the main layer, while a harmless one runs on layer 1, so that it
            // need not displace what the hero is doing there.
            BaseStart(true, isFatal ? 0 : 1);
            _isFatal = isFatal;
            _enemySceneObject = enemy;
            _animationStarted = false;
            if (isFatal)
            {
                _behaviour.StopWalking();
            }

            // The longest that the flinch may last, should the animator never play HitState.
            _remainingTime = 0.5f;
            if (_behaviour._playHitAnimation)
            {
                _behaviour._animator.SetTrigger("Hit");
            }
            else
            {
                // Without a hit animation the flinch ends within this very call, and death or
                // immunity begins at once. The fields above must therefore be set first, since
                // OnFinish reads them.
                OnFinish();
            }
        }

        public override void Update()
        {
            // OnFinish may already have run inside Start. A further pass would handle the death a
            // second time or start the immunity over.
            if (IsFinished())
            {
                return;
            }

            base.Update();
            _remainingTime -= Clock.Delta;
            if (_behaviour._animator.HasPlayed("HitState", 1, ref _animationStarted) || _remainingTime <= 0)
            {
                OnFinish();
            }
        }

        public override bool CanMove() => !_isFatal;

        public override bool CanAutoRotate() => !_isFatal;

        protected override void OnFinish()
        {
            base.OnFinish();
            if (_isFatal)
            {
                // The states are ended before the death is handled; the other way round, this
                // would also end a death state that HandleDeathEvent had just started.
                _behaviour.TerminateActiveStates();
                _behaviour.HandleDeathEvent(_enemySceneObject);
            }
            else
            {
                // Hazards can still kill him during this immunity; only enemies are kept off.
                _behaviour._immuneState.Start(isImmuneToFatal: false);
            }
        }
    }

    /// <summary>The blinking time in which enemies do no harm. After a respawn, hazards do none either.</summary>
    public class ImmuneState(VexleyBase behaviour) : BehaviourState("ImmuneState", behaviour)
    {
        /// <summary>
        /// A layer apart from the two that HitState uses, so he can move and act as usual while he
        /// blinks.
        /// </summary>
        private const int Layer = 2;

        private readonly VexleyBase _behaviour = behaviour;
        private float _remainingTime;
        private bool _isImmuneToFatal;

        public void Start(bool isImmuneToFatal)
        {
            BaseStart(true, Layer);
            // A start while it already runs gives the full time again rather than adding to it.
            _remainingTime = _behaviour._hitCooldown;
            Blink(true);
            _isImmuneToFatal = isImmuneToFatal;
        }

        public override void Update()
        {
            base.Update();
            _remainingTime -= Clock.Delta;
            if (_remainingTime <= 0)
            {
                OnFinish();
            }
        }

        /// <summary>
        /// Keeps the value of the last start even after the end, so it means something only while
        /// the state is active.
        /// </summary>
        public override bool IsImmuneToFatal() => _isImmuneToFatal;

        protected override void OnFinish()
        {
            base.OnFinish();
            Blink(false);
        }

        private void Blink(bool isBlinking)
        {
            // The blinker is optional; without one he is immune all the same, but does not blink.
            if (_behaviour._blinker.Exists())
            {
                _behaviour._blinker.ChangeActivationStatus(isBlinking);
            }
        }
    }

    /// <summary>Fails the attempt, plays the death that fits the killer and counts down to the respawn.</summary>
    public class BaseDeathState : BehaviourState
    {
        private readonly VexleyBase _behaviour;
        /// <summary>
        /// Null if no entry carries the default tag.
        /// </summary>
        private readonly DeathParams.Animation? _defaultAnimation;
        private readonly bool _resetAnimationAtEnd;
        private float _respawnRemainingTime;

        public BaseDeathState(VexleyBase behaviour, bool resetAnimationAtEnd)
            : base("BaseDeathState", behaviour)
        {
            _behaviour = behaviour;
            _resetAnimationAtEnd = resetAnimationAtEnd;
            // Looked up once, so the death parameters must be filled in before this state is
            // created. AnimationFor reads _behaviour, which is why that is assigned first.
            _defaultAnimation = AnimationFor(behaviour._deathParams.defaultTag);
        }

        public virtual void Start(SceneObject? killer)
        {
            BaseStart();
            Statics.LevelFailed();

            // Enemies and triggers that look for the player leave the dead alone.
            _behaviour._character.Object.Tag = "Untagged";
            // A killer whose tag has no entry gets the default animation. If that is missing as
            // well, no trigger is set, but the countdown runs on and the death still ends.
            if ((AnimationFor(killer.Exists() ? killer.Tag : "") ?? _defaultAnimation) is { } animation)
            {
                _behaviour._animator.SetTrigger(animation.triggerName);
            }

            _respawnRemainingTime = _behaviour._deathParams.timeUntilRespawn;
            _behaviour.StopWalking();
        }

        public override void Update()
        {
            base.Update();
            _respawnRemainingTime -= Clock.Delta;
            // The time keeps falling below zero if updates go on, so the IsFinished test is what
            // lets the end happen only once.
            if (_respawnRemainingTime <= 0 && !IsFinished())
            {
                OnFinish();
            }
        }

        public override bool CanMove() => false;

        public override bool CanAutoRotate() => false;

        /// <summary>
        /// Undoes what Start did: with the player's tag back, enemies and triggers can find him
        /// again. An override must call this, or he stays untagged and without his health.
        /// </summary>
        protected override void OnFinish()
        {
            base.OnFinish();
            _behaviour.ResetHealth();
            _behaviour._character.Object.Tag = GameplayParams.PlayerTag;
            if (_resetAnimationAtEnd)
            {
                _behaviour.ReturnToLocomotion();
            }
        }

        private DeathParams.Animation? AnimationFor(string tag) => _behaviour._deathParams.animations.Find(entry => entry.tag == tag);
    }
}
