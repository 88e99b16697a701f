using Vexley.Desktop;

namespace Vexley.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vexley-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_log_on_a_full_disk_still_reaches_standard_error()
    {
        File.CreateSymbolicLink(Path.Combine(_folder, "Vexley.log"), "/dev/full");
        var (before, standardError) = (Console.Error, new StringWriter());
        Console.SetError(standardError);
        try
        {
            using var log = new LogFile(_folder);
            log.Write(LogLevel.Info, "first");
            log.Write(LogLevel.Error, "second");
        }
        finally
        {
            Console.SetError(before);
        }

        var lines = standardError.ToString().Split(Environment.NewLine);
        Assert.Equal(["first", "Error: second"], lines.Where(line => line is "first" or "Error: second"));
        Assert.Single(lines, line => line.Contains("Vexley.log cannot be written further"));
    }
}
