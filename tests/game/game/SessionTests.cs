/*
 * Checks how a Session is written to Session.txt and read back: the exact text, round trips,
 * damaged and oversized files, older versions, failed writes and kills during a save. Most tests
 * boot a game on a scratch folder, put a text in place of the save, call Load, and look at the
 * record and the log. A file that cannot be read in full gives one report with the word "skipped",
 * keeps what is readable, and is copied to a Session.damaged file by the next save that writes.
 * Hence many tests change a volume or a puzzle before UpdateSave: the change makes the record
 * differ from what was loaded.
 */
using CsCheck;
using Engine.Tests;
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// A valid Games block to put beside a bad item. Presents are stored as one digit per index, so
    /// 101 means Present@0 and Present@2.
    /// </summary>
    private const string Progress =
        "Games { default { LevelProgression { 7 } DonePuzzles { Hat } Levels { 0 { } 1 { Present { 101 } } } } }";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the saves of
    /// another, while several boots within one case share the folder.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, "Session.txt");

    private static Session Record => Statics.SessionData;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Pins the format down to tabs, line ends and the spelling of IsMirroMode, since saves already
    /// on disk depend on it. Presents 5, 0 and 2 become 101001, by position; puzzle pieces keep the
    /// order given, 4 1. Level 0 is written empty ahead of level 1, the unused mirror slot is
    /// written too, and an unset resolution gets no line.
    /// </summary>
    [Fact]
    public void A_save_has_its_exact_text()
    {
        using var game = Boot();
        Record.ClearData();
        Record.Started = true;
        Record.PuzzleDone("Hat");
        Record.SetLevelsCollectableIDs(1, ["Puzzle@4", "Present@5", "Present@0", "Puzzle@1", "Present@2"]);
        Record.UpdateSave();

        Assert.Equal(
            """
            Session
            {
            →Version { 2 }
            →Started { True }
            →MasterVolume { 0.5 }
            →MusicVolume { 0.5 }
            →VoicesVolume { 0.5 }
            →HideData { 0 }
            →Achievements { 0 }
            →Games
            →{
            →→default
            →→{
            →→→LevelProgression { 0 }
            →→→LevelCurrent { 0 }
            →→→IsMirroMode { False }
            →→→DonePuzzles { Hat }
            →→→Levels
            →→→{
            →→→→0 { }
            →→→→1
            →→→→{
            →→→→→Present { 101001 }
            →→→→→Puzzle { 4 1 }
            →→→→}
            →→→}
            →→}
            →→mirror
            →→{
            →→→LevelProgression { 0 }
            →→→LevelCurrent { 0 }
            →→→IsMirroMode { False }
            →→→DonePuzzles { }
            →→→Levels { }
            →→}
            →}
            }

            """.Replace('→', '\t').ReplaceLineEndings("\r\n"),
            File.ReadAllText(FilePath));
    }

    [Fact]
    public void Any_record_survives_being_written_and_read()
    {
        using var game = Boot();
        // Up to 20 collectables of any type with an index from 0 to 60, duplicates included; Piece
        // and ToHashSet in Fill turn them into sets that a level can hold.
        var ids = Gen.Select(Gen.Enum<CollectableType>(), Gen.Int[0, 60], CollectablesManager.GetID).Array[0, 20];
        var slot = Gen.Select(Gen.Int[0, 18], Gen.Int[0, 9].Select(index => Puzzles.Names.ElementAt(index)).Array[0, 10], ids.Array[0, 6]);

        // Samples run on one thread because they share the save file and the achievements of
        // AchievementManager.Instance.
        Gen.Select(slot, slot, Gen.Bool, Gen.Float[0, 1], Gen.ULong).Sample(
            (first, second, mirrored, volume, achievements) =>
            {
                var written = new Session { musicVolume = volume, resolution = "800x600" };
                AchievementManager.Instance.Achievements = achievements;
                Fill(written, first);
                written.IsMirrorMode = true;
                // The mode stays off unless the first slot happened to win Mirror. Without this
                // check the second fill would overwrite the default slot instead of filling the
                // mirror one.
                if (written.IsMirrorMode)
                {
                    Fill(written, second);
                }

                written.IsMirrorMode = mirrored;
                written.Save("");

                var (text, read) = (File.ReadAllText(FilePath), new Session());
                // Achievements live in the manager and not in the Session, so they are cleared
                // here to prove that Load brings them back.
                AchievementManager.Instance.Achievements = 0;
                read.Load();
                // The text covers both slots; Describe below covers only the slot in play, but
                // through the members that the game itself reads.
                Assert.Equal(text, read.ToTextMap().ToString());
                Assert.Equal(Describe(written), Describe(read));
            },
            threads: 1);
        Assert.DoesNotContain(game.Lines, line => line.Contains("skipped"));

        // Each level's own collectables, and an item for every level completed, as the game leaves them.
        static void Fill(Session record, (int Completed, string[] Puzzles, string[][] Levels) slot)
        {
            record.lastLevelProgression = record.currentLevelProgression = slot.Completed;
            Array.ForEach(slot.Puzzles, record.PuzzleDone);
            foreach (var (level, found) in slot.Levels.Index())
            {
                record.SetLevelsCollectableIDs(level + 1, found.Select(Piece).ToHashSet());
            }

            // The result is dropped: the call is made for the items it adds up to that level.
            record.GetLevelsCollectableIDs(slot.Completed);
        }

        // Brings a puzzle index into the range from 1 to PiecesPerLevel: index 0 becomes piece 1,
        // and so does index PiecesPerLevel. Other types keep their index.
        static string Piece(string id) => CollectablesManager.GetType(id) == CollectableType.Puzzle
            ? CollectablesManager.GetID(CollectableType.Puzzle, 1 + (CollectablesManager.GetIndex(id) % CollectablePuzzle.PiecesPerLevel))
            : id;

        // Collectables are sorted because they are filled from a set, whose order means nothing.
        // Levels 0 to 7 take in the six that Fill can set and one on either side.
        static string Describe(Session record) =>
            $"{record.IsMirrorMode} {record.lastLevelProgression} {record.RequestCollectablesAmount(CollectableType.Puzzle)} "
            + string.Join(',', Puzzles.Names.Where(record.PuzzleIsDone))
            + string.Join(';', Enumerable.Range(0, 8).Select(level => string.Join(',', record.GetLevelsCollectableIDs(level).Order())));
    }

    /// <summary>
    /// Each item is well formed as text but has a value out of range, of the wrong kind, or a name
    /// that Session does not know. It stands before the progress, so the test also shows that
    /// reading goes on after it.
    /// </summary>
    [Theory]
    [InlineData("Started { perhaps }")]
    [InlineData("MasterVolume { NaN }")]
    [InlineData("MasterVolume { 1.5 }")]
    [InlineData("MasterVolume { 1e99 }")]
    [InlineData("HideData { -1 }")]
    [InlineData("HideData { 8 }")]
    [InlineData("Achievements { many }")]
    [InlineData("Resolution { 1920 }")]
    [InlineData("Resolution { 0x600 }")]
    [InlineData("Quality { best }")]
    [InlineData("Quality { 9 }")]
    [InlineData("Unheard { of }")]
    public void A_bad_value_takes_its_default_the_rest_loads_and_the_file_is_kept(string item)
    {
        var text = $"Session {{ Version {{ 2 }} {item} {Progress} }}";
        File.WriteAllText(FilePath, text);
        using var game = Boot();

        Assert.Equal((false, 1, "", 7, true),
            (Record.Started, Record.masterVolume, Record.resolution, Record.lastLevelProgression, Record.HasHat));
        // Follows from the digits 101 of the progress: positions 0 and 2 are set, position 1 is
        // not.
        Assert.Equal(["Present@0", "Present@2"], Record.GetLevelsCollectableIDs(1));
        Assert.Contains(game.Lines, line => line.Contains("skipped"));

        // Also when the player starts a new game over it.
        Record.ClearData();
        Record.UpdateSave();
        Record.PuzzleDone("Boots");
        Record.UpdateSave();
        // Two saves have passed, but there is one copy: it is made when the damaged file is first
        // replaced, and the second save replaces a whole one.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))));
    }

    [Theory]
    [InlineData("Double\xE9Jump")]
    [InlineData("Cape")]
    public void A_puzzle_that_does_not_read_as_one_is_reported_and_its_file_kept(string puzzle)
    {
        using var game = Boot();
        Record.PuzzleDone("Hat");
        // Latin-1 writes each character as one byte, so \xE9 becomes a lone byte that is not valid
        // UTF-8, while Cape is valid text that names no puzzle. The two are reported differently.
        var bytes = System.Text.Encoding.Latin1.GetBytes(Record.ToTextMap().ToString().Replace("{ Hat }", $"{{ Hat {puzzle} }}"));
        File.WriteAllBytes(FilePath, bytes);
        Record.ClearData();
        Record.Load();

        Assert.Equal((true, false, 1), (Record.HasHat, Record.HasDoubleJump, Record.PuzzlesCompletedAmount()));
        Assert.Single(game.Lines, line => line.Contains("skipped") && line.Contains(puzzle.Contains('\xE9') ? "UTF-8" : puzzle));
        Record.masterVolume = 0.25f;
        Record.UpdateSave();
        // Compared as bytes, since decoding would turn the invalid byte into a replacement
        // character and hide a copy that had lost it.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))));
    }

    // An edit of a save with five levels done: "old→new" replaces the first old, "✂text" cuts the file before the first text and
    // "text✂" after it. What is kept is the levels completed, the current level, a jigsaw, and the levels whose collectables are
    // as they were.
    [Theory]
    [InlineData("✂\t\t\t\t5\r\n", "5 6 Hat 1,2,3,4")]
    [InlineData("\t\t\t\t5\r\n\t\t\t\t{✂", "5 6 Hat 1,2,3,4")]
    [InlineData("LevelProgression {✂", "0 0 - ")]
    [InlineData("✂\t}\r\n}\r\n", "5 6 Hat 1,2,3,4,5")]
    [InlineData("\t\t\t\t1\r\n\t\t\t\t{\r\n\t\t\t\t\tPresent { 01 }\r\n\t\t\t\t\tPuzzle { 1 }\r\n\t\t\t\t}\r\n→\t\t\t\t1\r\n",
        "5 6 Hat 2,3,4,5")]
    [InlineData("\t\t\t\t5\r\n\t\t\t\t{\r\n\t\t\t\t\tPresent { 000001 }\r\n\t\t\t\t\tPuzzle { 5 }\r\n\t\t\t\t}\r\n→", "5 6 Hat 1,2,3,4")]
    [InlineData("\tGames\r\n→\tGamez\r\n", "0 0 - ")]
    [InlineData("\t\t\tLevels\r\n→\t\t\tLevel\r\n", "5 6 Hat ")]
    [InlineData("Versio→Versiom", "5 6 Hat 1,2,3,4,5")]
    [InlineData("\tVersion { 2 }\r\n→\tVersion { 2 }\r\n}\r\n", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Version { 2 }→Version { 1 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Version { 2 }→Version 2", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Started { False }→Started { }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("\tMasterVolume→\tMasterVolume { 1 }\r\n\tMasterVolume", "5 6 Hat 1,2,3,4,5")]
    [InlineData("LevelProgression { 5 }→LevelProgression { 99999 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("LevelCurrent { 6 }→LevelCurrent { 99999 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("LevelCurrent { 6 }→LevelCurrent { 9 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Present { 01 }→Present { 01many }", "5 6 Hat 2,3,4,5")]
    [InlineData("Present { 01 }→Present { 010 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Puzzle { 3 }→Puzzle { 3 3 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("Puzzle { 3 }→Puzzle { 3 9 }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("{ Hat }→{ Hat Hat }", "5 6 Hat 1,2,3,4,5")]
    [InlineData("\t\tdefault\r\n→\t\tdefualt\r\n", "0 0 - ")]
    public void Damage_is_reported_once_with_a_copy_and_what_can_be_read_is_kept(string edit, string kept)
    {
        using var game = Boot();
        (Record.lastLevelProgression, Record.currentLevelProgression) = (5, 6);
        Record.PuzzleDone("Hat");
        for (var level = 1; level <= 5; level++)
        {
            // The index equals the level, as in Present@3 and Puzzle@3 for level 3, so
            // collectables that slip to a neighbouring level after damage are recognised by Found.
            Record.SetLevelsCollectableIDs(level, Found(level));
        }

        var whole = Record.ToTextMap().ToString();
        // Two parts are a replacement, and an empty second part is a deletion: "Versio→Versiom"
        // turns Version into Versiomn. One part is a cut, before or after the text depending on
        // the side of the scissors. The word "many" grows to 1000 digits first, to try a very long
        // list of presents.
        var damaged = edit.Replace("many", new string('1', 1000)).Split('→') switch
        {
            [var old, var replacement] => whole.Remove(Find(old), old.Length).Insert(Find(old), replacement),
            [['✂', .. var text]] => whole[..Find(text)],
            [[.. var text, '✂']] => whole[..(Find(text) + text.Length)],
            _ => throw new ArgumentException(edit),
        };
        Assert.NotEqual(whole, damaged);
        File.WriteAllText(FilePath, damaged);
        Record.ClearData();
        Record.Load();
        // Damage to one item must not spread: without its level 5 the save still gives levels 1 to
        // 4, and an absurd LevelProgression of 99999 still leaves 5 levels completed.
        Assert.Equal(kept, Kept());
        Assert.Single(game.Lines, line => line.Contains(FuzzVerb.Report));

        // The next save keeps a copy, and what was read.
        Record.masterVolume = 0.3f;
        Record.UpdateSave();
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))));
        Record.Load();
        Assert.Equal(kept, Kept());
        // Still one line in all: the file just written is whole, so reading it adds no report.
        Assert.Single(game.Lines, line => line.Contains(FuzzVerb.Report));

        int Find(string text) => whole.IndexOf(text, StringComparison.Ordinal);

        static string[] Found(int level) => [$"Present@{level}", $"Puzzle@{level}"];

        static string Kept() =>
            $"{Record.lastLevelProgression} {Record.currentLevelProgression} {(Record.HasHat ? "Hat" : "-")} "
            + string.Join(',', Enumerable.Range(1, 5).Where(level => Record.GetLevelsCollectableIDs(level).SequenceEqual(Found(level))));
    }

    /// <summary>
    /// The first case hides a valid level 1 behind 200,000 nameless blocks, and it must still be
    /// found. The others are millions of braces, nested or side by side, which a reader that
    /// recursed once per brace or rescanned the text could not get through in time.
    /// </summary>
    [Theory]
    [InlineData("Session { Version { 2 } Games { default { Levels { 0 { } ", "{ } ", 200_000, "1 { Present { 01 } } } } } }")]
    [InlineData("", "{", 4_000_000, "")]
    [InlineData("", "{", 5_000_000, "")]
    [InlineData("", "{}", 2_000_000, "")]
    public void Any_file_loads_in_bounded_time_with_one_report(string before, string repeated, int times, string after)
    {
        using var game = Boot();
        var text = new System.Text.StringBuilder(before).Insert(before.Length, repeated, times).Append(after).ToString();
        File.WriteAllText(FilePath, text);
        var milliseconds = WorkClock.Time(Record.Load);

        Assert.Single(game.Lines, line => line.Contains(FuzzVerb.Report));
        Assert.True(milliseconds < 5000, $"{milliseconds:F0} ms");
        Assert.Equal(after == "" ? [] : ["Present@1"], Record.GetLevelsCollectableIDs(1));
        Record.masterVolume = 0.3f;
        Record.UpdateSave();
        // The text is plain ASCII, so its length in characters equals the size of the file in
        // bytes, and the copy is known to be complete without reading millions of characters back.
        Assert.Equal(text.Length, new FileInfo(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))).Length);
    }

    [Fact]
    public void A_save_kept_aside_never_replaces_one_kept_before()
    {
        using var game = Boot();
        string[] damaged =
            [$"Session {{ Version {{ 2 }} Cape {{ 1 }} {Progress} }}", $"Session {{ Version {{ 2 }} Scarf {{ 2 }} {Progress} }}"];
        foreach (var (turn, text) in damaged.Index())
        {
            File.WriteAllText(FilePath, text);
            Record.Load();
            // Gives 0.1 and then 0.2, so each turn has a change that makes UpdateSave write and
            // set the damaged file aside.
            Record.masterVolume = 0.1f * (turn + 1);
            Record.UpdateSave();
        }

        // Sorting by name has to give the copies in the order they were made, Cape before Scarf.
        Assert.Equal(damaged, Directory.GetFiles(_folder.Path, "Session.damaged*").Order().Select(File.ReadAllText));
        Assert.DoesNotContain("Scarf", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("3", "")]
    [InlineData("3", "3 { Present { 0001 } }")]
    [InlineData("3", "three { Present { 1 } }")]
    [InlineData("3", "99 { Present { 1 } }")]
    [InlineData("2", "2 { Present { 001 } }")]
    public void A_level_is_read_by_its_number_and_one_out_of_place_is_reported(string removed, string added)
    {
        using var game = Boot();
        for (var level = 1; level <= 5; level++)
        {
            Record.SetLevelsCollectableIDs(level, [$"Present@{level}", $"Puzzle@{level}"]);
        }

        var text = Record.ToTextMap();
        var levels = text["Games"]["default"]["Levels"];
        // Takes one level out and puts the added text in, which lands behind level 5. Even a
        // correct level 3 is then out of place and is reported.
        levels.Sub(removed);
        levels.Read(added);
        File.WriteAllText(FilePath, text.ToString());
        Record.Load();

        // A level counts as moved if it holds an index other than its own number. One that lost
        // its collectables is empty and passes, because All is true for an empty sequence; what
        // matters is that level 4 does not slide into the place of level 3.
        var moved = Enumerable.Range(1, 5).Where(level => !Record.GetLevelsCollectableIDs(level).All(id => id.EndsWith($"@{level}")));
        Assert.Empty(moved);
        Assert.Equal(["Present@4", "Puzzle@4"], Record.GetLevelsCollectableIDs(4));
        Assert.Contains(game.Lines, line => line.Contains("skipped"));
        Record.UpdateSave();
        Record.PuzzleDone("Hat");
        Record.UpdateSave();
        Assert.Equal(text.ToString(), File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))));
    }

    [Fact]
    public void Whichever_brace_is_lost_the_save_loads_whole_or_is_reported()
    {
        using var game = Boot();
        Record.language = "en";
        // Mirror is won in the default slot before the loop, or the second turn could not switch
        // the mode and would write to the default slot again.
        Record.PuzzleDone("Mirror");
        foreach (var mirror in new[] { false, true })
        {
            Record.IsMirrorMode = mirror;
            Record.PuzzleDone("Hat");
            Record.SetLevelsCollectableIDs(1, ["Present@2", "Puzzle@1", "Extra@4"]);
        }

        var whole = Record.ToTextMap().ToString();
        foreach (var brace in Enumerable.Range(0, whole.Length).Where(index => whole[index] is '{' or '}'))
        {
            var damaged = whole.Remove(brace, 1);
            File.WriteAllText(FilePath, damaged);
            // The log keeps growing over the loop, so a report for this brace shows only as a rise
            // in the count.
            var reports = Reports();
            // Empties the record, or values from the previous brace could pass for values read
            // from this file.
            Record.ClearData();
            Record.Load();
            Assert.True(Reports() > reports || Record.ToTextMap().ToString() == whole, damaged);
        }

        int Reports() => game.Lines.Count(line => line.Contains("skipped"));
    }

    [Fact]
    public void A_slot_that_no_game_plays_is_reported_and_left_to_the_copy()
    {
        using var game = Boot();
        var text = Record.ToTextMap().ToString().Replace("\t\tdefault\r\n", "\t\tdefualt\r\n");
        File.WriteAllText(FilePath, text);
        Record.Load();
        Record.PuzzleDone("Hat");
        Record.UpdateSave();

        Assert.Single(game.Lines, line => line.Contains("skipped: line 10: 'default' is missing from Games (1 more)"));
        Assert.DoesNotContain("defualt", File.ReadAllText(FilePath));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "Session.damaged*"))));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Foo { }\r\n", "line 37: 'Foo' does not belong in Session")]
    [InlineData("mirror first", "line 10: IsMirroMode is True, and the mirror is not won")]
    [InlineData("{ Mirror }→{ }", "line 10: IsMirroMode is True, and the mirror is not won")]
    public void A_save_in_mirror_mode_reads_back_as_it_was_or_is_reported_once(string edit, string report)
    {
        using var game = Boot();
        Record.PuzzleDone("Mirror");
        Record.IsMirrorMode = true;
        Record.SetLevelsCollectableIDs(1, ["Present@1"]);
        var whole = Record.ToTextMap().ToString();
        // The end is the last indented brace, the one that closes Games, so second to end is the
        // whole mirror slot and first to second the whole default slot.
        var (first, second) = (whole.IndexOf("\t\tdefault", StringComparison.Ordinal), whole.IndexOf("\t\tmirror", StringComparison.Ordinal));
        var end = whole.LastIndexOf("\t}", StringComparison.Ordinal);
        // The named case has to come before the single-part pattern, which would otherwise append
        // "mirror first" to the text. Swapping the slots makes the mirror slot come before the
        // default one, which holds the proof that the mirror was won.
        var damaged = edit.Split('→') switch
        {
            ["mirror first"] => whole[..first] + whole[second..end] + whole[first..second] + whole[end..],
            [var old, var replacement] => whole.Replace(old, replacement),
            [var after] => whole + after,
            _ => throw new ArgumentException(edit),
        };
        File.WriteAllText(FilePath, damaged);
        Record.ClearData();
        Record.Load();

        var reports = game.Lines.Where(line => line.Contains(FuzzVerb.Report)).ToList();
        if (report == "")
        {
            Assert.Empty(reports);
            Assert.Equal(whole, Record.ToTextMap().ToString());
        }
        else
        {
            Assert.EndsWith("skipped: " + report, Assert.Single(reports));
        }
    }

    [Fact]
    public void An_older_version_is_read_as_far_as_it_goes_and_is_left_alone_while_nothing_changes()
    {
        var text = $"Session {{ Version {{ 1 }} {Progress} }}";
        File.WriteAllText(FilePath, text);
        using (var game = new TestGame(adjust: InFolder).UntilIn(SplashScene.Name))
        {
            Assert.Equal((7, 1, 0.5f, 1), (Record.lastLevelProgression, Record.masterVolume, Record.musicVolume, Record.voicesVolume));
            Assert.Single(game.Lines, line => line.Contains("skipped"));
        }

        // Checked after the game has closed, since closing saves as well: with nothing changed,
        // even that must leave the old file as it was.
        Assert.Equal(text, File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        using var game = Boot();
        Record.PuzzleDone("Hat");
        Record.UpdateSave();
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Record.PuzzleDone("Boots");
        Record.UpdateSave();
        game.ExpectError("could not be saved");
        Assert.Contains("DonePuzzles { Hat }", File.ReadAllText(FilePath));

        obstacle.Delete();
        // Nothing has changed since the failed attempt, yet this call writes: a record counts as
        // saved only when the write succeeds.
        Record.UpdateSave();
        Assert.Contains("DonePuzzles { Hat Boots }", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_full_disk_is_reported_once_until_a_save_succeeds_and_leaves_no_temporary_behind()
    {
        using var game = Boot();
        var temporary = FilePath + ".tmp";
        foreach (var volume in new[] { 0.1f, 0.2f, 0.3f, 0.4f })
        {
            // Made anew on each turn, because a failed save deletes the temporary and with it the
            // link.
            File.CreateSymbolicLink(temporary, "/dev/full");
            Record.masterVolume = volume;
            Record.UpdateSave();
            Assert.False(File.Exists(temporary));
            if (volume == 0.3f)
            {
                // The link is gone by now, so this save succeeds and ends the first run of
                // failures. Failures at 0.1, 0.2 and 0.3 give one report and the one at 0.4 a
                // second, hence 2 below.
                Record.UpdateSave();
                Assert.Contains("MasterVolume { 0.3 }", File.ReadAllText(FilePath));
            }
        }

        Assert.Equal(2, game.Lines.Count(line => line.Contains("could not be saved")));
        game.ExpectError("could not be saved");
    }

    [Fact]
    public void Closing_saves_but_not_before_the_save_has_been_read()
    {
        using (Boot())
        {
            Record.PuzzleDone("Hat");
        }

        // Closes a game that has not yet run as far as reading the save. If closing wrote its
        // empty record, Hat would be lost at the next boot.
        new TestGame(adjust: InFolder).Dispose();
        using (Boot())
        {
            Assert.True(Record.HasHat);
        }
    }

    [Fact]
    public void Damaged_saves_are_reported_once_with_a_copy_or_read_as_the_file_holds_them_and_never_throw()
    {
        using var game = Boot();
        var (read, reports) = (0, 0);
        // The fixed seed repeats the same inputs on each run. The delegate returns the reports
        // logged so far, and the index of the last line read is kept between calls so that each
        // line is examined once.
        var fuzzer = new Fuzzer(seed: 7, () =>
        {
            // Counted as the lines come, since a rerun with many inputs logs hundreds of thousands.
            for (; read < game.Lines.Count; read++)
            {
                reports += game.Lines[read].Contains(FuzzVerb.Report) ? 1 : 0;
            }

            return reports;
        });
        var inputs = (int)TextMapTests.Iterations(400);

        var (saves, cuts) = (fuzzer.Saves(inputs), fuzzer.Cuts(1));
        var store = fuzzer.Store(new SceneObject("Store").Add<SavegameManager>(), inputs);

        Assert.Equal((0, 0, 0), (fuzzer.Trees(inputs).Changed, saves.Faults, cuts.Faults));
        Assert.Equal(0, store.UnexpectedCount);
        // Some damage changes nothing that matters and rightly goes unreported, so a count equal
        // to the inputs would mean that the reader complains of everything. Fewer than half would
        // mean that it overlooks too much.
        Assert.InRange(saves.Reported, inputs / 2, inputs - 1);
        // A cut always loses something, so here each one must be reported.
        Assert.Equal(cuts.Tried, cuts.Reported);
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_save() => Assert.Equal(0, SavesVerb.Kill(times: 25).Broken);

    [Fact]
    public void Progress_counts_each_level_once_and_the_mirror_must_be_won()
    {
        using var game = Boot();
        (Record.lastLevelProgression, Record.currentLevelProgression, Record.IsMirrorMode) = (5, 6, true);
        // Mirror is not done yet, so the mode set above did not take hold and these calls count in
        // the default slot. The first raises 5 to 6; the second finds level 6 already counted and
        // returns false.
        Assert.Equal([true, false], [Record.IncreaseProgressionCheck(), Record.IncreaseProgressionCheck()]);
        Assert.True(AchievementManager.Instance.IsUnlocked("VexleyCave"));

        Record.PuzzleDone("Mirror");
        Record.IsMirrorMode = true;
        // Now the mode does switch, and the mirror slot starts from 0 while the default slot keeps
        // its 6.
        Assert.Equal((0, 6), (Record.lastLevelProgression, Record.LevelProgression("default")));
    }

    private HostOptions InFolder(HostOptions options) => options with { DataFolder = _folder.Path };

    private TestGame Boot() => TestGame.At(adjust: InFolder);
}
