namespace Vexley.Content;

/// <summary>What a player can ask of a character with a button, whatever the device.</summary>
public enum Verb
{
    Jump,

    /// <summary>Also pushes.</summary>
    Sprint,

    Lasso,
    Snowball,
    Jetpack,
    Hide,
    Use,

    /// <summary>A tap changes between hero and dog; a hold whistles.</summary>
    Switch,
}
