/// <summary>
/// A snowball that grows as it rolls and crushes the enemies in its way. It may burst at a size or after a time, and then comes back
/// at its start. Its timers run only while a player is near.
/// </summary>
public class Ball : Component
{
    /// <summary>Metres per second along x below which the ball counts as resting.</summary>
    private const float _minimumHorizontalVelocity = 0.5f;

    /// <summary>Scale gained for each metre rolled.</summary>
    internal float _growthSpeed;
    /// <summary>
    /// When false, growth has no bound and _maxGrowthScale is ignored.
    /// </summary>
    internal bool _hasGrowthLimit;
    /// <summary>
    /// Passing this on a single axis is enough to count as fully grown.
    /// </summary>
    internal Vector3 _maxGrowthScale;
    /// <summary>
    /// When false, a fully grown ball keeps its size and rolls on until its timer or a restart ends
    /// it.
    /// </summary>
    internal bool _explodeOnGrowthLimit;
    internal bool _hasExplosionTimer;

    /// <summary>Seconds from the first growth.</summary>
    internal float _explosionTimer;
    /// <summary>
    /// Seconds between a burst and the return to the start. OnFrame counts them down, so they stand
    /// still while the component is disabled.
    /// </summary>
    internal float _respawnTimer;
    internal float _explosionForce;
    internal bool _destroyOnRestart;
    internal SoundClip? _audioLoop;
    internal float _audioVolume = 1;
    internal SoundClip[] _audioKills = [];
    internal float _audioKillsVolume = 1;
    internal Template? _vfxPrefab;
    internal SoundClip[] _audioFractures = [];
    internal float _audioFracturesVolume = 1;
    internal Template? _vfxFracturePrefab;
    internal ActivationArea _activationArea = null!;
    internal SceneObject _body = null!;
    internal SceneObject? _fracturedPartsParent;

    // Taken from the body unless the scene sets them.
    internal Collider _bodyCollider = null!;
    internal Renderer _bodyMeshRenderer = null!;
    internal Body _bodyRigidbody = null!;

    private readonly List<FracturedPartData> _partsData = [];
    /// <summary>
    /// Handle of the rolling sound, passed by reference so that ObjectSound can update it.
    /// </summary>
    private int _hAudioLoop = ObjectSound.None;
    private Transform _bodyTransform = null!;
    private Vector3 _initialPosition;
    private Vector3 _initialScale;
    private bool _hasReachedMaxGrowth;
    private float _explosionRemainingTime;
    private bool _hasMoved;
    private bool _isAlive;
    private float _respawnRemainingTime;
    /// <summary>
    /// Null until the first frame, so a ball destroyed before then has nothing to unsubscribe.
    /// </summary>
    private int? _spawnListenerId;

    /// <summary>Shows and sounds the crushing of an enemy.</summary>
    public void CrushTarget(SceneObject target)
    {
        // The effect appears halfway between the enemy and the ball, and is parented to the enemy.
        SpawnEffect(_vfxPrefab, (target.Transform.Position + Transform.Position) / 2, target.Transform);
        PlayOneOf(_audioKills, _audioKillsVolume);
    }

    protected override void OnCreate()
    {
        // Without a parent for the parts the list stays empty, and a burst scatters nothing.
        _partsData.AddRange(_fracturedPartsParent?.Transform.Children.Select(part => new FracturedPartData(part.Object)) ?? []);
        _bodyTransform = _body.Transform;
        _bodyCollider ??= _body.Require<Collider>();
        _bodyMeshRenderer ??= _body.Require<Renderer>();
        _bodyRigidbody ??= _body.Require<Body>();
        _activationArea.OnVisibilityChange += OnVisibilityChange;
        // The starting position and scale must be recorded before Reset, which writes them back to
        // the body.
        _initialPosition = _bodyTransform.Position;
        _initialScale = _bodyTransform.LocalScale;
        Reset();
    }

    protected override void OnFirstFrame()
    {
        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => Restart());
        // Applies the area's current state at once instead of waiting for its next change.
        OnVisibilityChange(_activationArea.IsVisible);
    }

    protected override void OnFrame()
    {
        if (!_isAlive)
        {
            // A burst ball only waits here; it neither grows nor runs its explosion timer. A
            // respawn time of zero brings it back on the next frame that runs.
            _respawnRemainingTime -= Clock.Delta;
            if (_respawnRemainingTime <= 0)
            {
                Reset();
            }

            return;
        }

        // The absolute value lets the ball grow when rolling either way along x.
        var speed = MathF.Abs(_bodyRigidbody.Velocity.X);
        if (speed > _minimumHorizontalVelocity)
        {
            ObjectSound.KeepLooping(ref _hAudioLoop, _audioLoop, _bodyRigidbody.Object, near: 1, far: 20, _audioVolume);
            // Speed times frame time is the distance rolled. At 4 m/s, a 0.02 s frame and a growth
            // speed of 0.5, each axis gains 0.04.
            Grow(speed * Clock.Delta * _growthSpeed);
        }
        else
        {
            ObjectSound.Stop(ref _hAudioLoop);
        }

        // Grow may have burst the ball a moment ago, so _isAlive is tested again to prevent a
        // second burst in the same frame. Once the ball has moved, the countdown goes on even
        // while it rests.
        if (_isAlive && _hasExplosionTimer && _hasMoved)
        {
            _explosionRemainingTime -= Clock.Delta;
            if (_explosionRemainingTime < 0)
            {
                Burst();
            }
        }
    }

    /// <summary>
    /// OnFrame is what stops the loop when the ball rests, and it does not run while disabled, so
    /// the sound has to be stopped here.
    /// </summary>
    protected override void OnDisable() => ObjectSound.Stop(ref _hAudioLoop);

    protected override void OnDestroy()
    {
        if (_spawnListenerId is { } id)
        {
            EventManager.UnSubscribe("SpawnPlayer", id);
        }
    }

    private static void SpawnEffect(Template? effect, Vector3 position, Transform? parent) =>
        effect?.Spawn(position, Quaternion.Identity, parent).Require<ParticleSystem>().DestroyWhenStopped = true;

    private void OnVisibilityChange(bool isVisible) => Enabled = isVisible;

    private void Restart()
    {
        if (_destroyOnRestart)
        {
            // The parent goes too, so a ball with this option must not sit at the root of the
            // scene.
            Object.Parent!.Destroy();
        }
        else
        {
            Reset();
        }
    }

    /// <summary>
    /// Puts back everything a roll or burst changes: pose, motion, flags, both timers and the
    /// visible body. New per-life state must be reset here too, or it carries over into the next
    /// life.
    /// </summary>
    private void Reset()
    {
        _bodyTransform.Position = _initialPosition;
        _bodyTransform.LocalScale = _initialScale;
        _bodyRigidbody.Velocity = Vector3.Zero;
        _bodyRigidbody.AngularVelocity = Vector3.Zero;
        (_hasMoved, _isAlive, _hasReachedMaxGrowth) = (false, true, false);
        _explosionRemainingTime = _explosionTimer;
        _respawnRemainingTime = _respawnTimer;
        SetWhole(true);
    }

    private void Grow(float growth)
    {
        if (_hasReachedMaxGrowth)
        {
            return;
        }

        _hasMoved = true;
        var grown = _bodyTransform.LocalScale + new Vector3(growth);
        // With a limit of 3 on each axis, a step to 3.02 counts as reached. That step is still
        // applied unless the ball bursts, so the final scale can lie slightly above the limit.
        _hasReachedMaxGrowth = _hasGrowthLimit && Vector3.GreaterThanAny(grown, _maxGrowthScale);
        if (_hasReachedMaxGrowth && _explodeOnGrowthLimit)
        {
            Burst();
        }
        else
        {
            _bodyTransform.LocalScale = grown;
        }
    }

    private void Burst()
    {
        SpawnEffect(_vfxFracturePrefab, Transform.Position, null);
        PlayOneOf(_audioFractures, _audioFracturesVolume);
        _isAlive = false;
        if (_fracturedPartsParent is null)
        {
            return;
        }

        // Swaps the body for its parts first, so that their parent is active when they are
        // scattered.
        SetWhole(false);
        foreach (var part in _partsData)
        {
            part.Scatter(_bodyTransform.Position, _explosionForce);
        }
    }

    /// <summary>
    /// Keeps the body and its parts opposite: one is shown while the other is hidden. Gravity goes
    /// off together with the collider, since nothing would then hold the body up.
    /// </summary>
    private void SetWhole(bool isWhole)
    {
        _fracturedPartsParent?.SetActive(!isWhole);
        _bodyMeshRenderer.Enabled = isWhole;
        _bodyCollider.Enabled = isWhole;
        _bodyRigidbody.UsesGravity = isWhole;
    }

    private void PlayOneOf(SoundClip[] clips, float volume)
    {
        // An empty list means silence, and Pick is not asked to choose from nothing.
        if (clips.Length > 0)
        {
            ObjectSound.Play(Dice.Shared.Pick(clips), Object, near: 5, far: 20, volume);
        }
    }

    /// <summary>One fragment of the ball.</summary>
    public class FracturedPartData(SceneObject part) : Fragment(part);
}
