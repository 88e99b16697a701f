/*
 * Turns steering and verbs into stick and button states on the gamepad it is given.
 */
namespace Vexley.Playtest;

/// <summary>Plays with a gamepad.</summary>
public sealed class PadHands(Gamepad pad) : IHands
{
    public void Steer(Vector2 direction) => pad.LeftStick.Set(direction.Limited(1));

    public void Set(Verb verb, bool pressed) => (verb switch
    {
        Verb.Jump => pad.South,
        Verb.Sprint => pad.East,
        Verb.Snowball => pad.West,
        Verb.Jetpack => pad.RightShoulder,
        Verb.Switch => pad.LeftShoulder,
        _ => pad.North,
    }).Set(pressed);

    /// <summary>
    /// Shares the south button with Jump, so a confirm during play would also be a jump press.
    /// </summary>
    public void Confirm() => pad.South.Tap();
}
