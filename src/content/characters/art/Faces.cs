namespace Vexley.Content;

/// <summary>Poses for eyes built by <see cref="Eyes"/>, which every character has.</summary>
public static class Faces
{
    /// <summary>Degrees from an open lid to a shut one.</summary>
    private const float LidTravel = 118;

    public static Pose Shut { get; } = Lids(1);

    /// <summary>Lowers both lids: 0 is open, 1 shut, and a little below 0 wide with surprise.</summary>
    public static Pose Lids(float amount) => Pose.Rest.TurnBoth("Lid", x: amount * LidTravel);

    /// <summary>Turns both eyes, in degrees.</summary>
    public static Pose Gaze(float right = 0, float up = 0) => Pose.Rest.Turn("EyeR", -up, right).Turn("EyeL", -up, right);

    /// <summary>Adds a layer that blinks now and then, over whatever else the eyes do.</summary>
    public static AnimatorController Blinking(this AnimatorController controller, float interval = 3.1f)
    {
        var blink = AnimationClip.Hold("Blink", Shut, 0.09f);
        var layer = controller.AddLayer();
        layer.State("Open").To("Blink", 0.05f, When.Played(interval));
        layer.State(blink).Then("StillOpen", 0.08f);
        layer.State("StillOpen").To("BlinkAgain", 0.05f, When.Played(interval * 0.55f));
        layer.State("BlinkAgain", blink).Then("Open", 0.08f);
        return controller;
    }
}
