namespace Zarnel.Core;

/// <summary>Where finished log lines go: the log file in a run, a list under test.</summary>
public interface ILogOutput
{
    /// <summary>Writes one line. Called from any thread; must not block on the disk.</summary>
    void Write(string line);

    /// <summary>Copies a line to the crash reporter.</summary>
    void ReportCrash(string text);
}
