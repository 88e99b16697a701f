/// <summary>Selects one of a popup's buttons while it is up, and gives the selection back as it fades away.</summary>
[RunOrder(100)]
public sealed class PopupSelection : Component
{
    internal Button First = null!;

    private SceneObject? _giveBackTo;
    private float _lastAlpha;
    private bool _isOpen;

    /// <summary>Where the selection goes back to when the popup's opener had already cleared it.</summary>
    internal SceneObject? Opener { get; set; }

    protected override void OnEnable()
    {
        _lastAlpha = 0;
        Open();
    }

    protected override void OnFrame()
    {
        var alpha = Require<CanvasGroup>().Alpha;
        if (_isOpen && alpha < _lastAlpha)
            Close();
        else if (!_isOpen && alpha > _lastAlpha)
            Open();
        _lastAlpha = alpha;
    }

    protected override void OnDisable()
    {
        if (_isOpen)
            Close();
    }

    private void Open()
    {
        _isOpen = Require<CanvasGroup>().Interactable = true;
        _giveBackTo = EventSystem.Current?.Selected ?? Opener;
        First.Select();
    }

    private void Close()
    {
        _isOpen = Require<CanvasGroup>().Interactable = false;
        if (EventSystem.Current is { } events && events.Selected?.Transform.IsWithin(Transform) != false)
            events.Select(_giveBackTo.OrNull());
    }
}
