using System.Text.RegularExpressions;

namespace Vexley.Content;

/// <summary>
/// Speaks a text as a gentle tune: a note for each syllable, on its own vowel, with the pauses and the rise and fall that its
/// punctuation asks for. The same word always has the same little melody.
/// </summary>
public static partial class Murmur
{
    private const string Stops = ".!?…。！？؟";
    private const string Commas = ",;:—，、；：،؛\n";
    private const string Vowels = "aàáâãäåąæeèéêęiìíîïyoòóôõöøœuùúûü";
    private const float Tail = 0.25f;

    /// <summary>Semitones from the speaker's own note: a scale in which no two notes clash.</summary>
    private static readonly int[] Scale = [-3, 0, 2, 4, 7, 9];

    /// <summary>Steps along the scale from one syllable to the next. Its top note is kept for cries.</summary>
    private static readonly int[] Moves = [-1, 1, -1, 1, -2, 2, 0];

    /// <summary>Tags and placeholders, which are not spoken.</summary>
    [GeneratedRegex(@"<[^>]*>|\{\d\}")]
    private static partial Regex Markup { get; }

    /// <summary>
    /// A Chinese character, one or two Arabic letters, consonants and their vowels, a digit, or any single other character.
    /// </summary>
    [GeneratedRegex($@"\p{{IsCJKUnifiedIdeographs}}|[\u0621-\u064A]{{1,2}}|[\p{{Ll}}-[{Vowels}]]*[{Vowels}]+|\d|\P{{Ll}}")]
    private static partial Regex Piece { get; }

    /// <summary>A clip for every text of a language whose key holds none of the excluded strings.</summary>
    public static AudioVoiceOverSO Bank(Tongue.Texts language, string[] excludes)
    {
        var texts = language.Read();
        var keys = texts.Select(item => (string)item).Distinct().Where(key => !excludes.Any(key.Contains));
        return new AudioVoiceOverSO
        {
            LanguageCode = language.tongueCode,
            Volume = 0.8f,
            audioClips = [.. keys.Select(key => Line(key, string.Join('\n', texts[key].Select(line => (string)line)), Speaker.Of(key)))],
        };
    }

    public static SoundClip Line(string name, string text, Speaker speaker)
    {
        var syllables = Syllables(text, speaker.Pace);
        var length = syllables.Count == 0 ? Tail : syllables[^1].Start + syllables[^1].Length + Tail;
        return new SoundClip(name, length, () =>
        {
            var cues = syllables.Select(syllable => new Performance.Cue(syllable.Start, () => Sing(syllable, speaker), syllable.Level));
            return new Performance(cues, new Reverb(seconds: 0.25f, wet: 0.15f)).Write;
        });
    }

    private static List<Syllable> Syllables(string text, float pace)
    {
        var syllables = new List<Syllable>();
        var time = 0f;
        var startsWord = true;
        var isOpen = false;
        var step = 2;
        foreach (var piece in Piece.Matches(Markup.Replace(text, " ").ToLowerInvariant() + ".").Select(match => match.Value))
        {
            if (char.IsLetterOrDigit(piece[0]))
            {
                var hash = piece.Aggregate(7, (sum, letter) => (sum * 31 + letter) % 9973);
                var move = Moves[hash % Moves.Length];
                step += step + move < 0 || step + move >= Scale.Length - 1 ? -move : move;
                var length = pace * (0.75f + 0.07f * Math.Min(piece.Length, 4) + 0.05f * (hash % 4));
                syllables.Add(new Syllable(piece, hash, time, length, Scale[step], -0.4f, startsWord ? 0.5f : 0.4f));
                time += length;
                (startsWord, isOpen) = (false, true);
            }
            else if (isOpen && (Stops.Contains(piece[0]) || Commas.Contains(piece[0])))
            {
                var last = syllables[^1] = Closing(syllables[^1], piece[0]);
                time = last.Start + last.Length + pace * (Stops.Contains(piece[0]) ? 2.2f : 1);
                (startsWord, isOpen, step) = (true, false, 3);
            }
            else if (piece == " " && !startsWord)
            {
                time += pace * 0.2f;
                startsWord = true;
            }
        }

        return syllables;
    }

    /// <summary>The last syllable before a mark lingers: it lifts for a question, leaps for a cry and comes home for a full stop.</summary>
    private static Syllable Closing(Syllable last, char mark) => mark switch
    {
        '?' or '？' or '؟' => last with { Length = last.Length * 1.8f, Semitones = 4, Bend = 5 },
        '!' or '！' => last with { Length = last.Length * 1.6f, Semitones = Scale[^1], Bend = -2, Level = 0.55f },
        '.' or '。' or '…' => last with { Length = last.Length * 1.8f, Semitones = 1, Bend = -1.5f },
        _ => last with { Length = last.Length * 1.4f, Bend = 1 },
    };

    private static float[] Sing(Syllable syllable, Speaker speaker)
    {
        var key = speaker.Key + syllable.Semitones;
        var seconds = syllable.Length * 1.12f;
        var glide = Synth.Glide(Notation.Hertz(key), Notation.Hertz(key + syllable.Bend), seconds);
        var onset = syllable.Text[0];
        var vowel = VowelOf(syllable);
        var from = "mnbpwvf".Contains(onset) ? 'u' : Vowels.Contains(onset) ? vowel : "tdljsz".Contains(onset) ? 'i' : 'o';
        var sung = Throat.Sing(seconds, time => glide(time) * (1 + 0.006f * MathF.Sin(time * 35)), from, vowel, speaker.Size);
        var breath = "szcx".Contains(onset) ? 5200 : "tkpfh".Contains(onset) ? 2400 : 0;
        return breath == 0 ? sung : sung.Plus(Synth.Hiss(0.05f, _ => breath, 2, new Dice(syllable.Hash)).Dying(0.01f), 0.07f);
    }

    // The list of vowels has each plain one in front of its accented forms.
    private static char VowelOf(Syllable syllable) => syllable.Text.AsSpan().IndexOfAny(Vowels) is >= 0 and var at
        ? Vowels[..(Vowels.IndexOf(syllable.Text[at]) + 1)].Last("aeiou".Contains)
        : "aeiou"[syllable.Hash % 5];

    private readonly record struct Syllable(string Text, int Hash, float Start, float Length, int Semitones, float Bend, float Level);
}
