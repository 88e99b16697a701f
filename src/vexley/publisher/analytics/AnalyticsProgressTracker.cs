namespace Wrenfield;

/// <summary>Reports the level progress of each save record that is installed while it is enabled.</summary>
public sealed class AnalyticsProgressTracker : Component
{
    public void SessionListener()
    {
        Statics.SessionData.LastLevelProgressed += LevelProgressListener;
        Log.Info("Assigned to new session");
    }

    public void LevelProgressListener(int level)
    {
        Analytics.SendProgressionEvent(Analytics.ProgressionStatus.Complete, string.Format("Level_{0}", level));
        Analytics.SendDesignEvent("level_unlocked:" + (level + 1));
    }

    protected override void OnEnable() => Statics.SessionCreated += SessionListener;

    protected override void OnDisable() => Statics.SessionCreated -= SessionListener;
}
