namespace Vexley.Content;

/// <summary>A pair of hands on one input device. This is the only way in which a <see cref="Pilot"/> acts on the game.</summary>
public interface IHands
{
    /// <summary>
    /// Holds a direction on the screen, or lets go with zero. Keys round it to one of eight, and no device need go gently.
    /// </summary>
    void Steer(Vector2 direction);

    void Set(Verb verb, bool pressed);

    /// <summary>The press or tap that moves a dialog, a page or a message on.</summary>
    void Confirm();
}
