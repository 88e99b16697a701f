// Calling the dog.
public partial class VexleyBehaviour
{
    /// <summary>Stands and whistles. The dog comes when the animation has ended.</summary>
    public class WhistleState(VexleyBehaviour behaviour) : BusyState("WhistleState", behaviour)
    {
        /// <summary>
        /// How long the animation may take to begin before the whistle is given up.
        /// </summary>
        private const float SecondsToWaitForAnimation = 1;

        private bool _hasAnimationStarted;
        private float _remainingTime;

        public bool TryToStart()
        {
            if (!_behaviour.IsPressed("Whistle") || !_behaviour._usingInput)
            {
                return false;
            }

            Start();
            return true;
        }

        public void Start()
        {
            // A hidden hero stays as he is: no animation is triggered, and the dog is not called.
            if (_behaviour.IsHiding())
            {
                OnFinish();
                return;
            }

            BaseStart();
            _hasAnimationStarted = false;
            _remainingTime = SecondsToWaitForAnimation;
            Animator.SetTrigger("Whistle");
            _behaviour.StopWalking();
        }

        public override void Update()
        {
            base.Update();
            // Losing the ground comes first, so a whistle broken off by a fall does not bring the
            // dog.
            if (!Body.IsOnGround())
            {
                Animator.SetTrigger("WhistleCancel");
                OnFinish();
            }
            else if (Animator.HasPlayed("Whistle", 0, ref _hasAnimationStarted))
            {
                CallTheDog();
                OnFinish();
            }
            else if (!_hasAnimationStarted)
            {
                // Counts down only until the animation is seen to start; after that it may last as
                // long as it likes. If a second passes without it, the state ends and the dog is
                // not called, so he cannot stay stuck waiting.
                _remainingTime -= Clock.Delta;
                if (_remainingTime <= 0)
                {
                    OnFinish();
                }
            }
        }
    }

    private WhistleState _whistleState = null!;

    public bool IsWhistling() => _whistleState.IsRunning();

    /// <summary>A hero who is busy calls the dog without stopping to whistle.</summary>
    public void Whistle()
    {
        // Before initialization, too, the call goes straight to the dog, without touching a state
        // that may not be built yet.
        if (initialized && IsIdle())
        {
            _whistleState.Start();
        }
        else
        {
            CallTheDog();
        }
    }

    private static void CallTheDog()
    {
        // With two or more players the call does nothing, though the whistle animation still
        // plays.
        if (InputManager.numberOfPlayers < 2)
        {
            LevelManager.WhistleExecuted();
        }
    }
}
