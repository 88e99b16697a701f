/// <summary>
/// What a level's cameras follow: the hero, or a point between him and the dog, kept clear of the ends of the map. It also decides
/// what becomes of a dog who has left the view.
/// </summary>
[RunOrder(100)]
public class CameraTarget : MonoSingleton<CameraTarget>
{
    private const float TabletMinDistance = 2;
    /// <summary>
    /// Replaces _outOfCameraMaxTime as the countdown after a respawn, until the dog is next seen.
    /// </summary>
    private const float SecondsBetweenDogRespawns = 20;
    private const float SecondsUntilDogIsHandedBack = 0.5f;
    private const float SecondsUntilDogIsFetched = 2;
    private const float SecondsBetweenVibrations = 0.3f;

    internal float _forwardMaxZDistance;
    internal float _backwardMaxZDistance;
    internal bool _scanForEndOfMap;
    internal float _minDistLeft;
    internal float _minDistRight;
    internal float _minDistUp;
    internal float _minDistDown;

    /// <summary>The factor on the four distances from the map's ends while the hero is dead.</summary>
    internal float _huggedMinDistModifer;

    /// <summary>How far the target may leave the hero for the dog's sake, in shares of the half view.</summary>
    internal Vector2 _maxDistanceFromVexleyModifier;
    internal Vector2 _2PlayerMaxDistFromVexleyModifier;

    /// <summary>How far from the target the dog still counts as seen, in shares of the half view.</summary>
    internal Vector2 _dogOutOfCameraModifier;
    /// <summary>
    /// Seconds that the dog may be out of view before he is whistled for, respawned or taken from
    /// the second player.
    /// </summary>
    internal float _outOfCameraMaxTime;
    internal Vector2 _cameraFreeMoveRadius;
    internal bool _followVexleyAfterDeath;
    internal float _AI_dogMaxDistanceFromVexley;

    private float _zPosition;
    private float _minZPosition;
    private float _maxZPosition;
    private Camera _camera = null!;
    private Transform _cameraTransform = null!;
    /// <summary>
    /// Shared by the rules for one and for two players. UpdateDog refills it in each frame that
    /// sees the dog.
    /// </summary>
    private float _remainingTimeOutsideCamera;
    /// <summary>
    /// Seconds for which the dog must still be in view before the second player gets him back.
    /// </summary>
    private float _2ndPlayerAIRem;
    private float _strandedTime;
    private float _vibrationTime;

    public bool IsOnTablet() => Maths.Near(Screen.Aspect, 4f / 3);

    /// <summary>Half the width and height of the view at the depth of a character, each times the modifier.</summary>
    public Vector2 ComputeCameraVisibleDistance(Vector3 position, float capsuleHeight, Vector2 modifier)
    {
        // Measured to the middle of the capsule, and only along the camera's forward axis. At a
        // depth of 10 with a field of view of 60 degrees, half the height is about 5.77, and at an
        // aspect of 16:9 half the width is about 10.26.
        var fromCamera = position + Vector3.Up * (capsuleHeight / 2) - _cameraTransform.Position;
        var depth = MathF.Abs(Vector3.Dot(fromCamera, _cameraTransform.Forward));
        var halfHeight = depth * MathF.Tan(float.DegreesToRadians(_camera.VerticalFieldOfView) / 2);
        return modifier * new Vector2(halfHeight * _camera.Aspect, halfHeight);
    }

    public void DecomposeVectorTowardCamera(
        Vector3 vector,
        out Vector3 rightVector,
        out float rightSqrDistance,
        out Vector3 upVector,
        out float upSqrDistance,
        out Vector3 forwardVector)
    {
        // Projects the vector onto each camera axis, so the three parts add up to the vector
        // again. Lengths are given squared, to be compared with squared limits.
        rightVector = _cameraTransform.Right * Vector3.Dot(vector, _cameraTransform.Right);
        upVector = _cameraTransform.Up * Vector3.Dot(vector, _cameraTransform.Up);
        forwardVector = _cameraTransform.Forward * Vector3.Dot(vector, _cameraTransform.Forward);
        rightSqrDistance = rightVector.LengthSquared();
        upSqrDistance = upVector.LengthSquared();
    }

    public bool IsDogVisible(Vector3 cameraTarget)
    {
        var dog = LevelManager.FennicBehaviour;
        if (!dog.Exists())
        {
            // A missing dog counts as visible, so nothing is done about him.
            return true;
        }

        var extent = ViewAt(dog, _dogOutOfCameraModifier);
        // Only the offsets across the view count; the depth between dog and target is left out.
        DecomposeVectorTowardCamera(dog.GetPosition() - cameraTarget, out _, out var rightSqr, out _, out var upSqr, out _);
        return rightSqr <= extent.X * extent.X && upSqr <= extent.Y * extent.Y;
    }

    public void UpdateDog(bool isDogVisible)
    {
        var dog = LevelManager.FennicBehaviour;
        var isWarning = false;
        if (dog.Exists())
        {
            if (isDogVisible)
            {
                _remainingTimeOutsideCamera = _outOfCameraMaxTime;
            }

            isWarning = InputManager.numberOfPlayers == 1 ? MindOwnDog(dog, isDogVisible) : MindSecondPlayer(dog, isDogVisible);
        }

        var blinker = GameUIManager.Instance.FennicContainerBlinker;
        if (blinker.Exists())
        {
            blinker.ChangeActivationStatus(isWarning);
            // A warning implies that the dog exists, so he can be asked here without another
            // check.
            UpdateVibration(isWarning && dog!.HaveControl());
        }
    }

    /// <summary>Keeps the target away from a map end in one direction, and shortens the free look that way to match.</summary>
    public void ComputeMapLimit(
        ref Vector3 targetPosition, ref float freeMoveMaxDistance, Vector3 direction, float freeMoveRadius, float endOfMapMinDist)
    {
        // An end farther off than the free look plus the margin can affect neither value, so the
        // ray stops there.
        if (!ScanForEndOfMap(targetPosition, direction, freeMoveRadius + endOfMapMinDist, out var hitDistance))
        {
            return;
        }

        // With a margin of 3 and a free look of 2, an end at 4 leaves a room of 1: the target
        // stays and the look shrinks to 1. An end at 2 gives -1: the target moves back by 1 and
        // the look that way drops to 0.
        var room = hitDistance - endOfMapMinDist;
        targetPosition += direction * MathF.Min(room, 0);
        // The limit to the left or down is negative, so the clamp works on its size and the sign
        // is put back.
        freeMoveMaxDistance = MathF.CopySign(Math.Clamp(room, 0, MathF.Abs(freeMoveMaxDistance)), freeMoveMaxDistance);
    }

    public bool ScanForEndOfMap(Vector3 position, Vector3 direction, float scanMaxDistance, out float hitDistance)
    {
        var isHit = Casts.Ray(position, direction.Unit(), scanMaxDistance, GameplayParams.EndOfMapMask, out var hit);
        // The 0 for no hit is not a distance; read it only when the result is true.
        hitDistance = isHit ? hit.Distance : 0;
        return isHit;
    }

    public void UpdatePosition(Vector3 targetPosition) => Transform.Position = targetPosition;

    public void AssignSelfAsCameraTarget() => LevelManager.SetCamera(Transform);

    protected override void OnFirstFrame()
    {
        if (IsOnTablet())
        {
            _minDistLeft = TabletMinDistance;
            _minDistRight = TabletMinDistance;
        }

        var depthReference = LevelManager.GetCameraTargetTransform();
        _zPosition = depthReference.Exists() ? depthReference.Position.Z : 0;
        // Runs again here because the depth band is built around _zPosition, which has only now
        // been read.
        OnValidate();
        _camera = Camera.Main!;
        _cameraTransform = _camera.Transform;
        // Needs the cached camera, and comes before the assignment so that the camera is given a
        // target already in its place.
        Place();
        AssignSelfAsCameraTarget();
    }

    protected override void OnValidate()
    {
        _minZPosition = _zPosition - _backwardMaxZDistance;
        _maxZPosition = _zPosition + _forwardMaxZDistance;
    }

    // Late, after the characters: the camera then cuts to a hero who respawned in this frame.
    protected override void OnLateFrame() => Place();

    private static Vector2 LookInput(PlayableCharacter hero, PlayableCharacter? dog)
    {
        var look = InputManager.GetVector(hero.GetInputIndex(), "Camera");
        // A dog on the hero's own input index is skipped, or the same stick would be counted
        // twice.
        if (dog.Exists() && dog.GetInputIndex() != hero.GetInputIndex())
        {
            look += InputManager.GetVector(dog.GetInputIndex(), "Camera");
        }

        return look.Unit();
    }

    private Vector2 ViewAt(PlayableCharacter character, Vector2 modifier) =>
        ComputeCameraVisibleDistance(character.GetPosition(), character.GetCharacterMovement().Height, modifier);

    private void Place()
    {
        var hero = LevelManager.VexleyBehaviour;
        // The target stays where it was, and the dog's timers stand still too, since UpdateDog is
        // not reached.
        if (Statics.IsCinematic || !hero.Exists() || (!hero.IsAlive() && !_followVexleyAfterDeath))
        {
            return;
        }

        var dog = LevelManager.FennicBehaviour;
        var target = Between(hero, dog);
        // Comes before the scans, whose rays start from the target.
        target.Z = Math.Clamp(target.Z, _minZPosition, _maxZPosition);

        var (right, up) = (_cameraTransform.Right, _cameraTransform.Up);
        var radius = _cameraFreeMoveRadius;
        // Each of the four limits is narrowed on its own, so the free look can be short on one
        // side and full on the other.
        var (least, most) = (-radius, radius);
        if (_scanForEndOfMap)
        {
            var margin = hero.IsAlive() ? 1 : _huggedMinDistModifer;
            // Each scan starts from the target as the scans before it have left it.
            ComputeMapLimit(ref target, ref least.X, -right, radius.X, margin * _minDistLeft);
            ComputeMapLimit(ref target, ref most.X, right, radius.X, margin * _minDistRight);
            ComputeMapLimit(ref target, ref most.Y, up, radius.Y, margin * _minDistUp);
            ComputeMapLimit(ref target, ref least.Y, -up, radius.Y, margin * _minDistDown);
        }

        if (hero.IsAlive())
        {
            var look = Vector2.Clamp(LookInput(hero, dog) * radius, least, most);
            target += right * look.X + up * look.Y;
        }

        // Judged at the new target with the free look included, so looking away from the dog can
        // put him out of view.
        UpdateDog(IsDogVisible(target));
        UpdatePosition(target);
    }

    /// <summary>Half way to a dog who is not simply tagging along, as far as that keeps the hero in view.</summary>
    private Vector3 Between(VexleyBehaviour hero, FennicBehaviour? dog)
    {
        var position = hero.GetPosition();
        // The hero alone is followed when the dog is missing, dead, or able to follow a hero who
        // is under control.
        if (!dog.Exists() || !dog.IsAlive() || (dog.CanFollowVexley() && hero.HaveControl()))
        {
            return position;
        }

        var extent = ViewAt(hero, InputManager.numberOfPlayers < 2 ? _maxDistanceFromVexleyModifier : _2PlayerMaxDistFromVexleyModifier);
        var halfWay = (dog.GetPosition() - position) / 2;
        DecomposeVectorTowardCamera(halfWay, out var right, out _, out var up, out _, out var forward);
        // A dog 12 to the right asks for a shift of 6, but an extent of 4 holds it to 4. The part
        // along the view is not limited here; Place clamps the resulting Z.
        return position + right.Limited(extent.X) + up.Limited(extent.Y) + forward;
    }

    /// <summary>The rules for one player. True while the dog's icon should warn.</summary>
    private bool MindOwnDog(FennicBehaviour dog, bool isDogVisible)
    {
        if (isDogVisible)
        {
            return false;
        }

        var hero = LevelManager.VexleyBehaviour!;
        // A dog who cannot follow has to be fetched by the player, so the icon warns all the
        // while. When the time is up, control goes back to the hero, who whistles, and the
        // countdown starts again.
        if (!dog.CanFollowVexley())
        {
            if (HasBeenAwayTooLong())
            {
                _remainingTimeOutsideCamera = _outOfCameraMaxTime;
                if (dog.HaveControl())
                {
                    LevelManager.SwitchControlVexley();
                }

                hero.Whistle();
            }

            return true;
        }

        // A dog who can follow gets no warning. His countdown runs only while he is both
        // uncontrolled and beyond the limit, and ends in a respawn.
        if (!dog.HaveControl() && Vector3.Distance(dog.GetPosition(), hero.GetPosition()) > _AI_dogMaxDistanceFromVexley)
        {
            Log.Debug("Fennic is too from vexley");
            if (HasBeenAwayTooLong())
            {
                _remainingTimeOutsideCamera = SecondsBetweenDogRespawns;
                Log.Info("Respawning fennic due to being too far from vexley");
                dog.RespawnAtNearestInVisiblePoint(out _);
            }
        }

        return false;
    }

    /// <summary>The rules for two players. True while the dog's icon should warn.</summary>
    private bool MindSecondPlayer(FennicBehaviour dog, bool isDogVisible)
    {
        // Called in every two-player frame, also when the dog is not away, because that is what
        // resets the stranded time.
        FetchIfStranded(dog, isAway: !isDogVisible && !dog.HaveControl());
        if (isDogVisible && !dog.HaveControl())
        {
            // Counts only in frames where the dog is in view without control, so time spent out of
            // view does not bring the handover nearer.
            _2ndPlayerAIRem -= Clock.Delta;
            if (_2ndPlayerAIRem <= 0)
            {
                dog.SwitchControl(true);
            }
        }

        if (isDogVisible || !dog.HaveControl())
        {
            return false;
        }

        if (HasBeenAwayTooLong())
        {
            // The second player loses the dog until he has been in view for the time set here, or
            // is first fetched by FetchIfStranded.
            dog.SwitchControl(false);
            LevelManager.WhistleExecuted();
            _2ndPlayerAIRem = SecondsUntilDogIsHandedBack;
        }

        return true;
    }

    /// <summary>A dog who cannot catch up, behind a gate that has shut say, would leave his player with nothing to do for good.</summary>
    private void FetchIfStranded(FennicBehaviour dog, bool isAway)
    {
        _strandedTime = isAway ? _strandedTime + Clock.Delta : 0;
        // The respawn is tried only after the wait. If it fails the time is kept, so it is tried
        // again in the next frame.
        if (_strandedTime > SecondsUntilDogIsFetched && dog.RespawnAtNearestInVisiblePoint(out _))
        {
            _strandedTime = 0;
        }
    }

    private bool HasBeenAwayTooLong()
    {
        // Asking also counts down, so call this at most once a frame, and only while the dog's
        // absence should count.
        _remainingTimeOutsideCamera -= Clock.Delta;
        return _remainingTimeOutsideCamera <= 0;
    }

    private void UpdateVibration(bool isVibrating)
    {
        // Resting at 0 makes the first warning frame in which time passes vibrate at once; after
        // that it repeats every 0.3 seconds.
        _vibrationTime = isVibrating ? _vibrationTime - Clock.Delta : 0;
        if (_vibrationTime < 0)
        {
            _vibrationTime = SecondsBetweenVibrations;
            // Gives index 0 with one player and 1 with two.
            VibrationManager.Instance.Vibrate(InputManager.numberOfPlayers - 1, "offscreen");
        }
    }
}
