namespace Vexley.Content;

/// <summary>Plays one note as mono samples, which may ring on for longer than the note is held.</summary>
public delegate float[] Instrument(float hertz, float seconds);
