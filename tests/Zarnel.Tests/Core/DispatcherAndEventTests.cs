/*
 * Pins down the per-frame contract of the dispatcher, then the small event and condition types.
 * Work is queued or scheduled first and runs when Step performs an update, so the tests assert
 * before and after a Step to show which frame did the work. The event and condition tests need no
 * Step, because those types answer at once.
 */
using Zarnel.Core;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

public class DispatcherAndEventTests : FrameworkTest
{
    [Fact]
    public async Task CallbacksFromOtherThreadsRunInQueueOrderOnTheNextUpdate()
    {
        var seen = new List<string>();
        // Both callbacks are queued by one delegate, so their order is fixed, and awaiting it
        // guarantees they are queued before the list is checked.
        await Task.Run(() =>
        {
            Dispatcher.RunOnMain(() => seen.Add("a"));
            Dispatcher.RunOnMain(() => seen.Add("b"));
        });
        Assert.Empty(seen);
        Step();
        Assert.Equal(["a", "b"], seen);
    }

    [Fact]
    public void ACallbackQueuedFromADrainedCallbackRunsInTheSameUpdate()
    {
        var seen = new List<int>();
        Dispatcher.RunOnMain(() =>
        {
            seen.Add(1);
            // Queued while the queue is being drained, yet a single Step runs it too.
            Dispatcher.RunOnMain(() => seen.Add(2));
        });
        Step();
        Assert.Equal([1, 2], seen);
    }

    [Fact]
    public void TheBackKeyRunsOnceAfterTheFramesQueuedCallbacks()
    {
        var seen = new List<string>();
        Dispatcher.OnBackPressed = () => seen.Add("back");
        Dispatcher.RunOnMain(() => seen.Add("queued"));
        Dispatcher.PressBack();
        Step();
        // The second update shows that the key press was used up by the first.
        Step();
        Assert.Equal(["queued", "back"], seen);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheQueueGoesOn()
    {
        var ran = false;
        Dispatcher.RunOnMain(() => throw new InvalidOperationException("boom"));
        Dispatcher.RunOnMain(() => ran = true);
        Step();
        Assert.True(ran);
        Assert.True(Logged.Has("boom"));
    }

    [Fact]
    public void RoutinesWaitForRealTimeAndCanBeCancelled()
    {
        var ticks = 0;
        var repeat = Dispatcher.Repeat(1, () => ticks++);
        Step(0.5);
        Assert.Equal(0, ticks);
        // 0.5 + 0.6 = 1.1 seconds, which passes the one-second interval once.
        Step(0.6);
        Assert.Equal(1, ticks);
        repeat.Cancel();
        Step(5);
        Assert.Equal(1, ticks);
        Assert.False(repeat.IsRunning);
    }

    [Fact]
    public void RunningRoutinesAllocateNothingFromFrameToFrame()
    {
        var ticks = 0;
        var frames = 0;
        Dispatcher.Repeat(0.05, () => ticks++);
        Dispatcher.EveryFrame(() => frames++);
        // Ten warm-up frames keep one-time allocations out of the measurement. They still count as
        // frames, hence 10 + 120 = 130 below.
        for (var i = 0; i < 10; i++)
        {
            Step();
        }

        // The counter is per thread, so the check covers routines that run on the thread calling
        // Step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(130, frames);
        Assert.True(ticks >= 30, ticks + " ticks");
    }

    [Fact]
    public void EventsCallListenersInOrderAndAllowDuplicates()
    {
        var e = new SimpleEvent();
        var seen = new List<string>();
        void A() => seen.Add("a");
        e.Subscribe(A);
        e.Subscribe(() => seen.Add("b"));
        e.Subscribe(A);
        // A new lambda equals no subscribed delegate, so removing it changes nothing.
        e.Unsubscribe(() => seen.Add("never"));
        e.Invoke();
        Assert.Equal(["a", "b", "a"], seen);
        // Removes one of the two entries for A, leaving 3 - 1 = 2.
        e.Unsubscribe(A);
        Assert.Equal(2, e.listeners.Count);
    }

    [Fact]
    public void GenericEventsPassTheirArgument()
    {
        var e = new IntEvent();
        var sum = 0;
        e.Subscribe(v => sum += v);
        e.Invoke(3);
        e.Invoke(4);
        Assert.Equal(7, sum);
    }

    [Fact]
    public void ConditionSetsAnswerAllAndAny()
    {
        var yes = new ConditionWithNotification();
        yes.SetValid(true);
        var no = new ConditionWithNotification();
        // An empty set meets "all" because nothing fails it, but not "any" because nothing
        // satisfies it.
        Assert.True(new Conditions().ConditionsMet());
        Assert.False(new Conditions().AnyConditionMet());
        var mixed = new Conditions { _conditions = [yes, no] };
        // One valid and one untouched condition make the set violated and partly met at the same
        // time.
        Assert.True(mixed.HasConditions && mixed.ConditionsViolated() && mixed.AnyConditionMet());
    }
}
