namespace Dunmarrow.Platforms;

/// <summary>The base of the achievements of services that want every one reported again after each scene load.</summary>
public abstract class RepeatingAchievements : AchievementManager
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode) => Instance.UpdateAchievements();
}
