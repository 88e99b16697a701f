namespace Dunmarrow;

/// <summary>
/// The current language: its texts by key, its fonts, its direction of writing, and an event for when any of that changes.
/// </summary>
public static partial class Tongue
{
    private const string StartCode = "en";

    private static State? _state;

    // What has been said about a file of texts, which is read again at every change of language.
    private static readonly HashSet<string> _reported = [];

    public static string TongueCode
    {
        get => Loaded.Code;
        set => Loaded.Code = value;
    }

    /// <summary>A new list, in menu order.</summary>
    public static List<string> TongueCodes => Loaded._tongues.GetLanguages();

    public static bool IsRightToLeft => Loaded._current.isRightToLeft;

    public static AssetReference<AudioVoiceOverSO>? CurrentVO => Loaded._current.voiceOver;

    /// <summary>The sheet of button prompts. Setting it raises the changed event.</summary>
    public static SpriteSet? TextSpriteAsset
    {
        get => Loaded.Sprites;
        set
        {
            Loaded.Sprites = value;
            RaiseChanged();
        }
    }

    private static State Loaded
    {
        get
        {
            if (_state is null)
            {
                _state = new State(Assets.Require<TongueSettingsSO>("TongueSettingsSO"));
                TongueChange(StartCode, force: true);
            }

            return _state;
        }
    }

    public static bool TextHas(string key) => Loaded._tmTexts.Has(key);

    /// <summary>The lines of the key's text, ready to show; the key in square brackets when there is none.</summary>
    public static string TextGet(string key)
    {
        if (!TextHas(key))
        {
            return "[" + key + "]";
        }

        var text = string.Join("\n", Loaded._tmTexts[key].Select(line => (string)line));
        return IsRightToLeft ? ArabicFix(text) : text;
    }

    /// <summary>A code that the settings lack selects their first language.</summary>
    public static void TongueChange(string tongueCode, bool force = false)
    {
        var state = Loaded;
        var proceeds = force || tongueCode != state.Code;
        Log.Info($"[TongueChange] {tongueCode} {proceeds}");
        if (!proceeds)
        {
            return;
        }

        state._current = state._tongues.GetTongueTexts(tongueCode) ?? throw new ContentException("TongueSettingsSO has no language");
        state.Code = state._current.tongueCode;
        state._tmTexts = state._current.Read();
        if (state._tongues._tonguesTexts[0] is var fallback && fallback != state._current)
        {
            state._current.FillFrom(state._tmTexts, fallback, state.Fallback ??= fallback.Read());
        }

        RaiseChanged();
    }

    /// <summary>Switches to the device's language, or to English when the game does not have that.</summary>
    public static void FromApplication()
    {
        Log.Info($"[Tongue] FromApplication System: {Device.Language} {System.Globalization.CultureInfo.CurrentCulture.Name}");
        TongueChange(CodeFor(Device.Language));
    }

    public static Font ReplaceFont(Font font) => Loaded._current.fonts.Find(pair => pair.original.Name == font.Name)?.replace ?? font;

    public static string GetRich(string name) => Loaded._richReplaces.GetValueOrDefault(name, name);

    /// <summary>Calls back at once, and then at every change of language or of prompts.</summary>
    public static void ChangedEventAdd(Action callback)
    {
        var state = Loaded;
        callback();
        state._changedEvents.Add(callback);
    }

    public static void ChangedEventSub(Action callback) => _state?._changedEvents.Remove(callback);

    /// <param name="tag">Such as "fr", "pt-PT" or "zh_Hant".</param>
    internal static string CodeFor(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["ar", ..] => "arSA",
        ["da", ..] => "daDK",
        ["nl", ..] => "nlNL",
        ["fi", ..] => "fiFI",
        ["fr", ..] => "frFR",
        ["de", ..] => "deDE",
        ["it", ..] => "itIT",
        ["nb" or "nn" or "no", ..] => "nbNO",
        ["pl", ..] => "plPL",
        ["pt", ..] => "ptBR",
        ["es", ..] => "esES",
        ["sv", ..] => "svSE",
        ["zh", "hans" or "cn" or "sg", ..] => "zhCN",
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zhTW",
        _ => StartCode,
    };

    // Listeners switch objects on and off, and so add and remove other listeners.
    private static void RaiseChanged()
    {
        var listeners = Loaded._changedEvents;
        foreach (var listener in listeners.ToArray())
        {
            if (listeners.Contains(listener))
            {
                Guard.Run(listener, listener.Target as Component);
            }
        }
    }

    [ResetStatics]
    private static void ResetStatics()
    {
        _state = null;
        _reported.Clear();
    }

    /// <returns>True the first time in a run that this is asked about the report.</returns>
    private static bool ReportOnce(string report) => _reported.Add(report);

    private sealed class State(TongueSettingsSO settings)
    {
        public readonly TongueSettingsSO _tongues = settings;
        public readonly Dictionary<string, string> _richReplaces = settings.RichReplaces.ToDictionary(r => r.richCode, r => r.richReplace);
        public readonly List<Action> _changedEvents = [];
        public Texts _current = null!;
        public TextMap _tmTexts = TextMap.Empty;
        public string Code = "";
        public SpriteSet? Sprites;

        /// <summary>The first language's texts, which stand in for those that another lacks; read at the first change to another.</summary>
        public TextMap? Fallback;
    }
}
