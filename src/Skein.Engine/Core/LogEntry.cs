namespace Skein.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log: a level, a channel such as "UI", the text and, for failures, the exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Channel, string Message, Exception? Exception);
