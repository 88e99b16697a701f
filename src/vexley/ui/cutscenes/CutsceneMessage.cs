/// <summary>A line and who says it.</summary>
public sealed record CutsceneMessage(CutsceneCharacter character, string message);
