namespace Skein.Engine;

/// <summary>
/// An engine's log: fans each line out to its sinks, shielding the caller from a sink that throws.
/// Safe to write from any thread; sinks are called one line at a time.
/// </summary>
public sealed class LogHub
{
    private readonly List<Action<LogEntry>> sinks = [];
    private readonly Lock gate = new();
    private bool writing;

    /// <summary>The lowest level passed to sinks.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void AddSink(Action<LogEntry> sink)
    {
        lock (gate)
        {
            sinks.Add(sink);
        }
    }

    public void RemoveSink(Action<LogEntry> sink)
    {
        lock (gate)
        {
            sinks.Remove(sink);
        }
    }

    public void Write(in LogEntry entry)
    {
        if (entry.Level < MinimumLevel && entry.Exception is null)
        {
            return;
        }
        lock (gate)
        {
            WriteLocked(entry);
        }
    }

    private void WriteLocked(in LogEntry entry)
    {
        // A sink that logs while writing would recurse forever; its line goes to standard error instead.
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
