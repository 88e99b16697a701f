/*
 * Builds the sounds of presents, doors, platforms, hazards and the ride downhill as static clips,
 * made once at type initialisation and shared by all callers. Each recipe function layers sounds
 * at times counted from the clip's start, and Every and Scatter call back with a time so that one
 * line can add many. Those callbacks write to the same r that the chain is working on. Ratchet and
 * Shatter hold patterns that need several such sounds and return the recipe, so a caller can go on
 * chaining.
 */
using static Vexley.Content.Instruments;
using static Vexley.Content.Recipe;

namespace Vexley.Content;

public static partial class Sfx
{
    /// <summary>Rising notes of one scale, so that a row of presents plays a little tune.</summary>
    public static SoundClip[] Presents { get; } =
    [
        .. new[] { "G5 C6", "A5 D6", "C6 E6", "D6 G6", "E6 A6" }.Select(notes => Once($"Present {notes}", 0.8f, 0.36f, r =>
            r.Tone(0, 0.05f, 420, 900, 0.6f).Notes(0.01f, Celesta, notes, 0.06f).Crunch(0, 0.12f, 6, 4200, 0.2f))),
    ];

    /// <summary>
    /// Both lines step by 0.075, and the rests keep them in place: the harp's A5 falls with the
    /// chimes' E6 at 0.225, and G6 waits until 0.375.
    /// </summary>
    public static SoundClip PuzzlePiece { get; } = Once("Puzzle piece", 1.8f, 0.55f, r => r
        .Notes(0, Chimes, "F5 A5 C6 E6 r G6", 0.075f).Notes(0, Harp, "F4 C5 r A5", 0.075f, 0.7f).Sparkle(0.35f, 0.7f, 9, 0.2f)
        .Echo(1.2f, 0.25f));

    public static SoundClip Heart { get; } = Once("Heart", 1, 0.42f, r =>
        r.Thud(0, 120, 0.6f).Thud(0.14f, 140, 0.6f).Notes(0.1f, Flute, "E5 G5 C6:3", 0.08f));

    /// <summary>
    /// Nine marimba notes of 0.05 take 0.45, so the chime and the sparkle enter just where a tenth
    /// note would; adding notes means moving both.
    /// </summary>
    public static SoundClip PowerUp { get; } = Once("Power up", 1.4f, 0.5f, r =>
        r.Notes(0, Marimba, "G4 B4 D5 A4 C#5 E5 D5 F#5 A5", 0.05f).Notes(0.45f, Chimes, "D6", 0.1f).Sparkle(0.45f, 0.4f, 6, 0.25f));

    public static SoundClip Checkpoint { get; } = Once("Checkpoint", 1.8f, 0.45f, r =>
        r.Whoosh(0, 0.3f, 300, 1100, 0.4f).Notes(0.1f, Bell, "G5 D6", 0.16f).Sparkle(0.3f, 0.4f, 4, 0.15f));

    /// <summary>
    /// The second knock and the clink share the time 0.07 so that they are heard as one click; move
    /// them together.
    /// </summary>
    public static SoundClip Switch { get; } = Once("Switch", 0.4f, 0.42f, r =>
        r.Knock(0, 620, 0.7f).Knock(0.07f, 300).Clink(0.07f, 1320, 0.3f, 0.05f));

    /// <summary>
    /// The pitch of the knocks climbs here and falls in DoorClose, and the noise beneath goes the
    /// same way each time.
    /// </summary>
    public static SoundClip DoorOpen { get; } = Once("Door open", 1.1f, 0.4f, r =>
        Ratchet(r, 520, 760).Noise(0, 1, 170, 260, 0.6f, attack: 0.3f));

    public static SoundClip DoorClose { get; } = Once("Door close", 1.1f, 0.4f, r =>
        Ratchet(r, 700, 440).Noise(0, 1, 260, 150, 0.6f, attack: 0.3f));

    public static SoundClip DoorStop { get; } = Once("Door stop", 0.5f, 0.45f, r =>
        r.Thud(0, 90, 1, 0.25f).Knock(0, 190, 0.8f).Clink(0.02f, 700, 0.15f));

    public static SoundClip DoorCreak { get; } = Once("Door creak", 0.8f, 0.3f, r =>
        r.Knock(0, 800, 0.6f).Creak(0.06f, 0.65f, 45, 160, 720));

    public static SoundClip Wardrobe { get; } = Once("Wardrobe", 0.6f, 0.32f, r => r.Creak(0, 0.3f, 120, 60, 600, 0.6f).Knock(0.33f, 210));

    /// <summary>
    /// Eight beats of 0.25 fill the loop of 2 exactly. The softer knock half a beat later makes an
    /// even pulse of 0.125 that also holds across the seam, since the last one falls at 1.875.
    /// </summary>
    public static SoundClip PlatformLoop { get; } = Loop("Platform", 2, 0.2f, r => r
        .Bed(150, 2, 0.3f).Every(0.25f, 8, at => r.Knock(at, 480, 0.7f).Knock(at + 0.125f, 700, 0.35f)));

    public static SoundClip PlatformCrack { get; } = Once("Platform crack", 0.6f, 0.36f, r =>
        r.Creak(0, 0.3f, 25, 60, 900).Crunch(0.05f, 0.45f, 12, 2200, 0.7f));

    public static SoundClip PlatformBreak { get; } = Once("Platform break", 0.9f, 0.48f, r => r
        .Thud(0, 100).Crunch(0, 0.6f, 24, 1000, 0.6f)
        .Scatter(0, 0.6f, 8, (at, level) => r.Knock(at, r.Dice.Range(180f, 520f), level * 0.7f)));

    /// <summary>
    /// The first creak rises and the second falls from nearly the same rate. Each lasts 1.1, so the
    /// first runs 0.1 into the second, and the second 0.1 past the loop's length.
    /// </summary>
    public static SoundClip SeesawLoop { get; } = Loop("Seesaw", 2, 0.24f, r => r.Creak(0, 1.1f, 28, 62, 380).Creak(1, 1.1f, 58, 30, 440));

    public static SoundClip RollLoop { get; } = Loop("Rolling snowball", 2, 0.34f, r =>
        r.Bed(140, 1, 1, 0.4f, 0.5f).Crunch(0, 2, 110, 1200, 0.45f));

    public static SoundClip[] SnowballBurst { get; } = Takes("Snowball burst", 2, 0.9f, 0.55f, r =>
        r.Thud(0, 85 * r.Vary, 1, 0.3f).Noise(0, 0.7f, 1300, 350, 0.7f).Crunch(0, 0.7f, 30, 1700, 0.5f));

    public static SoundClip[] Squash { get; } = Takes("Squash", 2, 0.4f, 0.45f, r =>
        r.Thud(0, 130).Buzz(0.02f, 0.3f, 780 * r.Vary, 210, 0.7f, 0.08f, 30).Crunch(0, 0.15f, 8, 1500, 0.4f));

    /// <summary>
    /// Tone and buzz use the same wobble of 0.18 and rate of 17, so change these in both layers or
    /// they no longer shake alike.
    /// </summary>
    public static SoundClip[] Bounce { get; } = Takes("Bounce", 2, 0.7f, 0.5f, r =>
        r.Thud(0, 120, 0.7f).Tone(0, 0.68f, 150 * r.Vary, 520, wobble: 0.18f, rate: 17).Buzz(0, 0.4f, 150 * r.Vary, 310, 0.35f, 0.18f, 17));

    public static SoundClip PendulumSwing { get; } = Once("Pendulum swing", 0.9f, 0.36f, r =>
        r.Whoosh(0, 0.85f, 520, 220).Knock(0, 340, 0.5f));

    /// <summary>
    /// Loudness grows with time: the first clink has 0.5 and the ninth, at 8 * 0.06 = 0.48, has
    /// 0.98.
    /// </summary>
    public static SoundClip IcicleShake { get; } = Once("Icicle shake", 0.7f, 0.26f, r =>
        r.Every(0.06f, 9, at => r.Clink(at, r.Dice.Range(2300f, 2900f), 0.5f + at, 0.025f)));

    /// <summary>
    /// The takes differ without r.Vary, since Shatter draws the pitch of each shard from the dice,
    /// here from 1680 to 3990.
    /// </summary>
    public static SoundClip[] IcicleBreak { get; } = Takes("Icicle break", 2, 0.9f, 0.45f, r =>
        Shatter(r, 2100, 0.45f, 16).Thud(0, 160, 0.8f));

    public static SoundClip[] Furniture { get; } = Takes("Furniture", 3, 0.8f, 0.55f, r => r
        .Knock(0, 150 * r.Vary, 1.4f).Knock(0.13f, 190 * r.Vary, 0.8f).Knock(0.22f, 210 * r.Vary, 0.5f)
        .Scatter(0.03f, 0.4f, 6, (at, level) => r.Clink(at, r.Dice.Range(1500f, 2600f), level * 0.4f, 0.05f)));

    public static SoundClip PortalEnter { get; } = Once("Portal enter", 0.6f, 0.38f, r =>
        r.Whoosh(0, 0.5f, 1800, 300, 0.7f).Tone(0, 0.5f, 720, 210, wobble: 0.05f, attack: 0.08f));

    public static SoundClip PortalExit { get; } = Once("Portal exit", 0.5f, 0.38f, r =>
        r.Whoosh(0, 0.25f, 300, 1800, 0.6f).Tone(0, 0.22f, 210, 600, 0.6f, 0.05f, attack: 0.12f).Tone(0.2f, 0.09f, 500, 1250));

    /// <summary>
    /// Pan holds for the layers added after it: the 75 bed stays in the middle, 260 goes left and
    /// 420 right. The closing Pan(0) is needed to bring the crunch and the thuds back to the
    /// middle.
    /// </summary>
    public static SoundClip AvalancheLoop { get; } = Loop("Avalanche", 6, 0.5f, r => r
        .Bed(75, 1, 1, 0.4f, 1.5f).Pan(-0.5f).Bed(260, 0.7f, 0.5f, 0.5f, 1).Pan(0.5f).Bed(420, 0.7f, 0.35f, 0.5f, 1).Pan(0)
        .Crunch(0, 6, 160, 900, 0.25f).Scatter(0, 6, 14, (at, level) => r.Thud(at, r.Dice.Range(55f, 95f), level * 0.7f, 0.35f)));

    public static SoundClip SurfLoop { get; } = Loop("Surf", 3, 0.16f, r => r.Bed(2300, 0.7f, 1, 0.3f, 0.8f).Bed(420, 1, 0.6f));

    public static SoundClip[] Carve { get; } = Takes("Carve", 3, 0.45f, 0.32f, r =>
        r.Whoosh(0, 0.4f, 3600 * r.Vary, 1300).Crunch(0.05f, 0.3f, 14, 2600, 0.35f));

    public static SoundClip Crash { get; } = Once("Crash", 1, 0.6f, r =>
        r.Thud(0, 85, 1, 0.3f).Knock(0, 230).Crunch(0, 0.6f, 26, 1400, 0.6f).Tone(0.15f, 0.7f, 900, 500, 0.3f, 0.1f, 8));

    public static SoundClip Delivered { get; } = Once("Delivered", 1, 0.42f, r =>
        r.Thud(0, 220, 0.5f).Notes(0.03f, Chimes, "A5 D6 F#6", 0.06f).Notes(0, SleighBells, "C5 C5", 0.1f, 0.6f));

    /// <summary>
    /// Twelve knocks, 0.075 apart. The time itself is the blend between the pitches, so the last
    /// knock, at 0.825, has gone 82.5% of the way: about 718 when opening from 520 to 760. Lerp
    /// does not clamp, so a knock later than 1 would pass the target.
    /// </summary>
    private static Recipe Ratchet(Recipe r, float from, float to) => r.Every(0.075f, 12, at => r.Knock(at, float.Lerp(from, to, at), 0.6f));

    /// <summary>
    /// A short burst of noise marks the break, then shards are scattered over the given seconds,
    /// each at 0.8 to 1.9 times the given pitch.
    /// </summary>
    private static Recipe Shatter(Recipe r, float hertz, float seconds, int shards) => r
        .Noise(0, 0.15f, 5000, 3000, 0.5f)
        .Scatter(0, seconds, shards, (at, level) => r.Clink(at, hertz * r.Dice.Range(0.8f, 1.9f), level * 0.5f, 0.05f));
}
