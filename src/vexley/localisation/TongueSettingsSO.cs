namespace Dunmarrow;

/// <summary>The game's languages, in menu order. The first is the fallback.</summary>
public sealed class TongueSettingsSO
{
    internal List<Tongue.RichReplace> RichReplaces = [];
    internal List<Tongue.Texts> _tonguesTexts = [];
    internal Tongue.VOID _VOID = new();

    /// <summary>Where the text files are, under the assets folder.</summary>
    internal string EditorFolderLocalization = "";

    public Tongue.VOID VOID => _VOID;

    public Tongue.Texts? GetTongueTexts(string code) =>
        _tonguesTexts.Find(entry => entry.tongueCode == code) ?? _tonguesTexts.FirstOrDefault();

    public bool Has(string code) => _tonguesTexts.Exists(entry => entry.tongueCode == code);

    public List<string> GetLanguages() => _tonguesTexts.ConvertAll(entry => entry.tongueCode);
}
