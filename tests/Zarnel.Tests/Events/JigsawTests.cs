/*
 * Follows the jigsaw event through its life: unlock, a week of play, a day of cooldown, the next
 * picture, and rewards that must be paid once even across restarts. A typical test sets the player
 * level, lets time pass through EventHost so that the event check runs, then reads the system's
 * saved variables or the calls recorded by EventGame. The icon tests press a real button and look
 * at which popup or tooltip answers in each phase. After a restart the jigsaw system has to be
 * fetched again.
 */
using Skein.Engine;
using Zarnel.JigsawPuzzle;

namespace Zarnel.Tests.Events;

public class JigsawTests
{
    private static readonly TimeSpan Week = TimeSpan.FromHours(168);

    [Fact]
    public void AnEventStartsAtTheUnlockLevelRunsAWeekCoolsDownADayThenTheNextStarts()
    {
        using var h = new EventHost();
        var jigsaw = h.Game.Jigsaw;
        Assert.True(jigsaw.IsEventEnabled);
        Assert.False(jigsaw.UnlockLvlReached);
        // The picture is already chosen while the event is still locked, so having event data does
        // not mean that the event runs.
        Assert.Equal("harbour", jigsaw.currentEvent.currentEventData?.id);
        Assert.False(jigsaw.IsEventRunning);

        h.Game.Level.Value = 15;
        // A pass of zero leaves the clock's date to the stepping alone; it is there so that a
        // check notices the new level.
        h.Pass(TimeSpan.Zero);
        Assert.True(jigsaw.IsEventRunning);
        EventHost.Near(Week, jigsaw.TimeLeft);
        // Kept now because the check after the week moves on to the next picture. The completion
        // time must equal this deadline, not the slightly later moment at which the check noticed
        // it.
        var deadline = jigsaw.currentEvent.currentEventDeadline.Value;

        h.Pass(Week);
        Assert.False(jigsaw.IsEventRunning);
        Assert.Equal(deadline, jigsaw.completedEventsTimestamp.Value[0]);
        Assert.Equal("orchard", jigsaw.currentEvent.currentEventData?.id);
        EventHost.Near(TimeSpan.FromHours(24), jigsaw.CooldownLeft);

        h.Pass(TimeSpan.FromHours(24));
        Assert.True(jigsaw.IsEventRunning);
        Assert.Equal("orchard", jigsaw.currentEvent.currentEventData?.id);
    }

    /// <summary>
    /// Covers two things that must happen once: uncovering the piece whose level was under way at a
    /// restart, and paying the reward of a finished part.
    /// </summary>
    [Fact]
    public void ARestartMidLevelUncoversThePieceOnceAndAPartPaysItsRewardOnce()
    {
        using var h = new EventHost();
        h.Game.Level.Value = 20;
        h.Pass(TimeSpan.Zero);
        var states = h.Game.Services.EmptyPopup;
        h.Game.Jigsaw.StartLevel(JigsawSystem.PieceId(1, 1), EPieceType.Easy, states, states);
        Assert.Equal("jigsaw level " + h.Game.Jigsaw.currentEvent.easyLevels.Value[0] + " 1_01", h.Game.Calls[^1]);

        h.Restart();
        var jigsaw = h.Game.Jigsaw;
        // The piece under way was saved, so the new run can still credit the win. The second
        // report finds no piece under way, returns null and leaves the list of completed pieces
        // unchanged.
        Assert.Equal("1_01", jigsaw.OnLevelWon());
        Assert.Null(jigsaw.OnLevelWon());
        Assert.Equal(["1_01"], jigsaw.piecesCompleted.Value);
        Assert.Contains("interstitial", h.Game.Calls);
        var keys = h.Game.Keys.Value;
        Assert.Equal(2, keys); // the first grant is the first item's price

        // Pieces 2 to 4 join piece 1 and complete part 1, which leaves a reward of 2 owed until it
        // is presented.
        foreach (var piece in new[] { 2, 3, 4 })
        {
            jigsaw.StartLevel(JigsawSystem.PieceId(1, piece), EPieceType.Easy, h.Game.Services.EmptyPopup, h.Game.Services.EmptyPopup);
            jigsaw.OnLevelWon();
        }

        Assert.Equal(1, jigsaw.PendingPart);
        Assert.Equal(2, jigsaw.currentEvent.pendingReward.Value);
        h.Restart();
        jigsaw = h.Game.Jigsaw;
        // 2 keys from the first win and 2 for each of the three later ones make 8. Both the keys
        // and the owed reward come through the restart.
        Assert.Equal(2 + (3 * 2), h.Game.Keys.Value);
        Assert.Equal(2, jigsaw.currentEvent.pendingReward.Value);
        Assert.True(jigsaw.PresentPendingReward(h.Game.Services.EmptyPopup));
        Assert.Equal("reward 1 2", h.Game.Calls[^1]);

        // The payment was saved together with the part's number, so after another restart nothing
        // is left to present and the hints stay at 2.
        h.Restart();
        Assert.False(h.Game.Jigsaw.PresentPendingReward(h.Game.Services.EmptyPopup));
        Assert.Equal(2, h.Game.Hints.Value);
        Assert.Equal([1], h.Game.Jigsaw.currentEvent.presentedParts.Value);
    }

    /// <summary>
    /// With no gameplay adapter a level cannot be launched, so StartLevel must not leave a piece
    /// marked as under way; otherwise OnLevelWon would uncover it unplayed.
    /// </summary>
    [Fact]
    public void WithoutTheGamesSideNoPieceStartsAndWhatAPartOwesStaysOwed()
    {
        using var h = new EventHost(gameSide: false);
        h.Game.Level.Value = 20;
        h.Pass(TimeSpan.Zero);
        var jigsaw = h.Game.Jigsaw;
        var states = h.Game.Services.EmptyPopup;
        Assert.True(jigsaw.IsEventRunning);

        jigsaw.StartLevel(JigsawSystem.PieceId(1, 1), EPieceType.Easy, states, states);
        Assert.Equal("", jigsaw.currentPieceId.Value);
        Assert.Null(jigsaw.OnLevelWon());

        // Set by hand, since no level can be won here. With nobody to pay it out, the reward must
        // stay owed and no part may be noted as presented.
        jigsaw.currentEvent.pendingReward.Value = 3;
        Assert.False(jigsaw.PresentPendingReward(states));
        Assert.Equal(3, jigsaw.currentEvent.pendingReward.Value);
        Assert.Empty(jigsaw.currentEvent.presentedParts.Value);

        var collectibles = h.Game.Collectibles;
        collectibles.FindKeys();
        Assert.Equal("find_keys_button", collectibles.NotEnoughKeysButtonKey);
        Assert.Empty(h.Game.Calls);
    }

    /// <summary>
    /// A plain deadline minus now would give over 400 days after the first jump back. The time left
    /// is held to the event's 168 hours instead, and after the second jump the cooldown is held to
    /// 24.
    /// </summary>
    [Fact]
    public void AClockSetBackNeverStretchesADeadlineOrACooldownBeyondItsLength()
    {
        using var h = new EventHost();
        var start = h.Host.Clock.GetUtcNow();
        h.Game.Level.Value = 15;
        h.Pass(TimeSpan.Zero);
        h.SetClock(start - TimeSpan.FromDays(400));
        EventHost.Near(Week, h.Game.Jigsaw.TimeLeft);
        h.Pass(Week);
        Assert.False(h.Game.Jigsaw.IsEventRunning);

        h.SetClock(start - TimeSpan.FromDays(800));
        EventHost.Near(TimeSpan.FromHours(24), h.Game.Jigsaw.CooldownLeft);
        h.Pass(TimeSpan.FromHours(24));
        Assert.True(h.Game.Jigsaw.IsEventRunning);
    }

    [Fact]
    public void AFinishedPictureEndsTheEventEarlyAndAPartLeftUnpaidAtTheDeadlineStaysOwed()
    {
        using var h = new EventHost();
        h.Game.Level.Value = 15;
        h.Pass(TimeSpan.Zero);
        var jigsaw = h.Game.Jigsaw;
        // Four completed parts finish the picture with hardly any time gone, so the next check
        // moves on to "orchard" and clears the pieces without waiting for the deadline.
        for (var part = 1; part <= 4; part++)
        {
            jigsaw.DebugCompletePart(0);
        }

        h.Pass(TimeSpan.Zero);
        Assert.Equal("orchard", jigsaw.currentEvent.currentEventData?.id);
        Assert.Empty(jigsaw.piecesCompleted.Value);

        h.Pass(TimeSpan.FromHours(24));
        jigsaw.StartLevel("1_01", EPieceType.Easy, h.Game.Services.EmptyPopup, h.Game.Services.EmptyPopup);
        // Fills in the other three pieces directly, so that the single win of 1_01 completes the
        // part.
        jigsaw.piecesCompleted.Value = ["1_02", "1_03", "1_04"];
        jigsaw.OnLevelWon();
        h.Pass(Week);
        Assert.False(jigsaw.IsEventRunning);
        Assert.True(jigsaw.PresentPendingReward(h.Game.Services.EmptyPopup));
        // The reward keeps its amount of 2 after the deadline but is paid with part number 0,
        // whereas one presented during its event carries the part's own number.
        Assert.Equal("reward 0 2", h.Game.Calls[^1]);
    }

    /// <summary>
    /// The cases cover a wrong type, an empty or unusable cycle, zero durations and piece counts,
    /// and level lists that are empty, unparsable or hold a level below 1. A bad record is refused
    /// as a whole: its readable unlockLevel of 1 is not taken over, and 15 stays in force.
    /// </summary>
    [Theory]
    [InlineData("{\"jigsaw_config\": \"not a record\"}", "jigsaw_config")]
    [InlineData("{\"jigsaw_config\": {\"unlockLevel\": 1, \"cooldownDurationInHours\": 1, \"eventsCycle\": []}}", "jigsaw_config")]
    [InlineData("{\"jigsaw_config\": {\"unlockLevel\": 1, \"cooldownDurationInHours\": 1, \"eventsCycle\": [0, 9]}}", "jigsaw_config")]
    [InlineData("{\"jigsaw_events\": [{\"id\": \"x\", \"durationInHours\": 0, \"parts\": []}]}", "jigsaw_events")]
    [InlineData("{\"jigsaw_events\": [{\"id\": \"x\", \"durationInHours\": 5, \"parts\": [{\"pieces\": 0}]}]}", "jigsaw_events")]
    [InlineData("{\"jigsaw_easy_levels\": []}", "jigsaw_easy_levels")]
    [InlineData("{\"jigsaw_easy_levels\": \"7,x\"}", "jigsaw_easy_levels")]
    [InlineData("{\"jigsaw_easy_levels\": [0, 8]}", "jigsaw_easy_levels")]
    public void ABadRemoteRecordIsLoggedAndTheShippedOneRuns(string remote, string parameter)
    {
        using var h = new EventHost(remote);
        h.Game.Level.Value = 15;
        h.Pass(TimeSpan.Zero);
        Assert.Equal(15, h.Game.Jigsaw.Rules.unlockLevel);
        Assert.True(h.Game.Jigsaw.IsEventRunning);
        Assert.Equal("harbour", h.Game.Jigsaw.currentEvent.currentEventData?.id);
        Assert.NotEmpty(h.Game.Jigsaw.currentEvent.easyLevels.Value);
        Assert.All(h.Game.Jigsaw.currentEvent.easyLevels.Value, l => Assert.True(l >= 1));
        Assert.True(h.Logged("parameter " + parameter), parameter);
    }
}

public class JigsawIconTests
{
    /// <summary>
    /// One button, three answers: the tooltip while the level is too low, the jigsaw popup while
    /// the event runs, and lockedState during the cooldown. The tooltip count must stay at 1 after
    /// the first click, which shows that the later ones took other paths.
    /// </summary>
    [Fact]
    public void TheIconOpensTheEventWhenUnlockedAndOtherwiseSaysWhyNot()
    {
        using var h = new EventHost();
        var jigsaw = h.Game.Jigsaw;
        var waiting = new Zarnel.UI.UIStatePopup { name = "ComingSoon", _system = h.Game.Services.UI };
        var tooltips = 0;
        jigsaw.lockedTooltip.Subscribe(() => tooltips++);
        var o = new SceneObject("JigsawIcon");
        var button = o.AddComponent(new Button());
        var icon = o.AddComponent(new JigsawPuzzleIcon { jigsaw = jigsaw, button = button, lockedState = waiting });
        icon.Activated();
        Assert.True(o.ActiveSelf);

        button.Click();
        Assert.Equal(1, tooltips);

        h.Game.Level.Value = 15;
        h.Pass(TimeSpan.Zero);
        button.Click();
        Assert.Equal("Jigsaw", h.Game.Services.UI.CurrentState?.name);

        jigsaw.DebugFinishCurrentEvent();
        h.Pass(TimeSpan.Zero);
        button.Click();
        Assert.Equal(waiting, h.Game.Services.UI.GetLastPopup());
        Assert.Equal(1, tooltips);
    }

    /// <summary>
    /// Switching the event off stops only the next picture; the one under way keeps its deadline
    /// and its icon.
    /// </summary>
    [Fact]
    public void AJigsawSwitchedOffKeepsThePictureUnderWayToItsEndThenShowsNoIcon()
    {
        using var h = new EventHost();
        var jigsaw = h.Game.Jigsaw;
        h.Game.Level.Value = 20;
        h.Pass(TimeSpan.Zero);
        var o = new SceneObject("JigsawIcon");
        var icon = o.AddComponent(new JigsawPuzzleIcon { jigsaw = jigsaw, button = o.AddComponent(new Button()), lockedState = h.Game.Services.EmptyPopup });
        icon.Activated();

        jigsaw.jigsawEventEnabled.Value = false;
        h.Pass(TimeSpan.FromHours(1));
        Assert.True(jigsaw.IsEventRunning);
        Assert.True(o.ActiveSelf);

        // Past its deadline no picture follows, so there is nothing to show or wait for.
        h.Pass(TimeSpan.FromHours(168 + 48));
        Assert.False(jigsaw.IsEventRunning);
        Assert.Null(jigsaw.currentEvent.currentEventData);
        Assert.False(o.ActiveSelf);

        // The 216 hours passed above outlast both the week and the cooldown, so once switched on
        // again an event starts at the next check.
        jigsaw.jigsawEventEnabled.Value = true;
        h.Pass(TimeSpan.Zero);
        Assert.True(jigsaw.IsEventRunning);
        Assert.True(o.ActiveSelf);
    }
}
