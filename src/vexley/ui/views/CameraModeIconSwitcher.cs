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
        ShowMode(false);
    }

    protected override void OnDisable() => JAdapter.SwitchPerformed -= ShowMode;

    private void ShowMode(bool isPanning) => TargetImage.Sprite = isPanning ? HideIcon : LookIcon;
}
