/*
 * Draws the depth of whatever casts a shadow into a map seen from the sun, for one camera at a
 * time. DrawShadows decides whether there is anything to do, turns the view block towards the sun
 * and hands over to DrawCasters, which submits batches and then renderers. The bounds of their
 * shadows gather in _shadowed, which stays null when nothing is cast. After a full run the block
 * still holds the sun's ViewProjection, so the camera's own must be set before its picture is
 * drawn.
 */
using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>The sun's shadows.</summary>
internal sealed partial class SceneRenderer
{
    /// <summary>How far outside the view a thing may stand and still have its shadow drawn, in metres along the light.</summary>
    private const float ShadowLength = 9;

    private ShadowMap? _shadowMap;

    /// <summary>The part of the world that shadows fall in, for the camera being drawn.</summary>
    private Bounds? _shadowed;

    private void DrawShadows(Camera camera, in Matrix4x4 pose, ref ViewBlock block)
    {
        // Emptied before the early return, or a camera without shadows would keep the region of
        // the one before it.
        _shadowed = null;
        if (Rendering.QualityLevel == Rendering.LowestQuality || Rendering.ShadowDistance <= 0 || block.ToSun.W <= 0
            || _solid.Count + _underfoot.Count == 0)
        {
            return;
        }

        var size = IsLavish ? 2048 : 1024;
        if (_shadowMap?.Size != size)
        {
            _shadowMap?.Dispose();
            _shadowMap = new ShadowMap(_gl, size);
        }

        // With a ShadowDistance of 50 the radius is 30 and the centre 27.5 ahead, so the ball runs
        // from 2.5 behind the camera to 57.5 in front.
        var radius = Rendering.ShadowDistance * 0.6f;
        var centre = Vector3.Transform(new Vector3(0, 0, Rendering.ShadowDistance * 0.55f), pose);
        var toSun = block.ToSun.AsVector3();
        var sunView = _shadowMap.Cover(centre, radius, toSun);
        block.ViewProjection = sunView * ToGlDepth;
        // Halving and then adding a half takes -1 to 1 across the map to texture coordinates 0 to
        // 1; depth is left alone.
        block.ShadowMatrix = sunView * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

        // Surfaces look themselves up this far along their normals, so as not to shade themselves.
        block.FogRange.Z = 4 * radius / size;

        _state.SetView(block);
        _shadowMap.Bind();
        Clear(null);
        _state.SetBlend(Blend.Opaque);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.5f, 64);
        _mirrored = false;
        // Shadow triangles stay out of the count, because this figure goes back once the casters
        // are drawn.
        var before = _triangles;
        _sight = _sight with { Sun = (new Frustum(sunView), -toSun * ShadowLength) };
        DrawCasters(camera);
        _sight = _sight with { Sun = null };
        _triangles = before;
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawCasters(Camera camera)
    {
        var (batches, renderers) = (_scene.Batches, _scene.Renderers);
        var flushedAt = _triangles;
        for (var i = 0; i < batches.Count; i++)
        {
            // Matters comes last because it widens _shadowed, which a batch on a hidden layer must
            // not do.
            if (batches[i] is { CastsShadows: true } batch && camera.CullingMask.Has(batch.Layer) && Matters(batch.Bounds))
            {
                DrawItem(new DrawItem(null, batch, batch.Material, default, 0), "depth", ShaderFeatures.None);
                FlushNowAndThen(ref flushedAt);
            }
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { CastsShadows: true, Material: { Blend: Blend.Opaque } material } renderer
                && IsSeen(renderer, camera, out var bounds) && Matters(bounds))
            {
                DrawItem(new DrawItem(renderer, null, material, default, 0), "depth", ShaderFeatures.None);
                FlushNowAndThen(ref flushedAt);
            }
        }

        bool Matters(Bounds box)
        {
            var (matters, shaded) = (_sight.Takes(box, box.Size.Length()), _sight.WithShadow(box));
            _shadowed = matters ? shaded.Including(_shadowed ?? shaded) : _shadowed;
            return matters;
        }
    }
}
