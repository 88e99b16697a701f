/*
 * Builds the sounds of menus, dialogs, puzzle pieces and books as static clips, each made once
 * when the type is initialised, so a getter hands every caller the same clip or array. Each
 * initialiser gives Once, Loop or Takes a name, numbers and a function that layers sounds on a
 * recipe r. The layers carry their own start times, counted from the beginning of the clip, so
 * they may overlap, and moving one does not move the next. No initialiser here reads another clip,
 * so their order is free.
 */
using static Vexley.Content.Instruments;
using static Vexley.Content.Recipe;

namespace Vexley.Content;

public static partial class Sfx
{
    public static SoundClip MenuSelect { get; } = Once("Menu select", 0.2f, 0.24f, r =>
        r.Notes(0, Marimba, "C6", 0.1f).Knock(0, 900, 0.3f));

    /// <summary>
    /// The chime starts after one note step of 0.07, so F6 lands together with the marimba's C6.
    /// </summary>
    public static SoundClip MenuSubmit { get; } = Once("Menu submit", 0.7f, 0.38f, r =>
        r.Notes(0, Marimba, "F5 C6", 0.07f).Notes(0.07f, Chimes, "F6", 0.1f, 0.35f));

    public static SoundClip MenuCancel { get; } = Once("Menu cancel", 0.45f, 0.33f, r => r.Notes(0, Marimba, "C5 F4", 0.08f));

    public static SoundClip MenuPause { get; } = Once("Menu pause", 0.8f, 0.35f, r =>
        r.Knock(0, 700, 0.5f).Notes(0.02f, MusicBox, "C6 A5 F5", 0.08f));

    /// <summary>
    /// The sixth harp note falls at 0.12 + 5 * 0.045 = 0.345, just before the sparkle enters at
    /// 0.35.
    /// </summary>
    public static SoundClip MenuStartBounce { get; } = Once("Menu start", 1.3f, 0.45f, r => r
        .Tone(0, 0.45f, 175, 520, wobble: 0.1f, rate: 15).Notes(0.12f, Harp, "F4 A4 C5 F5 A5 C6", 0.045f, 0.6f)
        .Sparkle(0.35f, 0.4f, 6, 0.2f));

    public static SoundClip DialogPopup { get; } = Once("Dialog popup", 0.3f, 0.3f, r =>
        r.Tone(0, 0.1f, 330, 700).Tone(0.07f, 0.16f, 620, 880, 0.7f));

    public static SoundClip DialogHide { get; } = Once("Dialog hide", 0.25f, 0.22f, r =>
        r.Tone(0, 0.16f, 700, 300).Whoosh(0, 0.2f, 2000, 800, 0.3f));

    public static SoundClip TutoPopup { get; } = Once("Tutorial popup", 1.1f, 0.36f, r =>
        r.Whoosh(0, 0.16f, 1200, 3500, 0.3f).Notes(0.05f, Celesta, "A5 C6 G6", 0.1f));

    public static SoundClip LevelComplete { get; } = Once("Level complete", 1.6f, 0.42f, r => r
        .Tone(0, 0.07f, 300, 1000).Noise(0.02f, 0.3f, 3500, 1500, 0.6f).Crunch(0.1f, 0.9f, 30, 5000, 0.2f).Sparkle(0.1f, 1, 14, 0.35f));

    /// <summary>
    /// Eight notes of 0.07 make exactly 0.56, so the loop comes round in step; change its length
    /// along with the number or spacing of the notes.
    /// </summary>
    public static SoundClip CounterLoop { get; } = Loop("Counter", 0.56f, 0.2f, r => r.Notes(0, Marimba, "C6 F6 C6 G6 C6 A6 C6 G6", 0.07f));

    public static SoundClip PuzzleWaiting { get; } = Once("Puzzle waiting", 0.8f, 0.12f, r => r.Notes(0, Chimes, "C6 F6", 0.09f));

    public static SoundClip PieceCounted { get; } = Once("Piece counted", 0.7f, 0.34f, r =>
        r.Knock(0, 520, 0.7f).Notes(0.01f, Chimes, "A6", 0.1f));

    public static SoundClip[] PieceGrab { get; } = Takes("Piece grab", 3, 0.18f, 0.28f, r =>
        r.Noise(0, 0.06f, 2000, 3200, 0.4f).Tone(0, 0.11f, 440 * r.Vary, 760));

    public static SoundClip[] PieceDrop { get; } = Takes("Piece drop", 3, 0.22f, 0.3f, r =>
        r.Knock(0, 340 * r.Vary).Knock(0.06f, 390 * r.Vary, 0.35f));

    public static SoundClip PieceSet { get; } = Once("Piece set", 0.9f, 0.42f, r =>
        r.Knock(0, 820).Knock(0.035f, 460).Notes(0.05f, Celesta, "G5 E6", 0.07f, 0.8f));

    /// <summary>
    /// Six harp notes of 0.05 take up 0.3, which is where chimes and horn enter. Both have five
    /// steps of 0.13 before their last note, so C7 and C5 meet at 0.95.
    /// </summary>
    public static SoundClip PuzzleSolved { get; } = Once("Puzzle solved", 2.6f, 0.6f, r => r
        .Notes(0, Harp, "C4 E4 G4 C5 E5 G5", 0.05f, 0.7f).Notes(0.3f, Chimes, "E6 G6 A6:2 G6 C7", 0.13f)
        .Notes(0.3f, Horn, "G4:2 A4:2 B4 C5:6", 0.13f, 0.6f).Sparkle(0.9f, 0.9f, 10, 0.2f).Echo(1.4f, 0.25f));

    /// <summary>
    /// The noise starts at 0.04 and lasts 0.2, so it ends at 0.24 just as the second knock strikes.
    /// </summary>
    public static SoundClip Slideshow { get; } = Once("Slideshow", 0.5f, 0.34f, r =>
        r.Knock(0, 950, 0.7f).Noise(0.04f, 0.2f, 1500, 2600, 0.3f, attack: 0.08f).Knock(0.24f, 420));

    public static SoundClip Hush { get; } = Once("Hush", 1, 0.14f, r =>
        r.Noise(0, 1, 2900, 3500, 1, 2.5f, 0.3f).Noise(0, 0.9f, 5200, 5600, 0.4f, 2, 0.3f));

    public static SoundClip BookOpen { get; } = Once("Book open", 1.4f, 0.36f, r =>
        r.Creak(0, 0.45f, 30, 75, 520, 0.6f).Whoosh(0.2f, 0.5f, 600, 1700, 0.6f).Thud(0.65f, 130, 0.7f).Sparkle(0.6f, 0.4f, 5, 0.15f));

    public static SoundClip BookClose { get; } = Once("Book close", 0.8f, 0.42f, r =>
        r.Whoosh(0, 0.42f, 1500, 500, 0.4f).Thud(0.36f, 105, 1, 0.25f).Noise(0.36f, 0.15f, 700, 300, 0.6f));

    public static SoundClip PageTurn { get; } = Once("Page turn", 0.7f, 0.26f, r =>
        r.Crunch(0, 0.2f, 8, 3800, 0.5f).Whoosh(0.05f, 0.5f, 1400, 3800).Noise(0.48f, 0.12f, 1500, 800, 0.6f));

    public static SoundClip Logo { get; } = Once("Logo", 2.2f, 0.42f, r =>
        r.Notes(0, MusicBox, "C5:2 F5:3 G5 A5:2", 0.12f).Echo(1.4f, 0.3f));

    /// <summary>
    /// The callback sets Pan before it adds each sparkle, which gives every one its own place
    /// between left and right.
    /// </summary>
    public static SoundClip TitleAmbience { get; } = Loop("Title ambience", 14, 0.1f, r => Ambiences.Wind(r, 480)
        .Scatter(0, 14, 6, (at, level) => r.Pan(r.Dice.Range(-0.7f, 0.7f)).Sparkle(at, 0.6f, 2, level * 0.3f)));
}
