/// <summary>Makes its object copy the pose of another.</summary>
public class LinkTransformation : Component
{
    internal bool linkPosition;
    internal bool linkRotation;
    internal bool linkScale;
    internal SceneObject? target;

    /// <summary>
    /// Without a living target the object keeps its last pose.
    /// </summary>
    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            return;
        }

        if (linkPosition)
        {
            Transform.Position = target.Transform.Position;
        }

        if (linkRotation)
        {
            Transform.Rotation = target.Transform.Rotation;
        }

        if (linkScale)
        {
            // Position and rotation are copied in world space but scale in local space, so under
            // parents of different scale the two objects can differ in size.
            Transform.LocalScale = target.Transform.LocalScale;
        }
    }
}
