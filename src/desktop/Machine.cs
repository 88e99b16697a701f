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

    /// <summary>
    /// Has the running game clear up round each load, while the panel hides the pause: the new scene gets the memory of the old,
    /// and what building it left behind goes back to the system.
    /// </summary>
    public static void ReturnSpareMemoryAfterLoads()
    {
        MapLargeNativeBlocks();
        Scenes.Emptied += () => Collect(GCCollectionMode.Forced);
        Scenes.SceneLoaded += (_, _) => Collect(GCCollectionMode.Aggressive);
    }

    private static void Collect(GCCollectionMode mode)
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > WorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: mode == GCCollectionMode.Aggressive);
            TrimNativeHeap();
        }
    }

    /// <summary>A software driver keeps its buffers on the C heap, which on Linux holds on to what is freed until asked.</summary>
    private static void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    /// <summary>
    /// Keeps a software driver's large buffers off the C heap, where they would leave holes. The smaller ones that it takes for every
    /// draw stay on it, and the heap keeps some slack for them, or each would be fetched from the system afresh.
    /// </summary>
    private static void MapLargeNativeBlocks()
    {
        const int TrimThreshold = -1;
        const int MappingThreshold = -3;
        const int MostHeaps = -8;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var tune))
        {
            var set = (delegate* unmanaged<int, int, int>)tune;
            _ = set(MappingThreshold, 1 << 20);
            _ = set(TrimThreshold, 8 << 20);
            _ = set(MostHeaps, 2);
        }
    }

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
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }
}
