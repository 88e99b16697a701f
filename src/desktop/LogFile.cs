namespace Vexley.Desktop;

/// <summary>Writes the log to standard error and to Vexley.log in the data folder, which is started afresh each run.</summary>
internal sealed class LogFile : IDisposable
{
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, "Vexley.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception fault) when (WholeFile.IsFailure(fault))
        {
            Console.Error.WriteLine($"The data folder {folder} cannot be written, so progress will not be saved ({fault.Message})");
        }
    }

    public void Write(LogLevel level, string message)
    {
        var line = level is LogLevel.Warning or LogLevel.Error ? $"{level}: {message}" : message;
        Console.Error.WriteLine(line);
        try
        {
            _file?.WriteLine(line);
        }
        catch (IOException fault)
        {
            // A full disk ends the file, not the game, and not the lines on standard error.
            _file = null;
            Console.Error.WriteLine($"Vexley.log cannot be written further, so the log goes on here alone ({fault.Message})");
        }
    }

    public void Dispose() => _file?.Dispose();
}
