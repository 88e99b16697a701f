/// <summary>The noise meter of a sneaking scene. It decides how far guards hear and whether their touch counts.</summary>
public class NoiseManager : MonoSingleton<NoiseManager>
{
    /// <summary>Seconds without a pursuer before the chase is over.</summary>
    private const float PursuitGracePeriod = 0.5f;

    // Added once.
    internal float furnitureNoise;
    internal float giftCollectNoise;

    // Added or taken away per second.
    internal float runningNoise;
    internal float nonCriticalHitNoise;
    internal float playerDetectNoise;
    internal float noiseMeterReduceSpeed;
    internal float hideBonusNoiseReduction;
    internal float _criticalHitNoiseReduceValue;

    internal float noiseMeterMax;
    /// <summary>
    /// A fraction of the full meter, not a score: 0.75 with a noiseMeterMax of 40 makes the noise
    /// critical from a score of 30.
    /// </summary>
    internal float _noiseMeterCriticalPercentage;
    internal float _criticalHitNoiseReduceDelay;
    internal float _criticalHitNoiseReduceDuration;
    internal bool _enableAtStart;
    internal float _minHearingProgressPercentage;

    // X scales a guard's horizontal hearing range, Y its vertical one.
    internal Vector2 _minHearingRadiusModifer;
    internal Vector2 _maxHearingRadiusModifer;

    /// <summary>
    /// In the meter's own units. NewNoise can push it past noiseMeterMax until the next Drain
    /// clamps it.
    /// </summary>
    private float _noiseScore;
    private float _noisePercentage;
    private Vector2 _hearingRadiusModifier;
    private bool _isNoiseCritical;
    private PursuitState _pursuitState = PursuitState.Finish;
    private int _inPursuitBrindles;
    private float _pursuitEndThreshold;
    private float _remCHNRDuration;
    private float _remCHNRDelay;

    public enum PursuitState
    {
        Active,
        Countdown,
        Finish,
    }

    public Vector2 HearingRadiusModifier => _hearingRadiusModifier;

    public bool IsNoiseCritical => _isNoiseCritical;

    internal float NoisePercentage => _noisePercentage;

    internal int Pursuers => _inPursuitBrindles;

    public void NewNoise(float amount) => _noiseScore += amount;

    /// <summary>A guard is touching the hero. After a touch that counts, the meter drains so that he can get away.</summary>
    public void OnVexleyHit()
    {
        // A critical touch sets both timers anew, so repeated touches put the extra drain off
        // again. Any other touch makes noise at a rate per second: at 10, contact reported every
        // frame for half a second adds 5.
        if (_isNoiseCritical)
        {
            _remCHNRDelay = _criticalHitNoiseReduceDelay;
            _remCHNRDuration = _criticalHitNoiseReduceDuration;
        }
        else
        {
            _noiseScore += nonCriticalHitNoise * Clock.Delta;
        }
    }

    /// <summary>
    /// Changes the count alone. UpdatePursuit reads it once a frame, so calls must come in pairs
    /// for the count to return to zero and the chase to end.
    /// </summary>
    public void OnPursuitBegin() => _inPursuitBrindles++;

    public void OnPursuitEnd() => _inPursuitBrindles--;

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = _enableAtStart;
    }

    protected override void OnEnable()
    {
        _noiseScore = 0;
        ShowBar(true);
    }

    protected override void OnDisable() => ShowBar(false);

    protected override void OnFrame()
    {
        if (GameUIManager.HasInstance() && GameUIManager.Instance.NoiseProgress is { } fill && fill.Exists())
        {
            fill.FillAmount = _noiseScore / noiseMeterMax;
        }

        UpdatePursuit();
        // The order matters: the percentage needs the clamped score, and the critical flag and the
        // hearing range need the new percentage.
        Drain();
        _noisePercentage = _noiseScore / noiseMeterMax;
        _isNoiseCritical = _noisePercentage >= _noiseMeterCriticalPercentage;
        UpdateHearing();
    }

    private static void ShowBar(bool shown)
    {
        if (GameUIManager.HasInstance() && GameUIManager.Instance.NoiseBar is { } bar && bar.Exists())
        {
            bar.SetActive(shown);
        }
    }

    private void UpdatePursuit()
    {
        switch (_pursuitState)
        {
            case PursuitState.Finish when _inPursuitBrindles > 0:
                _pursuitState = PursuitState.Active;
                Statics.OnPursuitBegin();
                break;
            case PursuitState.Active when _inPursuitBrindles == 0:
                _pursuitEndThreshold = PursuitGracePeriod;
                _pursuitState = PursuitState.Countdown;
                break;
            // A guard who takes up the chase during the countdown returns it to Active without a
            // second Statics.OnPursuitBegin, as no end was reported. Standing before the expiry
            // test, this case lets a new pursuer win over a countdown that has just run out.
            case PursuitState.Countdown when _inPursuitBrindles > 0:
                _pursuitState = PursuitState.Active;
                break;
            // With frames of 0.25 s, the frame that enters Countdown sets 0.5, the next two bring
            // it to 0, and the one after that reports the end.
            case PursuitState.Countdown when _pursuitEndThreshold <= 0:
                _pursuitState = PursuitState.Finish;
                Statics.OnPursuitEnd();
                break;
            case PursuitState.Countdown:
                _pursuitEndThreshold -= Clock.Delta;
                break;
        }
    }

    private void Drain()
    {
        var perSecond = noiseMeterReduceSpeed;
        // The delay runs out first, and the extra drain starts in a later frame, because one
        // branch runs per frame.
        if (_remCHNRDelay > 0)
        {
            _remCHNRDelay -= Clock.Delta;
        }
        else if (_remCHNRDuration > 0)
        {
            _remCHNRDuration -= Clock.Delta;
            perSecond += _criticalHitNoiseReduceValue;
        }

        var hero = LevelManager.VexleyBehaviour;
        if (hero.Exists() && hero.IsHiding())
        {
            perSecond += hideBonusNoiseReduction;
        }

        // The clamp also cuts off excess noise: with a maximum of 100, a score of 108 drained at 4
        // per second for 0.5 s gives 106 and is stored as 100.
        _noiseScore = Math.Clamp(_noiseScore - (perSecond * Clock.Delta), 0, noiseMeterMax);
    }

    private void UpdateHearing()
    {
        // With a minimum of 0.25, a percentage of 0.625 gives 0.375 / 0.75 = 0.5, halfway between
        // the two modifiers. Exactly at the minimum the lower modifier applies, and below it
        // guards get zero. A minimum of 1 would make the range 0, so the division is skipped and
        // the upper modifier used.
        var audible = _noisePercentage - _minHearingProgressPercentage;
        var range = 1 - _minHearingProgressPercentage;
        _hearingRadiusModifier = audible < 0
            ? Vector2.Zero
            : Vector2.Lerp(_minHearingRadiusModifer, _maxHearingRadiusModifer, range > 0 ? MathF.Min(audible / range, 1) : 1);
    }
}
