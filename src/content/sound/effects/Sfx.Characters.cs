/*
 * Describes the sounds of the characters, each as a recipe of layers with a length in seconds and
 * a peak level. Movement sounds that depend on the ground are built for every terrain when the
 * class is first used, kept in dictionaries, and fetched through the methods at the end, which
 * fall back to stone. Tread supplies the footfall that all of those share. The lambdas passed to
 * Once, Loop and Takes run only when a clip calls for its samples. Layers that run past the length
 * of a sound are cut off, except in a loop, where they wrap to the start.
 */
using static Vexley.Content.Instruments;
using static Vexley.Content.Recipe;

namespace Vexley.Content;

/// <summary>Every sound effect. An array holds takes of one sound, to pick from at random.</summary>
public static partial class Sfx
{
    private static readonly Dictionary<string, SoundClip[]> Steps = PerTerrain("Step", 4, 0.25f, 0.2f, (r, ground) => Tread(r, ground, 0));

    /// <summary>
    /// The same tread as a step, raised by 1.7 for a lighter foot and given a much lower peak.
    /// </summary>
    private static readonly Dictionary<string, SoundClip[]> PawSteps = PerTerrain("Paw", 3, 0.2f, 0.08f, (r, ground) =>
        Tread(r, ground, 0, 1.7f));

    /// <summary>
    /// Both ends of the rising tone are scaled by the same Vary, so takes differ in pitch but leap
    /// by the same interval.
    /// </summary>
    private static readonly Dictionary<string, SoundClip[]> Jumps = PerTerrain("Jump", 3, 0.32f, 0.36f, (r, ground) =>
        Tread(r, ground, 0).Tone(0.01f, 0.22f, 250 * r.Vary, 620 * r.Vary, 1.3f, attack: 0.02f).Whoosh(0, 0.2f, 700, 1800, 0.25f));

    /// <summary>
    /// Two lowered treads 0.04 seconds apart, like feet that don't quite land together, over a
    /// thud. The inner call runs first and returns the same recipe, so both end up in one sound.
    /// </summary>
    private static readonly Dictionary<string, SoundClip[]> Landings = PerTerrain("Land", 3, 0.35f, 0.38f, (r, ground) =>
        Tread(Tread(r, ground, 0, 0.8f), ground, 0.04f, 0.9f).Thud(0, 105 * r.Vary, 1.2f));

    /// <summary>
    /// Snow and ice begin the hiss at 3400 instead of 1500 for a brighter scrape; all grounds end
    /// at 800.
    /// </summary>
    private static readonly Dictionary<string, SoundClip[]> Slides = PerTerrain("Slide", 2, 0.6f, 0.25f, (r, ground) =>
        Tread(r, ground, 0).Noise(0, 0.6f, ground is Tags.Snow or Tags.Ice ? 3400 : 1500, 800, 0.9f, attack: 0.06f));

    public static SoundClip[] DoubleJump { get; } = Takes("Double jump", 2, 0.55f, 0.4f, r =>
        r.Tone(0, 0.25f, 420 * r.Vary, 1050 * r.Vary, wobble: 0.03f, rate: 28).Whoosh(0, 0.3f, 900, 3000, 0.4f)
            .Sparkle(0.1f, 0.15f, 3, 0.25f));

    public static SoundClip WallStick { get; } = Once("Wall stick", 0.25f, 0.3f, r => r.Thud(0, 170).Noise(0, 0.2f, 1400, 600, 0.5f));

    public static SoundClip WallJump { get; } = Once("Wall jump", 0.35f, 0.38f, r =>
        r.Knock(0, 260, 0.7f).Tone(0.02f, 0.24f, 330, 830).Whoosh(0, 0.3f, 800, 2400, 0.35f));

    public static SoundClip Climb { get; } = Once("Climb", 0.5f, 0.28f, r =>
        r.Crunch(0, 0.3f, 8, 1300, 0.5f).Cry(0.1f, 0.2f, 150, 195, 'u', size: 1.1f));

    public static SoundClip JetpackStart { get; } = Once("Jetpack start", 0.45f, 0.32f, r =>
        r.Clink(0, 1200).Knock(0.06f, 420, 0.7f).Buzz(0.08f, 0.36f, 60, 120, 0.6f, attack: 0.1f));

    /// <summary>
    /// Sixteen buzzes at steps of 0.0625 fill the second exactly, so the beat is even across the
    /// join. Each lasts 0.07, a little more than a step, so they run into one another and the last
    /// wraps into the first. The step, count and length have to change together.
    /// </summary>
    public static SoundClip JetpackLoop { get; } = Loop("Jetpack loop", 1, 0.24f, r =>
        r.Bed(520, 1, 0.5f).Every(0.0625f, 16, at => r.Buzz(at, 0.07f, 125, 105, 0.6f)));

    /// <summary>
    /// The last of the 18 puffs comes at 0.935 seconds, by when the pitch has risen from 95 to
    /// about 179 and the level has dropped from 0.6 to about 0.18. More puffs would bring the level
    /// to zero at about 1.33 seconds.
    /// </summary>
    public static SoundClip Jetpack { get; } = Once("Jetpack", 1.3f, 0.42f, r => r
        .Thud(0, 110).Noise(0, 1.3f, 380, 1100, 0.9f, attack: 0.12f)
        .Every(0.055f, 18, at => r.Buzz(at, 0.07f, 95 + at * 90, 80 + at * 90, 0.6f - at * 0.45f)));

    public static SoundClip[] Throw { get; } = Takes("Throw", 3, 0.28f, 0.3f, r => r.Whoosh(0, 0.25f, 650 * r.Vary, 2500 * r.Vary));

    public static SoundClip[] SnowballHit { get; } = Takes("Snowball hit", 3, 0.3f, 0.36f, r =>
        r.Thud(0, 190 * r.Vary, 0.8f).Noise(0, 0.16f, 1700, 600, 0.7f).Crunch(0.02f, 0.18f, 9, 2400, 0.5f));

    /// <summary>
    /// Three swings at 0, 0.11 and 0.22 seconds, which start at 800, 1075 and 1350 hertz, so each
    /// seems faster than the one before.
    /// </summary>
    public static SoundClip LassoThrow { get; } = Once("Lasso throw", 0.5f, 0.34f, r =>
        r.Every(0.11f, 3, at => r.Whoosh(at, 0.16f, 800 + at * 2500, 1900 + at * 4000)).Tone(0.1f, 0.35f, 600, 1300, 0.2f, attack: 0.15f));

    public static SoundClip LassoCatch { get; } = Once("Lasso catch", 0.6f, 0.4f, r =>
        r.Clink(0, 1570).Notes(0.03f, Lute, "G3 D4", 0.05f, 1.3f));

    public static SoundClip[] RopeCreak { get; } = Takes("Rope creak", 3, 0.5f, 0.2f, r =>
        r.Creak(0, 0.42f, 38 * r.Vary, 70, 430 * r.Vary));

    public static SoundClip[] RopeSwing { get; } = Takes("Rope swing", 3, 0.7f, 0.24f, r =>
        r.Whoosh(0, 0.65f, 380 * r.Vary, 900).Creak(0, 0.25f, 45, 70, 480 * r.Vary, 0.4f));

    public static SoundClip Whistle { get; } = Once("Whistle", 0.75f, 0.3f, r =>
        r.Tone(0, 0.2f, 1250, 1900, attack: 0.07f).Tone(0.22f, 0.45f, 1400, 2250, wobble: 0.012f, rate: 9, attack: 0.2f).Echo(0.6f, 0.2f));

    public static SoundClip Hide { get; } = Once("Hide", 0.55f, 0.3f, r =>
        r.Whoosh(0, 0.3f, 1800, 500, 0.6f).Notes(0.05f, Pizzicato, "B4 G4 E4", 0.07f));

    /// <summary>
    /// The reverse of Hide: the same sweep and the same three notes, played the other way. Change
    /// the two as a pair.
    /// </summary>
    public static SoundClip Unhide { get; } = Once("Unhide", 0.55f, 0.3f, r =>
        r.Whoosh(0, 0.3f, 500, 1800, 0.6f).Notes(0.05f, Pizzicato, "E4 G4 B4", 0.07f));

    public static SoundClip[] Hurt { get; } = Takes("Hurt", 2, 0.5f, 0.5f, r =>
        r.Knock(0, 330).Cry(0.03f, 0.3f, 290 * r.Vary, 170, 'o', 1.2f).Sparkle(0.1f, 0.2f, 3, 0.15f));

    /// <summary>
    /// The thud at 0.8 lands just before the falling tone ends at 0.85, so the fall seems to stop
    /// on it.
    /// </summary>
    public static SoundClip Tumble { get; } = Once("Tumble", 1.1f, 0.4f, r =>
        r.Tone(0, 0.85f, 1100, 230, wobble: 0.03f, rate: 9, attack: 0.2f).Thud(0.8f, 110, 0.7f));

    public static SoundClip Hug { get; } = Once("Hug", 1.2f, 0.45f, r => r
        .Noise(0, 0.2f, 700, 300, 0.6f).Buzz(0.08f, 0.22f, 650, 1150, 0.5f, attack: 0.1f).Buzz(0.34f, 0.25f, 1150, 720, 0.5f, attack: 0.06f)
        .Cry(0.55f, 0.55f, 440, 310, 'a', 0.8f, 0.85f));

    public static SoundClip Respawn { get; } = Once("Respawn", 1.2f, 0.36f, r =>
        r.Notes(0, Harp, "C4 G4 C5 E5 G5 C6", 0.05f).Sparkle(0.2f, 0.4f, 5, 0.2f));

    public static SoundClip[] Stomp { get; } = Takes("Stomp", 2, 0.45f, 0.48f, r =>
        r.Thud(0, 150).Tone(0.03f, 0.36f, 260 * r.Vary, 720, wobble: 0.1f, rate: 24));

    public static SoundClip[] VexleyHello { get; } = Takes("Vexley hello", 3, 0.45f, 0.36f, r =>
        r.Cry(0, 0.15f, 150 * r.Vary, 160, 'u', size: 1.1f).Cry(0.17f, 0.25f, 185 * r.Vary, 235 * r.Vary, 'o', size: 1.1f));

    /// <summary>
    /// Two barks in one clip, at 0 and 0.16 seconds. The second starts higher, at 856 against 760
    /// before Vary, and both fall to the same pitch.
    /// </summary>
    public static SoundClip[] Bark { get; } = Takes("Bark", 3, 0.4f, 0.36f, r => r.Every(0.16f, 2, at =>
        r.Cry(at, 0.11f, (760 + at * 600) * r.Vary, 430 * r.Vary, 'a', size: 0.8f).Noise(at, 0.06f, 1600, 1000, 0.2f)));

    public static SoundClip[] DogJump { get; } = Takes("Dog jump", 2, 0.22f, 0.24f, r =>
        r.Tone(0, 0.18f, 480 * r.Vary, 1050, attack: 0.02f));

    public static SoundClip Whimper { get; } = Once("Whimper", 0.6f, 0.3f, r =>
        r.Cry(0, 0.2f, 880, 1080, 'i', size: 0.7f).Cry(0.24f, 0.32f, 1020, 660, 'u', size: 0.7f));

    public static SoundClip Sniff { get; } = Once("Sniff", 0.4f, 0.12f, r => r.Every(0.11f, 3, at => r.Whoosh(at, 0.08f, 2200, 3800)));

    public static SoundClip[] CookieStep { get; } = Takes("Cookie step", 4, 0.2f, 0.22f, r =>
        r.Knock(0, 410 * r.Vary).Crunch(0, 0.07f, 4, 2600, 0.4f));

    /// <summary>
    /// The chime starts at 0.16 together with the second, higher cry, to sharpen its onset.
    /// </summary>
    public static SoundClip CookieAlert { get; } = Once("Cookie alert", 0.7f, 0.45f, r =>
        r.Cry(0, 0.14f, 350, 370, 'o', size: 0.85f).Cry(0.16f, 0.3f, 470, 660, 'o', size: 0.85f).Notes(0.16f, Chimes, "E6", 0.1f, 0.4f));

    /// <summary>
    /// The second cry starts at 0.15, just before the first ends at 0.16, and at the 290 hertz that
    /// the first has slid down to, so the two join into one questioning sound.
    /// </summary>
    public static SoundClip CookiePuzzled { get; } = Once("Cookie puzzled", 0.55f, 0.34f, r =>
        r.Cry(0, 0.16f, 330, 290, 'u', size: 0.85f).Cry(0.15f, 0.34f, 290, 470, 'u', size: 0.85f));

    public static SoundClip[] Crumble { get; } = Takes("Crumble", 2, 0.8f, 0.45f, r =>
        r.Knock(0, 280 * r.Vary).Crunch(0, 0.65f, 36, 1700, 0.8f).Thud(0.02f, 110, 0.7f));

    /// <summary>
    /// Four cries at steps of 0.26, each lower than the last: they start at 135 hertz and by 0.78
    /// seconds are down to about 104. The last ends at 1.02, which leaves the rest of the clip to
    /// the echo.
    /// </summary>
    public static SoundClip BossLaugh { get; } = Once("Boss laugh", 1.4f, 0.6f, r =>
        r.Every(0.26f, 4, at => r.Cry(at, 0.24f, 135 - at * 40, 105 - at * 35, 'o', size: 1.3f)).Echo(0.9f, 0.25f));

    public static SoundClip ShockWave { get; } = Once("Shock wave", 1.4f, 0.75f, r =>
        r.Thud(0, 62, 1.2f, 0.7f).Knock(0, 130, 0.7f).Noise(0, 1.3f, 700, 130, 0.7f).Crunch(0.05f, 0.7f, 22, 1100, 0.25f));

    public static SoundClip[] BatFlap { get; } = Takes("Bat flap", 3, 0.18f, 0.14f, r => r.Whoosh(0, 0.14f, 800 * r.Vary, 380));

    /// <summary>
    /// The level that Scatter hands over falls along the stretch, so the taps die away as if the
    /// feet were running off.
    /// </summary>
    public static SoundClip[] Scuttle { get; } = Takes("Scuttle", 3, 0.3f, 0.12f, r =>
        r.Scatter(0, 0.2f, 5, (at, level) => r.Knock(at, r.Dice.Range(1100f, 1700f), level)));

    public static SoundClip SpiderDrop { get; } = Once("Spider drop", 0.5f, 0.24f, r =>
        r.Tone(0, 0.48f, 1300, 480, wobble: 0.06f, rate: 22));

    public static SoundClip[] Poof { get; } = Takes("Poof", 2, 0.7f, 0.42f, r =>
        r.Tone(0, 0.08f, 380, 950 * r.Vary).Noise(0.02f, 0.35f, 1900, 450, 0.6f).Sparkle(0.1f, 0.25f, 5, 0.3f));

    public static SoundClip Freeze { get; } = Once("Freeze", 1, 0.42f, r => r
        .Noise(0, 0.6f, 2500, 7000, 0.4f, 3, 0.08f).Notes(0, Chimes, "B6 F#6 D7 B6", 0.06f, 0.6f).Crunch(0, 0.4f, 14, 5000, 0.4f));

    /// <summary>
    /// The fallback is looked up on each call, even when the terrain is found, so Tags.Terrains
    /// must contain stone or every call throws. An unknown terrain gets stone, but null throws. The
    /// array returned is the shared one, so callers must not alter it. The four methods below work
    /// the same way.
    /// </summary>
    public static SoundClip[] Step(string terrain) => Steps.GetValueOrDefault(terrain, Steps[Tags.Stone]);

    public static SoundClip[] PawStep(string terrain) => PawSteps.GetValueOrDefault(terrain, PawSteps[Tags.Stone]);

    public static SoundClip[] Jump(string terrain) => Jumps.GetValueOrDefault(terrain, Jumps[Tags.Stone]);

    public static SoundClip[] Land(string terrain) => Landings.GetValueOrDefault(terrain, Landings[Tags.Stone]);

    public static SoundClip[] Slide(string terrain) => Slides.GetValueOrDefault(terrain, Slides[Tags.Stone]);

    /// <summary>
    /// The terrain is part of the name, and the name seeds the dice, so each terrain and take gets
    /// its own variation. A terrain listed twice in Tags.Terrains would throw here, while the class
    /// is being set up.
    /// </summary>
    private static Dictionary<string, SoundClip[]> PerTerrain(
        string name, int takes, float length, float peak, Func<Recipe, string, Recipe> layers) =>
        Tags.Terrains.ToDictionary(ground => ground, ground => Takes($"{name} on {ground}", takes, length, peak, r => layers(r, ground)));

    /// <param name="pitch">Higher for a lighter foot.</param>
    private static Recipe Tread(Recipe r, string ground, float at, float pitch = 1)
    {
        // Vary is fixed for a whole take, so two treads in one sound shift together and keep the
        // difference that their callers gave them.
        pitch *= r.Vary;
        // Stone has no case of its own and uses the last one, as does any terrain added without a
        // case. Only the pitches multiplied by pitch follow the foot and the take; the others stay
        // put to keep the character of the ground.
        return ground switch
        {
            Tags.Snow => r.Crunch(at, 0.13f, 13, 1500 * pitch, 0.8f).Noise(at, 0.13f, 520 * pitch, 300, 0.6f, attack: 0.015f),
            Tags.Ice => r.Clink(at, 2300 * pitch, 0.3f, 0.02f).Noise(at, 0.08f, 3600, 2600, 0.35f).Thud(at, 210 * pitch, 0.6f, 0.06f),
            Tags.Wood => r.Knock(at, 190 * pitch).Knock(at + 0.025f, 270 * pitch, 0.4f),
            Tags.Metal => r.Clink(at, 480 * pitch, 0.5f, 0.035f).Thud(at, 160 * pitch, 0.7f, 0.07f),
            _ => r.Noise(at, 0.07f, 1300 * pitch, 700, 0.6f).Thud(at, 180 * pitch, 0.7f, 0.07f).Crunch(at, 0.05f, 3, 2800, 0.2f),
        };
    }
}
