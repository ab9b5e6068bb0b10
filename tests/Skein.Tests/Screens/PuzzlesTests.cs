using System.Globalization;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Packs;
using Skein.Screens.Puzzles;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>The puzzles screen as a player meets it: today's and this week's packs, their puzzles on the board, and the days going by.</summary>
[Collection("Progression")]
public sealed class PuzzlesTests
{
    private const string Screen = "Game/Puzzles";
    private const string Card = "MainMenu/Content/Body/Modes/Puzzles";

    [Theory]
    [InlineData(0, 0, "days", "days")]
    [InlineData(1, 1, "day", "day")]
    [InlineData(1, 2, "day", "days")]
    [InlineData(2, 5, "days", "days")]
    public void TodaysPackShowsItsPuzzlesNumberedWithTheSolvedOnesMarkedAndTheStreaksInTheirUnits(int current, int best, string currentUnit, string bestUnit)
    {
        using var bed = MenuBed.Open();
        var daily = bed.Game.Progression.Daily;
        daily.currentStreak.Value = current;
        daily.bestStreak.Value = best;
        bed.Game.Progression.Progress.CompleteDailyPuzzle(2);
        bed.Game.Progression.Progress.CompleteDailyPuzzle(5);
        var page = OpenDaily(bed);

        Assert.Equal(["1", "2", "3", "4", "5", "6"], page.puzzles.Select(p => p.Text.Text));
        Assert.Equal([1, 2, 3, 4, 5, 6], page.puzzles.Select(p => p.levelId));
        foreach (var puzzle in page.puzzles)
        {
            var solved = puzzle.levelId is 2 or 5;
            Assert.Equal(solved, puzzle.Complete.Object.ActiveInHierarchy);
            Assert.Equal(solved, puzzle.CheckMark.Object.ActiveInHierarchy);
            Assert.Equal(!solved, puzzle.Incomplete.Enabled);
        }

        var today = daily.GetCurrentDate();
        var english = CultureInfo.GetCultureInfo("en");
        Assert.Equal(today.ToString("d MMM yyyy", english), page.dateText.Text);
        Assert.Matches(@"^\d{1,2} [A-Z][a-z]{2} \d{4}$", page.dateText.Text);
        Assert.Equal("2 of 6 solved", Text(bed, "Daily/Content/Column/Header/Texts/Solved"));
        Assert.Equal((current.ToString(CultureInfo.InvariantCulture), currentUnit), Streak(bed, "Daily", "CurrentStreak"));
        Assert.Equal((best.ToString(CultureInfo.InvariantCulture), bestUnit), Streak(bed, "Daily", "BestStreak"));
        Assert.Equal("False", bed.Preference("PlayerData_DailyRefreshed"));
    }

    [Fact]
    public void APuzzleTappedPlaysItsLevelOnTheBoardAndTheBoardsHomeLeadsBackToThePuzzles()
    {
        using var bed = MenuBed.Open();
        var daily = bed.Game.Progression.Daily;
        OpenDaily(bed);

        bed.Player.Tap(Tile("Daily", 5));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        Assert.Equal("Gameplay", bed.State);
        var request = bed.Manager.RawLevelData!;
        Assert.Equal((PackTypes.Daily, 5, 6, daily.CurrentPack.id, "5"), (request.PackType, request.LevelNb, request.LevelsInPack, request.DailyPack, request.DailyPuzzle));
        Assert.Equal(5, bed.Game.Progression.Progress.dailyPuzzleProgress.Value);
        var line = bed.Game.Progression.LevelText.Parser.ParseLevel(daily.CurrentPack.levels[4]);
        Assert.Equal(line.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));

        bed.Player.Tap("Top/Home");
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        Assert.Equal(6, bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!.puzzles.Count);
        Assert.Equal(6, bed.Player.Find(GridPath("Daily")).Children.Count(c => !c.IsDestroyed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SolvingTheLastPuzzleOfTheDayCelebratesAndMovesTheStreakWhichTheNextDayKeepsAndAMissedDayEnds(bool closeByKey)
    {
        using var bed = MenuBed.Open();
        var progression = bed.Game.Progression;
        for (var n = 1; n <= 5; n++)
        {
            progression.Progress.CompleteDailyPuzzle(n);
        }

        OpenDaily(bed);
        Assert.Equal(("0", "days"), Streak(bed, "Daily", "CurrentStreak"));
        bed.Player.Tap(Tile("Daily", 6));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        WinByDrags(bed);

        bed.Player.WaitUntil(() => bed.State == "DailyPuzzleCompleted", 20, "the completed popup");
        Assert.Equal((1, 1), (progression.Daily.CurrentStreak, progression.Daily.BestStreak));
        bed.Player.Step(0.5f);
        bed.Shoot("puzzles-completed-over-the-win");
        Assert.Equal("You solved every puzzle of today's pack. A new one comes tomorrow.", Text(bed, "PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Paragraph"));
        var twinkle = bed.Player.Find("PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Stage/Twinkle").GetComponent<ParticleSystem>()!;
        Assert.True(twinkle.IsEmitting);
        if (closeByKey)
        {
            bed.Player.Press(Key.Escape);
        }
        else
        {
            bed.Player.Tap("PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Great");
        }

        bed.Player.Step(0.5f);
        Assert.Equal("WinState", bed.State);
        Assert.False(twinkle.IsEmitting);

        // Past the pack's last puzzle the level-complete screen offers the way back to the puzzles.
        bed.Player.Tap(LevelEndBed.Return);
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        var page = bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!;
        Assert.All(page.puzzles, p => Assert.True(p.IsCompleted));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "CurrentStreak"));

        // The next day brings a fresh pack and the streak lives on; a day missed after it ends the streak.
        var first = progression.Daily.CurrentPack.id;
        bed.Host.Clock.Advance(TimeSpan.FromDays(1));
        BackToMenuAndIn(bed);
        Assert.NotEqual(first, progression.Daily.CurrentPack.id);
        Assert.All(page.puzzles, p => Assert.False(p.IsCompleted));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "CurrentStreak"));

        bed.Host.Clock.Advance(TimeSpan.FromDays(2));
        BackToMenuAndIn(bed);
        Assert.Equal(("0", "days"), Streak(bed, "Daily", "CurrentStreak"));
        Assert.Equal(("1", "day"), Streak(bed, "Daily", "BestStreak"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSwitchTurnsBetweenTheDayAndTheWeekAndBackAlwaysLeadsToTheMenu(bool byKey)
    {
        using var bed = MenuBed.Open();
        OpenDaily(bed);
        bed.Player.Tap(Screen + "/Content/Tabs/Weekly");
        bed.Player.Step(0.5f);
        Assert.Equal("Weekly", bed.State);
        var weekly = bed.Player.Find(Screen + "/Weekly").GetComponent<UI_WeeklyPuzzle>()!;
        Assert.Equal(30, weekly.puzzles.Count);
        Assert.Equal("Week 1", weekly.dateText.Text);
        Assert.False(bed.Player.Exists(Tile("Daily", 1)));

        bed.Player.Tap(Screen + "/Content/Tabs/Daily");
        bed.Player.Step(0.5f);
        bed.Player.Tap(Screen + "/Content/Tabs/Weekly");
        bed.Player.Step(0.5f);
        bed.Player.Tap(Tile("Weekly", 7));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        Assert.Equal((PackTypes.Weekly, 7, "7"), (bed.Manager.RawLevelData!.PackType, bed.Manager.RawLevelData.LevelNb, bed.Manager.RawLevelData.WeeklyPuzzle));
        bed.Player.Tap("Top/Home");
        bed.Player.Step(0.6f);
        Assert.Equal("Weekly", bed.State);

        if (byKey)
        {
            bed.Player.Press(Key.Escape);
        }
        else
        {
            bed.Player.Tap(Screen + "/Content/TopBar/Start/Back");
        }

        bed.Player.Step(0.6f);
        Assert.Equal("MainMenu", bed.State);
        Assert.DoesNotContain(bed.Game.Services.UI.History, s => s.name is "Daily" or "Weekly");
        Assert.False(MainMenuTests.Shown(bed, "MainMenu/Content/Body/Modes/Puzzles/NewBadge"));
        Assert.DoesNotContain(bed.LogLines(), l => l.Contains("Puzzles", StringComparison.Ordinal) && l.Contains("no UI kit", StringComparison.Ordinal));
    }

    [Fact]
    public void WithTheWeeklyModeOffThereIsNoSwitchAndTheWeeklyPageBuildsNothingAndGivesWayToTodays()
    {
        using var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "weekly_enabled": false}""");
        OpenDaily(bed);
        Assert.False(bed.Player.Exists(Screen + "/Content/Tabs"));
        Assert.Equal("Daily puzzle", Text(bed, "Content/TopBar/Title"));

        var weekly = bed.Player.Find(Screen + "/Weekly").GetComponent<UI_WeeklyPuzzle>()!;
        bed.Game.States.Weekly.Activate();
        Assert.False(weekly.theme.Object.ActiveSelf);
        Assert.Empty(weekly.puzzles);

        // Reached all the same, the blank page gives way to today's.
        bed.Player.Step(0.5f);
        Assert.Equal("Daily", bed.State);
        Assert.Equal(6, bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!.puzzles.Count);
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.6f);
        Assert.Equal("MainMenu", bed.State);
    }

    [Fact]
    public void WithTheOverrideSwitchOnTheDayPlaysTheOverridePackList()
    {
        using var bed = MenuBed.Open("""
            {"ftue_part1_variant": 0, "daily_levels_override_enabled": true,
             "daily_packs_override": {"packs": [{"id": "holiday", "levels": [10, 11, 12]}]}}
            """);
        var page = OpenDaily(bed);
        Assert.Equal(3, page.puzzles.Count);

        bed.Player.Tap(Tile("Daily", 2));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        Assert.Equal("holiday", bed.Manager.RawLevelData!.DailyPack);
        var line = bed.Game.Progression.OverrideText.Parser.ParseLevel(11);
        Assert.Equal(line.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAnOverrideTextShippedTheLinesAreReadFromTheTextOfTheListPlayed(bool overrideList)
    {
        // The override text holds the normal text's lines in reverse, so the two give different levels for one line number.
        var content = ContentWithOverride(static lines => lines.Reverse());
        try
        {
            var list = overrideList ? """, "daily_packs_override": {"packs": [{"id": "holiday", "levels": [10, 11, 12]}]}""" : "";
            using var bed = new FlowBed("""{"ftue_part1_variant": 0, "daily_levels_override_enabled": true""" + list + "}", content: content).WaitStarted();
            bed.Player.Step(1);
            OpenDaily(bed);

            bed.Player.Tap(Tile("Daily", 2));
            bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
            var progression = bed.Game.Progression;
            var expected = overrideList ? progression.OverrideText.Parser.ParseLevel(11) : progression.LevelText.Parser.ParseLevel(progression.Daily.CurrentPack.levels[1]);
            Assert.Equal(expected.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void APuzzleWhoseLineCannotBeReadIsTurnedAwayAndThePlayerStaysOnThePage()
    {
        var content = ContentWithOverride(static lines => lines.Select((l, i) => i == 10 ? "not a level" : l));
        try
        {
            using var bed = new FlowBed("""
                {"ftue_part1_variant": 0, "daily_levels_override_enabled": true,
                 "daily_packs_override": {"packs": [{"id": "holiday", "levels": [10, 11, 12]}]}}
                """, content: content).WaitStarted();
            bed.Player.Step(1);
            OpenDaily(bed);

            bed.Player.Tap(Tile("Daily", 2));
            bed.Player.Step(0.6f);
            Assert.Equal("Daily", bed.State);
            Assert.False(bed.Manager.IsLevelBuilt);
            Assert.True(bed.Host.Engine.Find("Game/Notice")!.GetComponent<Skein.Flow.BadLevelNotice>()!.IsShown);
            Assert.Single(bed.LogLines(), l => l.Contains("] Error: The Daily level 2 cannot be played: ", StringComparison.Ordinal));
            Assert.Equal(3, bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!.puzzles.Count);

            // The other puzzles still play, and the way back still leads to the menu.
            bed.Player.Tap(Tile("Daily", 3));
            bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
            bed.Player.Tap("Top/Home");
            bed.Player.Step(0.6f);
            bed.Player.Press(Key.Escape);
            bed.Player.Step(0.6f);
            Assert.Equal("MainMenu", bed.State);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void AChangeOfLanguageShowsAtOnceOnTheOpenPage()
    {
        using var bed = MenuBed.Open();
        bed.Game.Progression.Daily.bestStreak.Value = 3;
        var page = OpenDaily(bed);
        bed.Game.Services.Localization.CurrentLanguage.Value = Zarnel.Storage.SystemLanguage.German;
        bed.Player.Step(0.2f);

        Assert.Equal("Rätsel", Text(bed, "Content/TopBar/Title"));
        Assert.Equal(bed.Game.Progression.Daily.GetCurrentDate().ToString("d MMM yyyy", CultureInfo.GetCultureInfo("de")), page.dateText.Text);
        Assert.Equal(("3", "Tage"), Streak(bed, "Daily", "BestStreak"));
        Assert.Equal("0 von 6 gelöst", Text(bed, "Daily/Content/Column/Header/Texts/Solved"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingAPageAsksForAnInterstitialOnlyWhileItsSwitchIsOn(bool on)
    {
        using var bed = MenuBed.Open($$"""{"ftue_part1_variant": 0, "weeklyPuzzleInterstitialEnabled": {{(on ? "true" : "false")}}}""");
        OpenDaily(bed);
        bed.Player.Tap(Screen + "/Content/Tabs/Weekly");
        bed.Player.Step(0.5f);
        var weekly = bed.Player.Find(Screen + "/Weekly").GetComponent<UI_WeeklyPuzzle>()!;
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.6f);
        Assert.Equal("MainMenu", bed.State);
        Assert.Equal(on, weekly.interstitialsAdsHandler.result.Length > 0);
    }

    /// <summary>A content folder over the repository's, with an override level text made from the level text's lines.</summary>
    private static string ContentWithOverride(Func<string[], IEnumerable<string>> overrideLines)
    {
        var repository = RepositoryContent();
        var content = Directory.CreateTempSubdirectory("skein-override-").FullName;
        foreach (var folder in new[] { "config", "locales" })
        {
            Directory.CreateSymbolicLink(Path.Combine(content, folder), Path.Combine(repository, folder));
        }

        var levels = Directory.CreateDirectory(Path.Combine(content, "levels")).FullName;
        var lines = File.ReadAllLines(Path.Combine(repository, "levels", "levels.txt"));
        File.WriteAllLines(Path.Combine(levels, "levels.txt"), lines);
        File.WriteAllLines(Path.Combine(levels, "levels_override.txt"), overrideLines(lines));
        return content;
    }

    private static string RepositoryContent()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
        {
            dir = dir.Parent;
        }

        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no repository above the tests"), "content");
    }

    private static UI_DailyPuzzle OpenDaily(FlowBed bed)
    {
        bed.Player.Tap(Card);
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        return bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!;
    }

    private static void BackToMenuAndIn(FlowBed bed)
    {
        bed.Player.Tap(Screen + "/Content/TopBar/Start/Back");
        bed.Player.Step(0.6f);
        Assert.Equal("MainMenu", bed.State);
        OpenDaily(bed);
    }

    private static void WinByDrags(FlowBed bed)
    {
        var grid = bed.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths)
        {
            if (grid.CheckAutoCompleteCondition())
            {
                break;
            }

            bed.Draw(path.PathValues);
        }
    }

    private static string GridPath(string page) => $"{Screen}/{page}/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid";

    private static string Tile(string page, int n) => GridPath(page) + "/" + n.ToString(CultureInfo.InvariantCulture);

    // Paths of the puzzles screen's own parts are given from the screen; others in full.
    private static string Text(FlowBed bed, string path) =>
        bed.Player.Find(path.Split('/')[0] is "Content" or "Daily" or "Weekly" ? Screen + "/" + path : path).GetComponent<Label>()!.Text;

    private static (string Number, string Unit) Streak(FlowBed bed, string page, string card) =>
        (Text(bed, $"{page}/Content/Column/Streaks/{card}/Figure/Number"), Text(bed, $"{page}/Content/Column/Streaks/{card}/Figure/Unit"));
}
