/// <summary>
/// The on-screen joystick: a knob over an optional background, moved by one finger. Its output has length 1 at the radius, and
/// pulling on to 1.75 radii is a sprint. All its measures are pixels.
/// </summary>
public sealed class JoystickUI : Component
{
    public const float SprintRadii = 1.75f;
    public const float RestRadii = 5;

    internal Image? m_joystickImage;
    internal Image? m_joystickBGImage;

    /// <summary>The radius as a fraction of the screen's height.</summary>
    internal float m_movablePercentage = 0.1f;

    /// <summary>
    /// Starts as XandY, the enum's first value, unless set. JoystickAdapter changes it while
    /// running, and the next drag obeys it.
    /// </summary>
    internal JoystickMovementMode MovementAxles;

    /// <summary>The joystick goes to wherever the finger lands.</summary>
    internal bool dynamicPlacement;

    /// <summary>Where a finger may land for that; the whole canvas when unset.</summary>
    internal UIRect? DynamicJoystickPlacementArea;

    private const float BackgroundRadii = 2.5f;
    private const float LeastOpacity = 0.4f;
    private const float OpacityPerSecond = 4;
    private const int NoFinger = -99;

    private UIRect? joystickImageTR;
    private UIRect? joystickBackGroundnImageTR;
    /// <summary>
    /// Holds 128 until the first frame, when CalculateInitialVariables derives it from the screen.
    /// </summary>
    private float m_movementRadius = 128;
    /// <summary>
    /// Both the pull beyond which a sprint starts and the farthest the knob travels from its
    /// centre.
    /// </summary>
    private float m_forceDistance;
    private Vector3 m_startPosition;
    private bool m_forcing;
    private bool m_isTouching;
    /// <summary>
    /// Keeps the last finger's id after it lifts, which is why OnDrag also checks m_isTouching.
    /// </summary>
    private int m_fingerID = NoFinger;
    /// <summary>
    /// From the finger to the knob at the moment of landing. Adding it to each drag keeps a knob
    /// that was grabbed off its middle from jumping under the finger.
    /// </summary>
    private Vector3 m_fingerDeltPos;
    private Vector3 m_bgDeltaPos;
    private Vector3 m_centerPoint;
    private float m_opacity = 1;
    private Vector2 m_result;
    private int _screenHeight;

    public delegate void JoystickEvent(Vector2 output);

    public event JoystickEvent? joystickMovementEvent;

    /// <summary>Raised every frame with whether the knob is pulled to a sprint.</summary>
    public event Action<bool>? Sprint;

    /// <summary>Setting it leaves the sprint distance as it is.</summary>
    public float Radius
    {
        get => m_movementRadius;
        set => m_movementRadius = value;
    }

    public Vector2 Output => m_result;

    public bool IsTouched => m_isTouching;

    public void OnInteractionStarted(UIEvent pointer)
    {
        // The first finger owns the joystick until it lifts; others that land meanwhile are
        // ignored.
        if (m_isTouching || joystickImageTR is null)
        {
            return;
        }

        m_isTouching = true;
        m_fingerID = pointer.PointerId;
        var finger = new Vector3(pointer.Position, 0);
        if (dynamicPlacement)
        {
            m_fingerDeltPos = Vector3.Zero;
            // The landing point becomes the new centre, so the pull starts at zero, and the
            // background keeps its laid-out distance from the knob.
            m_centerPoint = finger;
            Place(finger, finger + m_bgDeltaPos);
        }
        else
        {
            m_fingerDeltPos = joystickImageTR.Transform.Position - finger;
        }
    }

    public void OnDrag(UIEvent pointer)
    {
        if (m_isTouching && pointer.PointerId == m_fingerID)
        {
            CalculateJoystickOutput(new Vector3(pointer.Position, 0) + m_fingerDeltPos);
        }
    }

    public void OnInteractionEnded(UIEvent pointer)
    {
        if (pointer.PointerId == m_fingerID)
        {
            m_isTouching = false;
            ResetJoystickPosition();
        }
    }

    public void CalculateJoystickOutput(Vector3 fingerPosition)
    {
        // The switch expression binds tighter than the multiplication, so the vector it yields
        // masks the pull: under XOnly, (30, 40) becomes (30, 0). Masking before the length is
        // taken keeps movement along a locked axis from counting towards a sprint.
        var pull = (fingerPosition - m_centerPoint) * MovementAxles switch
        {
            JoystickMovementMode.XOnly => new Vector3(1, 0, 1),
            JoystickMovementMode.YOnly => new Vector3(0, 1, 1),
            _ => Vector3.One,
        };

        // Inside the radius the sprint stays as it was.
        var distance = pull.Length();
        // With a radius of 108 the sprint distance is 189. A pull of 54 stays as it is; 150 is cut
        // to 108 and ends a sprint; 200 is cut to 189 and starts one. A pull of exactly 189 is
        // left alone, and so is the sprint flag.
        if (distance > Radius && distance != m_forceDistance)
        {
            m_forcing = distance > m_forceDistance;
            pull = pull.Unit() * (m_forcing ? m_forceDistance : Radius);
        }

        joystickImageTR?.Transform.Position = m_centerPoint + pull;
        // The length is 1 at the radius but 1.75 in a sprint, so listeners must not take 1 as the
        // limit. JoystickAdapter keeps just the direction.
        m_result = pull.AsVector2() / Radius;
        joystickMovementEvent?.Invoke(m_result);
    }

    public void ResetJoystickPosition()
    {
        Place(m_startPosition, m_startPosition);
        m_result = Vector2.Zero;
        // Listeners act on the last value they heard, so without this zero the hero would go on
        // moving after the finger lifts.
        joystickMovementEvent?.Invoke(m_result);
        m_forcing = false;
    }

    protected override void OnCreate() => InitializeJoystickImages();

    protected override void OnFirstFrame()
    {
        // Without a knob no events are hooked and the joystick stays inert. The measures must come
        // before the scales, which are multiples of the radius.
        if (m_joystickImage is not null)
        {
            CalculateInitialVariables();
            SetupScales();
            SetupEventTriggers(m_joystickImage);
        }
    }

    protected override void OnFrame()
    {
        if (joystickImageTR is not null && Screen.Height != _screenHeight)
        {
            FollowWindowSize();
        }

        if (dynamicPlacement)
        {
            UpdateJoystickOpacity();
        }

        Sprint?.Invoke(m_forcing);
    }

    protected override void OnDisable()
    {
        // A finger may lift unheard while this is disabled. Were the flag left set,
        // OnInteractionStarted would turn away every later touch.
        m_isTouching = false;
        ResetJoystickPosition();
    }

    private static void SetImageOpacity(Image? image, float alpha) => image?.Alpha = alpha;

    private static void AddEvent(SceneObject target, UIEventType type, Action<UIEvent> callback) =>
        EventTrigger.Of(target).On(type, callback);

    private void InitializeJoystickImages()
    {
        if (m_joystickImage is null)
        {
            Log.Error("Joystick Image is missing");
            return;
        }

        joystickImageTR = m_joystickImage.Require<UIRect>();
        joystickBackGroundnImageTR = m_joystickBGImage?.Require<UIRect>();
        SetupDynamicPlacement();
    }

    private void SetupDynamicPlacement()
    {
        if (dynamicPlacement)
        {
            SetOpacity(0);
        }
    }

    private void CalculateInitialVariables()
    {
        _screenHeight = Screen.Height;
        // The radius comes first because the next two values are multiples of it. A screen 1080
        // high gives a radius of 108, a sprint distance of 189 and a start position of 540 on each
        // axis.
        Radius = m_movablePercentage * _screenHeight;
        m_forceDistance = SprintRadii * Radius;
        m_startPosition = new Vector3(RestRadii * Radius);
    }

    private void SetupScales()
    {
        // At a radius of 108 the background is 270 across and the knob 108.
        joystickBackGroundnImageTR?.Size = new Vector2(BackgroundRadii * Radius);
        joystickImageTR?.Size = new Vector2(Radius);
    }

    private void FollowWindowSize()
    {
        CalculateInitialVariables();
        SetupScales();
        // A joystick in use is not moved, or the knob would leave the finger that holds it.
        if (dynamicPlacement && !m_isTouching)
        {
            Place(m_startPosition, m_startPosition);
        }
    }

    private void SetupEventTriggers(Image knob)
    {
        // The background must not take touches meant for what is really touched: the knob itself
        // when static, the placement area when dynamic.
        m_joystickBGImage?.CatchesPointer = false;
        knob.CatchesPointer = !dynamicPlacement;
        InitialiseEventSystems(dynamicPlacement ? SetupDynamicJoystick(knob) : SetupStaticJoystick(knob));
    }

    /// <returns>The object that is touched.</returns>
    private SceneObject SetupStaticJoystick(Image knob)
    {
        m_centerPoint = knob.Transform.Position;
        return knob.Object;
    }

    /// <returns>The object that is touched.</returns>
    private SceneObject SetupDynamicJoystick(Image knob)
    {
        // Read while both pictures are still where they were laid out, since the first touch moves
        // them.
        m_bgDeltaPos = m_joystickBGImage is null ? Vector3.Zero : m_joystickBGImage.Transform.Position - knob.Transform.Position;
        var area = (DynamicJoystickPlacementArea ??= SetupDynamicPlacementArea(knob)).Object;
        // The area needs an image to catch the pointer; the clear colour keeps it from being seen.
        var image = area.GetOrAdd<Image>();
        image.Sprite = knob.Sprite;
        image.Colour = Colour.Clear;
        image.CatchesPointer = true;
        return area;
    }

    private static UIRect SetupDynamicPlacementArea(Image knob)
    {
        var canvas = knob.GetInParents<Canvas>() ?? throw new ContentException($"{knob.Object.Path}: the joystick is on no canvas");
        var area = canvas.Object.AddChild("DynamicAreaRekt");
        // As the canvas's first child the area lies behind its siblings, so that it does not cover
        // the other controls.
        area.Transform.SiblingIndex = 0;
        return area.Add<UIRect>().Stretch();
    }

    private void InitialiseEventSystems(SceneObject target)
    {
        AddEvent(target, UIEventType.PointerDown, OnInteractionStarted);
        AddEvent(target, UIEventType.PointerUp, OnInteractionEnded);
        AddEvent(target, UIEventType.Drag, OnDrag);
    }

    /// <summary>
    /// The fade runs at 4 a second, so going from 0.4 to 1 takes 0.15 seconds. A dynamic joystick
    /// is created at 0, and the clamp lifts it to at least 0.4 on the first update.
    /// </summary>
    private void UpdateJoystickOpacity() =>
        SetOpacity(Maths.Clamp(m_opacity + (m_isTouching ? 1 : -1) * OpacityPerSecond * Clock.Delta, LeastOpacity, 1));

    private void SetOpacity(float opacity)
    {
        m_opacity = opacity;
        SetImageOpacity(m_joystickImage, opacity);
        SetImageOpacity(m_joystickBGImage, opacity);
    }

    private void Place(Vector3 knob, Vector3 background)
    {
        joystickImageTR?.Transform.Position = knob;
        joystickBackGroundnImageTR?.Transform.Position = background;
    }
}
