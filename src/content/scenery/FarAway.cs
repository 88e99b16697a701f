namespace Vexley.Content;

/// <summary>Moves a backdrop with the camera, so that it seems further off than it is and stays in the picture as a level climbs.</summary>
public sealed class FarAway : Component
{
    /// <summary>For each axis, the share of the camera's position that it takes.</summary>
    internal Vector3 Share = Vector3.One;

    /// <summary>Where it is on the axes that it does not share.</summary>
    internal Vector3 Anchor;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Position = Vector3.Lerp(Anchor, camera.Transform.Position, Share);
        }
    }
}
