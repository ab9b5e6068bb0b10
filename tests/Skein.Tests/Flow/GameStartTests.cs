/*
 * Launches a whole game on a FlowBed and checks where it comes to rest: in the tutorial level, at
 * the main menu or on the daily reward popup. A test shapes the launch through two JSON texts,
 * remote settings first and saved preferences second, and calls WaitStarted before it reads
 * anything. Tests that span days then call Relaunch with a time step; preferences and recorded
 * events carry over, so later assertions see the sum of the launches.
 */
using Skein.Authored;
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class GameStartTests
{
    /// <summary>
    /// With variant 0 a launch without saved progress lands on the main menu, which keeps the
    /// tutorial level out of the way of the reward tests.
    /// </summary>
    private const string NoTutorial = """{"ftue_part1_variant": 0}""";

    [Fact]
    public void AFirstLaunchLoadsTheGameAndStartsTheTutorialLevel()
    {
        using var bed = new FlowBed().WaitStarted();
        Assert.True(bed.Game.IsLevelActive.Value);
        Assert.Equal(PackTypes.Tutorial, bed.Manager.RawLevelData!.PackType);
        Assert.Equal(bed.Game.States.Gameplay, bed.Game.Services.UI.CurrentState);
        var names = bed.Events().Select(e => e.Name).ToList();
        Assert.Equal(1, names.Count(n => n == "active_days_1"));
        // Comparing the whole filtered list, not just looking for the name, also fails if a second
        // ftue event is sent this early.
        Assert.Equal(["ftue_part1"], names.Where(n => n.StartsWith("ftue", StringComparison.Ordinal)));
        Assert.Equal("Tutorial", (string?)bed.Events("level_start").Single().Parameters["mode"]);
    }

    [Theory]
    [InlineData(1, "ftue_4x4")]
    [InlineData(2, "ftue_3x3")]
    [InlineData(7, "ftue_4x4")]
    public void TheRemoteVariantPicksTheTutorialAndOneOutOfRangePlaysTheFirst(int variant, string played)
    {
        // Two dollar signs make single braces literal JSON and doubled ones the placeholder, so
        // variant 2 becomes {"ftue_part1_variant": 2}.
        using var bed = new FlowBed($$"""{"ftue_part1_variant": {{variant}}}""").WaitStarted();
        var step = bed.Events("ftue_part1").Single().Parameters;
        Assert.Equal(played, (string?)step["variant"]);
        Assert.Equal(1, (long)step["step"]!);
    }

    [Fact]
    public void APlayerAlreadyPastTheFirstLevelGetsNoTutorialAndKeepsTheirRegularPosition()
    {
        // No variant is set here, which in the first test opens the tutorial; the saved position
        // alone has to prevent it.
        using var bed = new FlowBed(preferences: $$"""{"{{StorageKeys.RegularProgress}}": "12"}""").WaitStarted();
        Assert.Equal("MainMenu", State(bed));
        Assert.False(bed.Game.IsLevelActive.Value);
        Assert.Equal(12, bed.Game.Progression.Progress.RegularPosition);
        Assert.Empty(bed.Events("ftue_part1"));
    }

    [Fact]
    public void RetentionDaysCountWholeDaysAndTheDailyRewardComesOncePerUtcDay()
    {
        // 2 March 09:00 UTC.
        using var bed = new FlowBed(NoTutorial).WaitStarted();
        Assert.Equal("MainMenu", State(bed));
        // The text is month first, so 03/02 is 2 March. The date is stored although this launch
        // showed no popup.
        Assert.StartsWith("03/02/2026", bed.Preference(FlowKeys.LastDailyRewardDate), StringComparison.Ordinal);

        // 3 March 08:00: 23 hours on, no new retention day, but a later UTC day brings the reward popup.
        bed.Relaunch(TimeSpan.FromHours(23));
        Assert.Equal("DailyReward", State(bed));

        // 3 March 10:00: 25 hours after the first counted launch; the reward was taken today.
        bed.Relaunch(TimeSpan.FromHours(2));
        Assert.Equal("MainMenu", State(bed));

        // 4 March 00:05: just after UTC midnight the reward is due again.
        bed.Relaunch(TimeSpan.FromMinutes(14 * 60 + 5));
        Assert.Equal("DailyReward", State(bed));

        // The four launches fall 0, 23, 25 and about 39 hours after the first, which is 0, 0, 1
        // and 1 whole days, so two day events are expected.
        var days = bed.Events().Select(e => e.Name).Where(n => n.StartsWith("active_days_", StringComparison.Ordinal));
        Assert.Equal(["active_days_1", "active_days_2"], days);
        Assert.Equal("2", bed.Preference(FlowKeys.RetentionDays));
    }

    [Fact]
    public void APlayerWhoseFirstLaunchOpenedTheTutorialFindsTheRewardTheNextDay()
    {
        using var bed = new FlowBed().WaitStarted();
        Assert.Equal("Gameplay", State(bed));
        // The pattern is false while Manager is null as well as while no level is built, so both
        // are waited out before CheatWin.
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the tutorial's board");
        bed.Manager.CheatWin();
        bed.Player.WaitUntil(() => State(bed) == "WinState", 10, "the level-complete screen");
        bed.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal("DailyReward", State(bed));
    }

    [Fact]
    public void WithTheDailyRewardSwitchedOffThePopupNeverOpensAndTheDateIsNotWritten()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "daily_reward_enabled": false}""").WaitStarted();
        // Two days always cross a UTC midnight, so with the reward switched on this launch would
        // be due one.
        bed.Relaunch(TimeSpan.FromDays(2));
        Assert.Equal("MainMenu", State(bed));
        Assert.Equal("", bed.Preference(FlowKeys.LastDailyRewardDate));
    }

    [Fact]
    public void RewardsLeftPendingArePaidInOrderAtTheNextStart()
    {
        var amounts = new CustomSerializer_IntArray().Serialize([5, 10]);
        using var bed = new FlowBed(NoTutorial, $$"""{"{{StorageKeys.PendingRewards}}": "{{amounts}}", "{{StorageKeys.Hints}}": "2"}""").WaitStarted();
        // 2 saved hints + 5 + 10 = 17.
        Assert.Equal(17, bed.Game.Progression.Hints.Value);
        Assert.False(bed.Game.Progression.Pending.IsPendingReward());
        var sources = bed.Events("resource_source").Select(e => ((string?)e.Parameters["source"], (long?)e.Parameters["amount"]));
        Assert.Equal([("pending_reward", 5L), ("pending_reward", 10L)], sources);
    }

    private static string? State(FlowBed bed) => bed.Game.Services.UI.CurrentState?.name;
}
