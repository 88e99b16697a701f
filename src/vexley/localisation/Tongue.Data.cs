namespace Dunmarrow;

public static partial class Tongue
{
    /// <summary>Everything that belongs to one language.</summary>
    public sealed class Texts
    {
        internal string tongueCode = "";
        internal TextAsset[] texts = [];
        internal AssetReference<AudioVoiceOverSO>? voiceOver;
        internal List<FontReplace> fonts = [];
        internal bool isRightToLeft;

        /// <summary>Parses the texts. With more than one asset, each key gets its asset's name in front.</summary>
        public TextMap Read()
        {
            if (texts is [var only])
            {
                return new TextMap("", only.Text);
            }

            var merged = new TextMap();
            foreach (var asset in texts)
            {
                foreach (var item in new TextMap("", asset.Text))
                {
                    item.Set(asset.Name + (string)item);
                    merged.Add(item);
                }
            }

            return merged;
        }
    }

    /// <summary>The font that a language uses in place of another.</summary>
    public sealed record FontReplace(Font original, Font replace);

    /// <summary>A short tag for texts, and what it stands for between its angle brackets.</summary>
    public sealed record RichReplace(string richCode, string richReplace);

    /// <summary>Which texts are spoken: the keys of these assets, less those that hold any of the excluded strings.</summary>
    public sealed class VOID
    {
        internal TextAsset[] texts = [];
        internal string[] excludes = [];
    }
}
