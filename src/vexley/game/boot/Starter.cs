namespace Vexley;

/// <summary>Waits in the first scene until the game manager exists, then loads the next one without the loading panel.</summary>
public sealed class Starter : Component
{
    internal string _sceneToLoad = "";

    protected override void OnCreate()
    {
        Screen.KeepAwake = true;
        StartRoutine(LoadWhenReady());
    }

    private IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.Until(GameManager.HasInstance);
        Scenes.Load(_sceneToLoad);
    }
}
