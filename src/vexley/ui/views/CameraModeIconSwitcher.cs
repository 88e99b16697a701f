/// <summary>Shows whether the touch joystick moves the hero or pans the camera.</summary>
public sealed class CameraModeIconSwitcher : Component
{
    internal JoystickAdapter JAdapter = null!;
    internal Sprite LookIcon = null!;
    internal Sprite HideIcon = null!;
    internal Image TargetImage = null!;

    protected override void OnEnable()
    {
        JAdapter.SwitchPerformed += ShowMode;

        // The controls are put away during a pause or a cinematic, and come back in the mode that they were left in.
        ShowMode(JAdapter.IsLooking);
    }

    protected override void OnDisable() => JAdapter.SwitchPerformed -= ShowMode;

    private void ShowMode(bool isPanning) => TargetImage.Sprite = isPanning ? HideIcon : LookIcon;
}
