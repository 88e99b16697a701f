namespace Engine.Storage;

/// <summary>Paths as "file://" addresses and back, escaped exactly once, so that "#" or "%" in a folder's name does no harm.</summary>
public static class FileAddress
{
    private const string Scheme = "file://";

    public static string Of(string path) =>
        Scheme + string.Join('/', Path.GetFullPath(path).Split(Path.DirectorySeparatorChar).Select(Uri.EscapeDataString));

    /// <summary>Null for an address that names no file of this machine.</summary>
    public static string? ToPath(string address) =>
        address.StartsWith(Scheme + '/', StringComparison.OrdinalIgnoreCase)
            ? Uri.UnescapeDataString(address[Scheme.Length..].Split('#', '?')[0])
            : null;
}
