namespace Dunmarrow;

/// <summary>Where each language's font files are.</summary>
public sealed class LocalizedFontSO
{
    internal List<TongueStyle> _tongueStyles = [];

    /// <summary>The language's style, or else the first.</summary>
    public TongueStyle? GetTongueStyle(string languageCode) =>
        _tongueStyles.Find(style => style.languageCode == languageCode) ?? _tongueStyles.FirstOrDefault();

    /// <summary>The font of one language.</summary>
    public sealed record TongueStyle(string languageCode, string fontAtlasPath, string fontMaterialPath);
}
