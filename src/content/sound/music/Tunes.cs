/*
 * Gives the rest of the game its music by purpose, while the methods that write the scores go by
 * the title of the piece. A property calls its method once, turns the Score into MusicData and
 * keeps that. The short stingers are built together, through one helper that gives them all the
 * same band.
 */
using static Vexley.Content.Instruments;

namespace Vexley.Content;

/// <summary>The game's music. Each piece is put together when it is first asked for, and is the same object from then on.</summary>
public static partial class Tunes
{
    /// <summary>
    /// The field keyword is this property's own store. While it is null the score is written and
    /// converted; later reads skip both.
    /// </summary>
    public static MusicData Menu => field ??= LanternWaltz().ToMusic();

    public static MusicData Storybook => field ??= OnceUponAMountain().ToMusic();

    public static MusicData Jigsaw => field ??= CornersFirst().ToMusic();

    public static MusicData Cave => field ??= ClockmendersRound().ToMusic();

    public static MusicData Countryside => field ??= PawPrints().ToMusic();

    public static MusicData Town => field ??= BrindletonJig().ToMusic();

    public static MusicData Sneaking => field ??= StockingFeet().ToMusic();

    public static MusicData Chase => field ??= NoHugsPlease().ToMusic();

    public static MusicData Run => field ??= DownhillAllTheWay().ToMusic();

    public static MusicData Boss => field ??= TheBigBiscuit().ToMusic();

    /// <summary>
    /// The first read builds all the stingers, not just the one wanted. Bars have eight steps here,
    /// and a length may be a fraction: in Surprise, four notes of .5 make two steps, and with B5:2
    /// and r:4 the bar comes to eight.
    /// </summary>
    public static MusicStingersData Stingers => field ??= new()
    {
        _stingers =
        [
            Stinger("Win", 168, Chimes, Horn, new(
                "F Bb,C7 F",
                "C5 F5 A5 C6 r A5 C6:2 | D6 Bb5 F5 D6 E6 C6 G5 E6 | F6:4 r:4",
                "A4:3 C5 r F4 A4:2 | Bb4:4 C5:2 Bb4:2 | A4:6 r:2")),
            Stinger("Lose", 132, Marimba, Bassoon, new(
                "Gm,A7 Dm",
                "Bb5 r G5 r E5 r C#5 r | D5:2 r D4 r:4",
                "D4:2 Bb3:2 A3:2 G3:2 | F3:2 r D3 r:4")),
            Stinger("Discovery", 120, MusicBox, Flute, new(
                "Bb,C F",
                "D5 F5 Bb5 D6 E5 G5 C6 E6 | A6:2 F6:6",
                "F4:4 G4:4 | A4:6 r:2")),
            Stinger("Surprise", 150, Pizzicato, Clarinet, new(
                "Em,F#dim B7",
                "E5 r G5 r A5 r C6 r | B5:.5 C6:.5 B5:.5 C6:.5 B5:2 r:4",
                "B3:4 C4:4 | D#4:4 r:4")),
            Stinger("Danger", 112, Horn, Bassoon, new(
                "Cm,Ab G7",
                "C4:3 Eb4 Ab4:3 C5 | B4:6 r:2",
                "C3 r C3 r Ab2 r Ab2 r | G2:6 r:2")),
        ],
    };

    /// <summary>
    /// Plays the strain once, with no repeat. The name goes both to the stinger and to its score.
    /// </summary>
    private static MusicStingersData.Stinger Stinger(string name, float tempo, Instrument melody, Instrument second, Strain strain)
    {
        // These patterns last eight steps to match the bar length of 8 passed below, so a strain
        // given here needs bars of eight too.
        Accompaniment[] band =
            [new(Harp, "c:8", 0.1f, "G3", -0.3f), new(SoftBass, "1:8", 0.24f, "E2"), new(Strings, "c:8", 0.05f, "A3", 0.2f)];
        return new() { name = name, audio = new Score(name, tempo, 8, level: 1.1f).Play(strain, melody, second, band).ToStinger() };
    }
}
