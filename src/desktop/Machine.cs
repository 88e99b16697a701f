using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vexley.Desktop;

/// <summary>What the game is told of the real computer.</summary>
internal static unsafe class Machine
{
    private const long WorthCollecting = 24 << 20;

    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vexley");

    public static HostOptions Describe(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Seed = Now().Millisecond + 1000 * (int)Now().TimeOfDay.TotalSeconds,
        Language = PreferredLanguage(),
        MemoryMegabytes = SDL_GetSystemRAM(),
        Now = Now,
        OpenAddress = Open,
        ResetsStatics = false,
    };

    /// <summary>Has the running game hand back what building a scene left behind, while the loading panel hides the pause.</summary>
    public static void ReturnSpareMemoryAfterLoads() => Scenes.SceneLoaded += (_, _) =>
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > WorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    };

    private static DateTime Now() => TimeProvider.System.GetLocalNow().DateTime;

    private static void Open(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
        {
            return "en";
        }

        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        var country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return language == null ? "en" : country == null ? language : $"{language}-{country}";
    }
}
