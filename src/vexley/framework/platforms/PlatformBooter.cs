namespace Dunmarrow.Platforms;

/// <summary>Brings up the platform object before the first scene loads.</summary>
public static class PlatformBooter
{
    public static void OnRuntimeMethodLoad()
    {
        Assets.Require<Template>("PlatformPrefab_Mobile").Spawn();
        PlatformManager.Instance.returnToUserEngagementEvent.AddListener(ReturnToUserEngagement);
    }

    public static void ReturnToUserEngagement() => Log.Info("[Platform] Return To User Engagement");
}
