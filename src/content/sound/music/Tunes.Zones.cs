/*
 * Writes three longer pieces as Scores, from strains of eight bars and bands that grow out of one
 * another. A band is often made by spreading an earlier one and adding to it, or by taking a slice
 * of it, so the order of the parts in an array matters to the bands below it. Each chain of Play
 * calls then sets which strain, instruments and band sound together. Chords, melody and second
 * line have to keep the same number of bars, and accompaniment patterns have to fill barLength.
 */
using static Vexley.Content.Instruments;

namespace Vexley.Content;

public static partial class Tunes
{
    private static Score ClockmendersRound()
    {
        var a = new Strain(
            "Dm G Dm C Bb F Gm,A7 Dm",
            """
            D5 r F5 A5 r A5 G5 F5 | G5:2 B5 G5 D5:3 r | D5 r F5 A5 r D6 C6 A5 | G5:3 E5 C5:3 r |
            D5 F5 Bb5:2 A5 G5 F5:2 | C5 F5 A5:2 G5 F5 C5:2 | D5 G5 Bb5 G5 A5 G5 E5 C#5 | D5:6 r:2
            """,
            "A4:4 F4:4 | B4:4 r G4 A4 B4 | A4:4 F4:4 | E4:4 r E4 F4 G4 | F4:4 Bb4:4 | A4:8 | G4:4 E4:4 | F4:4 r A4 G4 E4");
        // The closing A7 has C#6 in the melody, where the Gm and C bars before it keep to plain C
        // and B flat.
        var b = new Strain(
            "F C Gm Dm Bb C Gm A7",
            """
            A5:3 C6 A5:2 F5:2 | G5:3 C6 G5:2 E5:2 | Bb5:2 A5 G5 D5:2 G5:2 | F5 E5 F5 G5 A5:4 |
            D6:3 C6 Bb5:2 F5:2 | E6:3 D6 C6:2 G5:2 | Bb5 A5 G5 A5 Bb5:2 D6:2 | C#6:2 A5:2 E5:2 r:2
            """,
            "F4:4 A4:4 | E4:4 G4:4 | G4:4 Bb4:4 | A4:4 F4:2 D4:2 | F4:4 Bb4:4 | G4:4 C5:4 | D5:4 Bb4:4 | A4:4 G4:2 E4:2");
        // The two lines take turns: in the fourth bar the melody holds C5 for all eight steps
        // while the second line runs through seven notes. The long notes suit Bell, which rings
        // for four seconds however short the note is.
        var c = new Strain(
            "Bbmaj7 Am7 Gm7 F Bbmaj7 Am7 Gm7 A7",
            "A5:6 F5:2 | G5:4 E5:4 | F5:6 D5:2 | C5:8 | D5:2 F5:2 A5:2 D6:2 | C6:4 G5:4 | Bb5:4 F5:2 G5:2 | A5:8",
            "r:2 D4 F4 A4:4 | r:2 C4 E4 G4:4 | r:2 Bb3 D4 F4:4 | r A3 C4 F4 A4 G4 F4 C4 | F4:8 | E4:8 | D4:8 | r A3 C#4 E4 G4 E4 C#4 E4");
        Accompaniment[] ticking =
        [
            new(SoftBass, "1:2 r 1 5:2 r:2", 0.25f, "E2"), new(Pizzicato, "1 5 8 5 10 5 8 5", 0.1f, "C3", -0.4f),
            new(WoodBlock, "r:2 x:4 x:2", 0.05f, Pan: 0.5f),
        ];
        // Places 0 to 2 are the ticking parts, 3 is the strings and 4 the brush. The slice for
        // still counts on this order.
        Accompaniment[] wide = [.. ticking, new(Strings, "c:8", 0.04f, "A3", 0.2f), new(Brush, "r x r x r x r x", 0.025f, Pan: -0.3f)];
        // The end of a range is left out, so 2..4 takes the wood block and the strings but not the
        // brush. The tick goes on while the plucked notes stop and the bass holds one note a bar.
        Accompaniment[] still = [new(SoftBass, "1:8", 0.22f, "E2"), .. wide[2..4]];
        return new Score("Clockmender's Round", tempo: 108, barLength: 8, level: 1.05f)
            .Play(a, Celesta, null, ticking)
            .Play(a, Marimba, Clarinet, wide)
            .Play(b, MusicBox, Clarinet, wide)
            .Play(c, Bell, Harp, still)
            .Play(a, Flute, Marimba, wide);
    }

    private static Score PawPrints()
    {
        var a = new Strain(
            "G C G D Em C Am,D7 G",
            """
            D5 G5 B5:2 A5 G5 D5:2 | E5 G5 C6:2 E6:3 r | D6:3 B5 G5 A5 B5 G5 | A5:2 F#5 A5 D5:3 r |
            E5 G5 B5:2 A5 G5 E5:2 | G5 A5 C6:2 E6:2 D6 C6 | A5 B5 C6 A5 F#5:2 A5:2 | G5:6 r:2
            """,
            "B4:8 | C5:4 r G4 A4 C5 | B4:4 D5:4 | D5:4 r A4 G4 F#4 | G4:8 | E4:4 G4:4 | C5:4 A4:2 C5:2 | B4:4 r D4 E4 F#4");
        // The last two bars hold two chords each. In the eighth, C#6 and A5 belong to A7, then C6,
        // A5 and F#5 to D7, which leads back to G.
        var b = new Strain(
            "C D Bm Em Am D G,Em A7,D7",
            """
            E6:3 C6 G5:4 | F#5 G5 A5 B5 A5:4 | D6:3 B5 F#5:4 | E5 F#5 G5 A5 G5:4 |
            C6:2 E6:2 A5:3 C6 | A5:2 D6:2 F#5:3 A5 | B5 D6 B5 G5 E5 G5 B5:2 | C#6:2 A5:2 C6 A5 F#5:2
            """,
            "r:4 E4 G4 C5:2 | D5:4 F#4:4 | r:4 D4 F#4 B4:2 | B4:4 E4:4 | A4:8 | F#4:4 A4:4 | G4:8 | G4:4 F#4:4");
        Accompaniment[] stroll =
        [
            new(SoftBass, "1:2 r:2 5:2 r:2", 0.26f, "E2"), new(Lute, "r:2 c c r:2 c r", 0.05f, "G3", -0.4f),
            new(SleighBells, "x:2 x:2 x:2 x:2", 0.06f, Pan: 0.45f),
        ];
        Accompaniment[] open =
        [
            new(SoftBass, "1:3 1 5:2 8:2", 0.24f, "E2"), new(Harp, "1 5 8 10 8 5 8 5", 0.1f, "D3", -0.4f),
            new(Strings, "c:8", 0.04f, "G3", 0.2f), new(Brush, "r:2 x:4 x:2", 0.045f, Pan: 0.3f),
        ];
        // The second strain has the open band both times. The last pass adds stroll[2], the sleigh
        // bells, to that band, so they must stay third in stroll.
        return new Score("Paw Prints", tempo: 120, barLength: 8, swing: 0.14f)
            .Play(a, Flute, null, stroll)
            .Play(a, Chimes, Clarinet, stroll)
            .Play(b, Flute, Horn, open)
            .Play(a, Lute, Strings, stroll)
            .Play(b, Celesta, Clarinet, open)
            .Play(a, Flute, Horn, [.. open, stroll[2]]);
    }

    // In six-eight: two beats to the bar.
    private static Score BrindletonJig()
    {
        // Bars fall into two groups of three steps, as in G5:2 Bb5 and then Eb6:3. Bass, lute and
        // brush below repeat their figure on the same halves.
        var a = new Strain(
            "Bb Eb Bb F Gm Eb F7 Bb",
            """
            F5:2 Bb5 D6 C6 Bb5 | G5:2 Bb5 Eb6:3 | D6:2 Bb5 F5 G5 Bb5 | C6:3 A5:2 F5 |
            G5:2 Bb5 D6 C6 Bb5 | Eb6:2 Bb5 G5:3 | A5 Bb5 C6 Eb6:2 A5 | Bb5:5 r
            """,
            "D4:3 F4:3 | Eb4:3 G4 Bb4 G4 | F4:3 D4:3 | F4 G4 A4 C5:3 | Bb4:3 G4:3 | G4:3 Eb4 G4 Bb4 | C5:3 F4:3 | D4 F4 D4 Bb3:3");
        // The Eb6 over Cm in the fifth bar rises to E6 over C7 in the seventh. F7 then leads home
        // to B flat, which opens the strain that follows this one both times.
        var b = new Strain(
            "Gm Dm Eb Bb Cm Gm C7 F7",
            """
            D6:3 G5:3 | A5 Bb5 A5 F5:2 D5 | Bb5:3 Eb5:3 | F5 G5 F5 D5:3 |
            Eb5:2 G5 C6:2 Eb6 | D6:2 Bb5 G5:3 | E5 G5 Bb5 C6:2 E6 | F6:3 Eb6 C6 A5
            """,
            "G4 A4 Bb4 D5:3 | D5:3 A4:3 | Eb4 F4 G4 Bb4:3 | Bb4:3 F4:3 | G4:6 | Bb4:3 D5:3 | C5:3 Bb4:3 | A4:6");
        // This is a strain, not the instrument Chimes, and it is played on Bell. The second line
        // mostly rests or holds as the bell strikes, as in r Bb4 C5 Bb4 G4 Bb4 under G5:3 Eb5:3.
        var chimes = new Strain(
            "Eb Bb Cm F Eb Bb F F7",
            "G5:3 Eb5:3 | D5:3 F5:3 | Eb5:3 G5:3 | F5:6 | Bb5:3 G5:3 | F5:3 D5:3 | C5:3 A5:3 | F5:6",
            "r Bb4 C5 Bb4 G4 Bb4 | F4:6 | r G4 A4 G4 Eb4 G4 | A4 G4 F4 C4:3 | r Eb4 F4 G4 Bb4 G4 | Bb4:6 | A4:3 C5:3 | Eb5 D5 C5 A4:3");
        Accompaniment[] street =
        [
            new(SoftBass, "1:2 r 5:2 r", 0.26f, "E2"), new(Lute, "r c c r c c", 0.042f, "A3", -0.4f),
            new(Brush, "x:2 x x:2 x", 0.03f, Pan: 0.4f),
        ];
        Accompaniment[] fair = [.. street, new(SleighBells, "r:3 x:3", 0.07f, Pan: -0.3f), new(Strings, "c:6", 0.04f, "F3", 0.2f)];
        // The open range takes the sleigh bells and strings, and would also take whatever is added
        // to the end of fair. Bass, lute and brush of the street are left behind, and a single
        // held bass note replaces them.
        Accompaniment[] tower = [new(SoftBass, "1:6", 0.22f, "E2"), .. fair[3..]];
        // Only the first pass gives a shift; the others leave it at its default.
        return new Score("Brindleton Jig", tempo: 138, barLength: 6)
            .Play(a, Clarinet, null, street, shift: -1)
            .Play(a, Chimes, Horn, fair)
            .Play(b, Flute, Clarinet, street)
            .Play(a, Celesta, Clarinet, fair)
            .Play(chimes, Bell, Harp, tower)
            .Play(b, MusicBox, Horn, street)
            .Play(a, Flute, Horn, fair);
    }
}
