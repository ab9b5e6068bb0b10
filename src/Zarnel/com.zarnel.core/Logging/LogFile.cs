using System.Globalization;

namespace Zarnel.Core;

/// <summary>
/// The run's log file. Each run starts a fresh file whose first line names the version and the
/// installation's device id; the previous run's file and any overflow are kept as one rotated copy.
/// </summary>
public sealed class LogFile : BackgroundLineWriter, ILogOutput
{
    /// <summary>Past this size the file is rotated.</summary>
    public const long Cap = 1 << 20;

    private readonly string header;
    private readonly TimeProvider clock;
    private long size;

    public LogFile(string path, string header, TimeProvider clock)
        : base(Prepare(path), clock)
    {
        this.header = header;
        this.clock = clock;
        Enqueue(header);
    }

    /// <summary>Where crash-report copies go once the analytics service is up.</summary>
    public Action<string>? CrashReporter { get; set; }

    public string RotatedPath => RotatedPathOf(FilePath);

    public void Write(string line) =>
        Enqueue(clock.GetUtcNow().UtcDateTime.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + line);

    public void ReportCrash(string text) => CrashReporter?.Invoke(text);

    protected override void BeforeAppend(long addedBytes)
    {
        if (size > 0 && size + addedBytes > Cap)
        {
            File.Move(FilePath, RotatedPath, overwrite: true);
            File.WriteAllText(FilePath, header + "\n");
            size = header.Length + 1;
        }

        size += addedBytes;
    }

    protected override void ReportFailure(Exception e) =>
        Console.Error.WriteLine("The log " + Path.GetFileName(FilePath) + " cannot be written: " + e.Message);

    private static string RotatedPathOf(string path) => Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    private static string Prepare(string path)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > 0)
            {
                File.Move(path, RotatedPathOf(path), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old log stays where it is; the new lines are appended after it.
        }

        return path;
    }
}
