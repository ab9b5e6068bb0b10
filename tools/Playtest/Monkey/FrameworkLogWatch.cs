using Zarnel.Core;

namespace Playtest.Monkey;

/// <summary>
/// Stands between the framework's log and its file, passing every line on and keeping the errors, which the
/// framework writes as text alone: a channel logger's "[Channel] Error: ..." and the inventory's own error line.
/// </summary>
public sealed class FrameworkLogWatch(ILogOutput inner) : ILogOutput
{
    private readonly List<string> errors = [];

    /// <summary>Puts a watch in front of the log the running game opened; null when it has none open.</summary>
    public static FrameworkLogWatch? Install()
    {
        if (Log.Output is not { } open)
        {
            return null;
        }

        var watch = open as FrameworkLogWatch ?? new FrameworkLogWatch(open);
        Log.Output = watch;
        return watch;
    }

    public void Write(string line)
    {
        inner.Write(line);
        if (line.Contains("] Error: ", StringComparison.Ordinal) || line.StartsWith("Inventory: ", StringComparison.Ordinal))
        {
            lock (errors)
            {
                errors.Add(line);
            }
        }
    }

    public void ReportCrash(string text) => inner.ReportCrash(text);

    /// <summary>The first error line written since the last call, or null.</summary>
    public string? TakeError()
    {
        lock (errors)
        {
            var first = errors.FirstOrDefault();
            errors.Clear();
            return first;
        }
    }
}
