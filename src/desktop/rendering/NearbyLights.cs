using Silk.NET.OpenGL;

namespace Vexley.Desktop;

/// <summary>The lamps and blob shadows in a camera's view, and the choice among them for each thing that is drawn.</summary>
internal sealed class NearbyLights
{
    private const int Lanes = 4;

    private readonly List<Spot> _lamps = [];
    private readonly List<Spot> _blobs = [];
    private Matrix4x4 _lampPlaces;
    private Matrix4x4 _lampColours;
    private Matrix4x4 _blobPlaces;
    private Matrix4x4 _blobStrengths;

    public void Gather(GraphicsSystem scene, Camera camera, in Frustum frustum, List<Speck> halos)
    {
        _lamps.Clear();
        _blobs.Clear();
        foreach (var light in scene.Lights)
        {
            var at = light.Transform.Position;
            if (!camera.CullingMask.Has(light.Object.Layer) || !frustum.Touches(at, MathF.Max(light.Range, light.Halo)))
            {
                continue;
            }

            if (light.Range > 0 && light.Intensity > 0)
            {
                _lamps.Add(new Spot(at, light.Range, light.Colour.ToVector4() * light.Brightness));
            }

            if (light.Halo > 0)
            {
                // Brought forward, so that the lamp's own wall does not cut it in half.
                var place = at + (camera.Transform.Position - at).Unit() * light.Halo * 0.6f;
                var colour = light.Colour.WithAlpha(MathF.Min(light.Brightness, 1.4f) * 0.42f);
                halos.Add(new Speck(place, light.Halo * 2, 0, colour, SpeckShape.Glow, 1));
            }
        }

        foreach (var shadow in scene.BlobShadows)
        {
            var near = Vector3.Distance(shadow.Transform.Position, camera.Transform.Position) < 60;
            if (near && camera.CullingMask.Has(shadow.Object.Layer) && shadow.TryFind(out var at, out var radius) && radius > 0
                && frustum.Touches(at, radius))
            {
                _blobs.Add(new Spot(at, radius, new Vector4(0.8f)));
            }
        }
    }

    /// <summary>Picks what reaches a box, and says whether anything does.</summary>
    public bool Choose(Bounds bounds) =>
        Choose(_lamps, bounds, out _lampPlaces, out _lampColours) | Choose(_blobs, bounds, out _blobPlaces, out _blobStrengths);

    /// <summary>Hands the last choice to the shader in use.</summary>
    public unsafe void Send(GL gl, ShaderProgram program)
    {
        var (lamps, colours, blobs) = (Matrix4x4.Transpose(_lampPlaces), _lampColours, Matrix4x4.Transpose(_blobPlaces));
        gl.UniformMatrix4(program.Lamps, 1, false, (float*)&lamps);
        gl.UniformMatrix4(program.LampColours, 1, false, (float*)&colours);
        gl.UniformMatrix4(program.Blobs, 1, false, (float*)&blobs);
        gl.Uniform4(program.BlobStrengths, Matrix4x4.Transpose(_blobStrengths).GetRow(0));
    }

    /// <summary>Fills a row of each matrix per spot. The ranking ignores the camera, so that lamps do not pop as it moves.</summary>
    private static bool Choose(List<Spot> spots, Bounds bounds, out Matrix4x4 places, out Matrix4x4 values)
    {
        (places, values) = (default, default);
        Span<float> scores = stackalloc float[Lanes];
        var any = false;
        foreach (var spot in spots)
        {
            var score = 1 - Vector3.Distance(bounds.ClosestPoint(spot.Position), spot.Position) / spot.Range;
            if (score <= 0)
            {
                continue;
            }

            score = score * spot.Range + 1 / (1 + Vector3.Distance(bounds.Centre, spot.Position));
            var weakest = 0;
            for (var lane = 1; lane < Lanes; lane++)
            {
                weakest = scores[lane] < scores[weakest] ? lane : weakest;
            }

            if (score > scores[weakest])
            {
                scores[weakest] = score;
                places = places.WithRow(weakest, new Vector4(spot.Position, 1 / (spot.Range * spot.Range)));
                values = values.WithRow(weakest, spot.Value);
                any = true;
            }
        }

        return any;
    }

    private readonly record struct Spot(Vector3 Position, float Range, Vector4 Value);
}
