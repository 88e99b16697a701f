using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexley.Desktop;

/// <summary>
/// Fewer triangles for the same shape, within a distance: edges are folded onto one of their ends, cheapest first, where it moves the
/// surface least. Only the places of the corners count, for what needs no more than the shape, such as a shadow. What is left uses
/// the mesh's own corners, so it can be drawn from the same buffers, wherever the bones have carried them.
/// </summary>
/// <remarks>
/// It runs once for each mesh, as a level is first drawn, so it is written to be quick from its first call: no collections of the
/// library's that would be compiled afresh for its own types, and nothing made anew for each fold.
/// </remarks>
internal static class Coarsening
{
    /// <summary>A fold may turn no triangle further than this from its old facing (the cosine).</summary>
    private const float MostTurn = 0.5f;

    /// <summary>Corners this close together, and in the same group, are one place.</summary>
    private const float Weld = 1e-4f;

    /// <param name="positions">Each corner's place.</param>
    /// <param name="groups">Corners in different groups are never joined: for a bending mesh, the bone that carries most of each.</param>
    /// <param name="indices">Three to a triangle.</param>
    /// <param name="within">Metres: about how far the surface may move.</param>
    /// <param name="into">Receives what is left, three to a triangle, in the order they came.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Coarsen(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> groups, ReadOnlySpan<int> indices, float within,
        List<int> into)
    {
        // Corners in one place, such as at a seam between colours, are one point: the first corner there stands for the rest.
        var pointOf = new int[positions.Length];
        var standIn = new List<int>(positions.Length);
        var cells = new int[(int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * positions.Length, 2))];
        for (var i = 0; i < positions.Length; i++)
        {
            var cell = Cell(positions[i]);
            var slot = (int)(Hash(cell, groups[i]) & (uint)(cells.Length - 1));
            while (cells[slot] != 0 && (Cell(positions[standIn[cells[slot] - 1]]) != cell || groups[standIn[cells[slot] - 1]] != groups[i]))
            {
                slot = (slot + 1) & (cells.Length - 1);
            }

            if (cells[slot] == 0)
            {
                standIn.Add(i);
                cells[slot] = standIn.Count;
            }

            pointOf[i] = cells[slot] - 1;
        }

        var mesh = new Folding(positions, standIn, pointOf, indices, within * within);
        mesh.Fold();
        mesh.Write(into);

        static Vector3 Cell(Vector3 place) => Vector3.Round(place / Weld);

        static uint Hash(Vector3 cell, int group) => BitOperations.Crc32C(BitOperations.Crc32C(BitOperations.Crc32C(
            BitOperations.Crc32C((uint)group, BitConverter.SingleToUInt32Bits(cell.X + 0)), BitConverter.SingleToUInt32Bits(cell.Y + 0)),
            BitConverter.SingleToUInt32Bits(cell.Z + 0)), 0u);
    }

    /// <summary>A symmetric 4 by 4 matrix that sums squared distances to planes.</summary>
    private struct Quadric
    {
        private float _xx, _xy, _xz, _xw, _yy, _yz, _yw, _zz, _zw, _ww;

        public static Quadric Of(Vector3 normal, float offset) => new()
        {
            _xx = normal.X * normal.X, _xy = normal.X * normal.Y, _xz = normal.X * normal.Z, _xw = normal.X * offset,
            _yy = normal.Y * normal.Y, _yz = normal.Y * normal.Z, _yw = normal.Y * offset,
            _zz = normal.Z * normal.Z, _zw = normal.Z * offset, _ww = offset * offset,
        };

        public static Quadric operator +(Quadric a, Quadric b) => new()
        {
            _xx = a._xx + b._xx, _xy = a._xy + b._xy, _xz = a._xz + b._xz, _xw = a._xw + b._xw, _yy = a._yy + b._yy,
            _yz = a._yz + b._yz, _yw = a._yw + b._yw, _zz = a._zz + b._zz, _zw = a._zw + b._zw, _ww = a._ww + b._ww,
        };

        public readonly float At(Vector3 p) =>
            (p.X * p.X * _xx) + (2 * p.X * p.Y * _xy) + (2 * p.X * p.Z * _xz) + (2 * p.X * _xw) + (p.Y * p.Y * _yy)
            + (2 * p.Y * p.Z * _yz) + (2 * p.Y * _yw) + (p.Z * p.Z * _zz) + (2 * p.Z * _zw) + _ww;
    }

    /// <summary>A fold waiting its turn, with the versions of its ends when it was weighed.</summary>
    private struct Offered
    {
        public float Cost;
        public int Order, From, To, FromVersion, ToVersion;

        public readonly bool Before(in Offered other) => Cost < other.Cost || (Cost == other.Cost && Order < other.Order);
    }

    private sealed class Folding
    {
        private readonly Vector3[] _places;
        private readonly List<int> _standIn;

        /// <summary>Three points to a triangle.</summary>
        private readonly int[] _corners;
        private readonly bool[] _gone;
        private readonly List<int>[] _around;
        private readonly Quadric[] _quadrics;

        /// <summary>Grows whenever a point's quadric changes, so that folds weighed before are known to be stale.</summary>
        private readonly int[] _versions;

        /// <summary>Whether a point is on an open edge.</summary>
        private readonly bool[] _rim;
        private readonly float _most;

        /// <summary>The folds that cost no more than the most, cheapest first; those offered first go first among equals.</summary>
        private Offered[] _heap;
        private int _waiting;
        private int _offers;

        /// <summary>Folds that were refused, from and to, to be offered again when something near them changes.</summary>
        private readonly List<int> _refused = [];

        /// <summary>Marks points as seen, each pass with a number of its own, so that nothing need be cleared between passes.</summary>
        private readonly int[] _seen;
        private int _pass;
        private readonly List<int> _ring = [];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Folding(ReadOnlySpan<Vector3> positions, List<int> standIn, int[] pointOf, ReadOnlySpan<int> indices, float most)
        {
            (_standIn, _most) = (standIn, most);
            _places = new Vector3[standIn.Count];
            for (var i = 0; i < _places.Length; i++)
            {
                _places[i] = positions[standIn[i]];
            }

            _around = new List<int>[_places.Length];
            for (var i = 0; i < _around.Length; i++)
            {
                _around[i] = new List<int>(8);
            }

            _quadrics = new Quadric[_places.Length];
            _versions = new int[_places.Length];
            _rim = new bool[_places.Length];
            _seen = new int[_places.Length];
            var corners = new List<int>(indices.Length);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (pointOf[indices[i]], pointOf[indices[i + 1]], pointOf[indices[i + 2]]);
                if (a != b && b != c && a != c)
                {
                    corners.Add(a);
                    corners.Add(b);
                    corners.Add(c);
                }
            }

            _corners = [.. corners];
            _heap = new Offered[Math.Max(_corners.Length, 16)];
            _gone = new bool[_corners.Length / 3];
            for (var t = 0; t < _gone.Length; t++)
            {
                var (a, b, c) = (_corners[3 * t], _corners[(3 * t) + 1], _corners[(3 * t) + 2]);
                var normal = Vector3.Cross(_places[b] - _places[a], _places[c] - _places[a]);
                if (normal.LengthSquared() > 0)
                {
                    normal = Vector3.Normalize(normal);
                    var plane = Quadric.Of(normal, -Vector3.Dot(normal, _places[a]));
                    (_quadrics[a], _quadrics[b], _quadrics[c]) = (_quadrics[a] + plane, _quadrics[b] + plane, _quadrics[c] + plane);
                }

                _around[a].Add(t);
                _around[b].Add(t);
                _around[c].Add(t);
            }

            // An open edge is held by a wall standing up from it, so that a rim keeps its outline.
            for (var t = 0; t < _gone.Length; t++)
            {
                var (a, b, c) = (_corners[3 * t], _corners[(3 * t) + 1], _corners[(3 * t) + 2]);
                var normal = Vector3.Cross(_places[b] - _places[a], _places[c] - _places[a]);
                for (var k = 0; k < 3; k++)
                {
                    var (u, v) = (_corners[(3 * t) + k], _corners[(3 * t) + ((k + 1) % 3)]);
                    var sharing = 0;
                    foreach (var other in CollectionsMarshal.AsSpan(_around[u]))
                    {
                        sharing += Holds(other, v) ? 1 : 0;
                    }

                    if (sharing == 1)
                    {
                        _rim[u] = _rim[v] = true;
                        if (Vector3.Cross(_places[v] - _places[u], normal) is var wall && wall.LengthSquared() > 0
                            && normal.LengthSquared() > 0)
                        {
                            wall = Vector3.Normalize(wall);
                            var plane = Quadric.Of(wall, -Vector3.Dot(wall, _places[u]));
                            (_quadrics[u], _quadrics[v]) = (_quadrics[u] + plane, _quadrics[v] + plane);
                        }
                    }
                }
            }

            // Each edge is offered both ways, from the first triangle that has it.
            for (var t = 0; t < _gone.Length; t++)
            {
                for (var k = 0; k < 3; k++)
                {
                    var (u, v) = (_corners[(3 * t) + k], _corners[(3 * t) + ((k + 1) % 3)]);
                    var first = t;
                    foreach (var other in CollectionsMarshal.AsSpan(_around[u]))
                    {
                        first = Holds(other, v) ? Math.Min(first, other) : first;
                    }

                    if (first == t)
                    {
                        Offer(u, v);
                        Offer(v, u);
                    }
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fold()
        {
            while (_waiting > 0)
            {
                var fold = _heap[0];
                _heap[0] = _heap[--_waiting];
                SiftDown();
                if (_versions[fold.From] != fold.FromVersion || _versions[fold.To] != fold.ToVersion)
                {
                    continue;
                }

                if (CanFold(fold.From, fold.To))
                {
                    Apply(fold.From, fold.To);
                }
                else
                {
                    _refused.Add(fold.From);
                    _refused.Add(fold.To);
                }
            }
        }

        public void Write(List<int> into)
        {
            for (var t = 0; t < _gone.Length; t++)
            {
                if (!_gone[t])
                {
                    into.Add(_standIn[_corners[3 * t]]);
                    into.Add(_standIn[_corners[(3 * t) + 1]]);
                    into.Add(_standIn[_corners[(3 * t) + 2]]);
                }
            }
        }

        private bool Holds(int t, int point) =>
            _corners[3 * t] == point || _corners[(3 * t) + 1] == point || _corners[(3 * t) + 2] == point;

        /// <summary>Weighs folding one point onto another, and queues it if it is cheap enough; what cannot be weighed is not.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Offer(int from, int to)
        {
            var cost = MathF.Max((_quadrics[from] + _quadrics[to]).At(_places[to]), 0);
            if (!(cost <= _most))
            {
                return;
            }

            if (_waiting == _heap.Length)
            {
                Array.Resize(ref _heap, 2 * _heap.Length);
            }

            var offered = new Offered
            {
                Cost = cost, Order = _offers++, From = from, To = to, FromVersion = _versions[from], ToVersion = _versions[to],
            };
            var at = _waiting++;
            while (at > 0 && offered.Before(_heap[(at - 1) / 2]))
            {
                _heap[at] = _heap[(at - 1) / 2];
                at = (at - 1) / 2;
            }

            _heap[at] = offered;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void SiftDown()
        {
            if (_waiting == 0)
            {
                return;
            }

            var moving = _heap[0];
            var at = 0;
            while (2 * at + 1 < _waiting)
            {
                var child = 2 * at + 1;
                child += child + 1 < _waiting && _heap[child + 1].Before(_heap[child]) ? 1 : 0;
                if (!_heap[child].Before(moving))
                {
                    break;
                }

                _heap[at] = _heap[child];
                at = child;
            }

            _heap[at] = moving;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private bool CanFold(int from, int to)
        {
            // The two may share only the triangles on their edge, or the surface would pinch.
            var shared = 0;
            var aroundFrom = CollectionsMarshal.AsSpan(_around[from]);
            foreach (var t in aroundFrom)
            {
                shared += Holds(t, to) ? 1 : 0;
            }

            // Nor may an edge across the inside join two points of a rim, which would pinch the rim where they meet.
            if (shared == 0 || shared > 2 || (shared == 2 && _rim[from] && _rim[to]))
            {
                return false;
            }

            var neighbour = ++_pass;
            foreach (var t in aroundFrom)
            {
                _seen[_corners[3 * t]] = _seen[_corners[(3 * t) + 1]] = _seen[_corners[(3 * t) + 2]] = neighbour;
            }

            var counted = ++_pass;
            var common = 0;
            foreach (var t in CollectionsMarshal.AsSpan(_around[to]))
            {
                for (var k = 3 * t; k < (3 * t) + 3; k++)
                {
                    var point = _corners[k];
                    if (_seen[point] == neighbour)
                    {
                        _seen[point] = counted;
                        common += point != from && point != to ? 1 : 0;
                    }
                }
            }

            if (common != shared)
            {
                return false;
            }

            // Nothing may turn over, or lean far from how it faced. A sliver with no facing to lose may take any but none.
            foreach (var t in aroundFrom)
            {
                if (Holds(t, to))
                {
                    continue;
                }

                var (a, b, c) = (_corners[3 * t], _corners[(3 * t) + 1], _corners[(3 * t) + 2]);
                var before = Facing(a, b, c, -1, -1);
                var after = Facing(a, b, c, from, to);
                if (after.LengthSquared() == 0
                    || (before.LengthSquared() > 0 && Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)) < MostTurn))
                {
                    return false;
                }
            }

            return true;
        }

        private Vector3 Facing(int a, int b, int c, int from, int to)
        {
            var (pa, pb, pc) = (_places[a == from ? to : a], _places[b == from ? to : b], _places[c == from ? to : c]);
            return Vector3.Cross(pb - pa, pc - pa);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Apply(int from, int to)
        {
            // The triangles on the edge go, and the rest of those around the one end move to the other. The list being walked is
            // left alone until the end.
            foreach (var t in CollectionsMarshal.AsSpan(_around[from]))
            {
                if (Holds(t, to))
                {
                    _gone[t] = true;
                    for (var k = 3 * t; k < (3 * t) + 3; k++)
                    {
                        if (_corners[k] != from)
                        {
                            _around[_corners[k]].Remove(t);
                        }
                    }

                    continue;
                }

                var at = 3 * t;
                while (_corners[at] != from)
                {
                    at++;
                }

                _corners[at] = to;
                _around[to].Add(t);
            }

            _around[from].Clear();
            _quadrics[to] += _quadrics[from];
            _rim[to] |= _rim[from];
            _versions[from]++;
            _versions[to]++;

            // Only the folds to and from the point that moved cost anything new. Those refused near it may be allowed now.
            var near = Gather(to, _ring);
            foreach (var point in _ring)
            {
                if (point != to)
                {
                    Offer(point, to);
                    Offer(to, point);
                }
            }

            for (var i = _refused.Count - 2; i >= 0; i -= 2)
            {
                var (u, v) = (_refused[i], _refused[i + 1]);
                if (_around[u].Count == 0 || _around[v].Count == 0 || _seen[u] == near || _seen[v] == near)
                {
                    _refused.RemoveRange(i, 2);
                    if (_around[u].Count > 0 && _around[v].Count > 0 && !(u == to || v == to))
                    {
                        Offer(u, v);
                    }
                }
            }
        }

        /// <summary>The corners of the triangles around a point, each once, in the order they come.</summary>
        /// <returns>The mark that they are left with in <see cref="_seen"/>.</returns>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Gather(int point, List<int> into)
        {
            into.Clear();
            var pass = ++_pass;
            foreach (var t in CollectionsMarshal.AsSpan(_around[point]))
            {
                for (var k = 3 * t; k < (3 * t) + 3; k++)
                {
                    if (_seen[_corners[k]] != pass)
                    {
                        _seen[_corners[k]] = pass;
                        into.Add(_corners[k]);
                    }
                }
            }

            return pass;
        }
    }
}
