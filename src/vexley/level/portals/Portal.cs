/// <summary>
/// Two ends between which a playable character is carried: unseen along a spline that the camera follows, or, without one, at once.
/// </summary>
public class Portal : Component
{
    /// <summary>Seconds after an arrival in which the far end does not send the character straight back.</summary>
    private const float cooldownDuration = 0.5f;

    private const float GroundSearchDepth = 5;

    internal ColliderEventReceiver _portal1EventReceiver = null!;
    internal ColliderEventReceiver _portal2EventReceiver = null!;
    internal Transform _portal1Transform = null!;
    internal Transform _portal2Transform = null!;
    internal bool _is2Way;
    internal PortalCamera? _camera;
    internal PortalEffect? _foreEffect;
    internal AnimationEffect _foreAnimation = new();
    internal Action? _onForeEnter;
    internal Action? _onForeExit;
    internal PortalEffect? _rearEffect;
    internal AnimationEffect _rearAnimation = new();
    internal Action? _onRearEnter;
    internal Action? _onRearExit;

    /// <summary>
    /// Characters that have just arrived. IsCoolingDown removes the expired entries of the one it
    /// is asked about.
    /// </summary>
    private readonly List<Cooldown> _cooldowns = [];
    /// <summary>
    /// While this is null, Teleport carries the character at once; otherwise it starts a ride along
    /// this spline.
    /// </summary>
    private MySplineController? _cameraSplineController;
    private MySplineController? _visibleSplineControllerFore;
    private MySplineController? _visibleSplineControllerRear;

    public Transform PortalFore => _portal1Transform;

    public Transform PortalRear => _portal2Transform;

    protected override void OnCreate()
    {
        _portal1EventReceiver.triggerEnterAction += onPortal1TriggerEnter;
        // With one-way travel the second end has no listener, so entering it does nothing.
        if (_is2Way)
        {
            _portal2EventReceiver.triggerEnterAction += onPortal2TriggerEnter;
        }

        // Without a camera, or with a speed of zero or less, no spline is looked up and the portal
        // works at once.
        if (_camera is { Speed: > 0 })
        {
            _cameraSplineController = _camera.GetInChildren<MySplineController>();
            _cameraSplineController?.Speed = _camera.Speed;
            _visibleSplineControllerFore = PortalFore.Object.GetInChildren<MySplineController>();
            _visibleSplineControllerRear = PortalRear.Object.GetInChildren<MySplineController>();
        }

        // An effect replaces both actions that were set for this end; without one they are kept as
        // they are.
        if (_foreEffect is not null)
        {
            (_onForeEnter, _onForeExit) = ReactionsOf(_foreEffect);
        }

        if (_rearEffect is not null)
        {
            (_onRearEnter, _onRearExit) = ReactionsOf(_rearEffect);
        }
    }

    private static (Action Enter, Action Exit) ReactionsOf(PortalEffect effect) =>
        (WithSound(effect.OnPortalEnter, "PortalEnter"), WithSound(effect.OnPortalExit, "PortalExit"));

    /// <summary>
    /// Combined delegates run in order, so the reaction comes before its sound.
    /// </summary>
    private static Action WithSound(Action reaction, string sound) => reaction + (() => GameManager.AudioPlay(sound, 1, false));

    /// <summary>
    /// The entered end supplies the enter reaction. The far end supplies the destination, visible
    /// spline, animation and exit reaction, so a mix-up between the two handlers would show at the
    /// wrong end.
    /// </summary>
    private void onPortal1TriggerEnter(Collider other) => Teleport(
        other.Object, PortalRear, SplineDirection.Forward, _visibleSplineControllerRear, _rearAnimation, _onForeEnter, _onRearExit);

    private void onPortal2TriggerEnter(Collider other) => Teleport(
        other.Object, PortalFore, SplineDirection.Backward, _visibleSplineControllerFore, _foreAnimation, _onRearEnter, _onForeExit);

    private void Teleport(
        SceneObject rider,
        Transform farEnd,
        SplineDirection direction,
        MySplineController? visibleRide,
        AnimationEffect animation,
        Action? onEnter,
        Action? onExit)
    {
        // Other objects that enter the trigger are dropped here, as are characters that cannot
        // teleport now. The cooldown matters for two-way portals: the character arrives at the
        // other end, whose trigger would send it straight back.
        if (rider.GetInChildren<PlayableCharacter>() is not { } character || !character.CanTeleport() || IsCoolingDown(rider))
        {
            return;
        }

        onEnter?.Invoke();
        if (_cameraSplineController is null)
        {
            // Looks for ground up to 5 below the far end, so that the character is put on the
            // floor. If there is none, it arrives at the far end itself and keeps its rotation.
            var isOverGround = PathManager.FindGroundPosition(farEnd.Position, out var ground, out _, GroundSearchDepth);
            character.Teleport(isOverGround ? ground : farEnd.Position, rider.Transform.Rotation);
            onExit?.Invoke();
            StartCooldown(rider);
            return;
        }

        // A visible spline that is not ready counts as absent, and the ride is started without
        // one.
        var wayOut = visibleRide is { IsReady: true } ? visibleRide : null;
        // The exit reaction and the cooldown are handed over as callbacks, so the half second
        // counts from when the ride calls back and not from the entry, which a long ride would
        // outlast.
        PortalRide.Start(character, _cameraSplineController, direction, wayOut, OnArrival, () => StartCooldown(rider));

        void OnArrival()
        {
            onExit?.Invoke();
            // The exit animation is optional and belongs to the spline ride; the immediate way
            // above does not play it.
            if (animation.IsValid)
            {
                var forward = character.GetCharacter().GetForwardVector();
                character.PlayExitState(animation.name, forward, animation.transitionTime, animation.speed, false);
            }
        }
    }

    private bool IsCoolingDown(SceneObject rider)
    {
        // Expired entries must go first, since the test below looks at the character alone and not
        // at the time. After an arrival at 20 s the entry ends at 20.5: at 20.3 the character is
        // still ignored, at 20.6 the entry is removed and it may enter.
        _cooldowns.RemoveAll(cooldown => cooldown.gameObj == rider && cooldown.endTime < Clock.Time);
        return _cooldowns.Exists(cooldown => cooldown.gameObj == rider);
    }

    private void StartCooldown(SceneObject rider) => _cooldowns.Add(new Cooldown(rider, Clock.Time + cooldownDuration));

    /// <summary>The game time until which a character is ignored.</summary>
    public readonly record struct Cooldown(SceneObject gameObj, float endTime);

    /// <summary>The animation with which a character comes out of an end.</summary>
    public class AnimationEffect
    {
        /// <summary>Empty for none.</summary>
        public string name = "";
        public float transitionTime = 0.1f;
        public float speed = 1;

        public bool IsValid => name.Length > 0;
    }
}
