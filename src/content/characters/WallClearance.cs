namespace Vexley.Content;

/// <summary>
/// Holds a character's model back from a wall in front of it, by as much as its pose reaches past the body: a snout, a hand or a
/// leaning head would otherwise go into the wall that the body stops at. Only the looks move, so how far the character goes is
/// what its body allows.
/// </summary>
[RunOrder(150)]
public sealed class WallClearance : Component
{
    /// <summary>What the model keeps between itself and the wall, in metres; the outline is drawn about this far out.</summary>
    private const float Gap = 0.03f;

    /// <summary>The most that the model is held back, in metres.</summary>
    private const float Most = 0.6f;

    /// <summary>How fast the model comes forward again once the wall is gone, in metres per second.</summary>
    private const float Return = 1.5f;

    /// <summary>The feeler's radius, in metres: a ball cast forward at the height of the knees and of the head.</summary>
    private const float Feeler = 0.15f;

    /// <summary>Below this height above the feet, in metres, the model may touch what it is about to step onto.</summary>
    private const float Above = 0.4f;

    /// <summary>A move this long in one frame, in metres, is a teleport, after which nothing is held back from before.</summary>
    private const float Jump = 1;

    internal Transform Model = null!;
    internal SkinnedRenderer Looks = null!;

    private Mover _mover = null!;
    private Vector3 _rest;
    private Vector3 _lastFeet;
    private float _held;

    protected override void OnCreate()
    {
        _mover = Object.Get<Mover>()!;
        _rest = Model.LocalPosition;
    }

    // Late, after the character has moved and turned for this frame, and before its trailing bones follow.
    protected override void OnLateFrame()
    {
        var forward = Transform.Forward.Flat().Unit();
        var feet = Transform.Position;
        var needed = 0f;
        if (_mover.IsOnGround && forward != Vector3.Zero)
        {
            var reach = Looks.Reach(feet, forward, feet.Y + Above) + _held;
            var room = MathF.Min(Room(feet, forward, Above + Feeler, reach), Room(feet, forward, _mover.Height - Feeler, reach));
            needed = Math.Clamp(reach + Gap - room, 0, Most);
        }

        var isTeleported = Vector3.Distance(feet, _lastFeet) > Jump;
        _held = needed >= _held || isTeleported ? needed : MathF.Max(needed, _held - Return * Clock.Delta);
        _lastFeet = feet;
        var parent = Model.Parent!;
        Model.LocalPosition = _rest + parent.Rotation.Inverted() * (forward * -_held) / parent.Scale.X;
    }

    /// <summary>How far from the body's middle a wall stands at a height, looked for no farther than the model reaches.</summary>
    private float Room(Vector3 feet, Vector3 forward, float height, float reach)
    {
        var start = feet + Vector3.Up * height;
        return Casts.Sphere(start, Feeler, forward, reach + Gap, _mover.GroundMask, out var hit)
            ? hit.Distance + Feeler
            : float.PositiveInfinity;
    }
}
