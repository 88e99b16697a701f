namespace Vexley.Content;

/// <summary>
/// The jigsaws' ten scenes. Each is a set and a script that repeats every few seconds: its first moment is the jigsaw's picture,
/// and the whole is the reward clip, so that the finished picture comes to life.
/// </summary>
internal static partial class Dioramas
{
    private const float Seconds = 4;

    /// <summary>Metres between sets, which is further than their cameras see.</summary>
    private const float Apart = 200;

    private static readonly OrderedDictionary<string, Func<Diorama, Action<float>>> Sets = new()
    {
        ["DoubleJump"] = DoubleJump,
        ["SnowBalls"] = SnowBalls,
        ["Hat"] = Hat,
        ["CandyLasso"] = CandyLasso,
        ["Heart1"] = Heart1,
        ["Jetpack"] = Jetpack,
        ["Boots"] = Boots,
        ["Jacket"] = Jacket,
        ["Heart2"] = Heart2,
        ["Mirror"] = Mirror,
    };

    /// <summary>Builds the set in the active scene, where it stays to be drawn into the target.</summary>
    public static SceneObject Photograph(string name, RenderTarget target) => Template.Build(() => new SceneObject(name), root =>
    {
        root.Transform.Position = Vector3.Right * Apart * (1 + Sets.IndexOf(name));
        Sets[name](new Diorama(root, isStill: true))(0);
        root.GetInChildren<Camera>()!.Target = target;
    });

    public static VideoClip Film(string name) => new(name + " reward", Seconds, root => Sets[name](new Diorama(root, isStill: false)));

    /// <summary>A sine that starts at 0 and repeats a whole number of times in a clip.</summary>
    private static float Wave(float time, int cycles = 1) => MathF.Sin(time / Seconds * cycles * MathF.Tau);

    /// <summary>A hop from 0 up to 1 and back, as t goes from 0 to 1.</summary>
    private static float Hop(float t) => t is > 0 and < 1 ? 4 * t * (1 - t) : 0;

    private static Action<float> Beating(params (Transform Heart, float Size)[] hearts) => time =>
    {
        foreach (var (heart, size) in hearts)
        {
            heart.LocalScale = new Vector3(size * (1 + 0.14f * Hop(time % 1 * 2.5f)));
            heart.LocalAngles = new Vector3(0, 22 * Wave(time), heart.LocalPosition.X * -8);
        }
    };
}
