namespace Vexley;

/// <summary>Enters a level's scene some seconds of game time after it is created.</summary>
public sealed class StartLevel : Component
{
    internal float _timeToWait;
    internal string _sceneToLoad = "";

    protected override void OnCreate() => After(_timeToWait, () => GameManager.Instance.ReplaceScene(_sceneToLoad));
}
