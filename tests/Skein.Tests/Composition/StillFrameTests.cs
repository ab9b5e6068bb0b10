using Skein.Authored;
using Skein.Headless;

namespace Skein.Tests.Composition;

// The framework's dispatcher, facade and log are static per run, so this takes turns with the other framework tests.
[Collection("Progression")]
public class StillFrameTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("skein-still-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void ASettledGameWithItsServicesAllocatesNothingOnAStillFrame()
    {
        // A returning player, so the game settles on the menu rather than on the first-run tutorial's moving hand.
        File.WriteAllText(Path.Combine(data, "remote-config.json"), """{"ftue_part1_variant": 0}""");
        using var host = HeadlessHost.Start(GameComposition.Compose, new HeadlessOptions { DataDirectory = data });

        // Long enough for the services to come up, the first saves to go out and the progress reports to run.
        host.StepSeconds(12);

        // Only the frames are measured. The stepped clock fires the services' timers (the connectivity
        // watch, for one) on this thread as it moves; on the player's machine they run on the thread pool.
        // A frame that starts with work handed over from another thread (a finished save, a network answer)
        // is not a still frame, so it is stepped but not counted.
        long allocated = 0;
        var frames = 12 * host.Options.FrameRate;
        var counted = 0;
        for (var i = 0; i < frames; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(host.FrameSeconds));
            var handedOver = Zarnel.Core.Dispatcher.Instance!.HasQueuedWork || !host.Engine.MainThread.IsEmpty;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.App.Frame(host.FrameSeconds);
            if (!handedOver)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                counted++;
            }
        }

        Assert.Equal(0, allocated);
        Assert.True(counted > frames * 9 / 10, $"only {counted} of {frames} frames were still");
    }
}
