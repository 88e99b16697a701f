namespace Vexley.Content;

/// <summary>What is seen and heard when the clips and states of the hero and the dog ask for an effect.</summary>
public static class CharacterEffects
{
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string Grab = "Grab";
    public const string Whistle = "Whistle";
    public const string Throw = "Throw";
    public const string Lasso = "Lasso";
    public const string Bark = "Bark";

    private static readonly string[] Terrains = [Tags.Snow, Tags.Stone, Tags.Wood, Tags.Metal, Tags.Ice];

    public static EffectList Hero => field ??= List(
        weight: 1,
        new(Hit, Of(CharacterParticles.HitStars)),
        new(Death, Of(CharacterParticles.HitStars)));

    public static EffectList Dog => field ??= List(weight: 0.55f, new EffectList.EffectAndKey(Death, Of(CharacterParticles.Poof)));

    private static EffectList List(float weight, params EffectList.EffectAndKey[] own) => new()
    {
        EffectsAndKeys = [.. Terrains.SelectMany(terrain => Underfoot(terrain, weight)), new("DoubleJump", Of(CharacterParticles.AirRing)), .. own],
    };

    private static EffectList.EffectAndKey[] Underfoot(string terrain, float weight) =>
    [
        new($"Step[Terrain={terrain}]", Of(CharacterParticles.Puff(terrain, 0.4f * weight))),
        new($"Jump[Terrain={terrain}]", Of(CharacterParticles.Puff(terrain, 0.6f * weight))),
        new($"Land[Terrain={terrain}]", Of(CharacterParticles.Puff(terrain, weight))),
        new($"Slide[Terrain={terrain}]", Of(CharacterParticles.Puff(terrain, weight))),
    ];

    // Of two blended clips that both carry an effect, only the stronger plays it.
    private static Effect Of(Template? particles) => new() { _particlePrefab = particles, _minimumWeight = 0.5f };
}
