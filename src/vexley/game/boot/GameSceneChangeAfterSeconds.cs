namespace Vexley;

/// <summary>A timed scene change that goes behind the loading panel.</summary>
public sealed class GameSceneChangeAfterSeconds : SceneChangeAfterSeconds
{
    protected override void ReplaceScene(string sceneName) => GameManager.Instance.ReplaceScene(sceneName);
}
