/// <summary>A cutscene step that notes where a character should go. It moves nobody: the character's clip does.</summary>
public sealed class MoveParams
{
    public MoveCharacter moveCharacter;
    public SceneObject? externalSceneObject;
    public Vector3 movePosition;
    public float speed;

    public enum MoveCharacter
    {
        Vexley = 0,
        Fennic = 1,
    }

    public void ExecuteAction(CutsceneActionCustom step) => step.complete = true;
}
