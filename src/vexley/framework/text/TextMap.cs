using System.Collections;
using System.Globalization;

namespace Dunmarrow;

/// <summary>
/// A node of the brace-structured text tree used for saves, translations and credits. Lookups never fail: what is missing is
/// one shared empty node, which reads as empty, zero or false.
/// </summary>
public sealed partial class TextMap : IEnumerable<TextMap>
{
    private static readonly TextMap m_empty = new("");
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // Made with the first child: most nodes of a document are values, which have none.
    private Dictionary<string, TextMap>? m_map;
    private List<TextMap>? m_blocks;
    private string m_data;

    public TextMap(string data = "") => m_data = data;

    public TextMap(string data, string block)
        : this(data) => Read(block);

    public static TextMap Empty => m_empty;

    public int Count => m_blocks?.Count ?? 0;

    /// <summary>The line that the node's item starts on, counted from 1, when it was read from a text; else 0.</summary>
    public int Line { get; private set; }

    /// <summary>The node was read from a text, where its key had a block, even an empty one.</summary>
    public bool HasBlock { get; private set; }

    public bool IsEmpty => m_data.Length == 0;

    public bool IsInt => int.TryParse(m_data, NumberStyles.Integer, Invariant, out _);

    public TextMap this[int position] => Get(position);

    public TextMap this[string key] => Get(key);

    public static implicit operator string(TextMap node) => node.m_data;

    public static implicit operator float(TextMap node) => node.As(0f);

    public static implicit operator bool(TextMap node) => node.As(false);

    public static implicit operator int(TextMap node) => node.As(0);

    public static implicit operator uint(TextMap node) => node.As(0u);

    public static implicit operator long(TextMap node) => node.As(0L);

    public static implicit operator ulong(TextMap node) => node.As(0UL);

    public static TextMap operator /(TextMap node, int position) => node.Get(position);

    public static TextMap operator /(TextMap node, string key) => node.Get(key);

    public static TextMap operator +(TextMap node, string data)
    {
        node.Add(data);
        return node;
    }

    public static TextMap operator -(TextMap node, string key)
    {
        node.Sub(key);
        return node;
    }

    public static TextMap operator -(TextMap node, int position)
    {
        node.Sub(position);
        return node;
    }

    public TextMap Get(int position) => Has(position) ? m_blocks![position] : m_empty;

    public TextMap Get(string key) => m_map?.GetValueOrDefault(key, m_empty) ?? m_empty;

    public bool Has(int position) => position >= 0 && position < Count;

    public bool Has(string key) => m_map?.ContainsKey(key) ?? false;

    public string As(string fallback) => IsEmpty ? fallback : m_data;

    public bool As(bool fallback) => IsEmpty ? fallback : bool.Parse(m_data);

    public int As(int fallback) => IsEmpty ? fallback : int.Parse(m_data, Invariant);

    public uint As(uint fallback) => IsEmpty ? fallback : uint.Parse(m_data, Invariant);

    public long As(long fallback) => IsEmpty ? fallback : long.Parse(m_data, Invariant);

    public ulong As(ulong fallback) => IsEmpty ? fallback : ulong.Parse(m_data, Invariant);

    public float As(float fallback)
    {
        if (IsEmpty)
        {
            return fallback;
        }

        // The framework rounds a number that is too large to infinity without complaint.
        var value = float.Parse(m_data, Invariant);
        if (float.IsInfinity(value) && m_data.AsSpan().ContainsAnyInRange('0', '9'))
        {
            throw new OverflowException($"'{m_data}' is too large for a float.");
        }

        return value;
    }

    public TextMap Add(TextMap node)
    {
        RefuseIfShared();
        (m_blocks ??= []).Add(node);
        (m_map ??= [])[node.m_data] = node;
        return node;
    }

    public TextMap Add(string data) => Add(new TextMap(data));

    public bool Sub(string key)
    {
        if (m_map is null || !m_map.Remove(key, out var child))
        {
            return false;
        }

        m_blocks!.Remove(child);
        return true;
    }

    public bool Sub(int position)
    {
        if (!Has(position))
        {
            return false;
        }

        m_map!.Remove(m_blocks![position].m_data);
        m_blocks.RemoveAt(position);
        return true;
    }

    /// <summary>Puts the node in the place of the child that has the same data.</summary>
    public bool Replace(TextMap node)
    {
        var position = m_map is not null && m_map.TryGetValue(node.m_data, out var old) ? m_blocks!.IndexOf(old) : -1;
        if (position < 0)
        {
            return false;
        }

        m_blocks![position] = node;
        m_map![node.m_data] = node;
        return true;
    }

    /// <summary>Replaces the data. A parent goes on finding this node under its former data.</summary>
    public void Set(string data)
    {
        RefuseIfShared();
        m_data = data;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TextMap> IEnumerable<TextMap>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RefuseIfShared()
    {
        if (ReferenceEquals(this, m_empty))
        {
            throw new InvalidOperationException("The node that a failed lookup returns cannot be changed.");
        }
    }

    /// <summary>Walks a node's children by position; the children may change meanwhile.</summary>
    public struct Enumerator(TextMap node) : IEnumerator<TextMap>
    {
        private readonly TextMap _tm = node;
        private int _index = -1;

        public readonly TextMap Current => _tm.Get(_index);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < _tm.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
