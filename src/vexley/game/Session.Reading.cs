namespace Vexley;

// The save file as it is found on the disk, which may be anything: cut short, edited by hand, or not a save at all.
public sealed partial class Session
{
    /// <summary>A save is a few kilobytes. A file far larger is not one, and reading it would cost memory in proportion.</summary>
    private const long LargestFile = 4 << 20;

    /// <summary>The file's items; none when there is no file, or one that is refused. Throws when it cannot be read.</summary>
    private static TextMap ReadFile(SaveReader reader)
    {
        var file = new TextMap();
        if (Directory.Exists(FilePath))
        {
            // Nothing could be saved in its place either.
            throw new IOException($"'{FilePath}' is a folder, not a file.");
        }

        var found = new FileInfo(FilePath);
        if (!found.Exists)
        {
            return file;
        }

        if (found.Length > LargestFile)
        {
            reader.Reject(0, $"it is {found.Length} bytes long, more than a save can be, and is not read");
            return file;
        }

        var bytes = File.ReadAllBytes(FilePath);
        var text = TextMap.Decode(bytes, out var invalidAt);
        if (invalidAt >= 0)
        {
            var line = bytes.AsSpan(0, invalidAt).Count((byte)'\n') + 1;
            reader.Reject(line, $"the byte at {invalidAt} is not UTF-8, and it and any others like it read as replacement characters");
        }

        if (file.ReadChecked(text, out var faults) is { } fault)
        {
            reader.Reject(fault.Line, fault.What);
            reader.More(faults - 1);
        }

        if (file.Count == 0)
        {
            reader.Reject(1, "it holds no record");
        }
        else if (!text.EndsWith('\n'))
        {
            // The writer ends every line, the last included: a file that does not has been cut short, however little it lost.
            reader.Reject(text.AsSpan().Count('\n') + 1, "it ends inside its last line");
        }

        return file;
    }

    /// <summary>
    /// Reads the record out of the file's items. What follows the record is taken as part of it, as after a closing brace
    /// too many, so that one stray brace costs nothing that follows it.
    /// </summary>
    private void ReadRecord(TextMap file, SaveReader reader)
    {
        var record = file["Session"] is { Line: > 0 } named ? named : file.FirstOrDefault(item => item.Count > 0) ?? file[0];
        if (record.Line > 0 && record.As("") != "Session")
        {
            reader.Reject(record, $"'{record.As("")}' is not the name of the record");
        }

        var after = false;
        foreach (var item in file.ToList())
        {
            if (ReferenceEquals(item, record))
            {
                after = true;
                continue;
            }

            if (after)
            {
                record.Add(item);
                if (!SessionKeys.Contains(item.As("")))
                {
                    // Reported once, by the record that does not expect it.
                    continue;
                }
            }

            reader.Reject(item, $"'{item.As("")}' lies outside the record");
        }

        try
        {
            Read(record, reader);
        }
        catch (Exception exception)
        {
            // Whatever the file holds, the game goes on with what was read before this.
            reader.Reject(record, $"reading it failed: {exception.GetType().Name}: {exception.Message}");
        }
    }
}
