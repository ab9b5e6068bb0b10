namespace Skein.Engine;

/// <summary>An engine's log: fans each line out to its sinks, shielding the caller from a sink that throws.</summary>
public sealed class LogHub
{
    private readonly List<Action<LogEntry>> sinks = [];
    private bool writing;

    /// <summary>The lowest level passed to sinks.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(Action<LogEntry> sink) => sinks.Add(sink);

    public void RemoveSink(Action<LogEntry> sink) => sinks.Remove(sink);

    public void Write(in LogEntry entry)
    {
        if (entry.Level < MinimumLevel && entry.Exception is null)
        {
            return;
        }
        if (sinks.Count == 0 || writing)
        {
            Console.Error.WriteLine(Format(entry));
            return;
        }
        writing = true;
        try
        {
            for (var i = 0; i < sinks.Count; i++)
            {
                try
                {
                    sinks[i](entry);
                }
                catch (Exception e)
                {
                    Console.Error.WriteLine($"log sink failed: {e.Message}");
                }
            }
        }
        finally
        {
            writing = false;
        }
    }

    public static string Format(in LogEntry e) =>
        e.Exception is null ? $"[{e.Level}] [{e.Channel}] {e.Message}" : $"[{e.Level}] [{e.Channel}] {e.Message}\n{e.Exception}";
}
