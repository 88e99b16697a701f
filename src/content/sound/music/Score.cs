namespace Vexley.Content;

/// <summary>A piece of music put together strain by strain, each time with the instruments that are to play it.</summary>
/// <param name="tempo">Crotchets a minute.</param>
/// <param name="barLength">Quavers in a bar.</param>
/// <param name="swing">How much of a quaver every second one is late.</param>
/// <param name="level">Scales the whole, so that all tunes are about equally loud.</param>
public sealed class Score(string name, float tempo, int barLength, float swing = 0, float level = 1)
{
    /// <summary>
    /// Seconds of silence before the first beat. The player cross-fades a repeat in over just this time, so the tune takes a breath
    /// and comes round in step, with its first note whole.
    /// </summary>
    private const float Breath = 0.2f;

    private const float MelodyLevel = 0.3f;
    private const float SecondLevel = 0.15f;

    private readonly List<Note> _notes = [];
    private readonly Dice _touch = new(1);
    private float _quavers;

    /// <param name="shift">Moves the melody by octaves.</param>
    public Score Play(Strain strain, Instrument melody, Instrument? second, Accompaniment[] band, int shift = 0)
    {
        var chords = Notation.Chords(strain.Chords);
        AddLine(strain.Melody, chords.Length, melody, shift * 12, MelodyLevel, pan: -0.12f);
        if (second is not null)
        {
            AddLine(strain.Second, chords.Length, second, 0, SecondLevel, pan: 0.35f);
        }

        foreach (var bar in chords)
        {
            Array.ForEach(band, figure => Accompany(figure, bar));
            _quavers += barLength;
        }

        return this;
    }

    /// <summary>The piece as a playlist that repeats it.</summary>
    public MusicData ToMusic() => new()
    {
        BlendTime = Breath,
        Musics = [ToClip(Breath, MusicManager.Music._music_end_margin)],
    };

    /// <summary>The piece played once, with time to ring out.</summary>
    public SoundClip ToStinger() => ToClip(0, 1.6f);

    private SoundClip ToClip(float before, float after)
    {
        var length = before + SecondsAt(_quavers) + after;
        return new SoundClip(name, length, () =>
        {
            var cues = _notes.Select(note =>
                new Performance.Cue(before + SecondsAt(note.Start), () => Make(note), note.Level * level, note.Pan));
            var performance = new Performance(cues, new Reverb(seconds: 1.7f, wet: 0.3f));
            var frame = 0;
            return block =>
            {
                performance.Write(block);
                for (var i = 0; i < block.Length; i++)
                {
                    block[i] *= Maths.Clamp01((length - (frame + i / 2 + 1) / Synth.Rate) / after * 2);
                }

                frame += block.Length / 2;
            };

            float[] Make(Note note) => note.Instrument(Notation.Hertz(note.Key), note.Length * 30 / tempo);
        });
    }

    private float SecondsAt(float quavers) => (quavers + (quavers % 2 == 1 ? swing : 0)) * 30 / tempo;

    private void AddLine(string line, int bars, Instrument instrument, int shift, float loudness, float pan)
    {
        var items = Notation.Items(line, barLength);
        if (items.Sum(item => item.Length) != bars * barLength)
        {
            throw new ContentException($"{name}: '{line}' does not fill {bars} bars");
        }

        foreach (var (note, start, length) in items.Where(item => item.Name != "r"))
        {
            Add(instrument, Notation.Key(note) + shift, start, length, loudness, pan);
        }
    }

    private void Accompany(Accompaniment figure, Chord[] bar)
    {
        var lowest = Notation.Key(figure.Lowest);
        foreach (var (item, start, length) in Notation.Items(figure.Pattern, barLength))
        {
            // What is held across a change of chord is played again on the new one.
            var share = (float)barLength / bar.Length;
            for (var from = start; from < start + length; from = (MathF.Floor(from / share) + 1) * share)
            {
                var index = (int)(from / share);
                IEnumerable<int> keys = item switch
                {
                    "r" => [],
                    "x" => from == start ? [lowest] : [],
                    "c" => bar[index].Close(lowest),
                    _ => [bar[index].Degree(int.Parse(item), lowest)],
                };
                foreach (var key in keys)
                {
                    Add(figure.Instrument, key, from, MathF.Min(start + length, (index + 1) * share) - from, figure.Level, figure.Pan);
                }
            }
        }
    }

    // Players lean on the first beat, go lightly between beats, and never strike twice alike.
    private void Add(Instrument instrument, int key, float start, float length, float loudness, float pan)
    {
        var accent = start % barLength == 0 ? 1 : start % 2 == 0 ? 0.9f : 0.78f;
        _notes.Add(new Note(instrument, key, _quavers + start, length, loudness * accent * _touch.Range(0.92f, 1.05f), pan));
    }

    private readonly record struct Note(Instrument Instrument, int Key, float Start, float Length, float Level, float Pan);
}
