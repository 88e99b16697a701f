/*
 * Builds the lists that pair a key with particles and sounds, for the hero, the rider and the dog.
 * List calls HeroOn or DogOn once for each terrain in Tags.Terrains and puts the fixed entries
 * after them. A key is either a move with its terrain, such as Step[Terrain=Snow], or a plain
 * name. ForStates picks the keys that end in State and ties each to the start of that state, so
 * one list serves both clips and states.
 */
using static BehaviourStateMachine;
using Entry = Dunmarrow.EffectList.EffectAndKey;

namespace Vexley.Content;

/// <summary>What is seen and heard when the clips and the states of the hero and the dog ask for an effect.</summary>
public static class CharacterEffects
{
    /// <summary>An effect whose key is the name of a state plays when that state starts.</summary>
    private const string StateSuffix = "State";

    /// <summary>
    /// Built on the first read and then kept, so all readers share one list and a change to it
    /// would reach each of them. It holds 20 entries for moves on terrain, four on each of five
    /// terrains, and the 17 below.
    /// </summary>
    public static EffectList Hero => field ??= List(
        HeroOn,
        new("DoubleJump", Of(CharacterParticles.AirRing, Sfx.DoubleJump)),
        new("HitState", Of(CharacterParticles.HitStars, Sfx.Hurt)),
        new("BaseDeathState", Of(null, Sfx.Tumble)),
        new("WallStickState", Of(null, Sfx.WallStick)),
        new("WallJumpState", Of(CharacterParticles.AirRing, Sfx.WallJump)),
        new("EdgeClimbState", Of(null, Sfx.Climb)),
        new("RopeAttachState", Of(null, Sfx.RopeSwing)),
        new("WhistleState", Of(null, Sfx.Whistle)),
        new("FireBallThrowState", Of(null, Sfx.Throw)),
        new("GrapplingHookState", Of(null, Sfx.LassoCatch)),
        new("GrapplingNoHookState", Of(null, Sfx.LassoThrow)),
        new("EnemyKillJumpState", Of(null, Sfx.Stomp)),
        new("WardrobeState", Of(null, Sfx.Wardrobe)),
        new("TableEnterState", Of(null, Sfx.Hide)),
        new("BedEnterState", Of(null, Sfx.Hide)),
        new("TableExitState", Of(null, Sfx.Unhide)),
        new("BedExitState", Of(null, Sfx.Unhide)));

    public static EffectList Rider => field ??= List(
        HeroOn,
        new("BaseDeathState", Of(CharacterParticles.HitStars, Sfx.Crash)),
        new("ChangeLaneState", Of(CharacterParticles.Puff(Tags.Snow), Sfx.Carve)),
        new("PresentThrowState", Of(null, Sfx.Throw)));

    /// <summary>
    /// DoubleJump lacks the State ending, so ForStates passes over it and makes only WakeUpState
    /// and DeathState from this list.
    /// </summary>
    public static EffectList Dog => field ??= List(
        DogOn,
        new("DoubleJump", Of(CharacterParticles.AirRing, Sfx.DogJump)),
        new("WakeUpState", Of(null, Sfx.Sniff)),
        new("DeathState", Of(CharacterParticles.Poof, Sfx.Whimper)));

    /// <summary>
    /// The key is handed over twice, as the state and as the effect, so an entry must be spelt
    /// exactly like its state. Step[Terrain=Ice] ends in a bracket and is left out.
    /// </summary>
    public static StateEffects[] ForStates(EffectList effects) =>
    [
        .. effects.EffectsAndKeys
            .Where(entry => entry.key.EndsWith(StateSuffix, StringComparison.Ordinal))
            .Select(entry => PlayableParts.OnStart(entry.key, entry.key)),
    ];

    /// <summary>
    /// A terrain added to Tags.Terrains gets its entries here without further work, but Sfx and
    /// CharacterParticles.Puff are then asked for it too.
    /// </summary>
    private static EffectList List(Func<string, Entry[]> underfoot, params Entry[] others) =>
        new() { EffectsAndKeys = [.. Tags.Terrains.SelectMany(underfoot), .. others] };

    private static Entry[] HeroOn(string terrain) =>
    [
        Underfoot("Step", terrain, 0.4f, Sfx.Step(terrain)),
        Underfoot("Jump", terrain, 0.6f, Sfx.Jump(terrain)),
        Underfoot("Land", terrain, 1, Sfx.Land(terrain)),
        Underfoot("Slide", terrain, 1, Sfx.Slide(terrain)),
    ];

    /// <summary>
    /// The dog raises about half the hero's dust. He has no Slide, his landing reuses the paw
    /// steps, and his jump sounds the same on each terrain.
    /// </summary>
    private static Entry[] DogOn(string terrain) =>
    [
        Underfoot("Step", terrain, 0.2f, Sfx.PawStep(terrain)),
        Underfoot("Jump", terrain, 0.35f, Sfx.DogJump),
        Underfoot("Land", terrain, 0.5f, Sfx.PawStep(terrain)),
    ];

    /// <summary>
    /// The terrain's tag goes into the key as it is spelt: "Land" on Ice gives Land[Terrain=Ice].
    /// Whoever asks for the effect has to form the same text.
    /// </summary>
    private static Entry Underfoot(string move, string terrain, float dust, SoundClip[] takes) =>
        new($"{move}[Terrain={terrain}]", Of(CharacterParticles.Puff(terrain, dust), takes));

    // Of two blended clips that both carry an effect, only the stronger plays it.
    private static Effect Of(Template? particles, params SoundClip[] takes) =>
        new() { _particlePrefab = particles, _audioClips = takes, _audioGroup = AudioManager.Group.General, _minimumWeight = 0.45f };
}
