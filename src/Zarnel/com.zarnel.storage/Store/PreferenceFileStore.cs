using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>
/// The preference store of a run, kept in preferences.json in the data folder. The frame thread only
/// hands over a snapshot; a background writer puts it on disk, so no frame ever waits for the disk.
/// </summary>
public sealed partial class PreferenceFileStore : IPreferenceStore, IDisposable
{
    private static readonly ZarnelLogger Logger = new("Storage");

    private readonly Dictionary<string, StoredText> entries;
    private readonly string dir;
    private readonly TimeProvider clock;
    private readonly object gate = new();
    private readonly SemaphoreSlim signal = new(0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task writer;
    private IReadOnlyDictionary<string, StoredText>? pending;
    private long handedOver;
    private long written;
    private bool failing;

    public PreferenceFileStore(string dataDirectory, TimeProvider clock)
    {
        dir = dataDirectory;
        this.clock = clock;
        entries = PreferenceFileLoader.Load(dir, clock.GetUtcNow()).ToDictionary(static e => e.Key, static e => StoredText.Of(e.Value), StringComparer.Ordinal);
        writer = Task.Run(WriteLoop);
    }

    /// <summary>Seconds between attempts while the disk refuses writes.</summary>
    public TimeSpan RetryInterval { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Called before each step of a write; lets tests stall or fail the disk.</summary>
    internal Action<WriteStep>? StepHook { get; set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public string? GetString(string key) => entries.GetValueOrDefault(key)?.ToString();

    public void SetString(string key, string value) => entries[key] = StoredText.Of(value);

    public void SetText(string key, StoredText text) => entries[key] = text;

    public void DeleteKey(string key) => entries.Remove(key);

    /// <summary>Copies the entries (the texts themselves are immutable and shared, not copied) and wakes the writer.</summary>
    public void Save()
    {
        var snapshot = new Dictionary<string, StoredText>(entries, StringComparer.Ordinal);
        lock (gate)
        {
            pending = snapshot;
            handedOver++;
        }

        signal.Release();
    }

    /// <summary>Waits until everything handed over so far is on disk, or the timeout passes. Used when quitting.</summary>
    public bool WaitForWrites(TimeSpan timeout)
    {
        long target;
        lock (gate)
        {
            target = handedOver;
        }

        // A real-time bound: quitting must end even when the disk never answers.
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (gate)
        {
            while (Interlocked.Read(ref written) < target)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || writer.IsCompleted)
                {
                    return false;
                }

                Monitor.Wait(gate, (int)Math.Min(left, 50));
            }
        }

        return true;
    }

    public void Dispose()
    {
        WaitForWrites(TimeSpan.FromSeconds(5));
        stop.Cancel();
        signal.Release();
        try
        {
            writer.Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException)
        {
            // The writer ends by cancellation.
        }

        stop.Dispose();
        signal.Dispose();
    }
}
