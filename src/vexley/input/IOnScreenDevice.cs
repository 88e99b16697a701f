namespace Dunmarrow;

/// <summary>Marks a device that stands for a control drawn on the screen. No player ever claims one.</summary>
public interface IOnScreenDevice;
