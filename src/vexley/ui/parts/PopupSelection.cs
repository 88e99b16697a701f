/// <summary>Selects one of a popup's buttons while it waits for an answer, and then gives the selection back.</summary>
public sealed class PopupSelection : Component
{
    internal Button First = null!;

    private SceneObject? _giveBackTo;
    private bool _isOpen;

    /// <summary>Where the selection goes back to when the popup's opener had already cleared it.</summary>
    internal SceneObject? Opener { get; set; }

    public void Open()
    {
        if (!_isOpen)
        {
            _giveBackTo = EventSystem.Current?.Selected ?? Opener;
        }

        _isOpen = Require<CanvasGroup>().Interactable = true;
        First.Select();
    }

    /// <summary>From here on a second press gives no second answer, though the popup has still to fade.</summary>
    public void Close()
    {
        if (!_isOpen)
        {
            return;
        }

        _isOpen = Require<CanvasGroup>().Interactable = false;
        if (EventSystem.Current is { } events && events.Selected?.Transform.IsWithin(Transform) != false)
        {
            events.Select(_giveBackTo.OrNull());
        }
    }

    protected override void OnDisable() => Close();
}
