using Skein.Engine;

namespace Skein.Headless;

public sealed partial class HeadlessHost
{
    /// <summary>When false, logged exceptions are only collected (for tests of error handling).</summary>
    public bool FailOnLoggedException { get; set; } = true;

    public IReadOnlyList<LogEntry> Log => log;

    public IEnumerable<LogEntry> LoggedExceptions => log.Where(static l => l.Exception is not null);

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
        if (!FailOnLoggedException)
        {
            reportedUpTo = log.Count;
            return;
        }
        LogEntry? first = null;
        lock (log)
        {
            for (var i = reportedUpTo; i < log.Count; i++)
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
