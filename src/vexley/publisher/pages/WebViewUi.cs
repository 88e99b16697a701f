namespace Wrenfield;

/// <summary>The frame round a page, with its close button.</summary>
public sealed class WebViewUi : Component
{
    internal UIRect window = null!;
    internal Label closeText = null!;

    public event Action? OnClose;

    /// <summary>Where the page goes, in pixels from the bottom left of the screen.</summary>
    public Rect Window => window.WorldRect;

    public string CloseText
    {
        set => closeText.Show(value);
    }

    public void OnCloseButtonPressed() => OnClose?.Invoke();
}
