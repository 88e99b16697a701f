/// <summary>
/// The hero of a run. A point travels down the track by itself and the body chases one of three lanes beside it, so the track sets
/// the pace and the player only steers, jumps and sprints.
/// </summary>
public partial class SurfingVexley : VexleyBase
{
    /// <summary>
    /// UpdateSpeeds turns the state into a speed and UpdateAnimator into a gait. Idle stands still
    /// and Sprint takes the sprint speed; the others take the run speed, so a jump out of a sprint
    /// goes on at run speed.
    /// </summary>
    public enum MovementState
    {
        Idle,
        Run,
        Sprint,
        InAir,
        Slide,
    }

    /// <summary>Metres per second squared at which the camera and the avalanche coast to a halt.</summary>
    private const float _moveTowardZeroSpeed = 5;

    /// <summary>A body more than this many metres behind the path point is lost.</summary>
    private const float FatalLag = 7;

    private static readonly Vector3 AvalancheSoundDistance = new(10, 50, 1);

    /// <summary>Where the ride starts, as a share of the track. A death moves it to the last checkpoint.</summary>
    internal float _startPosition;
    /// <summary>
    /// Like the camera's offset, a share of the track added to the start position on a reset; a
    /// negative one places it behind the hero.
    /// </summary>
    internal float _avalancheOffset;
    internal float _cameraOffset;
    internal float _avalancheSpeed;
    /// <summary>
    /// The camera then takes the avalanche's ordinary speed, even while the avalanche itself is
    /// catching up at sprint speed.
    /// </summary>
    internal bool _cameraShouldFollowAvalanche;

    /// <summary>The camera looks along the run, rather than back at the hero.</summary>
    internal bool _isCameraBehind;

    /// <summary>Metres; from farther behind than this the avalanche catches up at sprint speed.</summary>
    internal float _avalancheMaxDist;
    /// <summary>
    /// Height of the body over the path point below which it has fallen. With -1, a body 1.5 metres
    /// under the point gives -1.5 and is lost.
    /// </summary>
    internal float _heightDifferenceDeath = -1;
    internal SplineController? _cameraArcwayController;
    internal MySplineController _playerArcwayController = null!;
    internal SplineController _avalancheArcwayController = null!;
    internal SoundClip? _audioAvalanche;
    internal float _audioVolume = 1;
    internal float _mass;

    private MovementState _movementState;
    private DeathState _deathState = null!;
    private LevelCompleteState _levelCompleteState = null!;
    /// <summary>
    /// Index of the last checkpoint passed, or -1 before the first. A death leaves it alone, so a
    /// checkpoint is not counted again on the second ride.
    /// </summary>
    private int _checkpointIdx = -1;
    private float _checkpointSPos;
    private int _resumeEventId;
    private int _pauseEventId;
    private bool _isPaused;
    private float _pauseLerpDuration;
    /// <summary>
    /// Starts above the duration of zero, which means that no ramp is running.
    /// </summary>
    private float _pauseLerpTime = 1;
    private float _pauseSpeedModifier = 1;
    private int _hAudioLoop = -1;

    public MySplineController PlayerArcwayController => _playerArcwayController;

    private Transform PathPoint => _playerArcwayController.Transform;

    public override void InitializeBehaviour(Actor newActor)
    {
        base.InitializeBehaviour(newActor);
        _character.Landed += landingReceived;
        SetUpBody(_mass);
        _characterMovement.LockDepth = false;
        // The controllers go first, because ResetPlayer reads the body's place from the player's
        // controller.
        ResetControllers();
        ResetPlayer(false);

        _deathState = new DeathState(this);
        _changeLaneState = new ChangeLaneState(this);
        _levelCompleteState = new LevelCompleteState(this);
        // Has to follow the making of the states, since it asks both the death state and the
        // level-complete state whether they are running.
        UpdateSpeeds();
        _checkpointIdx = -1;
        // A death before the first checkpoint thus leads back to the start of the ride.
        _checkpointSPos = _startPosition;

        _resumeEventId = EventManager.Subscribe<ResumeSurfingEvent>("ResumeSurfingVexley", info => Resume(info!.duration));
        _pauseEventId = EventManager.Subscribe<PauseSurfingEvent>("PauseSurfingVexley", info => Pause(info!.duration));
        _deathState.FinishCallback += OnDeathStateFinish;
        _hAudioLoop = AudioManager.AudioPlay(
            _audioAvalanche, _avalancheArcwayController.Object, AvalancheSoundDistance, AudioManager.Group.General, _audioVolume, true);
        m_tutorialPopup.SetActive(false);
    }

    public override void LateUpdateBehaviour()
    {
        base.LateUpdateBehaviour();
        // The order matters from here on: input comes before the movement state and the steering
        // that read it, and UpdateSpeeds comes after both because it uses their results. A death
        // found here already keeps UpdateSpeeds from setting the controllers going again.
        CheckForDeath();
        UpdateInputVector();
        UpdateMovementState();
        UpdateSteering();
        if (!Statics.IsCinematic)
        {
            UpdateAnimator();
        }

        UpdateSpeeds();
        UpdateGravity();
        CheckForCheckpoint();
    }

    public override List<string> ListOfStates() => [.. base.ListOfStates(), "BaseDeathState", "ChangeLaneState", "LevelCompleteState"];

    public override bool IsIdle() => false;

    /// <summary>
    /// False for as long as the death state runs, which leaves the speeds to that state's coasting.
    /// </summary>
    public override bool IsAlive() => base.IsAlive() && !_deathState.IsRunning();

    /// <summary>Slows the whole ride to a halt over some seconds.</summary>
    public void Pause(float interpolationDuration) => StartRamp(isPaused: true, interpolationDuration);

    public void Resume(float interpolationDuration) => StartRamp(isPaused: false, interpolationDuration);

    /// <summary>
    /// Adds the way the body covers in one frame at its present velocity: 0.2 metres at 10 metres
    /// per second and a frame of 0.02 seconds.
    /// </summary>
    public void SetPosition(Vector3 position) => _character.TeleportPosition(position + _character.Velocity * Clock.Delta);

    protected override void OnValidate()
    {
        base.OnValidate();
        ResetControllers();
        ResetPlayer(false);
    }

    protected override void OnDestroy()
    {
        if (AudioManager.HasInstance())
        {
            AudioManager.AudioDestroy(_hAudioLoop);
            _hAudioLoop = -1;
        }

        base.OnDestroy();
        // The event ids are handed out in InitializeBehaviour, so a hero that never got that far
        // has nothing to unsubscribe.
        if (initialized)
        {
            EventManager.UnSubscribe("ResumeSurfingVexley", _resumeEventId);
            EventManager.UnSubscribe("PauseSurfingVexley", _pauseEventId);
        }
    }

    protected override void OnLevelComplete(BaseEvent? info) => _levelCompleteState.Start();

    protected override void HandleDeathEvent(SceneObject? killer) => _deathState.Start(killer);

    protected override void OnJumpStart()
    {
        base.OnJumpStart();
        updateInAirState();
    }

    /// <summary>
    /// Called after the index and position of the checkpoint are stored, and once even if several
    /// checkpoints were passed in the same frame.
    /// </summary>
    protected virtual void OnCheckpointReached()
    {
        CollectablesManager.CheckPoint();
        Log.Info("CheckPointReached");
    }

    /// <summary>
    /// Called at the end of DeathState.Start, when the player's controller is already back at the
    /// checkpoint.
    /// </summary>
    protected virtual void OnDeathStarted()
    {
    }

    protected virtual void OnDeathStateFinish() => Statics.ResetCollectables();

    /// <summary>Drops the body onto the path point, in the middle lane.</summary>
    protected virtual void ResetPlayer(bool activateImmuneState)
    {
        if (_character.Exists() && _playerArcwayController.Exists())
        {
            var onTrack = _playerArcwayController.PositionAt(_playerArcwayController.Position);
            _character.Teleport(onTrack + Vector3.Up, PathPoint.Rotation);
            StopWalking();
        }

        // The body now stands in the middle, and a lane left over from before would make
        // SteerToLane pull it aside at once.
        _laneIndex = 0;
        if (activateImmuneState)
        {
            _immuneState.Start(isImmuneToFatal: true);
        }
    }

    private static void ResetController(SplineController? controller, float position)
    {
        if (controller.Exists())
        {
            controller.Speed = 0;
            controller.Position = position;
        }
    }

    /// <summary>
    /// Takes the same amount off the speed each second, so 10 metres per second are gone after two
    /// seconds.
    /// </summary>
    private static void Coast(SplineController? controller)
    {
        if (controller.Exists())
        {
            controller.Speed = Maths.Approach(controller.Speed, 0, _moveTowardZeroSpeed * Clock.Delta);
        }
    }

    private void ResetControllers()
    {
        ResetController(_playerArcwayController, _startPosition);
        ResetController(_avalancheArcwayController, _startPosition + _avalancheOffset);
        ResetController(_cameraArcwayController, _startPosition + _cameraOffset);
    }

    private void landingReceived() => EndJump();

    private void updateInAirState() => _movementState = MovementState.InAir;

    private void UpdateMovementState()
    {
        _jumpState.TryToStart();
        // While he can't move, the last state stands, and with it the speed that UpdateSpeeds
        // derives from it.
        if (!CanMove())
        {
            return;
        }

        if (_character.IsOnWalkableGround())
        {
            _movementState = _enableSprint && _isSprintHeld ? MovementState.Sprint : MovementState.Run;
        }
        else
        {
            updateInAirState();
        }
    }

    /// <summary>
    /// Only sets the ramp up; UpdateSpeeds moves it on frame by frame.
    /// </summary>
    private void StartRamp(bool isPaused, float seconds)
    {
        _isPaused = isPaused;
        _pauseLerpTime = 0;
        _pauseLerpDuration = seconds;
    }

    private void ClearPause()
    {
        _isPaused = false;
        // Time level with duration marks the ramp as over, so that UpdateSpeeds doesn't overwrite
        // the full speed set below.
        _pauseLerpTime = _pauseLerpDuration;
        _pauseSpeedModifier = 1;
    }

    private void UpdateSpeeds()
    {
        // The death and level-complete states slow the controllers themselves, and writing speeds
        // here would undo that. A pause ramp stands still meanwhile.
        if (!IsAlive() || _levelCompleteState.IsRunning())
        {
            return;
        }

        if (_pauseLerpTime < _pauseLerpDuration)
        {
            // Capped at the duration so that the ramp ends on exactly 0 or 1. Half a second into a
            // pause of two seconds, progress is 0.25 and the modifier 0.75.
            _pauseLerpTime = MathF.Min(_pauseLerpTime + Clock.Delta, _pauseLerpDuration);
            var progress = _pauseLerpTime / _pauseLerpDuration;
            _pauseSpeedModifier = _isPaused ? 1 - progress : progress;
        }

        var speed = _movementState switch
        {
            MovementState.Idle => 0,
            MovementState.Sprint => _sprintSpeed,
            _ => _runSpeed,
        };
        if (_cameraArcwayController.Exists())
        {
            _cameraArcwayController.Speed = (_cameraShouldFollowAvalanche ? _avalancheSpeed : speed) * _pauseSpeedModifier;
        }

        // Positions are shares of the track, and the length makes metres of them: 0.30 against
        // 0.25 on a track of 1000 metres is a lead of 50.
        var lead = (_playerArcwayController.Position - _avalancheArcwayController.Position) * _avalancheArcwayController.Length;
        _avalancheArcwayController.Speed = (lead > _avalancheMaxDist ? _sprintSpeed : _avalancheSpeed) * _pauseSpeedModifier;
        _playerArcwayController.Speed = speed * _pauseSpeedModifier;
        // The body may outrun the path point to reach its lane. On the lane point the magnitude is
        // 1; one metre to the side it is the root of 2, about 1.41 times the speed.
        _character.MaxWalkSpeed = movementDirMagnitude * speed * _pauseSpeedModifier;
    }

    private void CheckForDeath()
    {
        if (_deathState.IsRunning() || IsImmuneToFatal())
        {
            return;
        }

        // Points from the body to the path point, so its negated Y is the body's height over the
        // path.
        var toPathPoint = PathPoint.Position - GetPosition();
        var lag = toPathPoint.XZ();
        var hasFallen = -toPathPoint.Y < _heightDifferenceDeath;
        // The dot product is positive only when the point is ahead, so a body in front of it is
        // never left behind. The distance counts sideways metres too: 5 back and 5 across give 50,
        // which is over 49.
        var isLeftBehind = Vector2.Dot(lag, PathPoint.Forward.XZ()) > 0 && lag.LengthSquared() > FatalLag * FatalLag;
        if (hasFallen || isLeftBehind)
        {
            _deathState.Start(null);
        }
    }

    private void CheckForCheckpoint()
    {
        if (!SurfingLevelManager.HasInstance())
        {
            return;
        }

        var passed = SurfingLevelManager.Instance.CheckForCheckPoint(_playerArcwayController.Position, _checkpointIdx, out var sPos);
        // The position handed out is 0 when no new checkpoint was passed, so it may be stored only
        // when the index has changed.
        if (passed != _checkpointIdx)
        {
            _checkpointIdx = passed;
            _checkpointSPos = sPos;
            OnCheckpointReached();
        }
    }
}
