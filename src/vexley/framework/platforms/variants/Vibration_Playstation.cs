namespace Dunmarrow.Platforms;

/// <summary>Rumble on the PlayStation family.</summary>
public sealed class Vibration_Playstation : StillVibration;
