namespace Wrenfield;

/// <summary>Copies packaged files to the same places under the data folder.</summary>
public static class WWWFileMover
{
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
            Log.Error((data is null ? "Error reading file: " : "Error writing file: ") + exception.Message);
            return "";
        }
    }
}
