namespace Skein.Engine.Tests;

public class HeadlessLogTests
{
    // A worker logs while a test reads the log: each read is a whole copy, never a list changing under it.
    [Fact]
    public async Task TheLogCanBeReadWhileAnotherThreadLogs()
    {
        using var scene = new TestScene(100, 100);
        var host = scene.Host;
        using var stop = new CancellationTokenSource();
        var worker = Task.Run(() =>
        {
            for (var i = 0; !stop.IsCancellationRequested && i < 200_000; i++)
            {
                Log.Info("line " + i);
            }
        });

        var reads = 0;
        while (!worker.IsCompleted && reads < 2_000)
        {
            Assert.Empty(host.LoggedExceptions);
            Assert.All(host.LogFrom(reads), static l => Assert.StartsWith("line ", l.Message, StringComparison.Ordinal));
            reads++;
        }

        stop.Cancel();
        await worker;
        Assert.True(host.Log.Count > 0);
    }
}
