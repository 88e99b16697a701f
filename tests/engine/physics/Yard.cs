/*
 * Builds solids, ground meshes, characters and balls for physics tests, and steps the host while a
 * check runs. The static builders each make a new SceneObject and hand back the component a test
 * works with. Floor and Ramp turn edges or end points into a centre, size and tilt, and leave the
 * rest to Box.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>A world of plain solids for physics tests.</summary>
internal sealed class Yard : TestHost
{
    public static BoxCollider Box(Vector3 centre, Vector3 size, float tilt = 0, bool isTrigger = false)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(centre, Quaternion.FromDegrees(0, 0, tilt));
        return box.Add<BoxCollider>(c => (c.Size, c.IsTrigger) = (size, isTrigger));
    }

    public static BoxCollider Floor(float from, float to, float top = 0, float thickness = 1) =>
        Box(new((from + to) / 2, top - (thickness / 2), 0), new(to - from, thickness, 8));

    /// <summary>A slab whose upper face runs from one point to another.</summary>
    public static BoxCollider Ramp(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        // The direction turned a quarter clockwise points below the face when from lies left of
        // to, so half the thickness moves the slab under the line: (0,0) to (4,0) gives the centre
        // (2,-0.5). With the points swapped the slab would lie above it.
        var centre = ((from + to) / 2) + (new Vector2(along.Y, -along.X) * 0.5f);
        return Box(new(centre, 0), new(Vector2.Distance(from, to), 1, 8), MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees);
    }

    /// <summary>Ground of triangles with this outline.</summary>
    public static MeshCollider Hills(float from, float to, Func<float, float> height)
    {
        // One column stands at each whole step, both ends included: 0 to 3 gives 4. A fraction in
        // the span is dropped.
        var columns = (int)(to - from) + 1;
        // Integer division gives both points of a column the same x and height; even indices lie
        // at z -4, odd ones at z 4.
        Vector3[] points = [.. Enumerable.Range(0, columns * 2)
            .Select(i => new Vector3(from + (i / 2), height(from + (i / 2)), (i % 2 * 8) - 4))];
        // Two triangles join each column to the next; for i = 1 the corners are 2, 3, 4, 4, 3, 5.
        int[] indices = [.. Enumerable.Range(0, columns - 1)
            .SelectMany(i => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => (i * 2) + corner))];
        return new SceneObject("Hills").Add<MeshCollider>(mesh => mesh.SetTriangles(points, indices));
    }

    public static Walker Walker(float x, float y = 0, bool lockDepth = true) => Template.Build(() =>
    {
        var character = new SceneObject("Character");
        character.Transform.Position = new(x, y, 0);
        character.Add<Mover>(mover => mover.LockDepth = lockDepth);
        character.Add<Walker>();
        return character;
    }).Require<Walker>();

    public static Body Ball(Vector3 centre, float radius = 0.5f)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = centre;
        ball.Add<SphereCollider>(sphere => sphere.Radius = radius);
        return ball.Add<Body>();
    }

    /// <summary>Steps for some seconds, checking something after every frame.</summary>
    public void Watch(float seconds, Action check)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Step();
            check();
        }
    }
}
