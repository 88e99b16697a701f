namespace Vexley.Content;

/// <summary>What is seen and heard when the clips and states of an enemy ask for an effect.</summary>
internal static class EnemyEffects
{
    public const string KnockedOut = "KnockedOut";
    public const string Frozen = "Frozen";
    public const string Hit = "Hit";
    public const string Salute = "Salute";
    public const string Drop = "Drop";
    public const string Thud = "Thud";

    public static EffectList List => field ??= new()
    {
        EffectsAndKeys =
        [
            new(KnockedOut, Of(CharacterParticles.Poof)),
            new(Frozen, Of(CharacterParticles.Freeze)),
            new(Hit, Of(CharacterParticles.HitStars)),
            new(Thud, Of(CharacterParticles.Puff(Tags.Snow, 3))),
            new("Hearts", Of(CharacterParticles.Hearts)),
        ],
    };

    private static Effect Of(Template? particles, params SoundClip[] sounds) => new()
    {
        _particlePrefab = particles,
        _audioClips = sounds,
        _audioGroup = AudioManager.Group.General,
        _audioDistance = new Vector3(14, 28, 1),
        _minimumWeight = 0.5f,
    };
}
