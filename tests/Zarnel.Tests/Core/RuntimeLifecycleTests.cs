/*
 * Feeds frames and host notices into an opened runtime and compares the order of the lifecycle
 * events it raises, using one shared list.
 */
using Skein.Engine.Hosting;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

public class RuntimeLifecycleTests : FrameworkTest
{
    [Fact]
    public void TheHostsNoticesAndTheFirstFrameReachTheLifecycleEventsInOrder()
    {
        using var host = new TestHost(Clock);
        using var runtime = ZarnelRuntime.Open(host.Context, "Skein");
        var seen = new List<string>();
        runtime.OnStart.Subscribe(() => seen.Add("start"));
        runtime.OnPauseChanged.Subscribe(paused => seen.Add("paused " + paused));
        runtime.OnPause.Subscribe(() => seen.Add("pause"));
        runtime.OnQuit.Subscribe(() => seen.Add("quit"));

        // Two frames but one "start" in the result: only the first frame raises it.
        runtime.Frame(0.016);
        runtime.Frame(0.016);
        runtime.Notice(AppNotice.Pause);
        runtime.Notice(AppNotice.Resume);
        // Adds no entry, as losing focus raises none of the four events subscribed here.
        runtime.Notice(AppNotice.FocusLost);
        runtime.Notice(AppNotice.Quit);

        // A resume raises the pause flag alone: data groups save on pauses, not on every return.
        Assert.Equal(["start", "paused True", "pause", "paused False", "quit"], seen);
    }
}
