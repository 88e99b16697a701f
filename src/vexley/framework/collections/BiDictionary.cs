namespace Dunmarrow;

/// <summary>A one-to-one map that is looked up from either side. When both types are the same, name the argument (a: or b:).</summary>
public sealed class BiDictionary<TA, TB>
    where TA : notnull
    where TB : notnull
{
    private readonly Dictionary<TA, TB> _map_A2B = [];
    private readonly Dictionary<TB, TA> _map_B2A = [];

    public TB this[TA a] => _map_A2B[a];

    public TA this[TB b] => _map_B2A[b];

    /// <summary>Whether each value is present on its side, partners or not.</summary>
    public bool Contains(TA a, TB b) => Contains(a) && Contains(b);

    public bool Contains(TA a) => _map_A2B.ContainsKey(a);

    public bool Contains(TB b) => _map_B2A.ContainsKey(b);

    public void Add(TA a, TB b)
    {
        if (Contains(b))
        {
            throw new ArgumentException($"An item with the same key has already been added. Key: {b}", nameof(b));
        }

        _map_A2B.Add(a, b);
        _map_B2A.Add(b, a);
    }

    public void Add(TB b, TA a) => Add(a, b);

    public bool Remove(TA a, TB b) => Contains(a, b) && _map_A2B.Remove(a) && _map_B2A.Remove(b);

    public bool Remove(TA a) => Contains(a) && Remove(a, this[a]);

    public bool Remove(TB b) => Contains(b) && Remove(this[b], b);
}
