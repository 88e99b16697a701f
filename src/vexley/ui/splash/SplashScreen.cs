namespace Dunmarrow;

/// <summary>
/// Shows the logos one after another, asks the age and shows the privacy page on a first start, and goes on to the title.
/// </summary>
public sealed class SplashScreen : Component
{
    /// <summary>Loaded directly, when there is no <see cref="_gameSceneToLoad"/>.</summary>
    internal string _sceneToLoad = "";

    /// <summary>Loaded behind the game manager's panel.</summary>
    internal string _gameSceneToLoad = "";
    internal float _timeFadeIn = 0.3f;
    internal float _timeFadeOut = 0.3f;

    /// <summary>Seconds that a still logo stays, its fade-in included.</summary>
    internal float _timeBetweenImages;
    internal SceneObject? _coverup;

    /// <summary>One that carries a video player lasts as long as its clip.</summary>
    internal List<SceneObject> _logos = [];

    private VideoPlayer? _videoPlayer;
    private SceneObject? _logo;
    private bool _logoEnded;
    private bool m_parentalGateEnded;

    /// <summary>Null until the copy has reported; empty when it failed.</summary>
    public static string? ExtractedPrivacyPolicyPath { get; private set; }

    public void ExtractPrivacyPolicy() =>
        StartRoutine(WWWFileMover.MoveMultipleFilesAsync(Mobile.URLPaths, path => ExtractedPrivacyPolicyPath = path));

    /// <summary>Another way to the page, which the sequence does not take: a copy of the single file, made only once.</summary>
    public IEnumerator<Wait> ReadLocalFileForAndroid()
    {
        const string Page = "MobilePrivacyPolicy-Wrenfield-Trimmed.html";
        var target = Path.Combine(Device.DataFolder, Page);
        if (!File.Exists(target))
        {
            yield return Wait.For(WWWFileMover.MoveFileAsync(Page, copy => target = copy));
        }

        if (target == "")
        {
            Log.Error("Failed to load HTML from the packaged assets.");
        }

        ShowPage(target);
    }

    protected override void OnCreate()
    {
        _logos.ForEach(logo => logo.SetActive(false));
        _coverup?.SetActive(true);
    }

    protected override void OnFirstFrame() => StartRoutine(Sequence());

    protected override void OnFrame() => _videoPlayer.OrNull()?.Speed = Clock.Scale;

    [ResetStatics]
    private static void ResetStatics() => ExtractedPrivacyPolicyPath = null;

    private IEnumerator<Wait> Sequence()
    {
        for (var i = 0; i < _logos.Count; i++)
        {
            StartNextLogo(i);
            yield return Wait.For(FadeIn(_timeFadeIn));
            yield return Wait.Until(() => _logoEnded);
            yield return Wait.For(FadeOut(_timeFadeOut));
        }

        ExtractPrivacyPolicy();
        ParentGate.Initialise(ParentGate.Data.English);
        ParentGate.ShowAgeRequest("Select your age", "Year", "Years", "Are you sure?", "I am {0} {1} old", "Yes", "Cancel", OnAgeKnown);
        yield return Wait.Until(() => m_parentalGateEnded);

        if (string.IsNullOrEmpty(_gameSceneToLoad))
        {
            Scenes.Load(_sceneToLoad);
        }
        else
        {
            GameManager.Instance.ReplaceScene(_gameSceneToLoad);
        }
    }

    private void OnAgeKnown(int age, bool showPrivacyPolicy)
    {
        if (showPrivacyPolicy)
        {
            ParentGate.ShowParentGate(state => ShowPage(state == ParentGate.ActionState.Success ? ExtractedPrivacyPolicyPath : null));
        }
        else
        {
            m_parentalGateEnded = true;
        }
    }

    // Without a page to show, the sequence simply goes on.
    private void ShowPage(string? path) => WebView.OpenFile(path, "Close", Screen.Size, () => m_parentalGateEnded = true);

    private void StartNextLogo(int index)
    {
        _logo.OrNull()?.SetActive(false);
        _logoEnded = false;
        _logo = _logos[index];
        _logo.SetActive(true);

        _videoPlayer = _logo.Get<VideoPlayer>();
        if (_videoPlayer is null)
        {
            After(_timeBetweenImages, () => EndOfVideoReached(null));
            return;
        }
        _videoPlayer.Ended += EndOfVideoReached;
        _videoPlayer.Play();
    }

    private void EndOfVideoReached(VideoPlayer? player)
    {
        player?.Ended -= EndOfVideoReached;
        player?.Stop();
        _videoPlayer = null;
        _logoEnded = true;
    }

    private IEnumerator<Wait> FadeIn(float time) => FadeCover(1, 0, time);

    private IEnumerator<Wait> FadeOut(float time) => FadeCover(0, 1, time);

    private IEnumerator<Wait> FadeCover(float from, float to, float time)
    {
        var cover = _coverup?.Get<Image>();
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / time;
            cover?.Alpha = Maths.Blend(from, to, t);
            yield return Wait.NextFrame;
        }
    }
}
