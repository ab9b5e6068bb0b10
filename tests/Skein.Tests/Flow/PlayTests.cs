/*
 * Drives levels with manager events, drawn paths and idle time, then reads the HUD buttons, the UI
 * state and the recorded events. Each test opens a bed of its own, at the main menu except where
 * the tutorial itself is tested. Play starts a plain level, while Game.Start serves the tests that
 * choose the level number, the daily ids or the state after a win. CheatWin wins without drawing,
 * but the end screen and its reports need frames to pass before they can be read.
 */
using Skein.Managers;
using Skein.Packs;
using Skein.Parser;
using Zarnel.UI;

namespace Skein.Tests.Flow;

/// <summary>A level while it is played and as it ends: hints against undo, the idle arrows' budget, the end screens and the reports.</summary>
[Collection("Progression")]
public sealed class PlayTests
{
    // Three colours on a 4 x 4 board: 0 bends down the left, 1 hooks round the right, 2 is short.
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    /// <summary>
    /// Besides skipping the tutorial, this keeps a board open when two of its three colours are
    /// complete, so undo and restart can still be tried on it.
    /// </summary>
    private const string NoAutoComplete = """{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false}""";

    [Fact]
    public void ALevelStartEndsTheCollectiblesMenuTutorial()
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        var collectibles = bed.Game.Events!.Collectibles;
        // Raised by hand, so that the check below can't pass on a flag that was false all along.
        collectibles.ShowInGameTutorial = true;
        Assert.True(bed.Play(PackTypes.Regular, Board));
        Assert.False(collectibles.ShowInGameTutorial);
    }

    [Fact]
    public void AHintEmptiesTheUndoStackAndAnUndoBackToAnEmptyBoardTurnsRestartOff()
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        var hud = bed.Manager.viewController.hud;
        bed.Draw(5, 6, 10);
        Assert.True(hud.undoButtonImage.Object.ActiveSelf);

        // The hint completes colour 0 and drops the snapshot left by the drag. Undo goes off,
        // while restart stays on because the board isn't empty.
        bed.Manager.hintEvent.Invoke();
        Assert.Equal((false, true), (hud.undoButtonImage.Object.ActiveSelf, hud.restartButtonImage.Object.ActiveSelf));

        // Nothing is left to undo: the hinted colour 0 and the drawn colour 2 stay.
        bed.Manager.undoEvent.Invoke();
        var grid = bed.Manager.CurrentGrid!;
        Assert.True(grid.CheckIfPathCompleted(0) && grid.CheckIfPathCompleted(2));

        // On a fresh board one drag leaves one snapshot; undoing it empties the board and the restart button goes off.
        bed.Manager.restartEvent.Invoke();
        bed.Draw(5, 6, 10);
        Assert.True(hud.restartButtonImage.Object.ActiveSelf);
        bed.Manager.undoEvent.Invoke();
        Assert.True(bed.Manager.CurrentGrid!.IsGridEmpty());
        Assert.Equal((false, false), (hud.undoButtonImage.Object.ActiveSelf, hud.restartButtonImage.Object.ActiveSelf));
        bed.Manager.BackButtonAction();
        // Both undo presses count, even the first, which found nothing to undo, and the restart
        // between them does not reset the number.
        Assert.Equal((2L, 1L), ((long)bed.Events("level_end").Single().Parameters["undo_used"]!, (long)bed.Events("level_end").Single().Parameters["level_restart"]!));
    }

    /// <summary>
    /// Arrows are due at about 10, 20, 30 and 40 seconds. A budget of 3 has 1 left after 25
    /// seconds; after 45 seconds it is spent, and the fourth arrow costs nothing. With a budget of
    /// 0 no arrow shows at all.
    /// </summary>
    [Theory]
    [InlineData(0, 35, 0)]
    [InlineData(3, 25, 1)]
    [InlineData(3, 45, 0)]
    public void TheIdleArrowsShowEveryTenQuietSecondsUntilTheSharedBudgetIsSpent(int budget, float idle, int left)
    {
        using var bed = new FlowBed($$"""{"ftue_part1_variant": 0, "hint_arrows_counter": {{budget}}}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Player.Step(idle);
        Assert.Equal(left, bed.Manager.hintArrowsCounter.Value);
        // The arrow is on in the rows that spent some budget. In the last row it is still on well
        // after the final one was paid for.
        Assert.Equal(budget > left, bed.Manager.viewController.hud.hintArrow.Object.ActiveSelf);
    }

    [Fact]
    public void TheTutorialSpendsNoneOfTheArrowsBudget()
    {
        using var bed = new FlowBed().WaitStarted();
        Assert.True(bed.Manager.IsTutorialActive);
        // In an ordinary level 25 seconds cost two arrows, as in the second row above, so a count
        // still at 3 shows that the tutorial is exempt.
        bed.Player.Step(25);
        Assert.Equal(3, bed.Manager.hintArrowsCounter.Value);
    }

    /// <summary>
    /// Both rows win a Jigsaw level that names its own won state. With true the total goes from 4
    /// to 5, the rank's threshold, and NewRank opens in place of that state. With false it goes
    /// from 5 to 6, no new rank is reached and JigsawWon opens.
    /// </summary>
    [Theory]
    [InlineData(true, "NewRank")]
    [InlineData(false, "JigsawWon")]
    public void ANewRankOpensTheRankUpPopupEvenInTheJigsawOtherwiseItsAfterWonState(bool reachesRank, string shown)
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        var progress = bed.Game.Progression.Progress;

        // The ladder's second rank is reached at a total of 5 levels played; the win adds one.
        progress.regularProgress.Value += (reachesRank ? 4 : 5) - progress.GetTotalProgress();
        bed.Fill(PackTypes.Jigsaw, Board);
        bed.Game.Start(new GameManagerEventArgs
        {
            Level = PackParser.ParseLine(Board),
            PackType = PackTypes.Jigsaw,
            LevelNb = 1,
            JigsawAfterWonState = new UIState { name = "JigsawWon", _system = bed.Game.Services.UI },
        });
        bed.Host.Step();
        bed.Manager.CheatWin();
        bed.Player.Step(1);

        Assert.Equal(shown, bed.State);
    }

    [Theory]
    [InlineData(true, "daily_challenges_complete")]
    [InlineData(false, "level_daily_complete")]
    public void ADailyWinThatCompletesTheDaysSetSendsTheSetsMilestoneInsteadOfTheLevels(bool lastOfSet, string milestone)
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        var set = bed.Game.Progression.Daily.CurrentPack.levels.Length;
        // With more than two levels, both rows have at least one level completed beforehand, and
        // the count given to Range can't be negative.
        Assert.True(set > 2);
        // In a set of 5, the first row completes levels 1 to 4, so winning level 5 finishes the
        // set. The second completes 1 to 3, and level 4 is still open after the win.
        foreach (var done in Enumerable.Range(1, lastOfSet ? set - 1 : set - 2))
        {
            bed.Game.Progression.Progress.CompleteDailyPuzzle(done);
        }

        bed.Fill(PackTypes.Daily, Board);
        bed.Game.Start(new GameManagerEventArgs { Level = PackParser.ParseLine(Board), PackType = PackTypes.Daily, LevelNb = set });
        bed.Host.Step();
        bed.Manager.CheatWin();
        bed.Player.Step(1);

        var sent = bed.Reports(Zarnel.Analytics.EventLog.Channels.Milestone).Select(r => r.Name).Where(n => n.Contains("daily", StringComparison.Ordinal));
        // Comparing the whole list checks that the other milestone was not sent as well.
        Assert.Equal([milestone], sent);
    }

    [Fact]
    public void ADebugWinEndsTheLevelOnceAFrameLaterWithoutProgressOrReports()
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        Assert.True(bed.Play(PackTypes.Debug, Board));
        var total = bed.Game.Progression.Progress.GetTotalProgress();
        var changes = 0;
        // Counts the state changes, so a second CheatWin that also led to the menu would show up
        // as 2.
        bed.Game.Services.UI.onStatesWillTransition += (_, _) => changes++;

        bed.Manager.CheatWin();
        bed.Manager.CheatWin();
        // The level is still built here because the end comes on a later frame; code that runs
        // right after a win can still meet the old grid.
        Assert.True(bed.Manager.IsLevelBuilt);
        bed.Host.Step(3);

        Assert.Equal(("MainMenu", false, 1), (bed.State, bed.Manager.IsLevelBuilt, changes));
        Assert.Equal(total, bed.Game.Progression.Progress.GetTotalProgress());
        Assert.Empty(bed.Events("level_end"));
        Assert.Empty(bed.Events("level_start"));
    }

    [Fact]
    public void TheLevelReportsCarryTheirParametersInOrderAndTheDailyIdsSurviveARestart()
    {
        using var bed = new FlowBed(NoAutoComplete).WaitStarted();
        bed.Fill(PackTypes.Daily, Board);
        bed.Game.Start(new GameManagerEventArgs
        {
            Level = PackParser.ParseLine(Board),
            PackType = PackTypes.Daily,
            LevelNb = 2,
            DailyPack = "spring",
            DailyPuzzle = "2",
        });
        bed.Host.Step();
        bed.Manager.nightmodeEvent.Invoke();
        bed.Draw(5, 6, 10);
        // The restart comes before the level ends, so the end report below has to take the daily
        // ids, the night mode and the moves across it.
        bed.Manager.restartEvent.Invoke();
        bed.Manager.BackButtonAction();

        var start = bed.Events("level_start").Single().Parameters;
        Assert.Equal(["progression_stage", "mode", "level_id", "hints_available", "daily_challenge"], start.Select(p => p.Key));
        // The level_id 9 is the first field of the board line, not LevelNb, which is 2. The daily
        // id joins the pack and the puzzle with an underscore.
        Assert.Equal(("Daily", 9L, "spring_2"), ((string?)start["mode"], (long)start["level_id"]!, (string?)start["daily_challenge"]));

        var end = bed.Events("level_end").Single().Parameters;
        Assert.Equal(
            ["progression_stage", "mode", "level_id", "result", "hints_available", "level_restart", "moves", "hints_used",
             "night_mode", "undo_used", "time_spent", "autocompletion_used", "daily_challenge"],
            end.Select(p => p.Key));
        Assert.Equal(("quit", "True", "False", "spring_2"), ((string?)end["result"], (string?)end["night_mode"], (string?)end["autocompletion_used"], (string?)end["daily_challenge"]));
        // The only path was drawn before the restart, so a positive number means that moves are
        // not reset by it.
        Assert.True((long)end["moves"]! > 0);
    }
}
