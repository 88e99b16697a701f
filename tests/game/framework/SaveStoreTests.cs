/*
 * Writes saves through the SavegameManager variants and checks the bytes on disk, what a new store
 * reads back and how damaged input is met. Open adds a store to the scene and steps the game until
 * it is ready. Store saves entries and then steps on, because the writing follows in a later
 * frame. Writes are counted from the game's log. The file's path is shared, so a second store in a
 * test reads what the first one left.
 */
using System.Diagnostics;
using CsCheck;
using Format = Dunmarrow.Platforms.SavegameManager.FormatType;

namespace Vexley.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestGame _game = TestGame.At();

    private int Writes => _game.Lines.Count(line => line == "DM Write");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The whole file is compared, so a change of layout that would leave older saves unreadable
    /// fails here, even if the new code could still read its own output.
    /// </summary>
    [Theory]
    [InlineData(Format.None, "0100000001000000016B0176")]
    [InlineData(Format.String, "317C317C6B7C76")]
    public void The_plain_formats_have_their_exact_bytes(Format format, string hex)
    {
        var store = Open<SavegameManager>(format);
        Store(store, ("k", "v"));
        Assert.Equal(hex, Convert.ToHexString(File.ReadAllBytes(SavegameManager.GetPath())));
    }

    [Fact]
    public void Xz_decodes_what_the_compressed_store_writes()
    {
        var store = Open<SavegameManager_PC>();
        Store(store, ("key", string.Concat(Enumerable.Repeat("snow é ", 500))));
        // With the format set to None, Serialize gives the plain bytes, which are what xz should
        // unpack from the file.
        store.Format = Format.None;

        using var xz = Process.Start(
            new ProcessStartInfo("xz", ["--format=lzma", "-dc", SavegameManager.GetPath()]) { RedirectStandardOutput = true })!;
        using var decoded = new MemoryStream();
        // The output is drained before the wait. Otherwise xz could block on a full pipe and not
        // exit.
        xz.StandardOutput.BaseStream.CopyTo(decoded);
        xz.WaitForExit();

        Assert.Equal(0, xz.ExitCode);
        Assert.Equal(store.Serialize(), decoded.ToArray());
        Assert.StartsWith("5D00004000", Convert.ToHexString(File.ReadAllBytes(SavegameManager.GetPath())));
    }

    [Theory]
    [InlineData(Format.None)]
    [InlineData(Format.String)]
    [InlineData(Format.Compressed)]
    public void A_new_store_reads_what_the_last_one_wrote(Format format)
    {
        var first = Open<SavegameManager>(format);
        Store(first, ("a", "één"), ("b", ""), ("c", "3"));
        // The first store goes before the second opens, so the values can come only from the file.
        // They include an empty one and letters beyond ASCII.
        first.Object.DestroyNow();

        var second = Open<SavegameManager>(format);
        Assert.Equal(["één", "", "3"], [second.Load("a"), second.Load("b"), second.Load("c")]);
    }

    [Fact]
    public void Only_a_real_change_is_written_even_when_the_values_run_together_alike()
    {
        var store = Open<SavegameManager>();
        Store(store, ("a", "1"), ("b", "23"));
        Store(store, ("a", "1"));
        Assert.Equal(1, Writes);
        // Joined together, 1 and 23 give the same text as 12 and 3. A comparison of the joined
        // values would miss this change.
        Store(store, ("a", "12"), ("b", "3"));
        Assert.Equal(2, Writes);
    }

    [Fact]
    public void A_save_too_large_to_pack_leaves_the_file_as_it_was()
    {
        var store = Open<SavegameManager_PC>();
        Store(store, ("a", "1"));
        var before = File.ReadAllBytes(SavegameManager.GetPath());
        var noise = new byte[100_000];
        // Random bytes hardly shrink: 100,000 of them become 133,336 characters of Base64, which
        // still hold about 100,000 bytes of content after packing. The fixed seed repeats the same
        // noise on each run.
        new FastRandom(1).NextBytes(noise);
        Store(store, ("a", Convert.ToBase64String(noise)));

        _game.ExpectError("Cannot compress");
        Assert.Equal(before, File.ReadAllBytes(SavegameManager.GetPath()));
        // A packed save that lost its last 3 bytes is refused and not read in part.
        Assert.Throws<InvalidDataException>(() => store.Deserialize(before[..^3]));
    }

    [Theory]
    [InlineData(Format.None)]
    [InlineData(Format.String)]
    [InlineData(Format.Compressed)]
    public void Damaged_bytes_read_as_entries_or_as_invalid_data_and_nothing_else(Format format)
    {
        var store = Open<SavegameManager>(format);
        Store(store, ("key", "value"), ("é", string.Concat(Enumerable.Repeat("snow", 40))));
        var good = File.ReadAllBytes(SavegameManager.GetPath());
        string[] damaged = ["01000000010000008001", "0100000001000000FFFFFFFFFF0F", "01000000010000000280C3", "010000000300000001"];
        // Takes the good file, cuts it at a random length and replaces one byte. If that byte lies
        // past the cut, the file is just shortened, down to no bytes at all.
        var mutated = Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte, Gen.Int[0, good.Length])
            .Select((at, value, end) => good.Take(end).Select((old, i) => i == at ? value : old).ToArray());

        Assert.All(damaged.Select(Convert.FromHexString), Read);
        // One thread, because the samples are read into the same store.
        Gen.OneOf(mutated, Gen.Byte.Array[0, 40]).Sample(Read, iter: (int)TextMapTests.Iterations(3000), threads: 1);

        void Read(byte[] bytes)
        {
            try
            {
                store.Deserialize(bytes);
            }
            catch (InvalidDataException)
            {
                // A failed read must not leave entries of an earlier one behind. Another kind of
                // exception is not caught and fails the test.
                Assert.Equal("", store.Load("key"));
            }
        }
    }

    [Fact]
    public void The_store_and_the_preferences_replace_their_files_and_never_write_into_them()
    {
        var store = Open<SavegameManager>();
        AssertReplaces(SavegameManager.GetPath(), text => Store(store, ("a", text)));
        AssertReplaces(Path.Combine(Device.DataFolder, "Preferences.json"), text => Preferences.SetText("a", text));

        static void AssertReplaces(string path, Action<string> write)
        {
            write("old");
            // The reader holds the old file open while the new text is written. It still sees
            // "old" if a new file took over the path, but would see changed content if the old
            // file had been written into. The sharing flags let the replacement go ahead.
            using var openedBefore = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Write | FileShare.Delete));
            write("new");
            Assert.Contains("old", openedBefore.ReadToEnd());
            Assert.Contains("new", File.ReadAllText(path));
        }
    }

    [Fact]
    public void The_preference_store_waits_for_its_platform_and_reads_its_own_hex()
    {
        var store = new SceneObject("Store").Add<SavegameManager_Playstation>();
        _game.Step(5);
        Assert.False(store.IsReady);

        // Stands for the platform's word that its storage can be used; five steps without it left
        // the store waiting.
        store._ready = true;
        _game.Until(() => store.IsReady);
        Store(store, ("k", "v"));
        store.Reload();
        _game.Until(() => store.IsReady);
        // The digits are those of the plain format with the two halves of each byte swapped: 01
        // becomes 10, 6B becomes B6 and 76 becomes 67. Ordinary hex would not read this save.
        Assert.Equal(("100000001000000010B61067", "v"), (Preferences.GetText("SaveData"), store.Load("k")));
    }

    private T Open<T>(Format format = Format.None)
        where T : SavegameManager, new()
    {
        // The format is set while the component is being added, before the wait, so the first load
        // already uses it.
        var store = new SceneObject("Store").Add<T>(store => store.Format = format);
        _game.Until(() => store.IsReady);
        return store;
    }

    private void Store(SavegameManager store, params (string Key, string Value)[] entries)
    {
        foreach (var (key, value) in entries)
        {
            store.Save(key, value);
        }

        // Entries saved together end up in one write, since the store writes during these steps
        // and not inside Save.
        _game.Step(4);
    }
}
