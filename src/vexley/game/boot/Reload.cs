namespace Vexley;

/// <summary>The stop half-way through a reload: it asks for the second step.</summary>
public sealed class Reload : Component
{
    private const float Delay = 0.5f;

    public void SceneReload() => GameManager.Instance.ReloadScene();

    protected override void OnCreate() => GameManager.Instance.LoadingWaitUntilIsReady = true;

    protected override void OnFirstFrame() => After(Delay, SceneReload);
}
