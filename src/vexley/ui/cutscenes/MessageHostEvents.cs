/// <summary>One entry of a <see cref="CutsceneHostActions"/>.</summary>
public sealed class MessageHostEvents
{
    public CutsceneMessage? characterMessage;
    public Action? cutsceneActions;
    public bool complete;
}
