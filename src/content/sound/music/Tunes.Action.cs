/*
 * Writes out pieces of music as text and puts them together. Each method sets down its strains and
 * its bands of accompaniment, then chains Play on a new Score; every call adds one pass of a
 * strain after the last, so the order of calls is the form of the piece. Play reads the text at
 * once, so a bar that does not hold 8 quavers, or a line with more or fewer bars than chords,
 * throws a ContentException while the piece is being built. The notes are only turned into sound
 * later, by the clip that the Score makes.
 */
using static Vexley.Content.Instruments;

namespace Vexley.Content;

public static partial class Tunes
{
    private static Score StockingFeet()
    {
        // Line breaks count as plain space, so the bar line that ends the first row of the melody
        // is needed: without it two bars would be read as one of 16 quavers and refused.
        var a = new Strain(
            "Em Em Am Em C Am B7 Em",
            """
            B4 r E5 r G5 F#5 E5 r | r:2 B5 r G5 r r:2 | C5 r E5 r A5 G5 E5 r | r:2 G5 r E5 r r:2 |
            E5 r G5 r C6 B5 G5 r | A5 r E5 r C5 r A4 r | B4 D#5 F#5 A5 r F#5 D#5 r | E5:2 r:2 E6 r:3
            """,
            "r:8 | G3:2 r:3 B3 A3 G3 | A3:2 r:6 | B3:2 r:3 G3 A3 B3 | C4:4 G3:4 | C4:4 E4:4 | D#4:4 B3:4 | G3:2 r:3 B3 G3 F#3");
        // The comma in "Em,C" gives each chord half the bar. The bass then plays E2 and B2 from
        // Em, and C4 and G3 from C.
        var b = new Strain(
            "Am D7 G C F#dim B7 Em,C B7",
            """
            r E5 A5 B5 C6:2 A5:2 | F#5:3 A5 r:4 | r D5 G5 A5 B5:2 G5:2 | E5:3 G5 r:4 |
            r C5 F#5 G5 A5:2 C6:2 | B5 r A5 r F#5 r D#5 r | E5 G5 B5 r C6 G5 E5 r | F#5:2 r:2 B4 r:3
            """,
            "C4:8 | r:4 D4 C4 A3 F#3 | B3:8 | r:4 C4 B3 G3 E3 | A3:8 | F#3:4 B3:4 | G3:8 | r:2 B3 r r:2 A3 F#3");
        // A figure lasts one bar and is repeated for each bar of chords. "E2" is the floor for the
        // bass root, not a fixed note: Em starts on E2 but C on C3.
        Accompaniment[] tiptoe =
        [
            new(SoftBass, "1 r 5 r 8 r 5 r", 0.28f, "E2"), new(Brush, "r:2 x r r:2 x x", 0.035f, Pan: 0.4f),
            new(Strings, "c:8", 0.025f, "G3", -0.25f),
        ];
        // The spread makes a new array, so the added wood block leaves tiptoe as it was.
        Accompaniment[] clock = [.. tiptoe, new(WoodBlock, "x:4 x:4", 0.035f, Pan: -0.5f)];
        // A quaver lasts 30 / 100 = 0.3 seconds, and the swing makes each odd one 0.3 * 0.3 = 0.09
        // late. The first pass has no second instrument, so the strain's second part is not read
        // until the next.
        return new Score("Stocking Feet", tempo: 100, barLength: 8, swing: 0.3f, level: 1.2f)
            .Play(a, Pizzicato, null, tiptoe)
            .Play(a, Marimba, Bassoon, clock)
            .Play(b, Celesta, Bassoon, tiptoe)
            .Play(a, Pizzicato, Clarinet, clock);
    }

    // In the sneaking tune's key, since each keeps giving way to the other.
    private static Score NoHugsPlease()
    {
        var a = new Strain(
            "Em Em Am B7 Em C Am,B7 Em",
            """
            E5 G5 B5 G5 E6 B5 G5 B5 | A5 G5 F#5 G5 E5:2 B4:2 | A5 C6 E6 C6 A5 E5 A5 C6 | B5 A5 G5 A5 F#5:2 B4:2 |
            E5 G5 B5 G5 E6 B5 G5 B5 | C6 D6 E6 C6 G5:2 E5:2 | A5 C6 A5 E5 F#5 B5 F#5 D#5 | E5:2 B5:2 E5:2 r:2
            """,
            """
            B3:3 E4 G4:4 | E4:4 r G4 F#4 E4 | C4:3 E4 A4:4 | F#4:4 r D#4 E4 F#4 |
            G4:3 E4 B3:4 | E4:4 G4:4 | A4:4 F#4:4 | G4:2 r:2 B3:2 E4:2
            """);
        var b = new Strain(
            "G D Am Em C G F#7 B7",
            """
            B5:2 r B5 D6:2 B5:2 | A5:2 r A5 D6:2 A5:2 | C6 B5 A5 B5 C6 D6 E6:2 | B5:2 G5:2 E5:2 r:2 |
            G5:2 r G5 C6:2 E6:2 | D6:2 r B5 G5:2 B5:2 | A#5 C#6 A#5 F#5 A#5 C#6 E6 C#6 | D#6 B5 A5 F#5 D#5 F#5 B4:2
            """,
            "G4:4 D4:4 | F#4:4 D4:4 | E4:4 A4:4 | G4:4 r E4 F#4 G4 | E4:8 | G4:4 D4:4 | F#4:4 E4:4 | D#4:4 F#4:4");
        // The plucked chords fall only on odd quavers, which Score plays at 0.78 of their level.
        // The brush "x:4" is held over the middle of the bar, but a drum beat is not struck again
        // when the chord changes there, as in "Am,B7".
        Accompaniment[] band =
        [
            new(SoftBass, "1 r 5 r 1 r 5 r", 0.28f, "E2"), new(Pizzicato, "r c r c r c r c", 0.07f, "G3", -0.4f),
            new(SoftDrum, "x:4 x:4", 0.2f), new(Brush, "r:2 x:4 x x", 0.07f, Pan: 0.35f),
        ];
        // The wood block strikes at 0, 3 and 6, across the even beats of the drum.
        Accompaniment[] frantic = [.. band, new(WoodBlock, "x:3 x:3 x:2", 0.06f, Pan: 0.5f)];
        return new Score("No Hugs, Please", tempo: 168, barLength: 8, level: 1.1f)
            .Play(a, Marimba, Bassoon, band)
            .Play(b, Clarinet, Horn, frantic)
            .Play(a, Lute, Horn, band)
            .Play(b, Marimba, Bassoon, frantic)
            .Play(a, Flute, Horn, frantic);
    }

    private static Score DownhillAllTheWay()
    {
        var a = new Strain(
            "D A Bm G D Em G,A7 D",
            """
            A5:3 F#5 r D6:3 | C#6 B5 A5 E5 r A5:3 | B5:3 F#5 r D6:2 E6 | D6 B5 G5 B5 D6:4 |
            F#6:3 D6 r A5:3 | G5 A5 B5 E6 r B5:3 | D6 B5 G5 B5 C#6 A5 E5 C#6 | D6:6 r:2
            """,
            "F#4:6 A4:2 | E4:4 C#5:4 | D5:4 B4:4 | B4:4 r G4 A4 B4 | A4:4 F#4:4 | E4:4 G4:4 | B4:4 G4:4 | F#4:3 A4 r D4 E4 F#4");
        var b = new Strain(
            "G A F#m Bm Em F#m G A7",
            """
            D6:2 B5 G5 r G5 A5 B5 | E6:2 C#6 A5 r A5 B5 C#6 | F#6:3 E6 C#6:2 A5:2 | D6 C#6 B5 F#5 B5:4 |
            E5 G5 B5 E6 r B5 G5:2 | F#5 A5 C#6 F#6 r C#6 A5:2 | G5 B5 D6 G6 r D6 B5:2 | E6:2 C#6:2 A5 G5 F#5 E5
            """,
            "G4:8 | A4:8 | A4:4 C#5:4 | B4:4 r D5 C#5 B4 | G4:6 B4:2 | A4:6 C#5:2 | B4:6 D5:2 | C#5:4 A4:4");
        // The lute's chords keep within the octave from A3, so "G,A7" moves by small steps from B3
        // D4 G4 to A3 C#4 E4 G4.
        Accompaniment[] band =
        [
            new(SoftBass, "1:2 r 1 r 1 5 8", 0.26f, "E2"), new(Lute, "c:2 r c r c c r", 0.045f, "A3", -0.4f),
            new(SoftDrum, "x:2 x:2 x:2 x:2", 0.16f), new(SleighBells, "x x x x x x x x", 0.055f, Pan: 0.45f),
            new(Brush, "r:2 x:4 x:2", 0.07f, Pan: -0.2f),
        ];
        // A chord held for the whole bar is struck again where the harmony changes, so "G,A7"
        // gives two of 4 quavers.
        Accompaniment[] soaring = [.. band, new(Strings, "c:8", 0.045f, "A3", 0.2f)];
        // The shift of -1 lowers only the melody, by 12 semitones: the horn's opening A5 becomes
        // A4, while the chimes keep the second part at its written height.
        return new Score("Downhill All the Way", tempo: 152, barLength: 8)
            .Play(a, Chimes, null, band)
            .Play(a, Flute, Horn, band)
            .Play(b, Celesta, Horn, soaring)
            .Play(a, Horn, Chimes, soaring, shift: -1)
            .Play(b, Flute, Clarinet, band)
            .Play(a, Chimes, Horn, soaring);
    }

    private static Score TheBigBiscuit()
    {
        var a = new Strain(
            "Cm Cm Ab G7 Cm Fm Ab,G7 Cm",
            """
            C5:2 r G4 C5 D5 Eb5:2 | G5 F#5 G5:2 Eb5:2 C5:2 | Ab5:2 r Eb5 C5 Eb5 Ab5:2 | G5 F5 D5:2 B4:2 G4:2 |
            C5:2 r G4 C5 Eb5 G5:2 | Ab5 G5 F5:2 C6:2 Ab5:2 | Eb5:2 Ab5:2 G5 F5 D5 B4 | C5:2 G4:2 C5:2 r:2
            """,
            "Eb4:4 G4:4 | C4:4 r G3 A3 B3 | C4:4 Eb4:4 | D4:4 r D4 Eb4 F4 | G4:4 Eb4:4 | F4:4 Ab4:4 | C4:4 B3:4 | Eb4:4 r G3 A3 B3");
        var b = new Strain(
            "Eb Bb Fm Cm Ab Eb D7 G7",
            """
            G5 r G5 Ab5 Bb5:2 Eb6:2 | D6 C6 Bb5 r F5:4 | F5 r F5 G5 Ab5:2 C6:2 | Eb6 D6 C6 r G5:4 |
            C6 Eb6 C6 Ab5 Eb5:2 Ab5:2 | Bb5 Eb6 Bb5 G5 Eb5:2 G5:2 | F#5 A5 C6 A5 D6:2 C6:2 | B5:2 G5:2 F5 D5 B4:2
            """,
            "Eb4:4 G4:4 | F4:4 r Bb3 C4 D4 | C4:4 F4:4 | Eb4:4 r C4 D4 Eb4 | Eb4:8 | G4:4 Bb3:4 | D4:4 F#4:4 | G4:4 D4:4");
        // The timpani pattern uses the degree "1" instead of "x", so the drum is tuned to each
        // chord: C3 for Cm, and G#2 then G2 in the bar "Ab,G7".
        Accompaniment[] stomp =
        [
            new(Bassoon, "1:2 r:2 5:2 r:2", 0.2f, "G2"), new(Timpani, "1:4 1:2 1 1", 0.17f, "F2"),
            new(Pizzicato, "r:2 c r:3 c c", 0.08f, "G3", -0.4f), new(Brush, "r:2 x:3 x x:2", 0.07f, Pan: 0.35f),
        ];
        Accompaniment[] looming = [.. stomp, new(Strings, "c:8", 0.045f, "G3", 0.2f)];
        // Five passes of 64 quavers at 30 / 138 seconds each come to about 70 seconds before the
        // margins are added.
        return new Score("The Big Biscuit", tempo: 138, barLength: 8)
            .Play(a, Bassoon, null, stomp, shift: -1)
            .Play(a, Horn, Bassoon, looming)
            .Play(b, Marimba, Horn, stomp)
            .Play(a, Clarinet, Horn, looming)
            .Play(b, Chimes, Bassoon, looming);
    }
}
