namespace Vexley.Content;

/// <summary>The game's languages. Each has its texts in assets/text, and a voice that is made from them.</summary>
public static class Languages
{
    private const string Folder = "text";

    /// <summary>In menu order, each with its name for itself.</summary>
    public static IReadOnlyList<(string Code, string OwnName)> All { get; } =
    [
        ("en", "English"), ("arSA", "العربية"), ("daDK", "Dansk"), ("nlNL", "Nederlands"), ("fiFI", "Suomi"),
        ("frFR", "Français"), ("deDE", "Deutsch"), ("itIT", "Italiano"), ("nbNO", "Norsk"), ("plPL", "Polski"),
        ("ptBR", "Português"), ("esES", "Español"), ("svSE", "Svenska"), ("zhCN", "简体中文"), ("zhTW", "繁體中文"),
    ];

    public static TongueSettingsSO Settings()
    {
        // A title is the speaker's name or a heading, and a foot says which button to press: neither is read out.
        var spoken = new Tongue.VOID { texts = [TextsOf("en")], excludes = ["Title", "Foot"] };
        return new TongueSettingsSO
        {
            EditorFolderLocalization = Folder,
            RichReplaces = [new("em", "color=#D9541E"), new("/em", "/color")],
            _VOID = spoken,
            _tonguesTexts = [.. All.Select(language => Entry(language.Code, spoken))],
        };
    }

    private static TextAsset TextsOf(string code) => TextAsset.Packaged($"{Folder}/{code}.txt");

    private static Tongue.Texts Entry(string code, Tongue.VOID spoken)
    {
        var entry = new Tongue.Texts { tongueCode = code, texts = [TextsOf(code)], isRightToLeft = code == "arSA" };
        entry.voiceOver = new AssetReference<AudioVoiceOverSO>(() => Murmur.Bank(entry, spoken.excludes));
        return entry;
    }
}
