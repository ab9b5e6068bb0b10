using Playtest.Campaign;
using Skein.Packs;

namespace Playtest.Tests;

// Each test runs the whole game, whose framework keeps static state: one at a time.
[Collection("Game")]
public class CampaignTests
{
    public static TheoryData<string, int, string> Texts => new()
    {
        // A wall beside a bend and an obstacle in the corner: both levels are won.
        { "1,3,1|4,8;0,1,2,5;3,4,7,6", 0, "won 2 of 2 levels, 0 exceptions logged" },
        // The only way from one dot to the other crosses a wall, so dragging along the solution cannot win; the
        // level after it still starts and is won.
        { "1,3,0|1:4|7,;0,1,2;3,4,7,6\n1,3,,;0,1,2;3,4,5;6,7,8", 1, "NOT WON  levels.txt line 2: 3x3, 2 colours: colour 0 is not on its solution" },
        // A line that does not parse is turned away by the game and counted as a level not won.
        { "1,3,,;0,1,2;", 1, "NOT WON  levels.txt line 2: the game refused to start it: " },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void EveryLineOfALevelTextIsPlayedAsATestLevelAndAnyLevelNotWonFailsTheRun(string text, int exitCode, string expected)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("playtest-").FullName, "levels.txt");
        File.WriteAllText(file, $"1,3,,;0,1,2;3,4,5;6,7,8\n{text}");
        var output = new StringWriter();

        var rc = CampaignCommand.RunTestLevels(file, output);

        Assert.True(rc == exitCode, output.ToString());
        Assert.Contains(expected, output.ToString());
        Assert.Contains("won      levels.txt line 1: 3x3, 3 colours", output.ToString());
    }

    // Each mode entered through its own screens, a short slice of it won and counted: the lines the run must print.
    public static TheoryData<CampaignMode[], int, int, string[]> Slices => new()
    {
        { [CampaignMode.Regular], 1, 6, ["won      first-run tutorial: 4x4, 3 colours", "won      regular 6:", "won 7 of 7 levels"] },
        // Past the first pack of 30, reached by the level-complete screen's Next; every difficulty in turn.
        { [CampaignMode.Free], 30, 2, ["won      free beginner 30:", "won      free beginner 31:", "won      free insane 31:", "won 10 of 10 levels"] },
        { [CampaignMode.TimeTrial], 1, 1, ["won      time trial beginner 1:", "won      time trial insane 1:", "won 5 of 5 levels"] },
        // Two days: the second day's pack comes from the menu's rollover, the streak grows with it. The fifth win hands
        // over to the second tutorial's popup, which leads to the menu, from which the sixth puzzle is entered again.
        { [CampaignMode.Daily], 1, 2, ["won      daily day 1 puzzle 6:", "won      daily day 2 puzzle 6:", "won 12 of 12 levels"] },
        // Both puzzles side by side: the weekly pack on the first day, then six days' rollovers that leave it alone.
        { [CampaignMode.Daily, CampaignMode.Weekly], 1, 1, ["won      daily day 1 puzzle 6:", "won      weekly week 1 puzzle 30:", "won 36 of 36 levels"] },
        // A part of four pieces finished and paid, and the next part begun.
        { [CampaignMode.Jigsaw], 1, 5, ["won      jigsaw piece 4 (harbour 1_04)", "won      jigsaw piece 5 (harbour 2_01)", "won 5 of 5 levels", "1 gift boxes collected"] },
    };

    [Theory]
    [MemberData(nameof(Slices))]
    public void ASliceOfEachModeIsEnteredThroughItsScreensWonAndCounted(CampaignMode[] modes, int from, int count, string[] expected)
    {
        var output = new StringWriter();

        var rc = CampaignCommand.Run(new CampaignOptions(modes, from, count), output);

        Assert.True(rc == 0, output.ToString());
        foreach (var line in expected)
        {
            Assert.Contains(line, output.ToString());
        }
    }

    [Fact]
    public void AWinThatMovesTheCountersWronglyIsReported()
    {
        using var table = new GameTable(firstRunTutorial: true);
        var ledger = new ProgressLedger(table);
        var progress = table.Game.Progression.Progress;
        table.WaitForBoard();

        // A win counted twice on the regular counter, as a second tap on a finished board could do.
        ledger.Open(PackTypes.Tutorial, PackDifficulty.None);
        progress.IncreaseProgress(PackTypes.Tutorial, PackDifficulty.None);
        progress.IncreaseProgress(PackTypes.Tutorial, PackDifficulty.None);
        Assert.Equal("the total progress went from 1 to 3", ledger.Close([]));

        // A rank reached with no rank-up shown: the ladder's second rank is at a total of 5.
        progress.IncreaseProgress(PackTypes.Tutorial, PackDifficulty.None);
        ledger.Open(PackTypes.Tutorial, PackDifficulty.None);
        progress.IncreaseProgress(PackTypes.Tutorial, PackDifficulty.None);
        Assert.Equal("at a total of 5 0 rank-ups opened, where the ladder holds one", ledger.Close([]));
    }

    [Theory]
    [InlineData("regular", 1, null, false, null)]
    [InlineData("TimeTrial", 3, 4, false, null)]
    [InlineData(null, 1, null, true, null)]
    [InlineData("free", 1, null, true, "--all plays every level of every mode; it takes no --mode, --from or --count")]
    [InlineData("puzzles", 1, null, false, "no mode \"puzzles\": regular, free, timetrial, daily, weekly or jigsaw")]
    [InlineData("daily", 0, null, false, "--from counts from 1 and --count cannot be negative")]
    public void TheCommandLineChoosesAModeOrAllOfThem(string? mode, int from, int? count, bool all, string? error)
    {
        var (options, problem) = CampaignOptions.Parse(mode, from, count, all);

        Assert.Equal(error, problem);
        Assert.Equal(error is null, options is not null);
        Assert.Equal(all && error is null, options?.IsWhole ?? false);
    }
}
