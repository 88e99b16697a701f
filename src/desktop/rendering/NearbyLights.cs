using System.Runtime.InteropServices;

namespace Vexley.Desktop;

/// <summary>The lamps and blob shadows in a camera's view, and the choice among them for each thing that is drawn.</summary>
internal sealed class NearbyLights
{
    /// <summary>
    /// What <see cref="Write"/> gives: the places and colours of two fours of lamps, the places of four blob shadows, and their
    /// strengths.
    /// </summary>
    public const int Texels = 4 * 4 + 4 + 1;

    private const int Lanes = 4;

    /// <summary>The share of its range past which a lamp adds too little to be missed.</summary>
    private const float FaintBeyond = 0.94f;

    private readonly List<Spot> _lamps = [];
    private readonly List<Spot> _blobs = [];
    private readonly Spot[] _chosenLamps = new Spot[2 * Lanes];
    private readonly Spot[] _chosenBlobs = new Spot[Lanes];

    /// <summary>The chosen lamps as the shader gets them: all of them, or only those that reach what is drawn, side by side.</summary>
    private readonly Spot[] _sentLamps = new Spot[2 * Lanes];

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

    /// <summary>Picks what reaches a box, and says what a shader needs for that.</summary>
    public ShaderFeatures Choose(Bounds bounds)
    {
        var (lamps, blobs) = (Choose(_lamps, bounds, _chosenLamps), Choose(_blobs, bounds, _chosenBlobs));
        _chosenLamps.CopyTo(_sentLamps, 0);
        return (lamps > 0 ? ShaderFeatures.Lamps : 0) | (lamps > Lanes ? ShaderFeatures.ManyLamps : 0) | (blobs > 0
            ? ShaderFeatures.Blobs : 0);
    }

    /// <summary>
    /// What of the last choice lights some of a box at all. Past its range a lamp or a blob adds nothing, so a shader that leaves out
    /// the rest draws the box the same.
    /// </summary>
    /// <param name="lamps">Which of the chosen lamps reach it, one bit for each.</param>
    public ShaderFeatures Reaching(Bounds box, out int lamps)
    {
        var features = ShaderFeatures.None;
        lamps = 0;
        for (var i = 0; i < _chosenLamps.Length; i++)
        {
            if (Touches(_chosenLamps[i], box))
            {
                features |= i < Lanes ? ShaderFeatures.Lamps : ShaderFeatures.Lamps | ShaderFeatures.ManyLamps;
                lamps |= 1 << i;
            }
        }

        foreach (var blob in _chosenBlobs)
        {
            features |= Touches(blob, box) ? ShaderFeatures.Blobs : 0;
        }

        return features;

        static bool Touches(in Spot spot, Bounds box) =>
            spot.Range > 0 && Vector3.DistanceSquared(box.ClosestPoint(spot.Position), spot.Position) < spot.Range * spot.Range;
    }

    /// <summary>
    /// Sends only some of the chosen lamps, side by side, and says how the shader is to be compiled for them: it pays for each lane
    /// that it is given, lit or not. Two, four or eight lanes: each further way of compiling it is more of the driver's memory.
    /// </summary>
    /// <param name="lamps">Which of the chosen lamps to send, one bit for each, as <see cref="Reaching"/> gives them.</param>
    public ShaderFeatures Keep(int lamps)
    {
        Array.Clear(_sentLamps);
        var count = 0;
        for (var i = 0; i < _chosenLamps.Length; i++)
        {
            if ((lamps & 1 << i) != 0)
            {
                _sentLamps[count++] = _chosenLamps[i];
            }
        }

        return count == 0 ? 0 : ShaderFeatures.Lamps | (count > Lanes ? ShaderFeatures.ManyLamps : 0)
            | (count <= Lanes / 2 ? ShaderFeatures.FewLamps : 0);
    }

    /// <summary>Writes the last choice as a shader reads it from a <see cref="LightBuffer"/>.</summary>
    /// <param name="texels"><see cref="Texels"/> of them.</param>
    public void Write(Span<Vector4> texels)
    {
        var matrices = MemoryMarshal.Cast<Vector4, Matrix4x4>(texels[..(Texels - 1)]);
        Pack(_sentLamps.AsSpan(0, Lanes), out matrices[0], out matrices[1]);
        Pack(_sentLamps.AsSpan(Lanes), out matrices[2], out matrices[3]);
        Pack(_chosenBlobs, out matrices[4], out var strengths);
        texels[Texels - 1] = Matrix4x4.Transpose(strengths).GetRow(0);
    }

    /// <summary>
    /// Keeps those that reach furthest into the box. The ranking ignores the camera, so that lamps do not pop as it moves.
    /// </summary>
    private static int Choose(List<Spot> spots, Bounds bounds, Span<Spot> chosen)
    {
        chosen.Clear();
        Span<float> depths = stackalloc float[chosen.Length];
        var count = 0;
        foreach (var spot in spots)
        {
            var depth = spot.Range * FaintBeyond - Vector3.Distance(bounds.ClosestPoint(spot.Position), spot.Position);
            var weakest = 0;
            for (var i = 1; i < depths.Length; i++)
            {
                weakest = depths[i] < depths[weakest] ? i : weakest;
            }

            if (depth > depths[weakest])
            {
                (depths[weakest], chosen[weakest]) = (depth, spot);
                count++;
            }
        }

        return count;
    }

    private static void Pack(ReadOnlySpan<Spot> four, out Matrix4x4 places, out Matrix4x4 values)
    {
        places = Matrix4x4.Transpose(Matrix4x4.Create(four[0].Place, four[1].Place, four[2].Place, four[3].Place));
        values = Matrix4x4.Create(four[0].Value, four[1].Value, four[2].Value, four[3].Value);
    }

    private readonly record struct Spot(Vector3 Position, float Range, Vector4 Value)
    {
        public Vector4 Place => new(Position, Range > 0 ? 1 / (Range * Range) : 0);
    }
}
