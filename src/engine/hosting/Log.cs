/*
 * Sends the game's messages to the running host's WriteLog, or to standard error while no host
 * runs. Info, Warning and Error go straight to Write; both Debug overloads ask IsDebugOn first, so
 * debug lines are dropped when no host runs. For an interpolated debug message the compiler builds
 * a DebugMessage, whose constructor decides whether the text is put together.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static bool IsDebugOn => Host.IsRunning && Host.Current.Options.LogsDebug;

    /// <summary>For lines that come every frame. An interpolated message is not even built while the level is off.</summary>
    public static void Debug(ref DebugMessage message)
    {
        if (IsDebugOn)
        {
            Write(LogLevel.Debug, message.Finish());
        }
    }

    public static void Debug(string message)
    {
        if (IsDebugOn)
        {
            Write(LogLevel.Debug, message);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception, Component? source = null) =>
        Error(source is null ? exception.ToString() : $"{source.Object.Path}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        if (Host.IsRunning)
        {
            Host.Current.Options.WriteLog(level, message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }

    /// <summary>Builds an interpolated string only while the debug level is on.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugMessage
    {
        private DefaultInterpolatedStringHandler _text;

        public DebugMessage(int literalLength, int formattedCount, out bool wanted)
        {
            // When this is false, the compiler's generated code skips the Append calls and does
            // not evaluate the message's arguments, so a side effect in one of them does not
            // happen.
            wanted = IsDebugOn;
            _text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => _text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        /// <summary>
        /// Also gives the rented buffer back to the pool, so it is called once per message.
        /// </summary>
        internal string Finish() => _text.ToStringAndClear();
    }
}
