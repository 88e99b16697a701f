namespace Vexley.Content;

/// <summary>The particles of level objects.</summary>
public static class ObjectEffects
{
    public static Template SnowBurst { get; } =
        Burst("Snow Burst", SpeckShape.Puff, size: 0.8f, gravity: 3, ObjectPaint.Snow, ObjectPaint.SnowShade);

    public static Template IceShards { get; } =
        Burst("Ice Shards", SpeckShape.Confetti, size: 0.28f, gravity: 18, 0xBFF2FF, 0x7FD4F5, 0xFFFFFF);

    /// <summary>Stars that twinkle round something worth reaching, for as long as it is there.</summary>
    public static void AddTwinkle(this SceneObject owner, int rgb, float across) => owner.Add<ParticleSystem>(stars =>
    {
        (stars.Loops, stars.Duration, stars.Rate, stars.Area) = (true, 1, 4, new Vector3(across));
        (stars.Shape, stars.Colours, stars.Glow) = (SpeckShape.Sparkle, [Colour.Hex(rgb), Colour.White], 0.7f);
        (stars.Speed, stars.Size, stars.Growth) = ((0.1f, 0.4f), (0.18f, 0.32f), 0.2f);
    });

    private static Template Burst(string name, SpeckShape shape, float size, float gravity, params int[] rgbs) =>
        CharacterParticles.Once(name, 0, bits =>
        {
            (bits.Burst, bits.Shape, bits.Colours) = (18, shape, Colour.Palette(rgbs));
            (bits.Cone, bits.Speed, bits.Drag, bits.Gravity) = ((0, 95), (3, 8), 3, gravity);
            (bits.Size, bits.Spin) = ((size * 0.6f, size), 300);
        });
}
