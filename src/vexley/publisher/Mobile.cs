namespace Wrenfield;

/// <summary>The publisher's layer beside the game: it starts after the first scene, and shows its screens with localised texts.</summary>
public static partial class Mobile
{
    public const string PrivacyPolicyDirectory = "PrivacyPolicy";
    public const string PrivacyPolicyPath = "PrivacyPolicy/Mobile Privacy Policy - Wrenfield - Trimmed.html";

    private const string PrivacyPolicyFiles = "PrivacyPolicy/Mobile Privacy Policy - Wrenfield - Trimmed_files/";
    private const string Category = "Mobile";

    private static event Action? ReadyAction;

    /// <summary>The packaged privacy page, then the files that it needs.</summary>
    public static IReadOnlyList<string> URLPaths { get; } = [PrivacyPolicyPath, PrivacyPolicyFiles + "parcel.svg"];

    public static string EulaUrl => FileAddress.Of(Path.Combine(Device.PackagedFolder, "Licence", "Licence.html"));

    public static MobileUpdater? Updater { get; private set; }

    public static CheckInternetUi? CheckInternetUi { get; private set; }

    public static bool Ready { get; private set; }

    public static Vector2 defaultResolution { get; private set; }

    /// <summary>Null until the copy has reported; empty when it failed.</summary>
    public static string? ExtractedPrivacyPolicyPath { get; private set; }

    public static void Initialise()
    {
        Screen.KeepAwake = true;
        defaultResolution = Screen.Size;
        Updater = new SceneObject("MobileUpdater").Add<MobileUpdater>();
        CheckInternetUi = Assets.Require<Template>("Prefab_CheckInternet").Spawn().Require<CheckInternetUi>();

        // Ready comes first, so that a callback that queues another has it run at once rather than lost.
        Ready = true;
        ReadyAction.SafeInvoke();
        ReadyAction = null;

        ParentGate.Initialise(
            new ParentGate.Data(Text("GATE_NUMBERS_INSTRUCTIONS"), Text("GATE_NUMBERS_FORMAT"), Text("GATE_NUMBERS_SET")));
        ExtractPrivacyPolicy(Updater);
    }

    public static void WhenReady(Action? action)
    {
        if (Ready)
        {
            action.SafeInvoke();
        }
        else
        {
            ReadyAction += action;
        }
    }

    /// <summary>Answers before it returns.</summary>
    public static void GetLocalisedString(string category, string key, Action<string>? onComplete) =>
        onComplete?.Invoke(Tongue.TextGet(category + key));

    public static void ShowPrivacyScreen(Sprite? logo, Action<ParentGate.ActionState>? onComplete) =>
        ParentGate.WhenInitialised(() => ParentGate.ShowPrivacyScreen(
            logo, Text("GATE_PRIVACY_BODY"), Text("GATE_PRIVACY"), Text("GATE_USERAGREEMENT"), Text("GATE_PRIVACYBUTTON"),
            buttonSprite: null, onComplete));

    /// <summary>Completes without showing anything when there is no copy of the page.</summary>
    public static void ShowPrivacyPolicy(Action? onComplete) =>
        WebView.OpenFile(ExtractedPrivacyPolicyPath, Text("WEBVIEW_CLOSE"), defaultResolution, onComplete);

    public static void ShowEula(Action? onComplete) => WebView.OpenUrl(EulaUrl, Text("WEBVIEW_CLOSE"), defaultResolution, onComplete);

    public static void ShowAgeRequest(Action<int, bool>? onComplete) =>
        ParentGate.WhenInitialised(() => ParentGate.ShowAgeRequest(
            Text("GATE_AGE_TITLE_SHORT"), Text("GATE_YEAR"), Text("GATE_YEARS"), Text("GATE_AGE_CONFIRM"), Text("GATE_AGE_CONFIRMBODY"),
            Text("GATE_AGE_YES"), Text("GATE_AGE_NO"), onComplete, forced: false));

    /// <summary>The game sends no notifications, so there is nothing to set up.</summary>
    public static void SetupNotifications()
    {
    }

    private static string Text(string key) => Tongue.TextGet(Category + key);

    private static void ExtractPrivacyPolicy(MobileUpdater host) =>
        host.StartRoutine(WWWFileMover.MoveMultipleFilesAsync(URLPaths, path => ExtractedPrivacyPolicyPath = path));

    [ResetStatics]
    private static void ResetStatics()
    {
        ReadyAction = null;
        Updater = null;
        CheckInternetUi = null;
        Ready = false;
        defaultResolution = default;
        ExtractedPrivacyPolicyPath = null;
    }
}
