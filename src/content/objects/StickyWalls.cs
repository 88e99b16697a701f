namespace Vexley.Content;

/// <summary>Walls that the hero can cling to and jump from, marked by dripping toffee.</summary>
public static class StickyWalls
{
    /// <summary>Coats a wall from a point on its face upwards.</summary>
    /// <param name="facing">1 for a wall that faces right, -1 for one that faces left.</param>
    public static void AddStickyWall(this SceneObject parent, Vector3 foot, float height, int facing)
    {
        var coat = parent.AddModel(Models.Shared($"Toffee {height}", () => Toffee(height)), foot, Models.Shiny);
        coat.AddTrigger("Grip", new Vector3(facing * 0.3f, height / 2, 0), new Vector3(0.6f, height, 3), Layers.Trigger, Tags.StickyWall);
    }

    private static Shape Toffee(float height) => (Shape.RoundedBox(0.22f, height, 3.3f, 0.1f).At(0, height / 2, 0)
            + Shape.Repeat((int)(height / 0.55f), i =>
                Shape.Ellipsoid(0.22f + (i * 7 % 3 * 0.08f), 0.42f, 0.2f, 8).At(0, 0.3f + (i * 0.55f), -1.6f)))
        .Painted(0xFFA63C).Glowing(0.35f);
}
