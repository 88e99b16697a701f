namespace Wrenfield;

/// <summary>The analytics service. Its events go to the local log and nowhere else.</summary>
public static class Analytics
{
    public enum ProgressionStatus
    {
        Start,
        Complete,
        Fail,
    }

    public static void Start() => Log.Info("[Analytics] Started; events stay in this log");

    public static void SendProgressionEvent(ProgressionStatus status, string name) => Log.Info($"[Analytics] {status}: {name}");

    public static void SendDesignEvent(string name) => Log.Info("[Analytics] " + name);
}
