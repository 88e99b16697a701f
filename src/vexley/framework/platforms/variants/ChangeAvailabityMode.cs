namespace Dunmarrow.Platforms;

/// <summary>Whether a list of available activities is whole or only the changes.</summary>
public enum ChangeAvailabityMode
{
    Full,
    Delta,
}
