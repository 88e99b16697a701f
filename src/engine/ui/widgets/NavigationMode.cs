namespace Engine.UI;

/// <summary>How a widget finds its neighbours.</summary>
public enum NavigationMode
{
    Automatic,
    Explicit,

    /// <summary>It has none, and neither keys nor the pointer select it.</summary>
    None,
}
