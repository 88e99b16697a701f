/// <summary>
/// Shows the state of the widget beside it: it lights up and swells when selected, dips when pressed, and dims when locked.
/// </summary>
public sealed class ButtonLook : Component, ISelectionLook
{
    private const float SelectedScale = 1.06f;
    private const float PressedScale = 0.96f;
    private const float ScalePerSecond = 1.2f;
    private const float LockedAlpha = 0.35f;

    /// <summary>Everything that is seen of the widget, so that the widget's own object is left free to be animated.</summary>
    internal CanvasGroup Body = null!;

    /// <summary>Shown only while the widget is selected.</summary>
    internal SceneObject? Mark;

    private Widget _widget = null!;
    private Graphic? _markGraphic;

    /// <summary>Tints the mark while the widget is held down.</summary>
    public Colour PressedColour { get; set; } = Colour.White;

    /// <summary>Lights it as if selected, for a screen that steers a highlight of its own onto it.</summary>
    public bool IsMarked { get; set; }

    public bool ShowsSelection => Mark is { IsActive: true };

    /// <summary>How much of it shows while the widget is locked.</summary>
    internal float LockedOpacity { get; set; } = LockedAlpha;

    protected override void OnEnable()
    {
        _widget = Require<Widget>();
        _markGraphic = Mark?.Get<Graphic>();
        Show(float.PositiveInfinity);
    }

    protected override void OnLateFrame() => Show(ScalePerSecond * Clock.UnscaledDelta);

    private void Show(float maxChange)
    {
        var isLit = _widget.Interactable
            && (IsMarked || (_widget.Navigation.Mode == NavigationMode.None ? _widget.IsHovered : _widget.IsSelected));
        var scale = _widget.IsPressed ? PressedScale : isLit ? SelectedScale : 1;
        Body.Transform.LocalScale = new Vector3(Maths.Approach(Body.Transform.LocalScale.X, scale, maxChange));
        Body.Alpha = _widget.Interactable ? 1 : LockedOpacity;
        Mark?.SetActive(isLit || _widget.IsPressed);
        _markGraphic?.Colour = _widget.IsPressed ? PressedColour : Colour.White;
    }
}
