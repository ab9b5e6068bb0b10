namespace Skein.Engine.Tests;

public class HeadlessLogTests
{
    // A worker logs while a test reads the log: each read is a whole copy, never a list changing under it.
    [Fact]
    public async Task TheLogCanBeReadWhileAnotherThreadLogs()
    {
        const int lines = 50_000;
        using var scene = new TestScene(100, 100);
        var host = scene.Host;
        var worker = Task.Run(() =>
        {
            for (var i = 0; i < lines; i++)
            {
                Log.Info("line " + i);
            }
        });

        var read = 0;
        while (!worker.IsCompleted)
        {
            Assert.Empty(host.LoggedExceptions);
            read += host.LogFrom(read).Count;
        }

        await worker;
        Assert.True(read > 0, "the log was never read while it grew");
        Assert.Equal(lines, host.Log.Count(static l => l.Message.StartsWith("line ", StringComparison.Ordinal)));
    }
}
