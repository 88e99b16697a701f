using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>
/// A bending mesh as its bones hold it in one picture, carried by them once and then drawn from as a mesh that does not bend: its
/// places, normals and the normals of its outline in the world, with the colours, places in pictures and triangles of the mesh.
/// </summary>
internal sealed unsafe class GpuSkin : IDisposable
{
    /// <summary>Bytes for each corner: its place, its normal and glow, and its outline's normal, as skin.vert gives them.</summary>
    private const uint Size = 40;

    public static readonly string[] Outputs = ["tWorld", "tNormal", "tHullNormal"];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _posed;
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];
    private int _bonesSet;
    private (GpuMesh? Mesh, int Vertices) _describedFor;
    private (int Picture, GpuMesh? Mesh, int Uploads) _posedFor = (-1, null, 0);

    public GpuSkin(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _posed = gl.GenBuffer();
    }

    /// <summary>Each bone's matrix from the mesh's space to the world, as it was carried by them.</summary>
    public ReadOnlySpan<Matrix4x4> Skeleton => _bones.AsSpan(0, _bonesSet);

    public uint Array => _array;

    /// <summary>Whether it holds the mesh as it is in this picture.</summary>
    public bool IsPosed(GpuMesh mesh, int picture) => _posedFor == (picture, mesh, mesh.Uploads);

    /// <summary>Carries the mesh by the bones in the uniform block, with the skinning shader in effect.</summary>
    public void Pose(GpuMesh mesh, int picture, ReadOnlySpan<Matrix4x4> skeleton)
    {
        if (_describedFor != (mesh, mesh.VertexCount))
        {
            _describedFor = (mesh, mesh.VertexCount);
            _gl.BindVertexArray(_array);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _posed);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.VertexCount * Size), null, BufferUsageARB.StreamCopy);
            _gl.EnableVertexAttribArray(0);
            _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Size, (void*)0);
            _gl.EnableVertexAttribArray(1);
            _gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, Size, (void*)12);
            _gl.EnableVertexAttribArray(4);
            _gl.VertexAttribPointer(4, 3, VertexAttribPointerType.Float, false, Size, (void*)28);
            mesh.LendLooks(_array);
        }

        skeleton.CopyTo(_bones);
        _bonesSet = skeleton.Length;
        _posedFor = (picture, mesh, mesh.Uploads);
        _gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, _posed);
        _gl.Enable(EnableCap.RasterizerDiscard);
        _gl.BeginTransformFeedback(PrimitiveType.Points);
        mesh.DrawCorners();
        _gl.EndTransformFeedback();
        _gl.Disable(EnableCap.RasterizerDiscard);
        _gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_posed);
    }
}
