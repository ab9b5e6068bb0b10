namespace Skein.Engine.Tests;

public class CurrentEngineTests
{
    [Fact]
    public async Task WorkFromOneEngineLogsToItEvenWhileAnotherStartedLater()
    {
        using var first = new TestScene(100, 100);
        // Another test's engine, started later on a thread of its own.
        using var second = await Task.Run(() =>
        {
            var s = new TestScene(100, 100);
            s.Host.Step();
            return s;
        });

        // A pool thread that last ran nothing for the first engine, then a continuation after an await.
        await Task.Run(() => Log.Warning("from a worker"));
        await Task.Yield();
        Log.Warning("after an await");
        var root = new SceneObject("Made after an await");

        Assert.Contains(first.Host.Log, l => l.Message == "from a worker");
        Assert.Contains(first.Host.Log, l => l.Message == "after an await");
        Assert.DoesNotContain(second.Host.Log, l => l.Message is "from a worker" or "after an await");
        Assert.Same(first.Engine, root.Engine);
    }
}
