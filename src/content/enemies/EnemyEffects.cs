/*
 * Ties effect keys to particles and sounds in one list, built on first use and then shared by the
 * EffectPlayer of each enemy that EnemyParts.AddEnemy sets up. AddEnemy pairs state names with
 * these constants, so a new key needs an entry in the list as well as something that asks for it.
 */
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
    public const string Leap = "Leap";
    public const string Flit = "Flit";

    public static EffectList List => field ??= new()
    {
        EffectsAndKeys =
        [
            new(KnockedOut, Of(CharacterParticles.Poof, Sfx.Poof)),
            new(Frozen, Of(CharacterParticles.Freeze)),
            new(Hit, Of(CharacterParticles.HitStars, Sfx.Crumble)),
            new(Thud, Of(CharacterParticles.Puff(Tags.Snow, 3), Sfx.ShockWave)),
            new("Hearts", Of(CharacterParticles.Hearts, Sfx.Hug)),
            new(Salute, Of(null, Sfx.CookieAlert)),
            new(Drop, Of(null, Sfx.SpiderDrop)),
            new(Leap, Of(null, Sfx.BossLaugh)),
            new(Flit, Of(null, 0.35f, Sfx.BatFlap)),
            .. Tags.Terrains.Select(terrain =>
                new EffectList.EffectAndKey($"Step[Terrain={terrain}]", Of(null, 0.5f, Sfx.CookieStep))),
        ],
    };

    private static Effect Of(Template? particles, params SoundClip[] sounds) => Of(particles, 1, sounds);

    /// <summary>
    /// The overload without a volume passes 1, so wing beats at 0.35 and footsteps at 0.5 are set
    /// lower than the rest. Null particles give an entry of sound alone; no clips, as for Frozen,
    /// one of particles alone.
    /// </summary>
    private static Effect Of(Template? particles, float volume, params SoundClip[] sounds) => new()
    {
        _audioVolume = volume,
        _particlePrefab = particles,
        _audioClips = sounds,
        _audioGroup = AudioManager.Group.General,
        _audioDistance = new Vector3(4, 20, 1),
        _minimumWeight = 0.5f,
    };
}
