namespace Vexley.Content;

/// <summary>
/// One bar of accompaniment that follows the chords. Its items are degrees of the chord ("1", "3", "5", "8", "10"), the whole
/// chord "c", a drum beat "x" or a rest "r", with lengths as in <see cref="Notation"/>.
/// </summary>
/// <param name="Lowest">The lowest note that it may play.</param>
public sealed record Accompaniment(Instrument Instrument, string Pattern, float Level, string Lowest = "C4", float Pan = 0);
