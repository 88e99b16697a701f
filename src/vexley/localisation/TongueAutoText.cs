using System.Text.RegularExpressions;

namespace Dunmarrow;

/// <summary>Keeps the label beside it showing a key's text, in the current language and with the current button prompts.</summary>
public sealed partial class TongueAutoText : Component
{
    internal string _textCode = "";

    private Label? _label;
    private Font _originalFont = Font.Default;
    private Alignment _originalAlign;

    /// <summary>Setting the key shows its text at once, even while this is disabled.</summary>
    [NotCloned]
    public string TextCode
    {
        get => _textCode;
        set
        {
            _textCode = value;
            OnLanguageChanged();
        }
    }

    [GeneratedRegex("<([^<>]*)>")]
    private static partial Regex Tag { get; }

    /// <summary>Turns tags that name a binding into sprite tags, and expands the short rich-text codes.</summary>
    public static string CheckForSprites(string text, int playerIndex = 0) => !InputManager.HasInstance() ? text : Tag.Replace(text, tag =>
    {
        var name = Tongue.GetRich(tag.Groups[1].Value);
        return InputManager.GetPromptName(name) is { Length: > 0 } prompt ? $"<sprite name=\"{prompt}\">" : $"<{name}>";
    });

    public void OnLanguageChanged()
    {
        if (!_label.Exists())
        {
            return;
        }

        _label.Font = Tongue.ReplaceFont(_originalFont);
        _label.Text = CheckForSprites(Tongue.TextGet(_textCode));
        if (_textCode.Contains("PageBook"))
        {
            _label.Alignment = Tongue.IsRightToLeft ? _originalAlign.Mirrored() : _originalAlign;
        }

        _label.Sprites = Tongue.TextSpriteAsset;
        _label.RightToLeft = Tongue.IsRightToLeft;
    }

    protected override void OnCreate()
    {
        _label = Get<Label>();
        if (_label is not null)
        {
            _originalFont = _label.Font;
            _originalAlign = _label.Alignment;
        }
    }

    protected override void OnEnable() => Tongue.ChangedEventAdd(OnLanguageChanged);

    protected override void OnDisable() => Tongue.ChangedEventSub(OnLanguageChanged);
}
