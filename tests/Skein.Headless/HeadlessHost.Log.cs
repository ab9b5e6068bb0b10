using Skein.Engine;

namespace Skein.Headless;

public sealed partial class HeadlessHost
{
    /// <summary>When false, logged exceptions are only collected (for tests of error handling).</summary>
    public bool FailOnLoggedException { get; set; } = true;

    /// <summary>A copy of everything logged so far; the game may log from other threads while it is read.</summary>
    public IReadOnlyList<LogEntry> Log => LogFrom(0);

    public IEnumerable<LogEntry> LoggedExceptions => Log.Where(static l => l.Exception is not null);

    /// <summary>A copy of the entries logged since the first <paramref name="start"/>, for readers that follow the log as it grows.</summary>
    public IReadOnlyList<LogEntry> LogFrom(int start)
    {
        lock (log)
        {
            return start >= log.Count ? [] : log.GetRange(start, log.Count - start);
        }
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
        }
    }

    private int reportedUpTo;

    private void ThrowOnLoggedExceptions()
    {
        LogEntry? first = null;
        lock (log)
        {
            for (var i = reportedUpTo; FailOnLoggedException && i < log.Count; i++)
            {
                if (log[i].Exception is not null)
                {
                    first = log[i];
                    break;
                }
            }
            reportedUpTo = log.Count;
        }
        if (first is { } f)
        {
            throw new HeadlessFailure($"the game logged an exception on frame {Frames}: [{f.Channel}] {f.Message}", f.Exception);
        }
    }
}
