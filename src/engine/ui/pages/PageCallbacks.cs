namespace Engine.UI;

/// <summary>
/// What a <see cref="PageView"/> tells its owner. It shows local pages without scripts, links or cookies, so it raises only
/// <paramref name="Started"/>, <paramref name="Loaded"/> and <paramref name="Error"/>.
/// </summary>
public sealed record PageCallbacks(
    Action<string>? Message = null,
    Action<string>? Error = null,
    Action<string>? HttpError = null,
    Action<string>? Loaded = null,
    Action<string>? Started = null,
    Action<string>? Link = null,
    Action<string>? Cookies = null);
