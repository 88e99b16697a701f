/*
 * Builds triangles on the processor and sends them through one shared mesh. Particles become quads
 * that face the camera, and each canvas becomes a run of triangles cut into batches. Both paths
 * clear _vertices and _indices, fill them, call UploadStream and then DrawStream, so one must
 * finish drawing before the next refills the lists. DrawScreenCanvases leaves the depth test off
 * and _sight.Horizon infinite, which suits its place at the end of the picture.
 */
using System.Runtime.InteropServices;
using Engine.UI;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>The triangles that are made anew for every picture: particles and widgets.</summary>
internal sealed partial class SceneRenderer
{
    private readonly GpuMesh _stream;
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Speck> _specks = [];
    private readonly DrawList _widgets = new();
    private Texture? _speckAtlas;

    private void DrawSpecks(Camera camera, in Frustum frustum, in Matrix4x4 pose)
    {
        foreach (var source in _scene.SpeckSources)
        {
            if (camera.CullingMask.Has(source.Object.Layer))
            {
                source.AddSpecks(_specks, pose);
            }
        }

        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var speck in CollectionsMarshal.AsSpan(_specks))
        {
            if (frustum.Touches(speck.Position, speck.Size))
            {
                // Rows 0 and 1 of the pose are the camera's right and up, which keeps the quad
                // square to its view.
                AddQuad(speck, pose.GetRow(0).AsVector3(), pose.GetRow(1).AsVector3());
            }
        }

        if (_indices.Count > 0)
        {
            UploadStream();
            DrawStream("particle", _plain, _speckAtlas ??= SpeckAtlas.Paint(), 0, _indices.Count);
        }
    }

    private void AddQuad(in Speck speck, Vector3 right, Vector3 up)
    {
        var (sin, cos) = MathF.SinCos(speck.Angle * Maths.DegreesToRadians);
        // Half the size goes each way from the centre. At 90 degrees and size 2, across becomes up
        // and along becomes minus right, a quarter turn.
        var (across, along) = ((right * cos + up * sin) * speck.Size / 2, (up * cos - right * sin) * speck.Size / 2);
        var (u0, u1) = SpeckAtlas.Span(speck.Shape);
        var corner = new GpuVertex { NormalAndGlow = GpuVertex.Pack(Vector3.Zero, speck.Glow), Colour = GpuVertex.Pack(speck.Colour) };
        var first = _vertices.Count;
        _vertices.Add(corner with { Position = speck.Position - across + along, Uv = new(u0, 0) });
        _vertices.Add(corner with { Position = speck.Position + across + along, Uv = new(u1, 0) });
        _vertices.Add(corner with { Position = speck.Position + across - along, Uv = new(u1, 1) });
        _vertices.Add(corner with { Position = speck.Position - across - along, Uv = new(u0, 1) });
        // Two triangles share the diagonal from first to first + 2; a second quad starts at 4 and
        // gives 4, 5, 6, 4, 6, 7.
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private void DrawWorldCanvases(Camera camera)
    {
        foreach (var canvas in Host.System<UISystem>().Canvases)
        {
            if (canvas.Mode == CanvasMode.World && camera.CullingMask.Has(canvas.Object.Layer))
            {
                DrawCanvas(canvas);
            }
        }
    }

    private void DrawScreenCanvases()
    {
        _gl.Disable(EnableCap.DepthTest);
        // DrawStream divides 1 by this, so infinity gives a curve of 0 and the widgets stay flat.
        _sight = _sight with { Horizon = float.PositiveInfinity };
        foreach (var canvas in Host.System<UISystem>().Canvases)
        {
            if (canvas.Mode == CanvasMode.Screen)
            {
                DrawCanvas(canvas);
            }
        }
    }

    private void DrawCanvas(Canvas canvas)
    {
        canvas.Draw(_widgets);
        if (_widgets.Batches.IsEmpty)
        {
            return;
        }

        _vertices.Clear();
        _indices.Clear();
        foreach (var vertex in _widgets.Vertices)
        {
            // Each vertex gets its own index, equal to its place, so a batch with Start 6 and
            // Count 3 draws vertices 6, 7 and 8.
            _indices.Add(_vertices.Count);
            _vertices.Add(new GpuVertex { Position = vertex.Position, Colour = vertex.Colour, Uv = vertex.Uv });
        }

        UploadStream();
        foreach (var batch in _widgets.Batches)
        {
            DrawStream(batch.Material?.Shader ?? "canvas", batch.Material ?? _plain, batch.Texture, batch.Start, batch.Count);
        }
    }

    private void UploadStream() => _stream.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    private void DrawStream(string shader, Material material, Texture? texture, int firstIndex, int count)
    {
        // Use has to come before Uniform1, which writes to whichever program is in use.
        var program = _state.Use(shader, ShaderFeatures.Textured, material, texture);
        _state.SetModel(program, Matrix4x4.Identity);
        _gl.Uniform1(program.Curve, 1 / _sight.Horizon);
        // Only Additive is kept; any other blend, Opaque included, is drawn as Alpha.
        _state.SetBlend(material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha);
        _gl.Disable(EnableCap.CullFace);
        Submit(_stream, firstIndex, count);
    }
}
