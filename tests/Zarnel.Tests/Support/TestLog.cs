/*
 * Collects written lines behind a lock and keeps crash texts in a list of their own.
 */
using Zarnel.Core;

namespace Zarnel.Tests.Support;

/// <summary>Captures log lines and crash copies.</summary>
public sealed class TestLog : ILogOutput
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                // A copy, so callers such as Has can enumerate it while another thread writes.
                return lines.ToArray();
            }
        }
    }

    public List<string> Crashes { get; } = [];

    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }

    public void ReportCrash(string text) => Crashes.Add(text);

    /// <summary>
    /// The match is case-sensitive and may lie anywhere within a single line.
    /// </summary>
    public bool Has(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
