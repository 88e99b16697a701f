/*
 * Runs a stamp that rises and drops on a fixed round and throws a shock wave along the ground at
 * each drop. Add builds the frame, the head and one wave, and hands them to the component; OnFrame
 * then moves the head and throws that same wave again each round. Only the clock drives it, so
 * stamps with different phases keep their spacing.
 */
using static Vexley.Content.Fittings;
using static Vexley.Content.Paints;

namespace Vexley.Content;

/// <summary>A toll-keeper's stamp, as tall as a cart, that thumps out the boss's shock wave: slower, shorter and by the clock.</summary>
public sealed class BiscuitStamp : Component
{
    /// <summary>Metres to either side at which its wave dies away.</summary>
    public const float WaveReach = 6.5f;

    private const float Period = 3.2f;
    private const float Stroke = 2;
    private const float DropSeconds = 0.15f;
    private const float WaveSpeed = 4.2f;

    private Transform _head = null!;
    private float _time;

    public ShockWave Wave { get; private set; } = null!;

    /// <param name="phase">The share of its round that it starts at.</param>
    public static BiscuitStamp Add(SceneObject parent, Vector3 ground, float phase)
    {
        var root = parent.AddChild("Biscuit Stamp", ground);
        var behind = Vector3.Forward * 2.2f;
        root.AddModel(Models.Shared("Stamp Frame", Frame), behind, Models.Outlined);
        root.AddLamp(new Vector3(0, 5.2f, 1.6f), 0xFF9CC4, range: 7, halo: 1.2f);
        // The guide holds the offset from the lane, so OnFrame can overwrite the head's own local
        // position without losing it.
        var head = root.AddChild("Guide", behind).AddModel(Models.Shared("Stamp Head", Head), material: Models.Outlined).Transform;
        // The ring starts with a radius of 1, so it has 5.5 m left to cover: at 4.2 m/s it lives
        // about 1.3 s. That must stay below Period, as this one wave is thrown again each round.
        var wave = CookieBoss.Ring.Spawn(Vector3.Zero, Quaternion.Identity).Require<ShockWave>();
        (wave._speed, wave._lifeTime) = (WaveSpeed, (WaveReach - 1) / WaveSpeed);
        SoundCue.AddTo(root, () => wave.IsAlive, Sfx.ShockWave);
        return root.Add<BiscuitStamp>(stamp => (stamp._head, stamp.Wave, stamp._time) = (head, wave, phase * Period));
    }

    // It is wound up slowly, trembles at the top as a warning, and drops.
    protected override void OnFrame()
    {
        _time += Clock.Delta;
        if (_time >= Period)
        {
            // Taking off a whole round, not resetting to zero, keeps the leftover time, so stamps
            // do not drift apart.
            _time -= Period;
            Wave.Throw(Transform.Position);
        }

        var left = Period - _time;
        // The smaller of the climb and the drop wins. At 1.3 s the climb is half done and the head
        // is 1 m up; with 0.075 s left the drop gives 1 m again, and it reaches 0 just as the wave
        // is due.
        var height = Stroke * MathF.Min(Maths.Fraction(0.4f, Period - 1, _time), left / DropSeconds);
        _head.LocalPosition = new Vector3(left < 0.8f ? 0.05f * MathF.Sin(_time * 60) : 0, height, 0);
    }

    private static Shape Frame() => Shape.Of(
        Chunk(3, 0.7f, 1.4f, Stone).At(0, -0.5f, 0),
        Shape.Repeat(9, i => Shape.Cylinder(0.16f, 0.5f, 8).Painted(i % 2 == 0 ? Red : Cream).At(1.25f, i * 0.5f, 0)).Paired(),
        Chunk(3.2f, 0.45f, 0.7f, DarkWood).At(0, 4.4f, 0),
        SnowCap(3.2f, 0.7f).At(0, 4.83f, 0),
        Shape.Extrude(Outlines.Heart(0.8f), 0.25f, 0.06f).Painted(0xFF5C9A).Glowing().At(0, 5.3f, 0));

    /// <summary>
    /// The handle ends at 2.35, so at the top of its 2 m stroke it reaches 4.35, just under the
    /// frame's beam at 4.4. Change Stroke, this outline and the beam together.
    /// </summary>
    private static Shape Head() => Shape.Of(
        Chunk(1.9f, 0.3f, 1.2f, 0xFF5C9A, 0.1f).Glowing(0.6f).At(0, 0.2f, 0),
        Chunk(1.8f, 0.5f, 1.1f, 0xC98443, 0.14f).At(0, 0.48f, 0),
        Shape.Sphere(0.1f, 6).Painted(Cream).Row(4, Vector3.Right * 0.4f).At(-0.6f, 0.73f, -0.55f),
        Shape.Lathe([new(0.5f, 0.95f), new(0.2f, 1.3f), new(0.2f, 1.6f), new(0.5f, 1.9f), new(0.4f, 2.25f), new(0, 2.35f)], 10)
            .Painted(Wood),
        Slab(0.1f, 2.1f, 0.1f, Iron).At(0, 2.3f, 0.1f));
}
