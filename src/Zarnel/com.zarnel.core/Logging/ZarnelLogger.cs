namespace Zarnel.Core;

/// <summary>A package's logger, bound to one channel name with its own minimum severity.</summary>
public sealed class ZarnelLogger(string channel, LogSeverity minimum = LogSeverity.Info)
{
    /// <summary>The core channel, used by variables, singletons and the initializer.</summary>
    public static readonly ZarnelLogger Core = new("Core");

    public static readonly ZarnelLogger Systems = new("Systems");

    public string Channel { get; } = channel;

    public LogSeverity Minimum { get; set; } = minimum;

    public bool Enabled(LogSeverity severity) => severity >= Minimum;

    /// <summary>Builds the text only when the channel will write it.</summary>
    public void Write(LogSeverity severity, Func<string> message)
    {
        if (Enabled(severity))
        {
            Log.Output?.Write($"[{Channel}] {severity}: {message()}");
        }
    }

    public void Write(LogSeverity severity, string message) => Write(severity, () => message);

    public void Info(string message) => Write(LogSeverity.Info, message);

    public void Warning(string message) => Write(LogSeverity.Warning, message);

    public void Error(string message) => Write(LogSeverity.Error, message);

    public void Exception(Exception exception, string message, LogSeverity severity = LogSeverity.Error) =>
        Write(severity, () => message + " " + exception.GetType().Name + ": " + exception.Message + Environment.NewLine + exception.StackTrace);

    /// <summary>Queues the write to the main thread, so it lands in order with the frame's own lines.</summary>
    public void WriteOnMain(LogSeverity severity, Func<string> message)
    {
        if (Enabled(severity))
        {
            Dispatcher.RunOnMain(() => Write(severity, message));
        }
    }
}
