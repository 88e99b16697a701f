namespace Vexley.Content;

/// <summary>The three stretches of the journey, of six levels each.</summary>
public enum Zone
{
    Cave,
    Countryside,
    Town,
}
