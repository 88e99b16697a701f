namespace Vexley.Content;

/// <summary>A stretch of a tune in <see cref="Notation"/>: its chords, its melody, and a second part that answers the melody.</summary>
public sealed record Strain(string Chords, string Melody, string Second);
