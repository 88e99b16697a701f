/// <summary>Marks an object whose cutscene is driven wholly by its timeline, and so needs no code.</summary>
public sealed class CutsceneTimelineCodeManager : Component;
