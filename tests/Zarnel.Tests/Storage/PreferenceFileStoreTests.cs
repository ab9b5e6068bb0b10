/*
 * Runs PreferenceFileStore and DataFolderLock against real temporary folders. The store tests set
 * entries, call Save, dispose the store and open a second one on the same folder, so they assert
 * what reached the disk. StepHook lets two of them stall or fail the background writer at a
 * WriteStep, and WaitForWrites tells them whether it has caught up. The lock tests compete for
 * skein.lock within this process and with a separate flock process, showing that a held lock
 * blocks a second copy and a leftover file does not.
 */
using System.Diagnostics;
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class PreferenceFileStoreTests : FrameworkTest
{
    [Fact]
    public void SavedEntriesSurviveARestart()
    {
        using var dir = new TempDir();
        // Nothing here waits for the writer, so the assertion after the block relies on Dispose
        // letting the saves reach the disk before it returns.
        using (var store = new PreferenceFileStore(dir.Path, Clock))
        {
            store.SetString("a", "1");
            store.Save();
            store.SetString("a", "2");
            // This key was never set, so deleting an absent key must not throw or disturb the
            // other entries.
            store.DeleteKey("gone");
            store.Save();
        }

        using var again = new PreferenceFileStore(dir.Path, Clock);
        Assert.Equal("2", again.GetString("a"));
    }

    [Fact]
    public void TheFrameThreadDoesNotWaitForTheDiskEvenWithAMegabyteEntry()
    {
        using var dir = new TempDir();
        using var gate = new ManualResetEventSlim(false);
        var big = new string('7', 1 << 20);
        var frameThread = Environment.CurrentManagedThreadId;
        var onFrameThread = false;
        var heldTooLong = false;

        // The writer is held at every step until the frames are done. Were Save to write itself, the hook would run
        // on this thread; were it to wait for the writer, the gate's generous safety limit would run out.
        void Hold(WriteStep step)
        {
            onFrameThread |= Environment.CurrentManagedThreadId == frameThread;
            // The check for the frame thread comes first because only that thread sets the gate:
            // waiting on it there would stall the test for the full 60 seconds.
            if (!onFrameThread && !gate.Wait(TimeSpan.FromSeconds(60)))
            {
                heldTooLong = true;
            }
        }

        using (var store = new PreferenceFileStore(dir.Path, Clock) { StepHook = Hold })
        {
            for (var i = 0; i < 10; i++)
            {
                store.SetString("dots", big + i);
                store.Save();
            }

            // A zero timeout only polls. With the gate still closed the writer cannot have
            // finished, so false shows that ten Saves returned while work was outstanding.
            Assert.False(store.WaitForWrites(TimeSpan.Zero));
            gate.Set();
            Assert.True(store.WaitForWrites(TimeSpan.FromSeconds(30)));
        }

        Assert.False(onFrameThread);
        Assert.False(heldTooLong);
        using var again = new PreferenceFileStore(dir.Path, Clock);
        // Whatever becomes of the nine earlier versions, the last one saved must win: a megabyte
        // of sevens followed by 9.
        Assert.Equal(big + 9, again.GetString("dots"));
    }

    [Fact]
    public void ARefusingDiskIsLoggedOnceAndRetriedUntilItWorks()
    {
        using var dir = new TempDir();
        var failures = 3;
        using (var store = new PreferenceFileStore(dir.Path, Clock) { RetryInterval = TimeSpan.FromMilliseconds(10) })
        {
            store.StepHook = step =>
            {
                // The count starts at 3, so attempts one to three bring it to 2, 1 and 0 and
                // throw, and the fourth brings it to -1 and passes. Testing the step first keeps
                // other steps from using up failures.
                if (step == WriteStep.CreateTemporary && Interlocked.Decrement(ref failures) >= 0)
                {
                    throw new IOException("No space left on device");
                }
            };
            store.SetString("k", "v");
            store.Save();
            Assert.True(store.WaitForWrites(TimeSpan.FromSeconds(10)));
        }

        // Three attempts fail but exactly one line may report it, so retries every 10 ms do not
        // flood the log.
        Assert.Single(Logged.Lines, l => l.Contains("Could not save preferences.json (No space left on device)", StringComparison.Ordinal));
        Assert.True(Logged.Has("Saving works again."));
        using var again = new PreferenceFileStore(dir.Path, Clock);
        Assert.Equal("v", again.GetString("k"));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndALockLeftByAnEndedCopyBlocksNothing()
    {
        using var dir = new TempDir();
        // The file exists with a process number in it but nobody holds a lock on it, so the first
        // TryAcquire must succeed.
        File.WriteAllText(dir.File("skein.lock"), "4242\n");
        using (var first = DataFolderLock.TryAcquire(dir.Path, "Skein", out var none))
        {
            Assert.NotNull(first);
            Assert.Equal("", none);
            // The first lock is still held here, so the refusal applies even within one process.
            // The out text is blank on success and a one-line message on refusal.
            Assert.Null(DataFolderLock.TryAcquire(dir.Path, "Skein", out var refusal));
            Assert.Contains("Skein is already running", refusal, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', refusal);
        }

        using var afterwards = DataFolderLock.TryAcquire(dir.Path, "Skein", out _);
        Assert.NotNull(afterwards);
    }

    [Fact]
    public async Task ALockHeldByAKilledProcessIsReleasedWithIt()
    {
        using var dir = new TempDir();
        var lockFile = dir.File("skein.lock");

        // flock(1) holds an exclusive lock for as long as its child lives.
        var holder = Process.Start(new ProcessStartInfo("flock", ["-x", lockFile, "sleep", "30"]) { UseShellExecute = false });
        Assert.NotNull(holder);
        try
        {
            // Process.Start returns before flock has taken the lock, so early attempts may
            // succeed. Each success is disposed at once, or flock could never get the lock, and
            // the loop ends when an attempt is refused.
            var deadline = Environment.TickCount64 + 5000;
            DataFolderLock? taken;
            while ((taken = DataFolderLock.TryAcquire(dir.Path, "Skein", out _)) is not null && Environment.TickCount64 < deadline)
            {
                taken.Dispose();
                await Task.Delay(20);
            }

            Assert.Null(taken);
        }
        finally
        {
            // The sleep child inherits the locked descriptor, so killing flock alone would leave
            // the lock held.
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }

        // The killed child's descriptor closes a moment after the parent is reaped.
        var until = Environment.TickCount64 + 5000;
        DataFolderLock? after;
        while ((after = DataFolderLock.TryAcquire(dir.Path, "Skein", out _)) is null && Environment.TickCount64 < until)
        {
            await Task.Delay(20);
        }

        Assert.NotNull(after);
        after.Dispose();
    }
}
