/*
 * Drives the puzzles screen from the menu by taps and key presses: onto the daily or weekly page,
 * to the board and back out, with the state's name checked along the way. OpenDaily and
 * BackToMenuAndIn do the walking, GridPath and Tile build the paths to tap, Text and Streak read
 * what is shown, and WinByDrags solves a board. Time moves by Step or WaitUntil, so one of them
 * has to stand between a tap and the check of what it led to.
 */
using System.Globalization;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Packs;
using Skein.Screens.Puzzles;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>The puzzles screen as a player meets it: today's and this week's packs, their puzzles on the board, and the days going by.</summary>
/// <remarks>The streaks and the override pack list are in their own files.</remarks>
[Collection("Progression")]
public sealed partial class PuzzlesTests
{
    private const string Screen = "Game/Puzzles";
    private const string Card = "MainMenu/Content/Body/Modes/Puzzles";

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
        // The 5 is the puzzle's number and the 6 the size of the pack; DailyPuzzle carries the
        // number once more as text.
        Assert.Equal((PackTypes.Daily, 5, 6, daily.CurrentPack.id, "5"), (request.PackType, request.LevelNb, request.LevelsInPack, request.DailyPack, request.DailyPuzzle));
        Assert.Equal(5, bed.Game.Progression.Progress.dailyPuzzleProgress.Value);
        // Puzzle numbers start at 1 and the array at 0, so puzzle 5 is levels[4], whose value is a
        // line number in the level text.
        var line = bed.Game.Progression.LevelText.Parser.ParseLevel(daily.CurrentPack.levels[4]);
        Assert.Equal(line.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));

        bed.Player.Tap("Top/Home");
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        Assert.Equal(6, bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!.puzzles.Count);
        // The grid is counted as well as the page's list: tiles left behind from the first opening
        // would bring it above 6. Destroyed children may still be listed and are passed over.
        Assert.Equal(6, bed.Player.Find(GridPath("Daily")).Children.Count(c => !c.IsDestroyed));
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
        // Once the week is in front, the day's tiles may no longer be found.
        Assert.False(bed.Player.Exists(Tile("Daily", 1)));

        // Turns back to the day and again to the week, so that the way back is tried after several
        // turns: they must not pile up as steps that Back would have to undo one by one.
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
        // Neither page may stay in the history, or the menu would not be the end of the way back.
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
        // With the mode off no tab leads here, so the state is activated directly. The two checks
        // that follow run before any time is stepped, while the blank page is still the one in
        // front.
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
            // The state is Daily before the tap too, so it alone would not show that the level was
            // turned away; the missing board, the notice and the log do.
            Assert.False(bed.Manager.IsLevelBuilt);
            Assert.True(bed.Host.Engine.Find("Game/Notice")!.GetComponent<Skein.Flow.BadLevelNotice>()!.IsShown);
            // One tap must give exactly one error, naming the pack type and the puzzle's number,
            // 2, and not the line number, 11.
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
            // Runs after the bed has been disposed at the end of the try block, so nothing of the
            // game is still using the folder.
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void AChangeOfLanguageShowsAtOnceOnTheOpenPage()
    {
        using var bed = MenuBed.Open();
        bed.Game.Progression.Daily.bestStreak.Value = 3;
        var page = OpenDaily(bed);
        // The page stays open and is not entered again, so its title, date, units and count have
        // to follow the change by themselves. A best streak of 3 asks for the German plural.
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
        // A result text that is no longer empty is the sign that the handler was asked for an
        // advert; with the switch off it must still be empty after the page is left.
        Assert.Equal(on, weekly.interstitialsAdsHandler.result.Length > 0);
    }

    /// <summary>
    /// Taps the card on the menu, so the menu must be in front. The state is checked here so that a
    /// failed opening shows at this point and not as a missing tile later in the test.
    /// </summary>
    private static UI_DailyPuzzle OpenDaily(FlowBed bed)
    {
        bed.Player.Tap(Card);
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        return bed.Player.Find(Screen + "/Daily").GetComponent<UI_DailyPuzzle>()!;
    }

    /// <summary>
    /// Starts from an open puzzles page and enters it afresh, which is how the tests let a moved
    /// clock reach the packs and streaks.
    /// </summary>
    private static void BackToMenuAndIn(FlowBed bed)
    {
        bed.Player.Tap(Screen + "/Content/TopBar/Start/Back");
        bed.Player.Step(0.6f);
        Assert.Equal("MainMenu", bed.State);
        OpenDaily(bed);
    }

    /// <summary>
    /// Solves the board that is built by dragging along the level's own paths, one after another;
    /// it needs CurrentGrid, so the caller waits for IsLevelBuilt first.
    /// </summary>
    private static void WinByDrags(FlowBed bed)
    {
        var grid = bed.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths)
        {
            // Asked before each path: once the board's condition for completing by itself holds,
            // the remaining paths need no drag and the loop stops.
            if (grid.CheckAutoCompleteCondition())
            {
                break;
            }

            bed.Draw(path.PathValues);
        }
    }

    /// <summary>
    /// The page is "Daily" or "Weekly"; both lay out their tiles under the same chain of objects.
    /// </summary>
    private static string GridPath(string page) => $"{Screen}/{page}/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid";

    /// <summary>
    /// Tiles are named by their number, counted from 1, and the invariant culture keeps that name
    /// the same whatever language a test runs in.
    /// </summary>
    private static string Tile(string page, int n) => GridPath(page) + "/" + n.ToString(CultureInfo.InvariantCulture);

    // Paths of the puzzles screen's own parts are given from the screen; others in full.
    private static string Text(FlowBed bed, string path) =>
        bed.Player.Find(path.Split('/')[0] is "Content" or "Daily" or "Weekly" ? Screen + "/" + path : path).GetComponent<Label>()!.Text;

    /// <summary>
    /// Gives the figure and its unit as the texts on the screen, such as "3" and "Tage", so a test
    /// checks the wording and not the stored value. The card is "CurrentStreak" or "BestStreak".
    /// </summary>
    private static (string Number, string Unit) Streak(FlowBed bed, string page, string card) =>
        (Text(bed, $"{page}/Content/Column/Streaks/{card}/Figure/Number"), Text(bed, $"{page}/Content/Column/Streaks/{card}/Figure/Unit"));
}
