namespace Dunmarrow.Platforms;

/// <summary>The game's named rumbles.</summary>
public sealed class VibrationsSO
{
    public List<VibrationInfo> vibrationInfos = [];
}
