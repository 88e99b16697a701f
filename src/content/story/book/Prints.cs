namespace Vexley.Content;

/// <summary>Puts lettering on things in the scene.</summary>
internal static class Prints
{
    /// <summary>Makes an object a canvas of a hundred units to the metre, facing -z, and returns the box to write in.</summary>
    public static SceneObject AsPrint(this SceneObject place, float width, float height)
    {
        var print = place.AddChild("Print");
        print.Transform.LocalScale = new Vector3(0.01f);
        print.Add<UIRect>(rect => rect.ExtraSize = new Vector2(width, height));
        print.Add<Canvas>(canvas => (canvas.Mode, canvas.ScaleFactor) = (CanvasMode.World, 1.5f));
        return print.Cover("Text");
    }
}
