/// <summary>On a page that has texts laid out for Arabic, shows those in Arabic and the others in every other language.</summary>
public sealed class BookTextShowArabic : Component
{
    protected override void OnEnable()
    {
        if (!Transform.Children.Any(IsArabicText))
        {
            return;
        }

        var isArabic = Tongue.TongueCode.StartsWith("ar", StringComparison.Ordinal);
        foreach (var child in Transform.Children)
        {
            child.Object.SetActive(IsArabicText(child) == isArabic);
        }
    }

    private static bool IsArabicText(Transform child) => child.Name.Contains("Arabic") && child.Object.Get<Label>() is not null;
}
