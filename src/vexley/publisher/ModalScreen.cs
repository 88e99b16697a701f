namespace Wrenfield;

/// <summary>
/// Holds the selection among its object's widgets while it shows, so that keys and pads cannot reach the screen behind, and
/// gives it back afterwards.
/// </summary>
public sealed class ModalScreen : Component
{
    private static readonly List<ModalScreen> Showing = [];
    private static int _lastShownFrame = int.MinValue;

    /// <summary>Selected when the screen appears.</summary>
    internal Widget _first = null!;

    /// <summary>Pressed by the cancel action.</summary>
    internal Button? _cancel;

    private SceneObject? _before;
    private SceneObject? _held;

    /// <summary>
    /// A screen behind should leave the input alone. It stays true through the frame in which the last one closes, so that the
    /// press that closed it is not taken twice.
    /// </summary>
    public static bool IsAnyShowing => Showing.Count > 0 || _lastShownFrame == Clock.Frame;

    protected override void OnEnable()
    {
        Showing.Add(this);
        _before = EventSystem.Current?.Selected;
        _held = _first.Object;
        _first.Select();
    }

    protected override void OnLateFrame()
    {
        if (Showing[^1] != this || EventSystem.Current is not { } events)
        {
            return;
        }

        if (events.Selected is { } selected && selected.Transform.IsWithin(Transform))
        {
            _held = selected;
        }
        else
        {
            events.Select(_held);
        }

        if (InputManager.GetButtonDown(-1, "Cancel"))
        {
            _cancel?.Press();
        }
    }

    protected override void OnDisable()
    {
        Showing.Remove(this);
        _lastShownFrame = Clock.Frame;
        if (!Host.Current.IsQuitting)
        {
            EventSystem.Current?.Select(_before.OrNull());
        }
    }

    [ResetStatics]
    private static void ResetStatics()
    {
        Showing.Clear();
        _lastShownFrame = int.MinValue;
    }
}
