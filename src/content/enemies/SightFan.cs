/*
 * Shows a guard's field of view as flat wedges laid side by side, each cut short where a ray from
 * his eye meets something solid. Build must run before the first late frame, since it supplies the
 * guard and the wedges. Each late frame then eases the alarm value, from which the colour, angle
 * and range follow together.
 */
namespace Vexley.Content;

/// <summary>The glow on the floor that shows what a guard can see. It stops at whatever hides the hero, and reddens in a chase.</summary>
internal sealed class SightFan : Component
{
    private const int Wedges = 16;

    private static readonly Colour Calm = Colour.Hex(0xFFF2A8, 0.5f);
    private static readonly Colour Alarmed = Colour.Hex(0xFF5A5A, 0.55f);

    private readonly Transform[] _wedges = new Transform[Wedges];
    private readonly Material _glow = new("Sight", "unlit") { Blend = Blend.Alpha, DoubleSided = true };
    private CookieManBehaviour _guard = null!;
    private float _alarm;

    /// <summary>One metre long and two wide, fading towards its far end.</summary>
    private static Mesh Wedge => Models.Shared("Sight Wedge", () => Shape.Patch(3, 1, (row, column) =>
    {
        // Alpha falls to 0.45 at 0.93 of the length, climbs to 0.9 at 0.97 and ends at 0, which
        // leaves a bright rim where the sight stops.
        var (reach, alpha) = ((ReadOnlySpan<(float, float)>)[(0, 1), (0.93f, 0.45f), (0.97f, 0.9f), (1, 0)])[row];
        return new Vertex(new Vector3(((column * 2) - 1) * reach, 0, reach), Vector3.Up, Colour.White.WithAlpha(alpha));
    }));

    public void Build(CookieManBehaviour guard)
    {
        _guard = guard;
        for (var i = 0; i < Wedges; i++)
        {
            var wedge = Object.AddModel(Wedge, Vector3.Up * 0.07f, _glow);
            wedge.Require<Renderer>().CastsShadows = false;
            _wedges[i] = wedge.Transform;
        }
    }

    protected override void OnLateFrame()
    {
        _alarm = Maths.Approach(_alarm, _guard._isAlert ? 1 : 0, 5 * Clock.Delta);
        _glow.Colour = _guard.IsHugging() || !_guard.IsAlive() ? Colour.Clear : Colour.Blend(Calm, Alarmed, _alarm);

        var step = Maths.Blend(_guard._patrolEyeSightAngle, _guard._pursuitEyeSightAngle, _alarm) / Wedges;
        var range = Maths.Blend(_guard._patrolEyeSightScanDistance, _guard._pursuitEyeSightScanDistance, _alarm);
        // The mesh reaches one unit to either side at its far end, so this times the length makes
        // neighbours meet edge to edge. A step of 5 degrees gives 0.044, or 0.17 m either side at
        // 4 m.
        var halfWidth = MathF.Tan(step * 0.5f * Maths.DegreesToRadians);
        var eye = Transform.Position + (Vector3.Up * CookieGuard.EyeHeight);
        var region = Casts.Within(Bounds.Around(eye, new Vector3(2 * range, 0, 2 * range)), Layers.Solid);
        for (var i = 0; i < Wedges; i++)
        {
            // Centres the fan on straight ahead: the first wedge turns by -7.5 steps and the last
            // by +7.5.
            var turn = Quaternion.FromDegrees(0, (i + 0.5f - (Wedges / 2f)) * step, 0);
            var length = region.Ray(eye, Transform.Rotation * turn * Vector3.Forward, range, out var hit) ? hit.Distance : range;
            _wedges[i].SetLocal(_wedges[i].LocalPosition, turn, new Vector3(length * halfWidth, 1, length));
        }
    }
}
