using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>Times work by what the processor gives this thread, so that a busy machine does not make it look slow.</summary>
internal static class WorkClock
{
    private const int LinuxThreadClock = 3;

    /// <summary>Only the difference of two readings means anything. Outside Linux it is the wall clock's.</summary>
    public static double Milliseconds => OperatingSystem.IsLinux() && clock_gettime(LinuxThreadClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double Time(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
