/*
 * Runs the benches as tests: a drag followed by a still board, a soak of many levels, and the
 * object census that the soak's before and after counts are compared with. The last test leaves a
 * listener behind on purpose, which shows that the census would notice a leak.
 */
using Playtest.Bench;
using Playtest.Campaign;
using Skein.Engine.Hosting;

namespace Playtest.Tests;

// Each test runs the whole game, whose framework keeps static state: one at a time.
[Collection("Game")]
public class BenchTests
{
    [Fact]
    public void AStillBoardAfterADragPaintsAndAllocatesNothing()
    {
        var content = ContentFolder.Find();
        // The table is declared first because disposal runs in reverse: the drag bench goes while
        // its game still exists.
        using var table = new GameTable(firstRunTutorial: false, BenchLevel.Width, BenchLevel.Height);
        using var drag = new DragBench(table, frames: 30);
        drag.Prepare(content);
        // As many frames are timed as the bench was told to expect.
        for (var i = 0; i < 30; i++)
        {
            drag.TimeFrame(record: true);
        }

        drag.Finish();

        Assert.Equal((0, 0L), drag.StillFrames(900));
        Assert.Empty(table.Exceptions);
    }

    [Fact]
    public void LevelsInARowLeaveObjectsListenersAndTweensAsTheyWere()
    {
        var soak = SoakBench.Run(40, ContentFolder.Find(), 540, 960);

        Assert.Empty(soak.Failures);
        Assert.Equal(40, soak.Won);
        // A one-shot listener or routine pending at the first count may be gone at the second; nothing may be added.
        var (before, after) = (soak.Before, soak.After);
        Assert.True(
            after.SceneObjects <= before.SceneObjects && after.Components <= before.Components && after.Listeners <= before.Listeners
                && after.Tweens <= before.Tweens && after.Routines <= before.Routines,
            $"{before} then {after}: {string.Join(", ", after.GrowthSince(before, listeners: true))}");
        // Only growth is limited, to 5 x 1,048,576 = 5,242,880 bytes; a heap that shrank by any
        // amount passes.
        Assert.InRange(soak.HeapBytes.After - soak.HeapBytes.Before, long.MinValue, 5L << 20);
    }

    [Fact]
    public void TheCountFindsAListenerLeftBehindAndNamesItsKind()
    {
        using var table = new GameTable(firstRunTutorial: false, 540, 960);
        var engine = table.Host.Engine;
        var before = ObjectCensus.Take(engine, table.Game);

        engine.Input.KeyDown += Forgotten;
        var after = ObjectCensus.Take(engine, table.Game);
        // Taken off before the asserts, so a failing one cannot leave it attached.
        engine.Input.KeyDown -= Forgotten;

        Assert.Equal(before.Listeners + 1, after.Listeners);
        Assert.Contains($"+1 listener {nameof(BenchTests)}.{nameof(Forgotten)}", after.GrowthSince(before, listeners: true));
    }

    private static void Forgotten(Key key, KeyModifiers modifiers)
    {
    }
}
