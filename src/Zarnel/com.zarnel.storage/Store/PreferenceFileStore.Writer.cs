/*
 * Runs as one task that sleeps on the signal, takes the pending snapshot under the gate and writes
 * it, retrying until it succeeds or stop is cancelled. Each success advances the written count and
 * pulses the gate, which is what WaitForWrites watches.
 */
namespace Zarnel.Storage;

/// <summary>The background writer: the newest snapshot wins, failures are logged once and retried.</summary>
public sealed partial class PreferenceFileStore
{
    private async Task WriteLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await signal.WaitAsync(stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            while (true)
            {
                IReadOnlyDictionary<string, StoredText>? snapshot;
                long upTo;
                lock (gate)
                {
                    snapshot = pending;
                    pending = null;
                    // Read under the same lock as the snapshot, so the count covers the saves it
                    // replaced: after three saves during one write, only the third is written, yet
                    // written rises by three.
                    upTo = handedOver;
                }

                if (snapshot is null)
                {
                    // Also reached when a leftover signal finds its snapshot already written.
                    break;
                }

                if (!await WriteWithRetry(snapshot).ConfigureAwait(false))
                {
                    return;
                }

                Interlocked.Exchange(ref written, upTo);
                lock (gate)
                {
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private async Task<bool> WriteWithRetry(IReadOnlyDictionary<string, StoredText> snapshot)
    {
        while (true)
        {
            try
            {
                PreferenceFile.Write(dir, snapshot, StepHook);
                if (failing)
                {
                    failing = false;
                    Logger.Info("Saving works again.");
                }

                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                {
                    failing = true;
                    Logger.Error("Could not save " + PreferenceFile.FileName + " (" + e.Message + "); play goes on and saving will be retried.");
                }
            }

            try
            {
                // The same snapshot is retried; newer ones wait in pending meanwhile. Cancelling
                // stop ends the delay early.
                await Task.Delay(RetryInterval, clock, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }
    }
}
