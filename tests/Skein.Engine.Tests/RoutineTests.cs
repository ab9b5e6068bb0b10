/*
 * Tests the routine scheduler by starting iterators that log after each wait and stepping the
 * headless host until the expected entry appears. Steps passes through time, condition and frame
 * waits in turn, so the last log entry tells how far a routine has got. Around it the tests check
 * ownership by a scene object, nesting, exceptions and delayed calls.
 */
namespace Skein.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// The gate is a delegate rather than a bool, so the wait sees a value that the test changes
    /// later.
    /// </summary>
    private static IEnumerable<Wait> Steps(List<string> log, Func<bool> gate)
    {
        log.Add("start");
        yield return Wait.Seconds(0.5f);
        log.Add("game");
        yield return Wait.RealSeconds(0.5f);
        log.Add("real");
        yield return Wait.Until(gate);
        log.Add("gate");
        yield return Wait.Frames(2);
        log.Add("frames");
    }

    [Fact]
    public void WaitsHonourGameTimeRealTimeConditionsAndFrames()
    {
        using var s = new TestScene();
        var log = new List<string>();
        var open = false;
        // At half speed the first wait of 0.5 game seconds needs 1 real second: 0.9 real gives
        // 0.45 and is too short, and 1.05 gives 0.525. The RealSeconds wait that follows ignores
        // the scale.
        s.Engine.Time.Scale = 0.5f;
        var handle = s.Engine.Routines.Start(Steps(log, () => open), s.Root);
        // Start runs the routine up to its first yield at once, before any frame is stepped.
        Assert.Equal(["start"], log);
        s.Host.StepSeconds(0.9f);
        Assert.Equal(["start"], log);
        s.Host.StepSeconds(0.15f);
        Assert.Equal(["start", "game"], log);
        s.Host.StepSeconds(0.5f);
        Assert.Equal("real", log[^1]);
        s.Host.Step(5);
        open = true;
        s.Host.Step();
        Assert.Equal("gate", log[^1]);
        // Frames(2) is counted from the frame in which the gate opened, so one more step must not
        // finish it and the second must.
        s.Host.Step(1);
        Assert.Equal("gate", log[^1]);
        s.Host.Step(1);
        Assert.Equal("frames", log[^1]);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void RoutinesEndWithTheirObjectAndStaleHandlesDoNothing()
    {
        using var s = new TestScene();
        var log = new List<string>();
        var o = new SceneObject("Owner", s.Root);
        var handle = s.Engine.Routines.Start(Steps(log, () => true), o);
        o.SetActive(false);
        // Deactivating the owner ends the routine for good; reactivating it does not resume it,
        // which is why the log stays at "start".
        o.SetActive(true);
        s.Host.StepSeconds(2);
        Assert.Equal(["start"], log);
        Assert.False(handle.IsRunning);
        handle.Stop();

        // Started without an owner, so destroying the object below must leave it running. Two
        // seconds cover both half-second waits and the frames after them.
        var runLong = s.Engine.Routines.Start(Steps(log, () => true));
        o.Destroy();
        s.Host.StepSeconds(2);
        Assert.Equal("frames", log[^1]);
        Assert.False(runLong.IsRunning);
    }

    private static IEnumerable<Wait> Outer(List<string> log)
    {
        yield return Wait.For(Inner(log));
        log.Add("outer done");
    }

    private static IEnumerable<Wait> Inner(List<string> log)
    {
        yield return Wait.Seconds(0.2f);
        log.Add("inner done");
    }

    private static IEnumerable<Wait> Throws()
    {
        // Waiting a frame first moves the exception out of the Start call and into the host's
        // stepping.
        yield return Wait.NextFrame;
        throw new InvalidOperationException("routine failed");
    }

    [Fact]
    public void NestedRoutinesRunToTheEndAndAThrowingRoutineIsLogged()
    {
        using var s = new TestScene();
        // The exception is deliberate, so the host has to collect it for the assertion below
        // instead of failing the test.
        s.Host.FailOnLoggedException = false;
        var log = new List<string>();
        s.Engine.Routines.Start(Outer(log), s.Root);
        var bad = s.Engine.Routines.Start(Throws(), s.Root);
        s.Host.StepSeconds(0.5f);
        Assert.Equal(["inner done", "outer done"], log);
        Assert.False(bad.IsRunning);
        Assert.Single(s.Host.LoggedExceptions);
    }

    [Fact]
    public void DelayedCallsRunOnceAfterTheirTime()
    {
        using var s = new TestScene();
        var calls = 0;
        s.Root.Delay(0.25f, () => calls++);
        s.Host.StepSeconds(0.2f);
        Assert.Equal(0, calls);
        s.Host.StepSeconds(0.1f);
        // The call is due at 0.25 s and has run by 0.3 s; the extra second would expose a repeat.
        s.Host.StepSeconds(1);
        Assert.Equal(1, calls);
    }
}
