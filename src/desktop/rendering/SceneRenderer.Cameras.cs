using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>One camera's view: what is solid from front to back, the sky, then what is see-through from back to front.</summary>
internal sealed partial class SceneRenderer
{
    private const int TrianglesBetweenFlushes = 8000;

    /// <summary>Triangles too few to be worth a call of their own when a wider way of lighting them is being drawn anyway.</summary>
    private const int SmallWay = 1500;

    /// <summary>Metres: more than anyone moves in a frame, or an outline swells.</summary>
    private const float PoseMargin = 0.3f;

    private const ShaderFeatures Lighting = ShaderFeatures.Lamps | ShaderFeatures.ManyLamps | ShaderFeatures.Blobs | ShaderFeatures.Shadowed;

    /// <summary>From the engine's depth of 0 to 1 to OpenGL's of -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly List<DrawItem> _solid = [];

    /// <summary>Scenery that lies flat, drawn after all else that is solid: what stands on it then hides some of it unshaded.</summary>
    private readonly List<DrawItem> _underfoot = [];
    private readonly List<DrawItem> _seeThrough = [];
    private readonly NearbyLights _lights = new();
    private readonly List<ShaderFeatures?> _partLighting = [];

    /// <summary>For each part, which of the chosen lamps reach it, one bit for each.</summary>
    private readonly List<int> _partLamps = [];
    private bool _mirrored;
    private Sight _sight;

    /// <param name="upsideDown">A texture's first row is its top, and OpenGL's is its bottom.</param>
    private void DrawCamera(Camera camera, FrameBuffer picture, bool upsideDown, bool isOverlay)
    {
        var pose = camera.Past.Towards(camera.Pose, _progress);
        Matrix4x4.Invert(pose, out var view);
        var projection = camera.Projection * Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);
        var frustum = new Frustum(view * projection);
        var air = camera.Atmosphere ?? Rendering.Atmosphere;
        var block = new ViewBlock(air, camera.Atmosphere is not null || Rendering.FogEnabled, pose.Translation, camera.Aspect);

        var zoom = camera.IsOrthographic ? float.PositiveInfinity : camera.OwnProjection.M22 / 2;
        _sight = new Sight(frustum, view, zoom, air.Horizon) { Eye = pose.Translation };
        Collect(camera);
        DrawShadows(camera, pose, ref block);
        _specks.Clear();
        _lights.Gather(_scene, camera, frustum, _specks);

        block.ViewProjection = view * projection * ToGlDepth;
        _state.SetView(block);
        _mirrored = camera.InvertsCulling != upsideDown;
        picture.Bind();
        Clear(isOverlay ? null : camera.Background);
        _gl.Enable(EnableCap.DepthTest);
        DrawItems(_solid);
        DrawItems(_underfoot);
        if (!isOverlay && camera.Background is null)
        {
            DrawSky(camera.IsOrthographic ? projection * Matrix4x4.CreateScale(2.4f * camera.OrthographicSize) : projection, pose);
        }

        DrawItems(_seeThrough);
        DrawWorldCanvases(camera);
        DrawSpecks(camera, frustum, pose);
    }

    private void Collect(Camera camera)
    {
        var (batches, renderers) = (_scene.Batches, _scene.Renderers);
        for (var i = 0; i < batches.Count; i++)
        {
            if (batches[i] is var batch && camera.CullingMask.Has(batch.Layer) && _sight.Takes(batch.Bounds, batch.Grain))
            {
                // Big things come late, since small ones stand on them and hide part of them.
                (batch.IsFlat ? _underfoot : _solid).Add(
                    new DrawItem(null, batch, batch.Material, batch.Bounds, _sight.DepthOf(batch.Bounds) + batch.Grain));
            }
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            if (IsSeen(renderers[i], camera, out var bounds) && _sight.Takes(bounds, bounds.Size.Length()))
            {
                Collect(renderers[i], bounds, _sight.DepthOf(bounds));
            }
        }

        CollectionsMarshal.AsSpan(_solid).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        CollectionsMarshal.AsSpan(_underfoot).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        CollectionsMarshal.AsSpan(_seeThrough).Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void Collect(Renderer renderer, Bounds bounds, float distance)
    {
        for (var i = 0; i < renderer.Materials.Length; i++)
        {
            if (renderer.Materials[i] is { } material)
            {
                var solid = material.Blend == Blend.Opaque;
                var order = (solid ? distance : -distance) + i * 1e-3f;
                (solid ? _solid : _seeThrough).Add(new DrawItem(renderer, null, material, bounds, order));
            }
        }
    }

    private static bool IsSeen(Renderer renderer, Camera camera, out Bounds bounds)
    {
        bounds = default;
        if (!camera.CullingMask.Has(renderer.Object.Layer) || renderer.Shape is null)
        {
            return false;
        }

        // What is drawn lies between the pose of the frame before and this one, and an outline swells out of it.
        bounds = renderer is SkinnedRenderer skinned ? skinned.PosedBounds.Grown(PoseMargin) : renderer.Bounds;
        return true;
    }

    private void DrawItems(List<DrawItem> items)
    {
        var flushedAt = _triangles;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var material = item.Material;
            var features = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
            features |= ChooseLighting(item) | FeaturesOf(material);
            _state.SetBlend(material.Blend);
            _state.Switch(EnableCap.CullFace, !material.DoubleSided);
            DrawItem(item, material.Shader, features);
            if (material is { Outline: > 0, Blend: Blend.Opaque } && item.Order < Sight.CloseRange)
            {
                _gl.Enable(EnableCap.CullFace);
                DrawItem(item, "outline", ShaderFeatures.Hull);
            }

            FlushNowAndThen(ref flushedAt);
        }

        items.Clear();
    }

    /// <summary>
    /// A software driver places corners on this thread and paints on its others, but only what has been flushed: without this, they
    /// would wait for the whole of a pass.
    /// </summary>
    private void FlushNowAndThen(ref int flushedAt)
    {
        if (IsSoftware && _triangles - flushedAt > TrianglesBetweenFlushes)
        {
            flushedAt = _triangles;
            _gl.Flush();
        }
    }

    /// <summary>
    /// Scenery fills the picture, and pays only for the light that reaches it. Other things are small and share one variant,
    /// since each further one is a hitch while it is compiled. A batch's members and a large mesh's chunks then leave out what
    /// does not reach them.
    /// </summary>
    private ShaderFeatures ChooseLighting(in DrawItem item)
    {
        var reaching = _lights.Choose(item.Bounds) | (_shadowed?.Overlaps(item.Bounds) == true ? ShaderFeatures.Shadowed : 0);
        var all = ShaderFeatures.Lamps | ShaderFeatures.ManyLamps | ShaderFeatures.Blobs | (_shadowed is null ? 0
            : ShaderFeatures.Shadowed);
        return reaching == ShaderFeatures.None ? reaching : item.Batch is null ? all : reaching | ShaderFeatures.Lamps;
    }

    /// <summary>
    /// A surface seen from both sides looks its shadow up from the side in front, which its corners cannot know. Only a material with
    /// some shine pays for the sun's glint: few have it, so it adds few ways of compiling a shader.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material) =>
        (material.DoubleSided ? ShaderFeatures.TwoSided : 0) | (material.Shine > 0 ? ShaderFeatures.Glint : 0);

    private void DrawItem(in DrawItem item, string shader, ShaderFeatures features)
    {
        var curve = _sight.IsBackdrop(item.Bounds.Size.Length()) ? 0 : 1 / _sight.Horizon;
        if (item.Renderer is not { } renderer)
        {
            DrawBatch(item, shader, features, curve);
            return;
        }

        var mesh = _meshes.Get(renderer.Shape!, hull: item.Material.Outline > 0);
        var model = renderer.Past.Towards(renderer.Placement, _progress);
        var skinned = renderer is SkinnedRenderer { Mesh.Weights: not null, BindPoses.Length: > 0 } s ? s : null;
        var isHull = (features & ShaderFeatures.Hull) != 0;
        _gl.FrontFace(_mirrored ^ isHull ^ (model.GetDeterminant() < 0) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (mesh.Chunks.Count > 0 && skinned is null)
        {
            DrawChunks(mesh, item.Material, shader, features, model, curve);
            return;
        }

        // A bending mesh is carried by its bones once in a picture, and its outline and shadow are drawn from the same corners.
        GpuSkin? posed = null;
        if (skinned is not null)
        {
            posed = _meshes.Posed(skinned);
            _state.Pose(posed, mesh, skinned, _progress, _pictures);
        }

        Prepare(shader, features, item.Material, posed is null ? model : Matrix4x4.Identity, curve);
        if (posed is not null && (mesh.BoneRuns.Count > 1 || _sight.Sun is not null))
        {
            _triangles += mesh.DrawUnfolded(posed, model, shadow: _sight.Sun is not null) / 3;
            _drawCalls++;
        }
        else
        {
            Submit(mesh, 0, mesh.IndexCount, posed);
        }
    }

    /// <summary>
    /// Scenery fills most of the picture, so each of its members pays only for the lights that reach it, in one call for each way
    /// of lighting them.
    /// </summary>
    private void DrawBatch(in DrawItem item, string shader, ShaderFeatures features, float curve)
    {
        var mesh = _meshes.Get(item.Batch!);
        _partLighting.Clear();
        _partLamps.Clear();
        foreach (var (bounds, _, _) in mesh.Parts)
        {
            var (way, lamps) = ((ShaderFeatures?)null, 0);
            if (_sight.Takes(bounds, bounds.Size.Length()))
            {
                // Lights are reckoned from where mesh.vert puts the corners, which is lower far off.
                var bent = _sight.Bent(bounds, curve);
                var reaching = (features & Lighting) == 0 ? 0
                    : _lights.Reaching(bent, out lamps) | (_shadowed?.Overlaps(bent) == true ? ShaderFeatures.Shadowed : 0);
                way = (features & ~Lighting) | (reaching & features);
            }

            _partLighting.Add(way);
            _partLamps.Add(lamps);
        }

        // A batch holds each model's triangles in reverse, so of two faces in one plane the first must win.
        _gl.DepthFunc(DepthFunction.Less);
        _gl.FrontFace(_mirrored ^ ((features & ShaderFeatures.Hull) != 0) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var lighting = CollectionsMarshal.AsSpan(_partLighting);
        FoldSmallWays(lighting, mesh);
        var drawn = 0u;
        foreach (var part in lighting)
        {
            if (part is { } way && (drawn & Bit(way)) == 0)
            {
                drawn |= Bit(way);
                Prepare(shader, KeepLamps(way, lighting, 0, lighting.Length), item.Material, Matrix4x4.Identity, curve);
                _triangles += mesh.DrawParts(lighting, way) / 3;
                _drawCalls++;
            }
        }

        _gl.DepthFunc(DepthFunction.Lequal);

        // Only the picture and the lights vary among a batch's ways, and they are the low bits.
        static uint Bit(ShaderFeatures way) => 1u << ((int)way >> 2 & 31);
    }

    /// <summary>
    /// A way of lighting that only a few of a batch's triangles need costs a call of its own. Where another of its ways takes in
    /// all of that one's lights, those triangles go with it: a light that does not reach a surface adds nothing to it.
    /// </summary>
    private static void FoldSmallWays(Span<ShaderFeatures?> lighting, GpuMesh mesh)
    {
        Span<int> indices = stackalloc int[32];
        for (var i = 0; i < lighting.Length; i++)
        {
            if (lighting[i] is { } way)
            {
                indices[Slot(way)] += mesh.Parts[i].Count;
            }
        }

        for (var i = 0; i < lighting.Length; i++)
        {
            if (lighting[i] is { } way && indices[Slot(way)] < SmallWay * 3)
            {
                var (best, most) = (way, 0);
                foreach (var other in lighting)
                {
                    if (other is { } wider && wider != way && (wider & way) == way && indices[Slot(wider)] > most)
                    {
                        (best, most) = (wider, indices[Slot(wider)]);
                    }
                }

                lighting[i] = best;
            }
        }

        static int Slot(ShaderFeatures way) => (int)way >> 2 & 31;
    }

    /// <summary>
    /// Draws the chunks of a large mesh that can be seen, in their own order, each paying only for the lights that reach it: in one
    /// call for each run of chunks that are lit alike.
    /// </summary>
    private void DrawChunks(GpuMesh mesh, Material material, string shader, ShaderFeatures features, in Matrix4x4 model, float curve)
    {
        // A hull's corners go out by up to twice its swell.
        var margin = (features & ShaderFeatures.Hull) != 0 ? 2 * material.Outline : 0;
        _partLighting.Clear();
        _partLamps.Clear();
        foreach (var (bounds, _, _) in mesh.Chunks)
        {
            var (reach, lamps) = (_sight.Bent(bounds.Transformed(model).Grown(margin), curve), 0);
            var reaching = !_sight.Reaches(reach) ? (ShaderFeatures?)null : (features & Lighting) == 0 ? 0
                : _lights.Reaching(reach, out lamps) | (_shadowed?.Overlaps(reach) == true ? ShaderFeatures.Shadowed : 0);
            _partLighting.Add(reaching is { } some ? (features & ~Lighting) | (some & features) : null);
            _partLamps.Add(lamps);
        }

        var lighting = CollectionsMarshal.AsSpan(_partLighting);
        var (first, way) = (0, (ShaderFeatures?)null);
        for (var i = 0; i <= lighting.Length; i++)
        {
            // A chunk that needs no light that the run has goes with the run, and is lit the same.
            if (i < lighting.Length && (lighting[i] is null || (way is { } run && (run & lighting[i]!.Value) == lighting[i])))
            {
                lighting[i] = lighting[i] is null ? null : way;
                continue;
            }

            if (way is { } drawn)
            {
                Prepare(shader, KeepLamps(drawn, lighting, first, i), material, model, curve);
                _triangles += mesh.DrawChunks(lighting, drawn, first, i) / 3;
                _drawCalls++;
            }

            (first, way) = (i, i < lighting.Length ? lighting[i] : null);
        }
    }

    /// <summary>
    /// Of the lamps chosen for a batch or a large mesh, only those that reach the parts about to be drawn in one call are sent, side
    /// by side, with the shader compiled for two, four or eight of them: it pays for every lane, lit or not.
    /// </summary>
    /// <param name="lighting">For each part, how it is lit; those lit in this way, from first up to end, are the ones to be drawn.</param>
    private ShaderFeatures KeepLamps(ShaderFeatures way, ReadOnlySpan<ShaderFeatures?> lighting, int first, int end)
    {
        if ((way & ShaderFeatures.Lamps) == 0)
        {
            return way;
        }

        var lamps = 0;
        for (var i = first; i < end; i++)
        {
            lamps |= lighting[i] == way ? _partLamps[i] : 0;
        }

        return (way & ~(ShaderFeatures.Lamps | ShaderFeatures.ManyLamps)) | _lights.Keep(lamps);
    }

    /// <summary>Puts a shader into effect for one thing, and gives it what it needs.</summary>
    private ShaderProgram Prepare(string shader, ShaderFeatures features, Material material, in Matrix4x4 model, float curve)
    {
        var program = _state.Use(shader, features, material);
        _state.SetModel(program, model);
        if ((features & (ShaderFeatures.Lamps | ShaderFeatures.Blobs)) != 0 && program.LightsAt >= 0)
        {
            Span<Vector4> texels = stackalloc Vector4[NearbyLights.Texels];
            _lights.Write(texels);
            _gl.Uniform1(program.LightsAt, _state.Lights.Add(texels));
        }

        _gl.Uniform1(program.Curve, curve);
        _gl.Uniform1(program.Swell, material.Outline);
        return program;
    }

    private void DrawSky(in Matrix4x4 projection, in Matrix4x4 pose)
    {
        var program = _state.Use("sky", ShaderFeatures.Screen, _plain);
        _state.SetModel(program, Matrix4x4.CreateScale(1 / projection.M11, 1 / projection.M22, 1) * pose);
        _state.SetBlend(Blend.Opaque);
        _gl.DepthMask(false);
        DrawCoveringTriangle();
    }
}
