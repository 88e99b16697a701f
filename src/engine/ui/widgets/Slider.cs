namespace Engine.UI;

/// <summary>Picks a value from 0 to 1 by dragging along its rectangle, or by left and right.</summary>
public sealed class Slider : Widget
{
    [Cloned] private float _value;

    public Slider() => HoldsSideways = true;

    [field: Cloned]
    public event Action<float>? ValueChanged;

    /// <summary>Is filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Is anchored at the value along its parent, which is the track.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>What one push left or right changes.</summary>
    public float Step { get; set; } = 0.1f;

    [NotCloned]
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = Math.Clamp(value, 0, 1);
            ShowValue();
            if (_value != previous)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public override bool Handles(UIEventType type) => type == UIEventType.Drag || base.Handles(type);

    public override void Handle(UIEvent e)
    {
        if (e is { Type: UIEventType.Move, Delta.X: not 0 } && IsUsable)
        {
            Value = MathF.Round(_value + (e.Delta.X * Step), digits: 4);
            return;
        }

        base.Handle(e);
        var track = Knob?.Parent ?? Rect;
        if (e.Type is UIEventType.PointerDown or UIEventType.Drag && IsUsable && track.TryScreenToLocal(e.Position, out Vector2 point))
        {
            Value = (point.X - track.Min.X) / MathF.Max(track.Size.X, 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        Fill?.FillAmount = _value;
        if (Knob is not null)
        {
            Knob.AnchorMin = Knob.AnchorMin with { X = _value };
            Knob.AnchorMax = Knob.AnchorMax with { X = _value };
        }
    }
}
