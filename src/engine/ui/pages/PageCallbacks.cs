namespace Engine.UI;

/// <summary>
/// What a <see cref="PageView"/> tells its owner. It shows local pages without scripts, links or cookies, so these are all
/// that can befall a page.
/// </summary>
public sealed record PageCallbacks(Action<string>? Error = null, Action<string>? Loaded = null, Action<string>? Started = null);
