namespace Zarnel.Core;

/// <summary>The framework's plain log: a prefix, ": " and the message, written when its level reaches the global level.</summary>
public static class Log
{
    /// <summary>Level 0 messages are dropped unless this is lowered.</summary>
    public static int _logLevel = 1;

    /// <summary>When set, every message is also copied to the crash reporter, whatever its level.</summary>
    public static bool _logCrashReporter;

    public const int WarningLevel = 3;
    public const int ErrorLevel = 4;

    private static ILogOutput? output;

    /// <summary>The sink every log line goes to; none until the run opens its log.</summary>
    public static ILogOutput? Output
    {
        get => Volatile.Read(ref output);
        set => Volatile.Write(ref output, value);
    }

    public static void Message(string message, string prefix = "", int level = 1) => Write(message, prefix, level);

    public static void Warning(string message, string prefix = "", int level = WarningLevel) => Write(message, prefix, level);

    public static void Error(string message, string prefix = "", int level = ErrorLevel) => Write(message, prefix, level);

    public static void Exception(Exception exception, string prefix = "", int level = ErrorLevel) =>
        Write(exception.GetType().Name + ": " + exception.Message + Environment.NewLine + exception.StackTrace, prefix, level);

    private static void Write(string message, string prefix, int level)
    {
        var text = prefix + ": " + message;
        var sink = Output;
        if (_logCrashReporter)
        {
            sink?.ReportCrash(text);
        }

        if (level >= _logLevel)
        {
            sink?.Write(text);
        }
    }

    internal static void ResetStatics()
    {
        _logLevel = 1;
        _logCrashReporter = false;
        Output = null;
    }
}
