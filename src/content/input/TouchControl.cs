namespace Vexley.Content;

/// <summary>The controls that can be on the screen. Each is an object of its own name.</summary>
public enum TouchControl
{
    /// <summary>A finger that lands here steers by how far it then moves: see <see cref="TouchControls.StickRadius"/>.</summary>
    Joystick,
    Jump,
    Use,
    Hide,
    Lasso,
    SnowBall,
    Jetpack,

    /// <summary>A tap switches between hero and dog; a hold whistles.</summary>
    Switch,

    /// <summary>Has the joystick pan the camera, and back.</summary>
    Look,

    /// <summary>In a run: a tap jumps, and a swipe changes lane.</summary>
    Swipe,
    Sprint,
    Throw,
}
