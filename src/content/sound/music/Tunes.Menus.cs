/*
 * Writes three pieces as text and hands each back as a Score. Each method sets out strains of
 * eight bars, with a chord line, a melody and a second line, then lists the accompaniments, and
 * chains Play calls that give a strain its instruments and band. The three texts of a strain must
 * agree: one chord entry to a bar, bars parted by |, and lengths that add up to barLength. Nothing
 * is kept between calls, so it is the properties that read these scores which hold on to the
 * finished music.
 */
using static Vexley.Content.Instruments;

namespace Vexley.Content;

public static partial class Tunes
{
    private static Score LanternWaltz()
    {
        // A note with no number lasts one step, so the first bar is 2 + 3 + 1 = 6, the barLength
        // given below.
        var a = new Strain(
            "F Am Bb C Dm Bb C7 F",
            "C5:2 F5:3 G5 | A5:2 E5:2 C5:2 | D5:2 F5:3 Bb5 | G5:4 r C5 | A5:3 G5 F5:2 | D6:2 Bb5:2 F5:2 | G5 A5 Bb5:2 E5:2 | F5:6",
            "A4:6 | C5:4 A4:2 | Bb4:4 D5:2 | E5:2 D5:2 C5:2 | D5:4 A4:2 | Bb4:4 D5:2 | C5:4 Bb4:2 | A4:2 G4 A4 C5:2");
        var b = new Strain(
            "Bb F Gm Dm Bb F G7 C7",
            """
            D6:3 C6 Bb5:2 | C6:2 A5:2 F5:2 | Bb5:3 A5 G5:2 | A5:2 F5:2 D5:2 |
            D5 F5 Bb5:2 D6:2 | C6:3 A5 F5:2 | G5:2 B5:2 D6:2 | C6:4 Bb5 G5
            """,
            "F4:2 Bb4:4 | A4:6 | D4:2 G4:4 | F4:6 | Bb4:6 | A4:4 C5:2 | B4:4 G4:2 | E4:2 G4:2 Bb4:2");
        Accompaniment[] light = [new(SoftBass, "1:5 r", 0.22f, "E2"), new(Harp, "r:2 c:2 c:2", 0.06f, "A3", -0.35f)];
        Accompaniment[] full = [.. light, new(Strings, "c:6", 0.04f, "F3", 0.2f), new(Brush, "r:2 x:2 x:2", 0.035f, Pan: 0.4f)];
        // Strings and brush are taken from full by position, because light fills places 0 and 1. A
        // part added to light, or a new order in full, changes what is picked here.
        Accompaniment[] flowing = [new(SoftBass, "1:4 5:2", 0.22f, "E2"), new(Harp, "1 5 8 10 8 5", 0.11f, "D3", -0.35f), .. full[2..]];
        return new Score("Lantern Waltz", tempo: 132, barLength: 6)
            .Play(a, MusicBox, null, light)
            .Play(a, MusicBox, Clarinet, full)
            .Play(b, Flute, Horn, flowing)
            .Play(a, Celesta, Clarinet, full)
            .Play(b, Chimes, Strings, flowing)
            .Play(a, Flute, MusicBox, full);
    }

    // Slow and sparse, and below the narrator's voice in level.
    private static Score OnceUponAMountain()
    {
        var a = new Strain(
            "G Bm C G Em Am D7 G",
            "B5:3 A5 G5:2 | F#5:2 D6:4 | E6:3 D6 C6:2 | B5:4 D5:2 | G5:2 B5:2 E6:2 | C6:3 B5 A5:2 | F#5:2 A5:2 C6 A5 | G5:6",
            "D4:6 | F#4:4 B4:2 | G4:6 | G4:2 A4:2 B4:2 | G4:6 | E4:4 A4:2 | A4:4 F#4:2 | B4:2 A4:2 G4:2");
        // Ends on D, which leads back to the G that opens the other strain; the closing C6 falls a
        // step to its first B5.
        var b = new Strain(
            "Em Bm Cmaj7 G Am Em A7 D",
            "E5:2 G5 A5 B5:2 | D6:4 B5:2 | C6:2 B5 A5 G5:2 | D5:6 | C5:2 E5 G5 A5:2 | B5:4 G5:2 | A5:2 C#6:2 E6:2 | D6:4 C6:2",
            "B4:6 | F#4:6 | E4:6 | B3:2 D4:2 G4:2 | E4:6 | G4:2 F#4:2 E4:2 | G4:6 | F#4:6");
        Accompaniment[] band = [new(SoftBass, "1:6", 0.18f, "E2"), new(Harp, "1 5 8 10:3", 0.12f, "D3", -0.3f)];
        Accompaniment[] warm = [.. band, new(Strings, "c:6", 0.04f, "G3", 0.25f)];
        return new Score("Once Upon a Mountain", tempo: 88, barLength: 6, level: 0.85f)
            .Play(a, MusicBox, null, band)
            .Play(a, MusicBox, Strings, warm)
            .Play(b, Celesta, Clarinet, warm)
            .Play(a, MusicBox, Flute, warm);
    }

    private static Score CornersFirst()
    {
        // Dm7,G7 shares the seventh bar between two chords: F5 A5 D6 A5 belong to the first four
        // steps, B5 G5 F5 D5 to the last four.
        var a = new Strain(
            "Cmaj7 Am7 Dm7 G7 Em7 A7 Dm7,G7 C",
            """
            E5 G5 r B5 r G5 E5:2 | C6:3 A5 r:2 E5 G5 | F5 A5 r C6 r A5 F5:2 | B5:3 G5 r:2 D5 F5 |
            G5 B5 r D6 r B5 G5:2 | E6:2 C#6 A5 r G5 E5:2 | F5 A5 D6 A5 B5 G5 F5 D5 | C5:2 r E5 C5:2 r:2
            """,
            "G4:8 | r:3 C5 B4 A4 G4:2 | A4:8 | r:3 B4 A4 G4 F4:2 | E4:4 G4:4 | A4:4 C#5:4 | C5:4 B4:4 | G4:4 r E4 F4 G4");
        // Sharps and flats are written on each note that needs one, even twice in a bar. Bars five
        // and six are one figure in which F5 becomes F#5 as Dm7 gives way to D7.
        var b = new Strain(
            "Fmaj7 Fm Em7 Am7 Dm7 D7 G G7",
            """
            A5:3 C6 E6:2 C6:2 | Ab5:3 C6 D6:2 C6:2 | G5:3 B5 D6 B5 G5 E5 | A5:6 r:2 |
            F5 E5 D5 F5 A5:2 C6:2 | F#5 E5 D5 F#5 A5:2 C6:2 | B5:2 r D6 r B5 G5:2 | F5:2 r D5 r B4 D5:2
            """,
            "C5:8 | C5:4 Ab4:4 | B4:4 G4:4 | r:2 E4 G4 A4 C5 B4 A4 | A4:8 | A4:4 F#4:4 | G4:8 | G4:4 F4:4");
        // The patterns each fill eight steps. The lute's two chords fall on the third and sixth,
        // between the bass notes on the first and fifth.
        Accompaniment[] band =
        [
            new(SoftBass, "1:3 r 5:3 r", 0.24f, "E2"), new(Lute, "r:2 c r:2 c r:2", 0.05f, "G3", -0.35f),
            new(Brush, "x:2 x x x:2 x x", 0.03f, Pan: 0.4f),
        ];
        return new Score("Corners First", tempo: 104, barLength: 8, swing: 0.28f, level: 1.1f)
            .Play(a, Marimba, null, band)
            .Play(a, Marimba, Clarinet, band)
            .Play(b, Celesta, Clarinet, band)
            .Play(a, Celesta, Flute, band);
    }
}
