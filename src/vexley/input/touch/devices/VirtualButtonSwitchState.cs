/// <summary>The state of a <see cref="VirtualButtonSwitch"/>.</summary>
public struct VirtualButtonSwitchState : IDeviceState
{
    public byte switchFennic;
    public byte switchVexley;
    public byte whistle;

    public static FormatCode Format => new("SWTC");

    public readonly FormatCode format => Format;
}
