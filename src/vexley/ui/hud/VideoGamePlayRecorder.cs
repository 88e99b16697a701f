/// <summary>Marks an object as belonging to gameplay recording.</summary>
public sealed class VideoGamePlayRecorder : Component;
