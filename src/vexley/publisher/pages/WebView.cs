namespace Wrenfield;

/// <summary>Shows a local page in a window inside the game. Whatever becomes of the page, the window can be closed.</summary>
public static class WebView
{
    private static readonly PageCallbacks Logging = new(
        Message: Logger("PageMessage[{0}]"),
        Error: Logger("PageError[{0}]"),
        HttpError: Logger("PageHttpError[{0}]"),
        Loaded: Logger("PageLoaded[{0}]"),
        Started: Logger("PageStarted[{0}]"),
        Link: Logger("PageLink[{0}]"),
        Cookies: Logger("PageCookies[{0}]"));

    public static bool Landscape => Screen.Aspect >= 1;

    /// <summary>Opens the page at a path that the file mover reported, or completes at once when it reported none.</summary>
    public static void OpenFile(string? path, string close, Vector2 defaultResolution, Action? onComplete = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            onComplete?.Invoke();
        }
        else
        {
            OpenUrl(FileAddress.Of(path), close, defaultResolution, onComplete);
        }
    }

    /// <param name="close">The close button's label.</param>
    /// <param name="defaultResolution">The screen size in whose pixels the page's margins are measured.</param>
    /// <param name="onComplete">Runs once the window has been closed.</param>
    public static void OpenUrl(string url, string close, Vector2 defaultResolution, Action? onComplete = null)
    {
        var window = Assets.Require<Template>("WebView/Prefab_WebView_" + (Landscape ? "Landscape" : "Portrait")).Spawn()
            .Require<WebViewUi>();
        window.StartRoutine(OpenWebView(url, window, close, defaultResolution, () =>
        {
            window.Object.Destroy();
            onComplete?.Invoke();
        }));
    }

    public static IEnumerator<Wait> OpenWebView(string url, WebViewUi webViewUi, string close, Vector2 defaultResolution, Action onComplete)
    {
        var browser = new SceneObject("BrowserView").Add<PageView>();
        webViewUi.CloseText = close;
        webViewUi.OnClose += Close;

        // Just above its frame, so that a message still shows over both.
        browser.Initialise(Logging, webViewUi.Require<Canvas>().SortOrder + 1);
        yield return Wait.Until(() => browser.IsInitialised);
        webViewUi.Object.SetActive(true);
        var area = webViewUi.Window;
        Log.Info("Opening URL: " + url + ": Window:" + area.X + ", " + area.Y + ", " + area.Width + ", " + area.Height);
        browser.TextZoom = 100;
        browser.IsVisible = true;
        browser.Load(url.Replace(" ", "%20"));

        // The game's window may be resized while the page shows.
        while (browser.Exists())
        {
            var (left, top, right, bottom) = Margins(webViewUi.Window, defaultResolution);
            browser.SetMargins(left, top, right, bottom, defaultResolution);
            yield return Wait.NextFrame;
        }

        void Close()
        {
            browser.Object.Destroy();
            webViewUi.OnClose -= Close;
            onComplete();
        }
    }

    private static (int Left, int Top, int Right, int Bottom) Margins(Rect window, Vector2 defaultResolution)
    {
        var scale = defaultResolution / Screen.Size;
        var low = window.Min * scale;
        var high = (Screen.Size - window.Max) * scale;
        return ((int)low.X, (int)high.Y, (int)high.X, (int)low.Y);
    }

    private static Action<string> Logger(string format) => text => Log.Info(string.Format(format, text));
}
