using Skein.Authored;
using Skein.Headless;

namespace Skein.Tests.Composition;

// The framework's dispatcher, facade and log are static per run, so this takes turns with the other framework tests.
[Collection("Progression")]
public class StillFrameTests
{
    [Fact]
    public void ASettledGameWithItsServicesAllocatesNothingOnAStillFrame()
    {
        using var host = HeadlessHost.Start(GameComposition.Compose);

        // Long enough for the services to come up, the first saves to go out and the progress reports to run.
        host.StepSeconds(12);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(12);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
