using System.Text;

namespace Engine.Storage;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old contents or the new, never a mixture.</summary>
public static class WholeFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder when it is missing. Throws what <see cref="IsFailure"/> recognises.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        var replaced = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            replaced = true;
        }
        finally
        {
            if (!replaced)
            {
                DeleteQuietly(temporary);
            }
        }
    }

    /// <summary>
    /// Copies a file byte for byte into a folder under the first free name made of the stem, a number from 1 and the extension,
    /// so that what it held outlives the writes that follow. Throws what <see cref="IsFailure"/> recognises.
    /// </summary>
    /// <returns>The copy's path.</returns>
    public static string KeepCopy(string path, string folder, string stem, string extension)
    {
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{stem}{number}{extension}"))
            .First(name => !Path.Exists(name));
        Write(copy, File.ReadAllBytes(path));
        return copy;
    }

    /// <summary>True for the exceptions by which the file system says no.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A failed write tells why; a temporary that cannot be removed either is left to the next write, which replaces it.
    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
        }
    }
}
