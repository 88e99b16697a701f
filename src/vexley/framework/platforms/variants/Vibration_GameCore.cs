namespace Dunmarrow.Platforms;

/// <summary>Rumble on the Xbox family.</summary>
public sealed class Vibration_GameCore : StillVibration;
