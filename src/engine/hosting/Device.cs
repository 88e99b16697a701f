namespace Engine;

/// <summary>The machine that the game runs on, as its host describes it.</summary>
public static class Device
{
    public static string DataFolder => Options.DataFolder;

    public static string PackagedFolder => Options.PackagedFolder;

    /// <inheritdoc cref="HostOptions.Language"/>
    public static string Language => Options.Language;

    public static int MemoryMegabytes => Options.MemoryMegabytes;

    public static DateTime Now => Options.Now();

    /// <inheritdoc cref="HostOptions.IsOnline"/>
    public static bool IsOnline => Options.IsOnline();

    private static HostOptions Options => Host.Current.Options;

    public static void OpenAddress(string address) => Options.OpenAddress(address);

    /// <summary>The text of a file under <c>assets/</c>.</summary>
    public static string ReadPackagedText(string relativePath) => File.ReadAllText(Path.Combine(PackagedFolder, relativePath));
}
