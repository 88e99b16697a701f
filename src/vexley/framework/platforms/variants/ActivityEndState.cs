namespace Dunmarrow.Platforms;

/// <summary>How an activity card ended.</summary>
public enum ActivityEndState
{
    Unknown,
    Completed,
    Failed,
    Abandoned,
}
