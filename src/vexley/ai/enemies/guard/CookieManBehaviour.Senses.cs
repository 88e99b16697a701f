public partial class CookieManBehaviour
{
    /// <summary>From this height difference on, in metres, the hero is on another floor and out of sight.</summary>
    private const float SightHeightLimit = 2;

    // The full width of the view cone, in degrees.
    internal float _patrolEyeSightAngle;
    internal float _pursuitEyeSightAngle;

    internal float _patrolEyeSightScanDistance;
    internal float _pursuitEyeSightScanDistance;

    // Within this distance he notices the hero whatever lies between them.
    internal float _patrolSixthSenseScanDistance;
    internal float _pursuitSixthSenseScanDistance;

    // The hearing ranges at a hearing modifier of 1.
    internal float _horizSoundRange;
    internal float _vertSoundRange;

    /// <summary>
    /// Cosines of half the view angles, which IsInSight compares with a dot product. They come from
    /// OnValidate, so a changed angle has no effect until that has run again. A larger cosine means
    /// a narrower cone.
    /// </summary>
    private float _patrolFovMinProduct;
    private float _pursuitFovMinProduct;
    /// <summary>
    /// The place where the hero was last seen or heard, or the guard's own position once a scan
    /// finds the hero hiding.
    /// </summary>
    private Vector3 _playerLastSeenPosition;
    private float _alertEndTime;
    /// <summary>
    /// Stands for sight alone: a hero who is only heard makes the scan return true but leaves this
    /// false.
    /// </summary>
    private bool _isPlayerInsight;

    public bool _isAlert => Clock.Time <= _alertEndTime;

    /// <summary>One look and one listen. True when the hero was seen or heard.</summary>
    public bool ScanForPlayer() => _isAlert
        ? ScanForPlayer(_pursuitFovMinProduct, _pursuitEyeSightScanDistance, _pursuitSixthSenseScanDistance)
        : ScanForPlayer(_patrolFovMinProduct, _patrolEyeSightScanDistance, _patrolSixthSenseScanDistance);

    public bool ScanForPlayer(float eyeSightMinProduct, float eyeSightDistance, float sixthSenseDistance)
    {
        // Cleared first, so that each early return below leaves no sighting from an earlier scan
        // behind.
        _isPlayerInsight = false;
        var hero = LevelManager.VexleyBehaviour;
        if (!hero.Exists() || !hero.IsAlive() || hero.IsHit())
        {
            return false;
        }

        if (hero.IsHiding())
        {
            // A hiding hero can't be seen, sensed or heard. The guard's own position replaces the
            // last known one, so it no longer points to the hiding place.
            _playerLastSeenPosition = _character.GetPosition();
            return false;
        }

        var heroPosition = hero.GetPosition();
        _isPlayerInsight = IsInSight(heroPosition, eyeSightMinProduct, eyeSightDistance, sixthSenseDistance);
        if (_isPlayerInsight && NoiseManager.HasInstance())
        {
            // Scaling by the frame time makes the noise a rate per second. With a value of 10 and
            // frames of 0.02 seconds each scan adds 0.2, which is 10 after a second of one scan
            // per frame.
            NoiseManager.Instance.NewNoise(NoiseManager.Instance.playerDetectNoise * Clock.Delta);
        }

        var heard = IsInsideHearingRange(heroPosition) && Because("Pursuit begun because vexley is inside hearing range");
        if (!heard && !_isPlayerInsight)
        {
            return false;
        }

        _playerLastSeenPosition = heroPosition;
        // Each detection moves the end of the alert forward, so the pursuit ranges stay in use
        // until a whole _alertDuration has passed without another one.
        _alertEndTime = Clock.Time + _alertDuration;
        _patrolState.OnAlert();
        return true;
    }

    public bool IsInsideHearingRange(Vector3 soundPosition)
    {
        if (!NoiseManager.HasInstance())
        {
            return false;
        }

        // The modifier scales both ranges alike: 0.5 turns ranges of 10 and 4 into 5 and 2. If
        // either limit is zero or less he hears nothing.
        var limit = NoiseManager.Instance.HearingRadiusModifier * new Vector2(_horizSoundRange, _vertSoundRange);
        if (limit.X <= 0 || limit.Y <= 0)
        {
            return false;
        }

        var offset = soundPosition - _character.GetPosition();
        var height = MathF.Abs(offset.Y);
        if (_debugMode)
        {
            Log.Info($"VerticalDist {height} MaxDist {limit.Y}");
        }

        // Height and ground distance are tested apart, so the audible space is an upright cylinder
        // around him and not a sphere.
        return height <= limit.Y && offset.XZ().Length() <= limit.X;
    }

    private bool IsInSight(Vector3 target, float eyeSightMinProduct, float eyeSightDistance, float sixthSenseDistance)
    {
        var position = _character.GetPosition();
        var offset = target - position;
        var distance = offset.Length();
        // This limit comes before the sixth sense, so a sixth sense range beyond the eyesight
        // range gains nothing.
        if (distance > eyeSightDistance)
        {
            return false;
        }

        if (distance < sixthSenseDistance)
        {
            return Because("Pursuit begun because vexley is within sixth sense distance");
        }

        // The tests run from left to right and stop at the first failure, so the check for
        // obstacles is made only for a target at nearly his height and inside the cone. Both
        // directions are flattened first, which makes the cone purely horizontal.
        return MathF.Abs(offset.Y) < SightHeightLimit
            && Vector3.Dot(offset.Flat().Unit(), _character.GetForwardVector().Flat().Unit()) >= eyeSightMinProduct
            && PathManager.HasClearSight(position, target, distance, _characterMovement.GroundMask, _characterMovement.Height)
            && Because("Pursuit begun because vexley is inside view sight");
    }

    /// <summary>
    /// Returns true in every case, so it can end a chain of conditions and log the reason only when
    /// all those before it have held.
    /// </summary>
    private bool Because(string reason)
    {
        if (_debugMode)
        {
            Log.Info(reason);
        }

        return true;
    }
}
