namespace Vexley.Content;

/// <summary>
/// The way through a scene, past every pickup, as legs that a <see cref="Pilot"/> plays in order. Only the playtest reads it.
/// </summary>
public sealed class Route : Component
{
    private readonly List<Leg> _legs = [];
    private readonly Dictionary<string, int> _starts = [];

    /// <summary>Metres along the main way of a side-view scene, which is more than its width where the way winds.</summary>
    public float Length { get; internal set; }

    /// <param name="what">Finishes the sentence "Stuck trying to ...".</param>
    /// <param name="leaves">It takes the hero to another scene, from which the route comes back. The last leg always may.</param>
    public void Add(string what, Action<Pilot> play, bool leaves = false) => _legs.Add(new Leg(what, play, leaves));

    /// <summary>Play goes on from here whenever the hero appears at this spawn location or checkpoint.</summary>
    public void ResumeFrom(string spawnLocation) => _starts[spawnLocation] = _legs.Count;

    public IEnumerable<Leg> LegsFrom(string spawnLocation) => _legs.Skip(_starts.GetValueOrDefault(spawnLocation));

    public sealed record Leg(string What, Action<Pilot> Play, bool Leaves);
}
