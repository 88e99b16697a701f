namespace Vexley;

/// <summary>The game's configuration: mixer factors, typing speeds, the level table and the jigsaws.</summary>
public sealed class ConfigurationSO
{
    public float VolumeGeneral;
    public float VolumeMusic;
    public float VolumeVoice;
    public float VolumeUI;

    /// <summary>Seconds to a typed character.</summary>
    public float TextReadSpeedNormal = 0.08f;

    /// <summary>Seconds to a typed character while the reader hurries it.</summary>
    public float TextReadSpeedFast = 0.01f;

    /// <summary>Seconds of holding that take the typing from the one speed to the other.</summary>
    public float TextReadSpeedChangeTime = 2;

    public bool PuzzleTierShowAll;
    public LevelsSO levels = new();
    public PuzzleProgressionSO puzzleProgressionSO = new();
    public SoundMixer audioMixer = null!;

    internal ConfigurationSO Copy() => (ConfigurationSO)MemberwiseClone();
}
