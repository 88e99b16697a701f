/// <summary>Invokes a list of events one after the other. Each event's listeners mark it complete when they are done.</summary>
public sealed class CutsceneHostActions : Component
{
    public List<MessageHostEvents> cutsceneActions = [];
    public int currentAction;

    public void ExecuteCurrentAction()
    {
        if (currentAction < cutsceneActions.Count)
        {
            cutsceneActions[currentAction].cutsceneActions?.Invoke();
        }
    }

    /// <summary>An event target for entries whose line is shown by other means; the host itself has no message box.</summary>
    public void ShowMessage(CutsceneCharacter character, string message) { }

    protected override void OnFirstFrame() => ExecuteCurrentAction();

    protected override void OnFrame()
    {
        if (currentAction >= cutsceneActions.Count || !cutsceneActions[currentAction].complete)
        {
            return;
        }

        currentAction++;
        ExecuteCurrentAction();
    }
}
