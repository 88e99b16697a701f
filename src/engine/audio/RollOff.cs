namespace Engine.Audio;

/// <summary>How a sound in the world fades between its near and far distance.</summary>
public enum RollOff
{
    /// <summary>Halves with each doubling of the distance, and fades no further beyond the far one.</summary>
    Logarithmic,

    /// <summary>Falls evenly, to silence at the far distance.</summary>
    Linear,

    /// <summary>Falls quickly at first and then gently, to silence at the far distance.</summary>
    Custom,
}
