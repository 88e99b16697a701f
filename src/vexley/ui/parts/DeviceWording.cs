/// <summary>Words the text beside it for the device in use: a finger gets the key with "Touch" after it.</summary>
public sealed class DeviceWording : ControlStyleWatcher
{
    internal string Key = "";

    protected override void OnStyle(ControlStyle style) =>
        Require<TongueAutoText>().TextCode = style == ControlStyle.Touch ? Key + "Touch" : Key;
}
