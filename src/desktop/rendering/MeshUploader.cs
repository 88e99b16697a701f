using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>Brings meshes and batches of scenery to the graphics card when they are first seen, and again when they change.</summary>
internal sealed class MeshUploader(GL gl) : IDisposable
{
    /// <summary>Scenery that has been left behind gives its memory back after this long.</summary>
    private const int FramesKeptUnseen = 240;

    /// <summary>A mesh that does not bend and has this many triangles is drawn in chunks, so that what is out of view is left out.</summary>
    private const int ChunkedFrom = 512;

    private const int TrianglesPerChunk = 32;

    /// <summary>
    /// Metres by which a bending mesh's shadow may stray from its shape: a texel of the sun's shadow map spans three and a half
    /// centimetres or more, and a surface looks its shadow up fourteen out along its normal.
    /// </summary>
    private const float ShadowGrain = 0.03f;

    /// <summary>Each bending mesh's shadow triangles, kept while it lives: it is coarsened once, however often it is uploaded.</summary>
    private static readonly ConditionalWeakTable<Mesh, Coarse> Shadows = [];

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh(gl));
    private readonly GpuCache<SceneryBatch, GpuMesh> _batches = new(_ => new GpuMesh(gl));
    private readonly GpuCache<SkinnedRenderer, GpuSkin> _posed = new(_ => new GpuSkin(gl));
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<Vector3, Vector3> _normalsByPlace = [];

    /// <param name="hull">Whether it will be drawn with an outline.</param>
    public GpuMesh Get(Mesh mesh, bool hull)
    {
        var copy = _meshes[mesh];
        if (copy.Version != mesh.Version || (hull && !copy.HasHull))
        {
            _vertices.Clear();
            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
            {
                _vertices.Add(GpuVertex.From(vertex, vertex.Position, vertex.Normal));
            }

            if (hull)
            {
                AddHullNormals(mesh);
            }

            var shadow = ShadowOf(mesh);
            copy.Upload(CollectionsMarshal.AsSpan(_vertices), mesh.Indices, shadow);
            if (mesh.Weights is not null)
            {
                copy.UploadWeights(mesh.Weights);
            }

            Chunk(mesh, copy.Chunks);
            FindBoneRuns(mesh.Weights, mesh.Indices, 0, copy.BoneRuns);
            FindBoneRuns(mesh.Weights, shadow, mesh.Indices.Length, copy.ShadowRuns);

            (copy.Version, copy.HasHull) = (mesh.Version, hull);
        }

        return copy;
    }

    /// <summary>Where the bones of one bending mesh carry its corners.</summary>
    public GpuSkin Posed(SkinnedRenderer skinned) => _posed[skinned];

    /// <summary>The members of a batch as one mesh in world space.</summary>
    public GpuMesh Get(SceneryBatch batch)
    {
        var copy = _batches[batch];
        copy.LastDrawn = Clock.Frame;
        if (copy.Version != batch.Version)
        {
            _vertices.Clear();
            _indices.Clear();
            _vertices.EnsureCapacity(batch.Members.Sum(member => member.Mesh!.Vertices.Length));
            _indices.EnsureCapacity(batch.Members.Sum(member => member.Mesh!.Indices.Length));
            copy.Parts.Clear();

            // Nearest first for a camera that looks along z, so that what is hidden is not shaded; of what lies flat, what lies on
            // top first, such as a rug before the floor under it.
            foreach (var member in batch.Members.OrderByDescending(member => batch.IsFlat ? member.Bounds.Max.Y : 0)
                .ThenBy(member => member.Bounds.Min.Z))
            {
                copy.Parts.Add((member.Bounds, _indices.Count, member.Mesh!.Indices.Length));
                Append(member.Mesh, member.Placement);
            }

            copy.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
            copy.Version = batch.Version;
        }

        return copy;
    }

    public void Sweep()
    {
        _meshes.Sweep();
        _posed.Sweep();
        _batches.Sweep(static (batch, copy) => batch.Members.Count == 0 || Clock.Frame - copy.LastDrawn > FramesKeptUnseen);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _posed.Dispose();
        _batches.Dispose();
    }

    /// <summary>Cuts a mesh's triangles into runs in their own order, each with its box, for a mesh that is worth it.</summary>
    private static void Chunk(Mesh mesh, List<(Bounds Bounds, int FirstIndex, int Count)> chunks)
    {
        chunks.Clear();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        if (mesh.Weights is not null || indices.Length < 3 * ChunkedFrom)
        {
            return;
        }

        for (var first = 0; first < indices.Length; first += 3 * TrianglesPerChunk)
        {
            var count = Math.Min(3 * TrianglesPerChunk, indices.Length - first);
            var box = new Bounds(vertices[indices[first]].Position, vertices[indices[first]].Position);
            foreach (var index in indices.AsSpan(first, count))
            {
                box = box.Including(vertices[index].Position);
            }

            chunks.Add((box, first, count));
        }
    }

    /// <summary>
    /// For a bending mesh, the triangles that its shadow is drawn with: fewer, within what a shadow map can tell apart, and never
    /// joining corners carried mostly by different bones. None for a mesh that does not bend.
    /// </summary>
    private static int[] ShadowOf(Mesh mesh)
    {
        if (mesh.Weights is not { } weights)
        {
            return [];
        }

        if (Shadows.TryGetValue(mesh, out var kept) && kept.Version == mesh.Version)
        {
            return kept.Indices;
        }

        var places = new Vector3[mesh.Vertices.Length];
        var bones = new int[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            (places[i], bones[i]) = (mesh.Vertices[i].Position, Strongest(weights[i]));
        }

        var indices = new List<int>(mesh.Indices.Length);
        Coarsening.Coarsen(places, bones, mesh.Indices, ShadowGrain, indices);
        kept = new Coarse(mesh.Version, [.. indices]);
        Shadows.AddOrUpdate(mesh, kept);
        return kept.Indices;

        static int Strongest(BoneWeights weights) => weights.Shares switch
        {
            var s when s.X >= s.Y && s.X >= s.Z && s.X >= s.W => weights.Bone0,
            var s when s.Y >= s.Z && s.Y >= s.W => weights.Bone1,
            var s when s.Z >= s.W => weights.Bone2,
            _ => weights.Bone3,
        };
    }

    /// <summary>Cuts a bending mesh's triangles into runs in their own order, by the bone that alone carries each, if any.</summary>
    /// <param name="offset">Where the triangles begin among the mesh's indices.</param>
    private static void FindBoneRuns(
        BoneWeights[]? weights, ReadOnlySpan<int> indices, int offset, List<(int Bone, int FirstIndex, int Count)> runs)
    {
        runs.Clear();
        if (weights is null)
        {
            return;
        }

        for (var first = 0; first < indices.Length; first += 3)
        {
            var bone = SoleBone(weights[indices[first]]);
            bone = SoleBone(weights[indices[first + 1]]) == bone && SoleBone(weights[indices[first + 2]]) == bone ? bone : -1;
            if (runs.Count > 0 && runs[^1].Bone == bone)
            {
                runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
            }
            else
            {
                runs.Add((bone, offset + first, 3));
            }
        }

        static int SoleBone(BoneWeights weights) => weights.Shares switch
        {
            { Y: 0, Z: 0, W: 0 } => weights.Bone0,
            { X: 0, Z: 0, W: 0 } => weights.Bone1,
            { X: 0, Y: 0, W: 0 } => weights.Bone2,
            { X: 0, Y: 0, Z: 0 } => weights.Bone3,
            _ => -1,
        };
    }

    private void Append(Mesh mesh, in Matrix4x4 placement)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            _vertices.Add(GpuVertex.From(vertex, Vector3.Transform(vertex.Position, placement), normal));
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);

        // Last to first, because a model's details are laid over its base, and what they hide then need not be shaded.
        for (var i = mesh.Indices.Length - 3; i >= 0; i -= 3)
        {
            _indices.Add(first + mesh.Indices[i]);
            _indices.Add(first + mesh.Indices[i + second]);
            _indices.Add(first + mesh.Indices[i + third]);
        }
    }

    private void AddHullNormals(Mesh mesh)
    {
        _normalsByPlace.Clear();
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            CollectionsMarshal.GetValueRefOrAddDefault(_normalsByPlace, Place(vertex), out _) += vertex.Normal;
        }

        var vertices = CollectionsMarshal.AsSpan(_vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var sum = _normalsByPlace[Place(mesh.Vertices[i])];
            vertices[i].HullNormal = GpuVertex.Pack(sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : mesh.Vertices[i].Normal, 0);
        }

        static Vector3 Place(in Vertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.Zero;
    }

    private sealed record Coarse(int Version, int[] Indices);
}
