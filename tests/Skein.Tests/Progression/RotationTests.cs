/*
 * Checks the daily and weekly pack rotations against a clock that the tests move by hand. Start
 * launches remote configuration and builds the assets, On sets the time, and an Init call then
 * decides whether a new period has begun. That call returns true on a rollover, which advances the
 * pack, clears the solved puzzles, sets the next date and keeps or ends the streak. Other tests
 * cover a restart, a clock set back and remote values that can't be used, where the shipped ones
 * take over.
 */
using Skein.Authored;

namespace Skein.Tests.Progression;

[Collection("Progression")]
public sealed class RotationTests : IDisposable
{
    /// <summary>
    /// Daily and weekly share one list of five packs with six levels each, and both cycle through
    /// the last two packs.
    /// </summary>
    private const string Shipped = "{\"daily_packs\": __P__, \"weekly_packs\": __P__, \"daily_end_cycle\": 2, \"weekly_end_cycle\": 2}";
    private readonly ProgressionFixture fx = new(ContentFolder.Make(30, Shipped.Replace("__P__", ContentFolder.Packs(5, 6), StringComparison.Ordinal)));

    public void Dispose() => fx.Dispose();

    private ProgressionAssets Start(string remote = "{}")
    {
        fx.StartRemote(remote);
        return fx.Assets();
    }

    /// <summary>
    /// The time is UTC, so a zone other than UTC may see another calendar day.
    /// </summary>
    private void On(int year, int month, int day, int hour = 9) => fx.Clock.SetUtcNow(new DateTimeOffset(year, month, day, hour, 0, 0, TimeSpan.Zero));

    [Fact]
    public void ADayAfterTheFirstRunTheNextPackComesAndALateDayEndsTheStreak()
    {
        var daily = Start().Daily;
        On(2026, 12, 18);
        // The very first call also counts as a new period, but it stays on pack 0.
        Assert.True(daily.InitDailyChallenge());
        Assert.Equal((0, new DateTime(2026, 12, 19)), (daily.PackIndex, daily.nextChallengeDate.Value));

        On(2026, 12, 18, 23);
        Assert.False(daily.InitDailyChallenge());
        // Marks a puzzle as solved so that the rollover below can be seen to clear it.
        daily.completed.Add("2");
        daily.currentStreak.Value = 4;

        // Midnight itself is already due, and opening on the due day keeps the streak of 4.
        On(2026, 12, 19, 0);
        Assert.True(daily.InitDailyChallenge());
        Assert.Equal((1, 4, 0), (daily.PackIndex, daily.CurrentStreak, daily.completed.Value.Count));

        // Due on the 20th, opened on the 22nd: two days late.
        On(2026, 12, 22);
        // The pack moves on by one however many days were missed, and the next date counts from
        // today, the 22nd, not from the missed 20th.
        Assert.True(daily.InitDailyChallenge());
        Assert.Equal((2, 0, new DateTime(2026, 12, 23)), (daily.PackIndex, daily.CurrentStreak, daily.nextChallengeDate.Value));
    }

    [Fact]
    public void DaysAcrossTheYearsEndRunThroughTheListThenCycleItsLastPacks()
    {
        var daily = Start().Daily;
        var indices = new List<int>();
        for (var d = 0; d < 8; d++)
        {
            fx.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero).AddDays(d));
            daily.InitDailyChallenge();
            indices.Add(daily.PackIndex);
        }

        // Five packs play once in order. With an end cycle of 2, later days alternate between
        // indices 3 and 4.
        Assert.Equal([0, 1, 2, 3, 4, 3, 4, 3], indices);
        Assert.Equal(new DateTime(2027, 1, 5), daily.nextChallengeDate.Value);
    }

    [Fact]
    public void DaysTurnAtLocalMidnight()
    {
        // Both fixtures use one content folder, and this one, with its zone five hours ahead of
        // UTC, is disposed first.
        using var east = new ProgressionFixture(fx.Content, zone: TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5), "east", "east"));
        east.StartRemote();
        var daily = east.Assets().Daily;
        // Noon UTC is 17:00 local time on the 31st, so the next challenge is due on 1 January.
        east.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero));
        daily.InitDailyChallenge();

        // 18:59 UTC is 23:59 on the 31st here; a minute later it is the new year.
        east.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 31, 18, 59, 0, TimeSpan.Zero));
        Assert.False(daily.InitDailyChallenge());
        east.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 31, 19, 0, 0, TimeSpan.Zero));
        Assert.True(daily.InitDailyChallenge());
        Assert.Equal((1, new DateTime(2027, 1, 2)), (daily.PackIndex, daily.nextChallengeDate.Value));
    }

    [Fact]
    public void SolvingThePackRaisesTheStreakOncePerDayEvenAcrossARestart()
    {
        var assets = Start();
        On(2026, 12, 18);
        assets.Daily.InitDailyChallenge();
        // Six puzzles are the whole pack, and the streak rises only when the pack is complete.
        for (var n = 1; n <= 6; n++)
        {
            assets.Progress.CompleteDailyPuzzle(n);
        }

        Assert.Equal([true, false], new[] { assets.Daily.IncreaseStreakIfCompleted(), assets.Daily.IncreaseStreakIfCompleted() });

        // The same saved values read by a new run's rotation: the solved pack means the streak was already raised.
        var again = new Skein.Progress.DailyPuzzleData
        {
            levels = assets.Daily.levels,
            lastChallengeIndex = assets.Daily.lastChallengeIndex,
            nextChallengeDate = assets.Daily.nextChallengeDate,
            clock = fx.Clock,
            completed = assets.Daily.completed,
            bestStreak = assets.Daily.bestStreak,
            currentStreak = assets.Daily.currentStreak,
            endCycle = assets.Daily.endCycle,
            overrideLevelsEnabled = assets.Daily.overrideLevelsEnabled,
        };
        Assert.False(again.InitDailyChallenge());
        // This rotation shares the saved variables but none of the first one's memory, so refusing
        // a second raise must rest on the saved values.
        Assert.False(again.IncreaseStreakIfCompleted());
        Assert.Equal((1, 1), (again.CurrentStreak, again.BestStreak));
    }

    /// <summary>
    /// The week is due on 1 January. The 8th is seven days late and keeps the streak of 3, the 9th
    /// is eight days late and resets it to 0.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(9, 0)]
    public void AWeekMayRollOverUpToSevenDaysLateAndKeepItsStreak(int rolloverDay, int streak)
    {
        var weekly = Start().Weekly;
        On(2026, 12, 25);
        weekly.InitWeeklyChallenge();
        Assert.Equal(new DateTime(2027, 1, 1), weekly.nextChallengeDate.Value);
        weekly.currentStreak.Value = 3;

        On(2027, 1, rolloverDay);
        weekly.InitWeeklyChallenge();
        Assert.Equal((1, streak, 2), (weekly.PackIndex, weekly.CurrentStreak, weekly.Week));
        // The next week counts from the day of the rollover, giving the 15th or the 16th.
        Assert.Equal(new DateTime(2027, 1, rolloverDay + 7), weekly.nextChallengeDate.Value);
    }

    [Fact]
    public void AClockSetBackReanchorsThePeriodWithoutARollover()
    {
        var daily = Start().Daily;
        On(2026, 12, 18);
        daily.InitDailyChallenge();
        daily.currentStreak.Value = 2;

        On(2026, 11, 30);
        // The stored date, 19 December, is now more than a day ahead. It is pulled back to
        // tomorrow, otherwise the player would wait weeks for a pack.
        Assert.False(daily.InitDailyChallenge());
        Assert.Equal((0, 2, new DateTime(2026, 12, 1)), (daily.PackIndex, daily.CurrentStreak, daily.nextChallengeDate.Value));

        On(2026, 12, 1);
        Assert.True(daily.InitDailyChallenge());
        Assert.Equal((1, 2), (daily.PackIndex, daily.CurrentStreak));
    }

    /// <summary>
    /// An end cycle must lie between 1 and the number of packs, here 5.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("6")]
    public void AnEndCycleOutsideTheListIsLoggedAndTheShippedOneUsed(string remote)
    {
        var daily = Start("{\"daily_end_cycle\": " + remote + "}").Daily;
        // Position 6 is one step past the first of the repeated days: with the shipped cycle of 2
        // it gives 3 + (6 - 5) % 2 = 4.
        daily.lastChallengeIndex.Value = 6;
        On(2026, 12, 18);
        daily.InitDailyChallenge();
        Assert.Equal(4, daily.PackIndex);
        Assert.True(fx.Logged("daily_end_cycle"));
    }

    /// <summary>
    /// The cases are an empty list, a pack naming level 31 when the content is made with 30, and
    /// broken JSON that isn't an object.
    /// </summary>
    [Theory]
    [InlineData("{\"packs\": []}")]
    [InlineData("{\"packs\": [{\"id\": \"x\", \"levels\": [1, 31]}]}")]
    [InlineData("[1, 2")]
    public void AnUnusablePackListIsLoggedAndTheShippedOneUsed(string remote)
    {
        var daily = Start("{\"daily_packs\": " + System.Text.Json.JsonSerializer.Serialize(remote) + "}").Daily;
        On(2026, 12, 18);
        daily.InitDailyChallenge();
        Assert.Equal(("p1", 6), (daily.CurrentPack.id, daily.CurrentPack.levels.Length));
        Assert.True(fx.Logged("daily_packs"));
    }

    [Fact]
    public void WithNoListShippedTheRotationStillRunsAndOffersNothing()
    {
        using var bare = new ProgressionFixture(ContentFolder.Make(3, "{}"));
        bare.StartRemote();
        var daily = bare.Assets().Daily;
        Assert.True(daily.InitDailyChallenge());
        // An empty pack has no unsolved level left, yet it must not count as completed.
        Assert.Equal((false, 0), (daily.IsDailyChallengeCompleted(), daily.CurrentPack.levels.Length));
    }
}
