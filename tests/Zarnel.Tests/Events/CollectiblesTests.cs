/*
 * Follows the collectibles event through its life: unlocking by level, earning keys, buying an
 * area's tasks, claiming the reward, and the cooldown before the next area. EventHost owns the
 * game and its clock; Pass moves time and updates the game, and Restart rebuilds the game from
 * what was saved. The state changes on an update, so tests call Pass even with zero time after
 * altering the level or claiming. Objects taken from the game must be fetched again after a
 * restart.
 */
using System.Text.Json;

namespace Zarnel.Tests.Events;

public class CollectiblesTests
{
    /// <summary>
    /// 14 days, the running time of an area in the shipped configuration.
    /// </summary>
    private static readonly TimeSpan Length = TimeSpan.FromHours(336);

    [Fact]
    public void KeysComeOnlyOnceUnlockedAndAreReportedAsKeysGained()
    {
        using var h = new EventHost();
        var events = h.Game.Collectibles;
        // Asking before the unlock level is harmless: no keys are granted.
        h.Game.AskForCollectiblesTokens();
        Assert.False(events.IsEventUnlocked);
        Assert.Equal(0, h.Game.Keys.Value);

        h.Game.Level.Value = 6;
        // Zero time is enough, since the update itself notices the new level and starts the event.
        h.Pass(TimeSpan.Zero);
        Assert.True(events.IsEventEnabled);
        var granted = new List<int>();
        events.rewardEvent.Subscribe(granted.Add);
        h.Game.AskForCollectiblesTokens();
        h.Game.AskForCollectiblesTokens();
        // Each request grants 2 keys, so two make the 4 checked next.
        Assert.Equal([2, 2], granted);
        Assert.Equal(4, h.Game.Keys.Value);

        var reports = h.Reports().Select(l => JsonDocument.Parse(l).RootElement).Where(r => r.GetProperty("name").GetString() == "collectibles_action").ToList();
        Assert.Equal(2, reports.Count);
        var p = reports[0].GetProperty("parameters");
        Assert.Equal("keys_gained", p.GetProperty("collectibles_feature").GetString());
        Assert.Equal("garden", p.GetProperty("area_name").GetString());
        Assert.Equal(8, p.GetProperty("collectible_amount").GetInt64());
        Assert.Equal("result_screen", p.GetProperty("keys_gained_source").GetString());
        Assert.Equal(2, p.GetProperty("amount").GetInt64());
    }

    [Fact]
    public void AnAreaBoughtAcrossARestartPaysOnceThenTheNextAreaFollowsTheCooldown()
    {
        using var h = new EventHost();
        h.Game.Level.Value = 6;
        h.Pass(TimeSpan.Zero);
        var area = h.Game.Collectibles.currentEvent;
        // 32 keys are exactly the price of all the garden's tasks: the first takes 2, and the rest
        // use up the other 30.
        h.Game.Keys.Award(32, "test");
        var ids = area.resourcesData!.tasks.Select(t => t.id).ToArray();
        Assert.True(area.TryCompleteTask(ids[0]));
        // A task already bought is refused without a charge, so the balance stays at 30.
        Assert.False(area.TryCompleteTask(ids[0]));
        Assert.Equal(30, h.Game.Keys.Value);

        h.Restart();
        // The old area object belongs to the game before the restart, so a fresh one is needed.
        area = h.Game.Collectibles.currentEvent;
        Assert.Equal(30, h.Game.Keys.Value);
        Assert.Equal([ids[0]], area.completedTasks.Value);
        foreach (var id in ids.Skip(1))
        {
            Assert.True(area.TryCompleteTask(id));
        }

        Assert.Equal(0, h.Game.Keys.Value);
        Assert.Equal(5, Assert.Single(h.Game.Collectibles.ClaimReward()).amount);
        // The reward is paid once; a second claim returns an empty result instead of failing.
        Assert.Empty(h.Game.Collectibles.ClaimReward());
        // Claiming does not end the area by itself; this update does, and it also records the area
        // as completed.
        h.Pass(TimeSpan.Zero);
        Assert.False(h.Game.Collectibles.IsEventEnabled);
        Assert.Equal(["garden"], h.Game.Collectibles.completedEvents.Value);

        // Two hours are enough to get past the cooldown, and the next area starts with no tasks
        // bought.
        h.Pass(TimeSpan.FromHours(2));
        Assert.Equal("workshop", h.Game.Collectibles.currentEvent.currentEventData?.id);
        Assert.Empty(h.Game.Collectibles.currentEvent.completedTasks.Value);
    }

    [Fact]
    public void TheDeadlineEndsAnUnfinishedAreaKeepsTheKeysAndAClockSetBackCannotStretchIt()
    {
        using var h = new EventHost();
        var start = h.Host.Clock.GetUtcNow();
        h.Game.Level.Value = 6;
        h.Pass(TimeSpan.Zero);
        h.Game.Keys.Award(3, "test");
        // Moving the clock back 100 days must not add to the time left, which stays near the full
        // 336 hours.
        h.SetClock(start - TimeSpan.FromDays(100));
        EventHost.Near(Length, h.Game.Collectibles.TimeLeft);

        h.Pass(Length);
        Assert.False(h.Game.Collectibles.IsEventEnabled);
        // Unspent keys survive the end of an area and can be used in the next one.
        Assert.Equal(3, h.Game.Keys.Value);
        h.Pass(TimeSpan.FromHours(2));
        Assert.True(h.Game.Collectibles.IsEventEnabled);
        Assert.Equal("workshop", h.Game.Collectibles.currentEvent.currentEventData?.id);
    }

    [Fact]
    public void AFinishedAreaWhoseRewardIsOwedOutlivesItsDeadlineAcrossARestartUntilPaid()
    {
        using var h = new EventHost();
        h.Game.Level.Value = 6;
        h.Pass(TimeSpan.Zero);
        var area = h.Game.Collectibles.currentEvent;
        h.Game.Keys.Award(32, "test");
        foreach (var task in area.resourcesData!.tasks)
        {
            Assert.True(area.TryCompleteTask(task.id));
        }

        h.Restart();
        // Three days past the deadline the area is still on, because all its tasks are bought and
        // the reward has not been claimed.
        h.Pass(Length + TimeSpan.FromDays(3));
        Assert.True(h.Game.Collectibles.IsEventEnabled);
        Assert.Equal(5, Assert.Single(h.Game.Collectibles.ClaimReward()).amount);
        // Paid, it ends; its cooldown is long over, so the next area begins.
        h.Pass(TimeSpan.Zero);
        Assert.Equal(["garden"], h.Game.Collectibles.completedEvents.Value);
        Assert.Equal("workshop", h.Game.Collectibles.currentEvent.currentEventData?.id);
    }

    /// <summary>
    /// The bad records are, in order: an unknown area in the cycle, a duration of zero, an empty
    /// list of areas, a negative cost, and text that is not complete JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"collectibles_config\": {\"unlockLevel\": 1, \"eventsCycle\": [\"nowhere\"], \"eventDurationInHours\": 5}}", "collectibles_config")]
    [InlineData("{\"collectibles_config\": {\"unlockLevel\": 1, \"eventsCycle\": [\"garden\"], \"eventDurationInHours\": 0}}", "collectibles_config")]
    [InlineData("{\"collectibles_events\": []}", "collectibles_events")]
    [InlineData("{\"collectibles_events\": [{\"id\": \"garden\", \"itemCosts\": [-1]}]}", "collectibles_events")]
    [InlineData("{\"collectibles_events\": \"[{\"}", "collectibles_events")]
    public void ABadRemoteRecordIsLoggedAndTheShippedOneRuns(string remote, string parameter)
    {
        using var h = new EventHost(remote);
        h.Game.Level.Value = 6;
        h.Pass(TimeSpan.Zero);
        Assert.True(h.Game.Collectibles.IsEventEnabled);
        // Eight tasks are the shipped garden's, which shows that the bad record was replaced as a
        // whole.
        Assert.Equal(8, h.Game.Collectibles.currentEvent.resourcesData!.tasks.Count);
        Assert.True(h.Logged("parameter " + parameter), parameter);
    }

    [Fact]
    public void TheBackButtonReturnsToPlayWhenALevelCanBeContinued()
    {
        using var h = new EventHost();
        var events = h.Game.Collectibles;
        h.Game.Continuation = true;
        Assert.Equal("continue_button", events.NotEnoughKeysButtonKey);
        events.NavigateBack(null);
        // Going back resumes the level, seen as the last call the game recorded.
        Assert.Equal("collectibles level", h.Game.Calls[^1]);

        events.OpenFromMenu();
        // Opening from the menu changes the button although a level could still be continued, so
        // the way in matters as well.
        Assert.Equal("find_keys_button", events.NotEnoughKeysButtonKey);
        Assert.Equal(events.mainPopupState, h.Game.Services.UI.CurrentState);
    }
}
