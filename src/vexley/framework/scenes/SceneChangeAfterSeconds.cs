namespace Dunmarrow;

/// <summary>Loads a scene some seconds of game time after it is created.</summary>
public class SceneChangeAfterSeconds : Component
{
    internal float _timeToWait;
    internal string _sceneToLoad = "";

    protected override void OnCreate() => After(_timeToWait, () => ReplaceScene(_sceneToLoad));

    protected virtual void ReplaceScene(string sceneName) => Scenes.Load(sceneName);
}
