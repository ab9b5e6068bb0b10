/*
 * Checks how player progress counts wins and how the regular mode turns a position into a level
 * line. Each test gets its own fixture with a content folder of 40 lines, where line n carries
 * level number n, so a loaded level tells which line was chosen. Tests that need remote settings
 * call Start first; the others reach the assets property, which starts with empty ones. The wins
 * then go through Progress, and the tests read its counters, the log lines or the sent events.
 */
using Skein.Authored;
using Skein.Packs;

namespace Skein.Tests.Progression;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because a test also registers a subsystem with the framework's facade.
/// </summary>
[Collection("Progression")]
public sealed class PlayerProgressTests : IDisposable
{
    private readonly ProgressionFixture fx = new(ContentFolder.Make(40, "{\"regular_levels\": [3,4,5,6,7,8,9,10], \"time_trial_reminder\": 3}"));
    private ProgressionAssets? started;

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Started on first use and then kept, so all reads in one test see the same counters. An
    /// earlier call to Start fills the field, and its remote settings stay in force.
    /// </summary>
    private ProgressionAssets assets => started ??= Start("{}");

    private ProgressionAssets Start(string remote)
    {
        fx.StartRemote(remote);
        return started = fx.Assets();
    }

    /// <summary>
    /// The argument is pasted in as raw JSON, so it must be empty or end with a comma.
    /// </summary>
    private static string WithOverride(string regular) =>
        "{" + regular + "\"regular_levels_override\": [20, 21], \"regular_levels_override_enabled\": true}";

    /// <summary>
    /// Selects the pack for each position separately, since the list in use can change from one
    /// position to the next, and returns the line numbers loaded.
    /// </summary>
    private int[] RegularLines(params int[] positions)
    {
        var registry = new PackManager();
        return [.. positions.Select(p =>
        {
            assets.Regular.Select(registry, p);
            return Skein.Game.Level.LoadLevel(registry.SelectedPacks, p).LevelNb;
        })];
    }

    /// <summary>
    /// The empty text, zero and a negative number all fall back to 1 with exactly one log line,
    /// while 7 is kept and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("", 1, true)]
    [InlineData("0", 1, true)]
    [InlineData("-2147483648", 1, true)]
    [InlineData("7", 7, false)]
    public void AStoredLevelNumberBelowOneIsLoggedOnceAndTheModeStartsAgainFromItsFirstLevel(string text, int level, bool logged)
    {
        var counter = assets.Progress.GetProgress(PackTypes.Beginner, PackDifficulty.Beginner);
        counter.Serialized_Load(text);
        Assert.Equal(level, counter.Value);
        Assert.Equal(logged ? 1 : 0, fx.Lines.Count(static l => l.Contains("PlayerData_BeginnerProgress", StringComparison.Ordinal)));
        Assert.Equal(logged, fx.Logged($"The stored PlayerData_BeginnerProgress holds \"{text}\", which is no level number; its default 1 is used."));
    }

    [Fact]
    public void TheOverrideListPlaysOnlyWhileThePositionIsWithinIt()
    {
        Start(WithOverride(""));
        Assert.Equal([20, 21, 5], RegularLines(1, 2, 3));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[3, 41]")]
    [InlineData("[3, x]")]
    public void AnUnusableRegularListIsLoggedAndTheShippedOneUsed(string remote)
    {
        Start(WithOverride("\"regular_levels\": \"" + remote + "\", "));
        Assert.Equal([20, 21, 5, 10], RegularLines(1, 2, 3, 8));
        Assert.True(fx.Logged("regular_levels"));
    }

    [Fact]
    public void TheTutorialWinCountsAsTheFirstRegularWinWithoutAProgressionEvent()
    {
        var p = assets.Progress;
        p.ftuePart1Variant.Value = 1;
        Assert.Equal((1, 1), (p.RegularPosition, p.GetTotalProgress()));

        // A fresh counter under the tutorial rule is position 0 by the rule's arithmetic; it plays the first level.
        var registry = new PackManager();
        assets.Regular.Select(registry, p.RegularPosition);
        Assert.Equal(3, Skein.Game.Level.LoadLevel(registry.SelectedPacks, p.RegularPosition).LevelNb);

        p.IncreaseProgress(PackTypes.Tutorial, PackDifficulty.None);
        // The counter has moved from 1 to 2, yet the regular position is still 1: the tutorial win
        // takes up one count, so the player has not skipped the first regular level.
        Assert.Equal((2, 1, 2, 1), (p.regularProgress.Value, p.RegularPosition, p.GetTotalProgress(), p.currentLevel.Value));
    }

    [Theory]
    [InlineData(PackTypes.Daily, PackDifficulty.None, "PlayerData_DailyPuzzleTotalCompleted")]
    [InlineData(PackTypes.Weekly, PackDifficulty.None, "PlayerData_WeeklyPuzzleTotalCompleted")]
    [InlineData(PackTypes.Hard, PackDifficulty.Hard, "PlayerData_HardProgress")]
    [InlineData(PackTypes.TimeTrial, PackDifficulty.Extreme, "PlayerData_TimeTrialExtremeProgress")]
    [InlineData(PackTypes.Jigsaw, PackDifficulty.None, "PlayerData_JigsawProgress")]
    [InlineData(PackTypes.Collectible, PackDifficulty.None, "PlayerData_RegularProgress")]
    public void EachWinRaisesItsCounterTheTotalAndTheAllModesCount(PackTypes type, PackDifficulty difficulty, string counterKey)
    {
        var p = assets.Progress;
        // The counter is looked up by its storage key rather than through GetProgress, so the
        // mapping from mode to saved value is checked too. Single fails if the key is missing or
        // appears twice.
        var counter = assets.SavedVariables.OfType<Zarnel.Storage.IntVariable>().Single(v => v.key == counterKey);
        var before = counter.Value;
        p.IncreaseProgress(type, difficulty);
        // The expected counter is relative to its value before the win, as the counters need not
        // start alike. A collectible win counts as a regular one.
        Assert.Equal((before + 1, 2, 1), (counter.Value, p.GetTotalProgress(), p.currentLevel.Value));
    }

    [Fact]
    public void ADailyWinAfterStartingLevelThreeLeavesTheNextOne()
    {
        var p = assets.Progress;
        p.SetDailyProgress(3);
        p.IncreaseProgress(PackTypes.Daily, PackDifficulty.None);
        p.CompleteDailyPuzzle(3);
        // Completing the same puzzle again must change nothing: the total stays at the one win and
        // the list holds "3" once.
        p.CompleteDailyPuzzle(3);
        Assert.Equal((4, 1), (p.dailyPuzzleProgress.Value, p.dailyPuzzleTotalCompleted.Value));
        Assert.Equal(["3"], p.dailyPuzzleCurrentCompleted.Value);
    }

    /// <summary>
    /// The win takes the regular counter from 4 to 5, an event level. Debug wins send the same two
    /// events as regular ones, and a tutorial win sends none.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Regular, new[] { "track prog_level_5", "log prog_level_5" })]
    [InlineData(PackTypes.Debug, new[] { "track prog_level_5", "log prog_level_5" })]
    [InlineData(PackTypes.Tutorial, new string[0])]
    public void AWinReachingAnEventLevelSendsTheProgressionEventExceptFromTheTutorial(PackTypes type, string[] sent)
    {
        var recorder = new RecordingSubsystem();
        // Registered before the win, since the recorder can only note what is sent after it joins.
        Zarnel.Core.Facade.CreateInstance().AddSystem(recorder);
        assets.Progress.regularProgress.Value = 4;
        assets.Progress.IncreaseProgress(type, PackDifficulty.None);
        Assert.Equal(sent, recorder.Sent);
    }

    [Fact]
    public void ASkipMovesTheAllModesCountByTheJump()
    {
        var p = assets.Progress;
        p.regularProgress.Value = 31;
        p.currentLevel.Value = 30;
        p.SkipRegularProgressToLevel(40);
        // The jump from 31 to 40 is 9, so the all-modes count goes from 30 to 39; it is moved by
        // the difference, not set to the target.
        Assert.Equal((40, 39), (p.regularProgress.Value, p.currentLevel.Value));
    }

    [Fact]
    public void TheTooltipIsDueAtTheRemindersWinAndStays()
    {
        var p = assets.Progress;
        // The query is lazy, so the wins are played while the assertion reads it; reading it a
        // second time would play four more.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            p.IncreaseProgress(PackTypes.Beginner, PackDifficulty.Beginner);
            return p.ShowTimeTrialTooltip;
        });
        // The third win reaches the reminder value, and the fourth shows that the tooltip does not
        // go away again.
        Assert.Equal([false, false, true, true], seen);
    }

    /// <summary>
    /// Time trial has a track for its difficulty, whereas debug and collectible share the regular
    /// one.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Regular, PackDifficulty.None, "regular_rewards")]
    [InlineData(PackTypes.Insane, PackDifficulty.Insane, "insane_rewards")]
    [InlineData(PackTypes.TimeTrial, PackDifficulty.Hard, "time_trial_hard_rewards")]
    [InlineData(PackTypes.Debug, PackDifficulty.None, "regular_rewards")]
    [InlineData(PackTypes.Collectible, PackDifficulty.None, "regular_rewards")]
    public void EveryModeFindsATrack(PackTypes type, PackDifficulty difficulty, string key) =>
        Assert.Equal(key, assets.Progress.GetRewardProgress(type, difficulty).key);
}
