/*
 * Checks IdleSeconds, which a host can use to sleep between frames: 0 means run again now, a
 * positive number is the time to the next timer, and infinity means nothing is due.
 */
using Zarnel.Core;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

/// <summary>How long the dispatcher says the host may wait before it has something to do.</summary>
public class DispatcherIdleTests : FrameworkTest
{
    [Fact]
    public void ARepeatingTimerIsDueAtItsNextTickAndAFrameThatRanOneIsBusy()
    {
        var ticks = 0;
        Dispatcher.Repeat(1, () => ticks++);
        Step(0.25);
        // A quarter second of the one-second interval is gone: 1 - 0.25 = 0.75.
        Assert.Equal(0.75, Dispatcher.IdleSeconds, 6);

        Step(0.75);
        Assert.Equal(1, ticks);
        // The frame that ran the tick reports 0, and the wait shows up again after the next frame.
        Assert.Equal(0, Dispatcher.IdleSeconds);
        Step(0.1);
        Assert.Equal(0.9, Dispatcher.IdleSeconds, 6);
    }

    [Fact]
    public void AnEveryFrameCheckIsDueOnlyWhileItHasWork()
    {
        var pending = false;
        var done = 0;
        Dispatcher.EveryFrame(() => done += pending ? 1 : 0, hasWork: () => pending);
        Step();
        Assert.Equal(double.PositiveInfinity, Dispatcher.IdleSeconds);

        pending = true;
        // hasWork is asked on reading, so the change counts without another Step.
        Assert.Equal(0, Dispatcher.IdleSeconds);
        Step();
        Assert.Equal(1, done);

        // A plain every-frame action, with nothing to say when it has work, wants every frame.
        Dispatcher.EveryFrame(static () => { });
        pending = false;
        Step();
        Step();
        Assert.Equal(0, Dispatcher.IdleSeconds);
    }

    [Fact]
    public async Task WorkQueuedFromAnotherThreadWakesTheHostAndIsDue()
    {
        var wakes = 0;
        // The wake-up runs on the queuing thread, hence the interlocked increment.
        Dispatcher.WakeHost = () => Interlocked.Increment(ref wakes);
        Step();
        Assert.Equal(double.PositiveInfinity, Dispatcher.IdleSeconds);

        await Task.Run(() => Dispatcher.RunOnMain(static () => { }));

        Assert.Equal(1, wakes);
        Assert.Equal(0, Dispatcher.IdleSeconds);
    }
}
