/*
 * Builds a heap of snow balls and powder under the object it is given, then rolls, heaves and
 * finally shrinks the balls in place. It does not travel by itself: RiderTemplate hangs it on the
 * rider's avalanche traveller. Add keeps each ball's home and size in a list, and OnFrame works
 * out each pose afresh from those, the clock and one shared strength. The LevelComplete event
 * sends that strength from 1 towards 0.
 */
namespace Vexley.Content;

/// <summary>
/// The wall of snow at the rider's heels: rolling billows, low in the middle where the camera looks over them and towering at the
/// sides. It settles once the finish line is crossed.
/// </summary>
public sealed class Avalanche : Component
{
    private const float SettlingSeconds = 1.6f;

    private readonly List<(Transform Ball, Vector3 Home, float Size)> _billows = [];
    private float _strength = 1;
    private bool _isSpent;
    private int _levelCompleteId;

    public static void Add(SceneObject front)
    {
        var avalanche = front.AddChild("Billows").Add<Avalanche>();
        // The fixed seed gives the same heap on each build. Size is drawn before the model's seed,
        // so an extra draw changes the balls after it.
        var dice = new Dice(6);
        for (var i = -8; i <= 8; i++)
        {
            // The flanks run ahead, like arms about to close.
            var flank = MathF.Pow(MathF.Abs(i) / 8f, 2);
            // Two rows up to column 3 and in the odd columns beyond, but one in columns 4, 6 and
            // 8, where the balls are bigger: 28 balls in all.
            var rows = flank < 0.2f || i % 2 != 0 ? 2 : 1;
            for (var row = 0; row < rows; row++)
            {
                var size = float.Lerp(1.25f, 4.2f, flank) * dice.Range(0.85f, 1.15f) * (1 + 0.15f * row);
                var home = new Vector3(i * 1.05f + row * 0.45f, size * 0.22f + flank * row * 1.6f, flank * 7 - row * (1 + flank * 1.6f));
                var seed = dice.Range(0, 4);
                // Balls with the same seed share a model, so the key must name whatever Billow's
                // shape depends on.
                var ball = avalanche.Object.AddModel(Models.Shared($"Billow {seed}", () => Billow(seed)), home);
                ball.Require<MeshRenderer>().CastsShadows = false;
                avalanche._billows.Add((ball.Transform, home, size));
            }
        }

        AddPowder(avalanche.Object.AddChild("Powder", new Vector3(0, 0.4f, 0.4f)), isFlank: false);
        foreach (var side in (int[])[-1, 1])
        {
            AddPowder(avalanche.Object.AddChild("Powder", new Vector3(side * 6.5f, 1.6f, 4)), isFlank: true);
        }
    }

    protected override void OnFirstFrame() => _levelCompleteId = EventManager.Subscribe("LevelComplete", _ => _isSpent = true);

    protected override void OnDestroy() => EventManager.UnSubscribe("LevelComplete", _levelCompleteId);

    protected override void OnFrame()
    {
        _strength = Maths.Approach(_strength, _isSpent ? 0 : 1, Clock.Delta / SettlingSeconds);
        // The powder hangs below this object too, so it goes out with the balls once the strength
        // is 0.
        Object.SetActive(_strength > 0);
        for (var i = 0; i < _billows.Count; i++)
        {
            var (ball, home, size) = _billows[i];
            var heave = MathF.Sin(Clock.Time * (4 + i % 3) + i * 2.4f);
            // Small balls spin faster, as rolling ones do: 336 degrees a second at size 1.25 and
            // 100 at 4.2. As the strength falls, the ball also slides back, by 10 metres in the
            // end.
            ball.SetLocal(
                home + new Vector3(0, 0.08f, 0.16f) * (size * heave) + Vector3.Back * (10 * (1 - _strength)),
                Quaternion.FromDegrees(Clock.Time * 420 / size + i * 50, 0, 0) * Quaternion.FromDegrees(0, i * 70, i * 40),
                new Vector3(size * _strength * (1 + 0.07f * heave)));
        }
    }

    private static Shape Billow(int seed)
    {
        var dice = new Dice(seed);
        var lumps = Shape.Repeat(4, _ => Shape.Sphere(dice.Range(0.22f, 0.3f), 7).At(dice.InsideSphere().Unit() * 0.3f));
        return (Shape.Sphere(0.44f, 8) + lumps).Painted(0xD4DFFF);
    }

    private static void AddPowder(SceneObject source, bool isFlank)
    {
        source.Add<ParticleSystem>(cloud =>
        {
            (cloud.Rate, cloud.Loops, cloud.FollowsObject, cloud.Area) =
                (22, true, true, new Vector3(isFlank ? 3 : 9, 0.5f, isFlank ? 5 : 0.6f));
            (cloud.Shape, cloud.Colours, cloud.Spin) = (SpeckShape.Puff, [Colour.Hex(0xFFFFFF, 0.75f), Colour.Hex(0xDCDDF8, 0.7f)], 120);
            (cloud.Cone, cloud.Speed, cloud.Life, cloud.Growth) = ((0, 50), isFlank ? (2, 5) : (0.5f, 1.2f), (0.4f, 0.7f), 1.8f);
            cloud.Size = isFlank ? (0.9f, 1.7f) : (0.4f, 0.7f);
        });
        source.Add<ParticleSystem>(clods =>
        {
            (clods.Rate, clods.Loops, clods.FollowsObject, clods.Area) = (16, true, true, new Vector3(isFlank ? 3 : 9, 0.5f, 1));
            (clods.Cone, clods.Speed, clods.Life, clods.Gravity, clods.Size) = ((0, 45), (3, 7), (0.5f, 0.8f), 16, (0.08f, 0.22f));
        });
    }
}
