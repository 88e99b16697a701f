/// <summary>Who speaks in a hosted cutscene.</summary>
public enum CutsceneCharacter
{
    Vexley = 0,
    Fennic = 1,
}
