namespace Vexley;

/// <summary>Sees to it that the scene with the lasting managers is loaded, whichever scene came first.</summary>
public static class BooterSceneEnforcer
{
    public static void EnforceMasterScene()
    {
        if (!Scenes.Loaded.Any(scene => scene.Name == "Booter"))
        {
            Scenes.AddNow("Booter");
        }
    }
}
