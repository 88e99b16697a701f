namespace Dunmarrow;

/// <summary>Keeps only the child that is named after the current language active, or else the first.</summary>
public sealed class TongueAutoChildEnable : Component
{
    public void OnLanguageChanged()
    {
        var anyMatches = Transform.Children.Any(child => child.Name == Tongue.TongueCode);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            child.Object.SetActive(anyMatches ? child.Name == Tongue.TongueCode : i == 0);
        }
    }

    protected override void OnEnable() => Tongue.ChangedEventAdd(OnLanguageChanged);

    protected override void OnDisable() => Tongue.ChangedEventSub(OnLanguageChanged);
}
