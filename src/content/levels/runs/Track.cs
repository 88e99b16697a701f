namespace Vexley.Content;

/// <summary>A line laid into a scene: its spline, the floor that is ridden on, and places along it by the metre.</summary>
public sealed class Track
{
    public const float LaneSize = 2.6f;

    /// <summary>From the middle to the edge of the level floor.</summary>
    public const float HalfWidth = 4.4f;

    /// <summary>Metres in each piece of floor and scenery, so that what is out of sight costs nothing.</summary>
    public const float ChunkLength = 40;

    private const int RowsPerChunk = 16;

    public Track(TrackLine line, string terrain)
    {
        Root = new SceneObject("Track");
        Spline = Root.AddChild("Line").Add<Spline>();
        foreach (var point in line.Points)
        {
            Spline.Object.AddChild("Point", point);
        }

        foreach (var start in Chunks)
        {
            var floor = Root.AddChild("Floor");
            (floor.Layer, floor.Tag) = (Layers.Ground, terrain);
            var strip = Shape.Patch(RowsPerChunk, 1, (row, side) =>
                new Vertex(At(RowAt(start, row), (2 * side - 1) * (HalfWidth + 2)), Vector3.Up, Colour.White));
            floor.Add<MeshCollider>(mesh =>
                mesh.SetTriangles([.. strip.Vertices.ToArray().Select(corner => corner.Position)], strip.Indices));
        }

        // The rider glides on behind the results, for as long as they are left up.
        var buffer = Add("Buffer", Length - 1);
        buffer.Layer = Layers.Ground;
        buffer.Add<BoxCollider>(wall => wall.Size = new Vector3(2 * (HalfWidth + 2), 20, 2));
    }

    public SceneObject Root { get; }

    public Spline Spline { get; }

    public float Length => Spline.Length;

    /// <summary>The metre at which each chunk starts.</summary>
    public IEnumerable<float> Chunks => Enumerable.Range(0, (int)MathF.Ceiling(Length / ChunkLength)).Select(i => i * ChunkLength);

    /// <summary>The point some metres along the track, to the right of its middle and above its floor.</summary>
    public Vector3 At(float along, float right = 0, float up = 0) =>
        Spline.PositionAt(along / Length) + Heading(along) * Vector3.Right * right + Vector3.Up * up;

    /// <summary>Faces along the track, level.</summary>
    public Quaternion Heading(float along) => Quaternion.Facing(Spline.DirectionAt(along / Length).Flat());

    /// <summary>Adds an object that stands at a place on the track and faces along it.</summary>
    public SceneObject Add(string name, float along, float right = 0, float up = 0)
    {
        var placed = Root.AddChild(name);
        placed.Transform.SetPose(At(along, right, up), Heading(along));
        return placed;
    }

    /// <summary>Adds a point that travels along the track and stops at its end.</summary>
    public MySplineController AddTraveller(string name) =>
        Root.AddChild(name).Add<MySplineController>(controller => (controller.Spline, controller.AtEnd) = (Spline, SplineEnd.Stop));

    /// <summary>Keeps obstacles and pickups some metres away from a place, on either side.</summary>
    public void KeepClear(float along, float metres) => Add("Kept Clear", along).Add<SurfingSpawnInfo>(info =>
        (info.type, info.laneCount, info.sPos, info.minRequiredSDist) =
            (SurfingSpawnInfo.Type.Obstacle, 3, along / Length, metres / Length));

    /// <summary>One chunk of a sheet that follows the track, from a cross-section's offsets, heights and colours.</summary>
    public Shape Sheet(float start, float[] offsets, Func<float, float, float> heightAt, Func<float, float, Vector3, Colour> colourAt) =>
        Shape.Patch(RowsPerChunk, offsets.Length - 1, (row, column) =>
        {
            const float nudge = 0.4f;
            Vector3 Point(float along, float right) => At(along, right, heightAt(along, right));

            var (along, right) = (RowAt(start, row), offsets[column]);
            var lengthwise = Point(along + nudge, right) - Point(along - nudge, right);
            var normal = Vector3.Cross(lengthwise, Point(along, right + nudge) - Point(along, right - nudge)).Unit();
            return new Vertex(Point(along, right), normal, colourAt(along, right, normal));
        });

    private float RowAt(float chunkStart, int row) => MathF.Min(chunkStart + row * ChunkLength / RowsPerChunk, Length);
}
