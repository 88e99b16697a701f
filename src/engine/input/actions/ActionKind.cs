namespace Engine.Input;

/// <summary>How an action reads the controls bound to it.</summary>
public enum ActionKind
{
    /// <summary>Follows the control that is pushed furthest, and is performed at every change.</summary>
    Value,

    /// <summary>Is performed when a control is pressed and canceled when all are released.</summary>
    Button,

    /// <summary>Takes every change of every control as it comes.</summary>
    PassThrough,
}
