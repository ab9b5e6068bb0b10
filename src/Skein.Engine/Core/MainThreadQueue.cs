using System.Collections.Concurrent;

namespace Skein.Engine;

/// <summary>Hands work from other threads (network replies, file loads) to the frame thread.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();
    private readonly Action wakeHost;

    /// <param name="wakeHost">Cuts short a host's wait between frames, so that posted work does not wait for the clock.</param>
    public MainThreadQueue(Action wakeHost)
    {
        this.wakeHost = wakeHost;
    }

    /// <summary>Queues <paramref name="work"/> for the start of the next frame; safe from any thread.</summary>
    public void Post(Action work)
    {
        queue.Enqueue(work);
        wakeHost();
    }

    public bool IsEmpty => queue.IsEmpty;

    internal void Drain()
    {
        // Only what was queued before this frame runs now, so a callback that posts again waits a frame.
        var n = queue.Count;
        while (n-- > 0 && queue.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"queued work threw: {e.Message}");
            }
        }
    }
}
