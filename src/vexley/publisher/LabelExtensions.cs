using System.Text;

namespace Wrenfield;

/// <summary>The publisher's screens are handed finished texts, some translated and some in English whatever the language.</summary>
internal static class LabelExtensions
{
    /// <summary>Shows a text in its own direction of reading.</summary>
    public static void Show(this Label label, string text) =>
        (label.Text, label.RightToLeft) = (text, Tongue.IsRightToLeft && !Ascii.IsValid(text));
}
