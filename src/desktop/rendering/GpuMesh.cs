using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>Vertex and index buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Past this many separate runs of parts, the last one takes in the gaps as well.</summary>
    private const int MostRuns = 256;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _weights;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        GpuVertex.Describe(gl);
    }

    /// <summary>The version of its source that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>For a batch, the frame in which it was last wanted.</summary>
    public int LastDrawn { get; set; }

    public bool HasHull { get; set; }

    public int IndexCount { get; private set; }

    public int VertexCount { get; private set; }

    /// <summary>How many times it has been filled.</summary>
    public int Uploads { get; private set; }

    /// <summary>For a batch, where each of its members is in the world and among the indices.</summary>
    public List<(Bounds Bounds, int FirstIndex, int Count)> Parts { get; } = [];

    /// <summary>For a large mesh that does not bend, runs of its triangles in their own order, with their box in the mesh's space.</summary>
    public List<(Bounds Bounds, int FirstIndex, int Count)> Chunks { get; } = [];

    /// <summary>
    /// For a mesh that bends, runs of its triangles in their own order, each with the one bone that carries all of its corners, or -1
    /// where more than one does. A bone shrunk to a speck hides what it alone carries, such as a mark that shows only now and then.
    /// </summary>
    public List<(int Bone, int FirstIndex, int Count)> BoneRuns { get; } = [];

    /// <summary>
    /// For a mesh that bends, a coarser copy of its triangles over the same corners, after its own, in runs as in
    /// <see cref="BoneRuns"/>: the sun's shadow map is far coarser than the detail of a face or a hand.
    /// </summary>
    public List<(int Bone, int FirstIndex, int Count)> ShadowRuns { get; } = [];

    /// <param name="shadow">Further triangles over the same corners, kept after the mesh's own and not counted among them.</param>
    public void Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> shadow = default)
    {
        var usage = IndexCount == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        if (shadow.IsEmpty)
        {
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        }
        else
        {
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((indices.Length + shadow.Length) * sizeof(int)), null, usage);
            _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
            _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, indices.Length * sizeof(int), shadow);
        }

        (IndexCount, VertexCount) = (indices.Length, vertices.Length);
        Uploads++;
    }

    public void UploadWeights(ReadOnlySpan<BoneWeights> weights)
    {
        _weights = _weights == 0 ? _gl.GenBuffer() : _weights;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _weights);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, weights, BufferUsageARB.StaticDraw);
        _gl.EnableVertexAttribArray(5);
        _gl.VertexAttribPointer(5, 4, VertexAttribPointerType.UnsignedByte, false, (uint)sizeof(BoneWeights), (void*)0);
        _gl.EnableVertexAttribArray(6);
        _gl.VertexAttribPointer(6, 4, VertexAttribPointerType.Float, false, (uint)sizeof(BoneWeights), (void*)4);
        Uploads++;
    }

    /// <summary>Gives another vertex array this mesh's triangles, and the colours and places in pictures of its corners.</summary>
    public void LendLooks(uint array)
    {
        _gl.BindVertexArray(array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        GpuVertex.Describe(_gl, looksOnly: true);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    /// <summary>Each corner once, as a point, for a shader whose output is kept and whose points are not drawn.</summary>
    public void DrawCorners()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Points, 0, (uint)VertexCount);
    }

    /// <param name="posed">Where the corners are, when the bones have carried them.</param>
    public void Draw(int firstIndex, int count, GpuSkin? posed = null)
    {
        _gl.BindVertexArray(posed?.Array ?? _array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Draws, in one call, the parts that are to be lit in this way, and gives the number of indices in them.</summary>
    /// <param name="lighting">For each part, how it is lit, or null where it is not drawn.</param>
    public int DrawParts(ReadOnlySpan<ShaderFeatures?> lighting, ShaderFeatures way)
    {
        var runs = new Runs(stackalloc nint[MostRuns], stackalloc uint[MostRuns]);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (lighting[i] == way)
            {
                runs.Add(Parts[i].FirstIndex, Parts[i].Count);
            }
        }

        return runs.Draw(_gl, _array);
    }

    /// <summary>
    /// Draws, in one call and in their own order, the chunks in a span that are lit in this way, and gives the number of indices in them.
    /// </summary>
    /// <param name="lighting">For each chunk, how it is lit, or null where it is not drawn.</param>
    public int DrawChunks(ReadOnlySpan<ShaderFeatures?> lighting, ShaderFeatures way, int first, int end)
    {
        var runs = new Runs(stackalloc nint[MostRuns], stackalloc uint[MostRuns]);
        for (var i = first; i < end; i++)
        {
            if (lighting[i] == way)
            {
                runs.Add(Chunks[i].FirstIndex, Chunks[i].Count);
            }
        }

        return runs.Draw(_gl, _array);
    }

    /// <summary>Draws, in one call, what the bones do not hide, and gives the number of indices in it.</summary>
    /// <param name="posed">The corners where the bones have carried them.</param>
    /// <param name="model">From the mesh's space to the world as a whole.</param>
    /// <param name="shadow">Whether the coarser copy is wanted, for the sun's shadow map.</param>
    public int DrawUnfolded(GpuSkin posed, in Matrix4x4 model, bool shadow = false)
    {
        var skeleton = posed.Skeleton;
        // A bone shrunk to a fiftieth of its size or less is put away: its part is a speck, and it is tucked inside another.
        var smallest = MathF.Abs(model.GetDeterminant()) / (50 * 50 * 50);
        var runs = new Runs(stackalloc nint[MostRuns], stackalloc uint[MostRuns]);
        foreach (var (bone, first, count) in shadow ? ShadowRuns : BoneRuns)
        {
            if (bone < 0 || bone >= skeleton.Length || MathF.Abs(skeleton[bone].GetDeterminant()) > smallest)
            {
                runs.Add(first, count);
            }
        }

        return runs.Draw(_gl, posed.Array);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _weights]);
    }

    /// <summary>Runs of indices for one call. Past the last run that there is room for, that run takes in the gaps as well.</summary>
    private ref struct Runs(Span<nint> starts, Span<uint> counts)
    {
        private readonly Span<nint> _starts = starts;
        private readonly Span<uint> _counts = counts;
        private int _runs;
        private int _end = -1;
        private int _total;

        public void Add(int first, int count)
        {
            if (first != _end && _runs < _starts.Length)
            {
                (_starts[_runs], _counts[_runs], _end) = (first * sizeof(int), 0, first);
                _runs++;
            }

            _counts[_runs - 1] += (uint)(first + count - _end);
            _total += first + count - _end;
            _end = first + count;
        }

        /// <summary>Gives the number of indices drawn.</summary>
        public readonly int Draw(GL gl, uint array)
        {
            gl.BindVertexArray(array);
            fixed (nint* starts = _starts)
            fixed (uint* counts = _counts)
            {
                gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)starts, (uint)_runs);
            }

            return _total;
        }
    }
}
