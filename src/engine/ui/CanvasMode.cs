namespace Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything, with world space measured in pixels from the bottom left. Never mirrored.</summary>
    Screen,

    /// <summary>In the scene, like any other object.</summary>
    World,
}
