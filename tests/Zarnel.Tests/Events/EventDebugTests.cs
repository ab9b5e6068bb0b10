/*
 * Checks that the debug shortcuts leave the jigsaw and collectibles events in the same kind of
 * state that play would, so later steps can go on from there. Each test raises the level and calls
 * Pass once to start the event, then uses the shortcuts, most of which act at once without another
 * update.
 */
namespace Zarnel.Tests.Events;

/// <summary>The QA screen's shortcuts through the two events, as a tester uses them to reach a moment quickly.</summary>
public class EventDebugTests
{
    /// <summary>
    /// The first part has 4 pieces, and the number asked for is how many stay open: 4 - 1 = 3 are
    /// completed. Asking for 9 leaves the whole part open rather than going below zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "1_01", "1_02", "1_03", "1_04" })]
    [InlineData(1, new[] { "1_01", "1_02", "1_03" })]
    [InlineData(9, new string[0])]
    public void CompletingAPartLeavesTheAskedPiecesOpenAndMarksItPresented(int open, string[] uncovered)
    {
        using var h = new EventHost();
        var jigsaw = h.Game.Jigsaw;
        h.Game.Level.Value = 20;
        h.Pass(TimeSpan.Zero);
        var refreshed = 0;
        jigsaw.popupRefresh.Subscribe(() => refreshed++);

        jigsaw.DebugCompletePart(open);
        Assert.Equal(uncovered, jigsaw.piecesCompleted.Value);
        Assert.Equal([1], jigsaw.currentEvent.presentedParts.Value);
        Assert.Equal(1, refreshed);

        // The next call goes on with the first part still short of pieces.
        jigsaw.DebugCompletePart(0);
        // With nothing left open, the second call moves on to the next part and adds 6 pieces, 4 +
        // 6 = 10. Otherwise it finishes the first part and stops at 4.
        Assert.Equal(open == 0 ? 10 : 4, jigsaw.piecesCompleted.Value.Length);
    }

    [Fact]
    public void FinishingTheJigsawEventOpensTheHallOfFameAndStartsTheCooldown()
    {
        using var h = new EventHost();
        var jigsaw = h.Game.Jigsaw;
        h.Game.Level.Value = 20;
        h.Pass(TimeSpan.Zero);
        // Gives the event some pieces, so that finding none after it finishes proves they were
        // cleared.
        jigsaw.DebugCompletePart(0);

        jigsaw.DebugFinishCurrentEvent();
        Assert.Equal(jigsaw.hallOfFame, h.Game.Services.UI.CurrentState);
        Assert.False(jigsaw.IsEventRunning);
        Assert.Equal(0, jigsaw.completedEventsTimestamp.Value[0]);
        Assert.Empty(jigsaw.piecesCompleted.Value);

        // Starts the next event straight away, with no time passed for the cooldown.
        jigsaw.DebugStartNextEvent();
        Assert.True(jigsaw.IsEventRunning);
        Assert.Equal("orchard", jigsaw.currentEvent.currentEventData?.id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChoosingACollectiblesAreaPutsItOnShowWhetherOrNotOneIsUnderWay(bool duringCooldown)
    {
        using var h = new EventHost();
        var events = h.Game.Collectibles;
        h.Game.Level.Value = 6;
        h.Pass(TimeSpan.Zero);
        if (duringCooldown)
        {
            events.DebugCompleteTasks();
            events.ClaimReward();
            // The claim takes effect on this update, leaving no current area; choosing one must
            // work from that state too.
            h.Pass(TimeSpan.Zero);
            Assert.Null(events.currentEvent.currentEventData);
        }

        var notices = 0;
        // Subscribed after the setup, so the shortcut used to reach the cooldown is not counted.
        events.onDebug.Subscribe(() => notices++);
        events.DebugSetEventIndex(2);
        Assert.Equal((2, "observatory"), (events.CurrentEventCycleIndex, events.currentEvent.currentEventData?.id));
        Assert.True(events.IsEventEnabled);
        // A chosen area starts empty, even when another was under way.
        Assert.Empty(events.currentEvent.completedTasks.Value);
        Assert.Equal(1, notices);

        events.DebugCompleteTasks();
        Assert.True(events.currentEvent.IsCompleted);
        Assert.Equal(2, notices);
    }
}
