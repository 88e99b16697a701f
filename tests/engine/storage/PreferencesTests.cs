/*
 * Checks how preferences load from whole, damaged and unreadable files, and what saving does to
 * each. Every test puts something at FilePath before its first use of Preferences, then compares
 * values, files on disk and the lines the host has logged.
 */
using Engine.Storage;

namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost _game = new();

    private static string FilePath => Path.Combine(Device.DataFolder, "Preferences.json");

    private static string CopyPath => Path.Combine(Device.DataFolder, "Preferences.damaged1.json");

    public void Dispose() => _game.Dispose();

    /// <param name="kept">The entries that survive, as key=value.</param>
    [Theory]
    [InlineData("""{"A":1.5,"ParentGate_Age":8}""", "ParentGate_Age=8", "'A' is neither")]
    [InlineData("""{"A":"x","B":true,"C":[1,{"D":2}],"E":null,"F":3}""", "A=x F=3", "'B' is neither")]
    [InlineData("""{"A":3000000000,"B":-4}""", "B=-4", "'A' is neither")]
    [InlineData("""{"A":1,"A":2}""", "A=2", "'A' is given twice")]
    [InlineData("""{"A":1,"B":"two""", "A=1", "stops reading")]
    [InlineData("""{"A":1,"B":2}}""", "A=1 B=2", "stops reading")]
    [InlineData("""[{"A":1}]""", "", "does not hold an object")]
    [InlineData("", "", "stops reading")]
    public void A_damaged_file_costs_only_what_is_damaged_and_is_copied_aside_before_it_is_replaced(string file, string kept, string fault)
    {
        Directory.CreateDirectory(Device.DataFolder);
        File.WriteAllText(FilePath, file);

        // Has filters a fixed list of keys, so survivors appear in that order whatever the order
        // in the file.
        Assert.Equal(kept, string.Join(' ', "A B E F ParentGate_Age".Split(' ').Where(Preferences.Has).Select(Entry)));
        Assert.Single(_game.Lines, line => line.Contains("preferences are damaged") && line.Contains(fault));

        Preferences.Set("New", 1);
        // A second save must not make another copy: the first copy still holds the damaged text,
        // and no file numbered 2 appears.
        Preferences.Set("New", 2);
        Assert.Equal(file, File.ReadAllText(CopyPath));
        Assert.False(File.Exists(CopyPath.Replace("1.json", "2.json")));
        Assert.Contains("\"New\":2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_whole_file_is_replaced_without_a_copy()
    {
        Directory.CreateDirectory(Device.DataFolder);
        File.WriteAllText(FilePath, """{ "A": 1, "B": "two" }""");
        Preferences.Set("C", 3);

        // The file is rewritten without spaces, with the old entries in their order and the new
        // one last.
        Assert.Equal("""{"A":1,"B":"two","C":3}""", File.ReadAllText(FilePath));
        Assert.False(File.Exists(CopyPath));
        Assert.DoesNotContain(_game.Lines, line => line.Contains("preferences"));
    }

    [Fact]
    public void A_file_that_an_editor_began_with_a_byte_order_mark_reads_whole()
    {
        Directory.CreateDirectory(Device.DataFolder);
        // The encoding puts the mark ahead of the opening brace, where a JSON reader could take it
        // for a fault.
        File.WriteAllText(FilePath, """{"A":1}""", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(1, Preferences.Get("A"));
        Assert.DoesNotContain(_game.Lines, line => line.Contains("preferences"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_replaced_and_the_values_hold_for_the_run()
    {
        // A folder in place of the file makes reading fail, which is a different case from damaged
        // contents.
        Directory.CreateDirectory(FilePath);
        Preferences.Set("A", 1);
        // Saving is refused twice but reported once, while the latest value still counts.
        Preferences.Set("A", 2);

        Assert.Equal(2, Preferences.Get("A"));
        Assert.True(Directory.Exists(FilePath));
        Assert.Single(_game.Lines, line => line.Contains("not saved, so that the file that failed to load is kept"));
    }

    /// <summary>
    /// Shows text where there is some and the number otherwise, so "x" gives A=x and 3 gives F=3.
    /// </summary>
    private static string Entry(string key) => $"{key}={(Preferences.GetText(key) is { Length: > 0 } text ? text : Preferences.Get(key))}";
}
