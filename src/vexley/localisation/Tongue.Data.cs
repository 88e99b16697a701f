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

        /// <summary>
        /// Parses the texts. With more than one asset, each key gets its asset's name in front. A text that does not read whole
        /// is logged with the line where it goes wrong, and its keys whose text holds other keys are left out.
        /// </summary>
        public TextMap Read()
        {
            if (texts is [var only])
            {
                return ReadWhole(only);
            }

            var merged = new TextMap();
            foreach (var asset in texts)
            {
                foreach (var item in ReadWhole(asset))
                {
                    item.Set(asset.Name + (string)item);
                    merged.Add(item);
                }
            }

            return merged;
        }

        /// <summary>Gives every key that these texts lack, or leave empty, the text that the fallback language has for it.</summary>
        internal void FillFrom(TextMap table, Texts fallback, TextMap fallbackTable)
        {
            List<string> missing = [];
            var lacking = fallbackTable.Where(item => !table.Has((string)item) || (table[(string)item].Count == 0 && item.Count > 0));
            foreach (var item in lacking)
            {
                missing.Add(item);
                if (!table.Replace(item))
                {
                    table.Add(item);
                }
            }

            if (missing.Count > 0)
            {
                const int Named = 5;
                Log.Warning($"[Tongue] {string.Join(", ", texts.Select(asset => asset.Source))} lacks {missing.Count} keys of "
                    + $"{fallback.tongueCode}, which show as in {fallback.tongueCode}: {string.Join(", ", missing.Take(Named))}"
                    + (missing.Count > Named ? ", ..." : ""));
            }
        }

        private static TextMap ReadWhole(TextAsset asset)
        {
            var read = new TextMap();
            var fault = read.ReadChecked(asset.Text);
            var whole = new TextMap();
            foreach (var item in read)
            {
                if (item.All(line => line.Count == 0))
                {
                    whole.Add(item);
                }
                else
                {
                    fault ??= new TextFault(0, $"the text of '{(string)item}' holds other keys");
                }
            }

            if (fault is { } first)
            {
                Log.Warning($"[Tongue] {asset.Source} does not read whole: {(first.Line > 0 ? first : first.What)}");
            }

            return whole;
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
