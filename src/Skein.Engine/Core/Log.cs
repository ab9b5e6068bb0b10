namespace Skein.Engine;

/// <summary>
/// The log. Lines go to the running engine's sinks (a file, the console, a test that fails on
/// exceptions); with no engine running they go to standard error.
/// </summary>
public static class Log
{
    public const string DefaultChannel = "Engine";

    public static void Debug(string message, string channel = DefaultChannel) => Write(new LogEntry(LogLevel.Debug, channel, message, null));

    public static void Info(string message, string channel = DefaultChannel) => Write(new LogEntry(LogLevel.Info, channel, message, null));

    public static void Warning(string message, string channel = DefaultChannel) => Write(new LogEntry(LogLevel.Warning, channel, message, null));

    public static void Error(string message, string channel = DefaultChannel) => Write(new LogEntry(LogLevel.Error, channel, message, null));

    /// <summary>Logs a caught exception; under the headless host this fails the test.</summary>
    public static void Exception(Exception exception, string? message = null, string channel = DefaultChannel) =>
        Write(new LogEntry(LogLevel.Error, channel, message ?? exception.Message, exception));

    public static void Write(in LogEntry entry)
    {
        var engine = GameEngine.Current;
        if (engine is not null)
        {
            engine.Logs.Write(entry);
            return;
        }
        Console.Error.WriteLine(LogHub.Format(entry));
    }
}
