/*
 * Pins the order in which components and objects come to life, update and go, then the same for
 * whole engine runs. Probe records the calls it gets, and tests may hook its update to act or
 * throw in the middle of a frame. LifecycleTests works within one scene, RestartTests restarts a
 * host on the same data, and StaticStateTests counts resets of state that engines share in one
 * process. That last class needs a collection of its own, because any engine started meanwhile
 * would add to its count.
 */
using Skein.Headless;

namespace Skein.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void ComponentHearsEachStageInOrder()
    {
        using var s = new TestScene();
        var o = new SceneObject("A", s.Root);
        var p = o.AddComponent(new Probe());
        // Both calls come from within AddComponent, before any frame; Start waits for the first
        // one.
        Assert.Equal(["Awake", "OnEnable"], p.Calls);
        s.Host.Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], p.Calls);
        p.Calls.Clear();
        o.SetActive(false);
        s.Host.Step();
        o.SetActive(true);
        o.Destroy();
        // No Update is logged for the frame spent inactive, and Awake does not come a second time.
        // Destroy outside an update acts at once, without another step.
        Assert.Equal(["OnDisable", "OnEnable", "OnDisable", "OnDestroy"], p.Calls);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void InactiveParentDelaysAwakeAndDisablesTheWholeSubtree()
    {
        using var s = new TestScene();
        var parent = new SceneObject("P", s.Root);
        parent.SetActive(false);
        var child = new SceneObject("C", parent);
        var p = child.AddComponent(new Probe());
        // Awake has to wait until the object is active in the hierarchy, so under an inactive
        // parent nothing is called.
        Assert.Empty(p.Calls);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], p.Calls);
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // ActiveSelf keeps the child's own switch, so the child comes back when its parent does.
        Assert.True(child.ActiveSelf);
        Assert.Equal("OnDisable", p.Calls[^1]);
    }

    [Fact]
    public void DestroyDuringUpdateWaitsForTheEndOfTheFrame()
    {
        using var s = new TestScene();
        var victim = new SceneObject("Victim", s.Root);
        var seenAlive = false;
        var killer = new SceneObject("Killer", s.Root).AddComponent(new Probe());
        killer.OnUpdate = () =>
        {
            victim.Destroy();
            // Read right after Destroy within the same update: the victim must still be there and
            // findable, so others can finish the frame with it.
            seenAlive = !victim.IsDestroyed && s.Root.Find("Victim") == victim;
        };
        s.Host.Step();
        Assert.True(seenAlive);
        Assert.True(victim.IsDestroyed);
        Assert.Null(s.Root.Find("Victim"));
    }

    [Fact]
    public void ThrowingUpdateIsLoggedAndOthersStillRun()
    {
        using var s = new TestScene();
        // Without this the host would turn the first logged exception into a HeadlessFailure and
        // Step would throw.
        s.Host.FailOnLoggedException = false;
        var bad = new SceneObject("Bad", s.Root).AddComponent(new Probe());
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        var good = new SceneObject("Good", s.Root).AddComponent(new Probe());
        s.Host.Step(3);
        Assert.Equal(3, good.Calls.Count(c => c == "Update"));
        // One exception for each of the three frames shows that a component that throws is not
        // switched off.
        Assert.Equal(3, s.Host.LoggedExceptions.Count());
    }

    [Fact]
    public void HeadlessHostFailsOnALoggedException()
    {
        using var s = new TestScene();
        var bad = new SceneObject("Bad", s.Root).AddComponent(new Probe());
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        var failure = Assert.Throws<HeadlessFailure>(() => s.Host.Step());
        Assert.Contains("boom", failure.Message);
    }

    [Theory]
    [InlineData("Main/Menu/Play", "Play")]
    [InlineData("Menu/Play", "Play")]
    [InlineData("Play", "Play")]
    [InlineData("Main/Nope", null)]
    public void FindResolvesPathsFromRootsAndBySuffix(string path, string? expected)
    {
        using var s = new TestScene();
        var menu = new SceneObject("Menu", s.Root);
        new SceneObject("Play", menu).SetActive(true);
        Assert.Equal(expected, s.Engine.Find(path)?.Name);
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        using var s = new TestScene();
        var a = new SceneObject("A", s.Root);
        var b = new SceneObject("B", a);
        // The move would make a its own ancestor and so close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}

public class RestartTests
{
    [Fact]
    public void RestartQuitsSavesAndStartsAgainOnTheSameData()
    {
        var starts = 0;
        using var host = HeadlessHost.Start(e =>
        {
            starts++;
            var file = Path.Combine(e.Context.DataDirectory, "count.txt");
            // Each run reads what the one before it saved: the first finds no file and saves 1,
            // the second reads 1 and saves 2.
            var count = File.Exists(file) ? int.Parse(File.ReadAllText(file)) : 0;
            e.Quitting += () => File.WriteAllText(file, (count + 1).ToString());
            new SceneObject("Main").AddComponent(new Canvas());
        });
        host.Step();
        host.Restart();
        host.Restart();
        host.Step();
        Assert.Equal(3, starts);
        // The third run has not quit yet, so the file still holds what the second one saved.
        Assert.Equal("2", File.ReadAllText(Path.Combine(host.Context.DataDirectory, "count.txt")));
        Assert.False(host.App.WantsQuit);
        Assert.NotNull(host.Engine.Find("Main"));
    }
}

/// <summary>Tests of process-wide state; they must not overlap with other runs starting engines.</summary>
[CollectionDefinition(nameof(StaticStateTests), DisableParallelization = true)]
public class StaticStateCollection
{
}

/// <summary>
/// Resets are counted for the whole process, so these tests run in the collection that is kept from
/// running in parallel.
/// </summary>
[Collection(nameof(StaticStateTests))]
public class StaticStateTests
{
    [Fact]
    public void RestartingTheAppResetsStaticState()
    {
        var resets = 0;
        StaticState.Register(Counter);
        try
        {
            // The block shuts this engine down before the next one starts, which keeps the two
            // runs apart.
            using (var s = new TestScene())
            {
                s.Host.Step();
            }
            using (var again = new TestScene())
            {
                again.Host.Step();
            }
            // Each run resets when it starts and when it shuts down.
            Assert.Equal(4, resets);
        }
        finally
        {
            // The registration outlives the engines, so without this later runs would go on
            // calling Counter.
            StaticState.Unregister(Counter);
        }

        void Counter() => resets++;
    }
}
