namespace Engine;

/// <summary>Everything that a game is handed from outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves and preferences live. It is created when first written to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0);

    /// <summary>Hands an address to the system's opener.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };

    /// <summary>Whether some network is up. Asking opens no connection.</summary>
    public Func<bool> IsOnline { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    public Action<LogLevel, string> WriteLog { get; init; } = (_, line) => Console.Error.WriteLine(line);

    public bool LogsDebug { get; init; }

    /// <summary>May be switched off when the process ends with the game.</summary>
    public bool ResetsStatics { get; init; } = true;
}
