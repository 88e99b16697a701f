/*
 * Makes one-off bursts for level objects, and adds twinkles and confetti straight to objects that
 * already exist. The bursts go through CharacterParticles.Once, so each is a new object that
 * removes itself. The twinkle loops on its owner instead, and the confetti stays silent until the
 * caller plays the system that AddConfetti returns.
 */
namespace Vexley.Content;

/// <summary>The particles of level objects.</summary>
public static class ObjectEffects
{
    public static Template SnowBurst { get; } =
        Burst("Snow Burst", SpeckShape.Puff, size: 0.8f, gravity: 3, ObjectPaint.Snow, ObjectPaint.SnowShade);

    /// <summary>
    /// The same burst as the snow, but gravity of 18 against 3 pulls the shards down far sooner.
    /// </summary>
    public static Template IceShards { get; } =
        Burst("Ice Shards", SpeckShape.Confetti, size: 0.28f, gravity: 18, 0xBFF2FF, 0x7FD4F5, 0xFFFFFF);

    /// <summary>Stars that twinkle round something worth reaching, for as long as it is there.</summary>
    public static void AddTwinkle(this SceneObject owner, int rgb, float across) => owner.Add<ParticleSystem>(stars =>
    {
        (stars.Loops, stars.Duration, stars.Rate, stars.Area) = (true, 1, 4, new Vector3(across));
        (stars.Shape, stars.Colours, stars.Glow) = (SpeckShape.Sparkle, [Colour.Hex(rgb), Colour.White], 0.7f);
        (stars.Speed, stars.Size, stars.Growth) = ((0.1f, 0.4f), (0.18f, 0.32f), 0.2f);
    });

    /// <summary>A burst of paper that waits to be played.</summary>
    public static ParticleSystem AddConfetti(this SceneObject parent, Vector3 position, int count) =>
        parent.AddChild("Confetti", position).Add<ParticleSystem>(paper =>
        {
            (paper.PlaysOnEnable, paper.Burst, paper.Shape) = (false, count, SpeckShape.Confetti);
            (paper.Cone, paper.Speed, paper.Life, paper.Size) = ((0, 110), (3, 7), (0.6f, 1.1f), (0.1f, 0.2f));
            (paper.Gravity, paper.Drag, paper.Spin, paper.Glow) = (7, 2.5f, 500, 0.5f);
            paper.Colours = Colour.Palette(0xE8434F, 0xFFC93C, 0x2EC4C9, 0xFF8FBF, 0x3DBE7A);
        });

    /// <summary>
    /// Size is the upper limit: a size of 0.8 gives bits of 0.48 to 0.8. The cone of 0 to 95
    /// reaches just below level, so hardly any bits start downwards. Life is not set, so it keeps
    /// the particle system's default.
    /// </summary>
    private static Template Burst(string name, SpeckShape shape, float size, float gravity, params int[] rgbs) =>
        CharacterParticles.Once(name, 0, bits =>
        {
            (bits.Burst, bits.Shape, bits.Colours) = (18, shape, Colour.Palette(rgbs));
            (bits.Cone, bits.Speed, bits.Drag, bits.Gravity) = ((0, 95), (3, 8), 3, gravity);
            (bits.Size, bits.Spin) = ((size * 0.6f, size), 300);
        });
}
