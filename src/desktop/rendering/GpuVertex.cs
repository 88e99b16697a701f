using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>A vertex as mesh.vert reads it: normals and colours in a byte for each part.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct GpuVertex
{
    public const uint Size = 32;

    public Vector3 Position;
    public uint NormalAndGlow;
    public uint Colour;
    public Vector2 Uv;
    public uint HullNormal;

    public static GpuVertex From(in Vertex vertex, Vector3 position, Vector3 normal) => new()
    {
        Position = position,
        NormalAndGlow = Pack(normal, vertex.Glow),
        Colour = Pack(vertex.Colour),
        Uv = vertex.Uv,
    };

    public static uint Pack(Vector3 normal, float glow) => Bytes(Vector4.Clamp(new Vector4(normal, glow), -Vector4.One, Vector4.One) * 127);

    public static uint Pack(Colour colour) => Bytes(Vector4.Clamp(colour.ToVector4(), Vector4.Zero, Vector4.One) * 255);

    /// <summary>Describes the layout to the vertex array and buffer that are bound.</summary>
    /// <param name="looksOnly">Only the colour and the place in the picture, for corners that are placed from elsewhere.</param>
    public static unsafe void Describe(GL gl, bool looksOnly = false)
    {
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 2, VertexAttribPointerType.Float, 20);
        if (looksOnly)
        {
            return;
        }

        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, 12);
        Attribute(4, 4, VertexAttribPointerType.Byte, 28);

        void Attribute(uint index, int count, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, type, type != VertexAttribPointerType.Float, Size, (void*)offset);
        }
    }

    private static uint Bytes(Vector4 parts)
    {
        parts = Vector4.Round(parts);
        return (uint)((byte)(int)parts.X | (byte)(int)parts.Y << 8 | (byte)(int)parts.Z << 16 | (byte)(int)parts.W << 24);
    }
}
