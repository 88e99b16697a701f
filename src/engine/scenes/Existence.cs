using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for "absent or destroyed". <c>?.</c>, <c>??</c> and <c>is null</c> do not see destruction.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null once it has been destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
