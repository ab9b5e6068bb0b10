using System.Text;
using System.Threading.Channels;

namespace Zarnel.Core;

/// <summary>
/// Appends lines to a file from a background task, so callers on the frame thread never wait for the
/// disk. Lines reach the file within a moment of being queued; a refusing disk is retried every second.
/// </summary>
public abstract class BackgroundLineWriter : IDisposable
{
    private const int ChunkChars = 32 * 1024;
    private static readonly Encoding Utf8 = new UTF8Encoding(false);
    private readonly Channel<string> lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private readonly List<string> unwritten = [];
    private readonly Task loop;
    private long queued;
    private long done;

    private readonly TimeProvider clock;

    protected BackgroundLineWriter(string path, TimeProvider clock)
    {
        FilePath = path;
        this.clock = clock;
        loop = Task.Run(Run);
    }

    public string FilePath { get; }

    /// <summary>Whether the last attempt to write failed; the failure is reported once until writing works again.</summary>
    protected bool Failing { get; private set; }

    public void Enqueue(string line)
    {
        Interlocked.Increment(ref queued);
        lines.Writer.TryWrite(line);
    }

    /// <summary>Waits until every queued line is written or the real-time bound passes.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var target = Interlocked.Read(ref queued);
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        while (Interlocked.Read(ref done) < target)
        {
            if (Environment.TickCount64 > deadline || loop.IsCompleted)
            {
                return false;
            }

            Task.Delay(5).Wait();
        }

        return true;
    }

    public void Dispose()
    {
        Flush(TimeSpan.FromSeconds(3));
        lines.Writer.TryComplete();
        loop.Wait(TimeSpan.FromSeconds(1));
        GC.SuppressFinalize(this);
    }

    /// <summary>Called before a batch is appended, with the bytes about to be added; rotation happens here.</summary>
    protected virtual void BeforeAppend(long addedBytes)
    {
    }

    /// <summary>Told once when the file stops accepting lines.</summary>
    protected abstract void ReportFailure(Exception e);

    private async Task Run()
    {
        var reader = lines.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (reader.TryRead(out var line))
            {
                unwritten.Add(line);
            }

            while (!TryAppend())
            {
                await Task.Delay(TimeSpan.FromSeconds(1), clock).ConfigureAwait(false);
                while (reader.TryRead(out var line))
                {
                    unwritten.Add(line);
                }
            }
        }
    }

    private bool TryAppend()
    {
        // Appended in chunks, so a rotation can happen between them and a file never grows far past its cap.
        while (unwritten.Count > 0)
        {
            var text = new StringBuilder();
            var lines = 0;
            while (lines < unwritten.Count && (lines == 0 || text.Length < ChunkChars))
            {
                text.Append(unwritten[lines]).Append('\n');
                lines++;
            }

            var bytes = Utf8.GetBytes(text.ToString());
            try
            {
                BeforeAppend(bytes.Length);
                using (var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
                {
                    stream.Write(bytes);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!Failing)
                {
                    Failing = true;
                    ReportFailure(e);
                }

                return false;
            }

            unwritten.RemoveRange(0, lines);
            Interlocked.Add(ref done, lines);
            Failing = false;
        }

        return true;
    }
}
