namespace Wrenfield;

/// <summary>Copies packaged files to the same places under the data folder.</summary>
public static class WWWFileMover
{
    // What has been reported missing in this run.
    private static readonly HashSet<string> s_missing = [];

    /// <summary>Reports the copy's path, or the empty string when it could not be made.</summary>
    public static IEnumerator<Wait> MoveFileAsync(string relativePath, Action<string> onComplete)
    {
        onComplete(Copy(relativePath.Replace('\\', '/')));
        yield return Wait.NextFrame;
    }

    /// <summary>Copies one file in a frame, and reports on the first; null when there were none.</summary>
    public static IEnumerator<Wait> MoveMultipleFilesAsync(IEnumerable<string> paths, Action<string?> onComplete)
    {
        string? answer = null;
        foreach (var path in paths)
        {
            yield return Wait.For(MoveFileAsync(path, copy => answer ??= copy));
        }

        onComplete(answer);
    }

    private static string Copy(string relativePath)
    {
        var source = Path.Combine(Device.PackagedFolder, relativePath);
        var destination = Path.Combine(Device.DataFolder, relativePath);
        byte[]? data = null;
        try
        {
            Log.Info("Reading data from " + source);
            data = File.ReadAllBytes(source);
            Log.Info("Read " + data.Length + " writing to " + destination);
            WholeFile.Write(destination, data);
            return destination;
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            if (data is not null)
            {
                Log.Error("Error writing file: " + exception.Message);
            }
            else if (Missing(relativePath) is { } missing)
            {
                // Every copy of the page asks again, and a folder holds several files: one line says it all.
                if (s_missing.Add(missing))
                {
                    Log.Error(
                        "Error reading file: " + Path.Combine(Device.PackagedFolder, missing) + " is missing from the packaged files");
                }
            }
            else
            {
                Log.Error("Error reading file: " + exception.Message);
            }

            return "";
        }
    }

    /// <summary>The outermost folder, or else the file, of the path that the packaged files lack; null when none is missing.</summary>
    private static string? Missing(string relativePath)
    {
        var parts = relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        for (var length = 1; length <= parts.Length; length++)
        {
            var part = string.Join('/', parts[..length]);
            if (!Path.Exists(Path.Combine(Device.PackagedFolder, part)))
            {
                return part;
            }
        }

        return null;
    }

    [ResetStatics]
    private static void ResetStatics() => s_missing.Clear();
}
