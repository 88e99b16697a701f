using Engine.Input;

namespace Engine.UI;

/// <summary>Keeps the selection, and turns what the first enabled input module beside it reads into widget events.</summary>
public sealed class EventSystem : Component
{
    private readonly Pointer _mouse = new(UIEvent.MouseId);
    private readonly Pointer[] _fingers = [.. Enumerable.Range(0, Touchscreen.MaxFingers).Select(id => new Pointer(id))];
    private SceneObject? _selected;
    private Vector2? _lastSelectedAt;
    private long _movedAt = -1;

    /// <summary>The one that was switched on first; any others stand by.</summary>
    public static EventSystem? Current => Host.System<UISystem>().EventSystems is [var first, ..] ? first : null;

    public SceneObject? Selected => _selected.Exists() ? _selected : null;

    /// <summary>Whether a push of keys or a pad brought the selection where it is in this frame.</summary>
    public bool WasMovedThisFrame => _movedAt == Inputs.Hub.UpdateCount;

    /// <summary>The input module in charge.</summary>
    public InputModule? Module
    {
        get
        {
            for (var i = 0; i < Object.Components.Count; i++)
            {
                if (Object.Components[i] is InputModule { Enabled: true } module)
                {
                    return module;
                }
            }

            return null;
        }
    }

    /// <summary>Tells the old selection and then the new one, at once. The new one need not be active yet.</summary>
    public void Select(SceneObject? target)
    {
        var previous = Selected;
        if (previous == target)
        {
            return;
        }

        _selected = target;
        if (previous is not null)
        {
            new UIEvent(UIEventType.Deselect, previous).Send();
        }

        if (target is not null && _selected == target)
        {
            new UIEvent(UIEventType.Select, target).Send();
        }
    }

    protected override void OnEnable() => Host.System<UISystem>().EventSystems.Add(this);

    protected override void OnDisable() => Host.System<UISystem>().EventSystems.Remove(this);

    protected override void OnFrame()
    {
        if (Current != this || Module is not { } module)
        {
            return;
        }

        var listening = module.IsListening;
        ReadMice(listening);
        if (Touchscreen.Current is { } screen)
        {
            foreach (var finger in screen.Touches)
            {
                _fingers[finger.Id].Update(finger.Position.Value, finger.Press, listening);
            }
        }

        var direction = module.ReadMove();
        if (module.IsMirrored && Selected?.Get<UIRect>()?.Canvas?.Mode == CanvasMode.Screen)
        {
            direction.X = -direction.X;
        }

        if (Selected?.Get<UIRect>() is { } place && Selected.IsActive)
        {
            _lastSelectedAt = place.ScreenCentre;
        }

        if (direction != Vector2.Zero)
        {
            Move(direction);
        }

        SendToSelection(UIEventType.Submit, module.SubmitPressed);
        SendToSelection(UIEventType.Cancel, module.CancelPressed);
    }

    // A push while nothing usable is selected, as when a page has just opened or its selection was hidden, picks the
    // widget nearest the last one, so that keys and pads are never left with nothing to steer.
    private void Move(Vector2 direction)
    {
        var before = Selected;
        if (before is not { IsActive: true } || before.Get<Widget>() is { IsUsable: false })
        {
            Select(Widget.NearestTo(_lastSelectedAt ?? (Screen.Size / 2))?.Object ?? before);
        }
        else
        {
            new UIEvent(UIEventType.Move, before, Delta: direction).Send();
        }

        if (Selected != before)
        {
            _movedAt = Inputs.Hub.UpdateCount;
        }
    }

    // All mice, real and software, share one pointer. It follows whichever is being pressed, or else the current one.
    private void ReadMice(bool listening)
    {
        var steering = Mouse.Current;
        foreach (var device in Inputs.Devices)
        {
            if (device is Mouse mouse && (mouse.Left.IsPressed || mouse.Left.WasReleasedThisFrame))
            {
                steering = mouse;
            }
        }

        if (steering is not null)
        {
            _mouse.Update(steering.Position.Value, steering.Left, listening);
            _mouse.Scroll(steering.Scroll.Value, listening);
        }
    }

    private void SendToSelection(UIEventType type, bool happened, Vector2 direction = default)
    {
        if (happened && Selected is { IsActive: true } selected)
        {
            new UIEvent(type, selected, Delta: direction).Send();
        }
    }
}
