/// <summary>How a popup's id leads to its texts.</summary>
internal static class PopupTexts
{
    public static string KeyOr(string key, string fallbackKey) => Tongue.TextHas(key) ? key : fallbackKey;
}
