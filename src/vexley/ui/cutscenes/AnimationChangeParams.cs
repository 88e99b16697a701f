/// <summary>A cutscene step that cross-fades a character's animator.</summary>
public sealed class AnimationChangeParams
{
    public AnimationCharacter character;
    public string animationName = "";

    /// <summary>As a share of the state being left.</summary>
    public float transitionTime = 0.5f;

    public enum AnimationCharacter
    {
        Vexley = 0,
        Fennic = 1,
    }

    public void ExecuteAction(CutsceneActionCustom step)
    {
        var manager = step.managerParent;
        (character == AnimationCharacter.Vexley ? manager.animatorVexley : manager.animatorFennic).CrossFade(animationName, transitionTime);
        step.complete = true;
    }
}
