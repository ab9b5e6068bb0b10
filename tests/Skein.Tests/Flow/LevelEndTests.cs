/*
 * Runs small levels inside a full game and checks the UI state, the manager and the recorded
 * events after each way out. Levels come in by two routes: from a pack, through Play or through
 * Fill and StartFromPacks, or straight through Game.Start with a level that PackParser has read.
 * The tests then act through the manager's events, BackButtonAction or a pressed key. Frames are
 * stepped before most results are read, because a level's end is not complete at the moment it is
 * asked for.
 */
using Skein.Managers;
using Skein.Packs;
using Skein.Parser;
using Zarnel.UI;

namespace Skein.Tests.Flow;

/// <summary>How a level is left: back, restart, refusal, and the requests that must not build twice.</summary>
[Collection("Progression")]
public sealed class LevelEndTests
{
    // Three colours on a 4 x 4 board: 0 bends down the left, 1 hooks round the right, 2 is short.
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    /// <summary>
    /// Skips the tutorial, so the bed waits at the main menu and the test can start a level of its
    /// own.
    /// </summary>
    private const string Returning = """{"ftue_part1_variant": 0}""";

    /// <summary>
    /// The last two columns are the state expected after leaving and the number of level_end
    /// events. Debug expects no end event, and the last assertion expects no level_start for it
    /// either.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Regular, PackDifficulty.None, "MainMenu", 1)]
    [InlineData(PackTypes.Daily, PackDifficulty.None, "Daily", 1)]
    [InlineData(PackTypes.Hard, PackDifficulty.Hard, "FreeMode", 1)]
    [InlineData(PackTypes.TimeTrial, PackDifficulty.Beginner, "TimeTrial", 1)]
    [InlineData(PackTypes.Jigsaw, PackDifficulty.None, "JigsawQuit", 1)]
    [InlineData(PackTypes.Debug, PackDifficulty.None, "MainMenu", 0)]
    public void BackLeadsToTheModesMenuOnceEvenWhenPressedTwice(PackTypes type, PackDifficulty difficulty, string menu, int ends)
    {
        using var bed = new FlowBed(Returning).WaitStarted();
        bed.Fill(type, Board, difficulty);
        // The quit state is passed in every row, but only the Jigsaw row expects to land on it, so
        // the others also check that it is ignored.
        bed.Game.Start(new GameManagerEventArgs
        {
            Level = PackParser.ParseLine(Board),
            PackType = type,
            LevelNb = 1,
            JigsawAfterQuitState = new UIState { name = "JigsawQuit", _system = bed.Game.Services.UI },
        });
        bed.Host.Step();
        Assert.True(bed.Game.IsLevelActive.Value);

        // Both calls come before the next frame, so the second arrives while the first may still
        // be under way. It must add neither a second quit event nor a second move between menus.
        bed.Manager.BackButtonAction();
        bed.Manager.BackButtonAction();
        bed.Host.Step(2);

        Assert.Equal(menu, bed.State);
        Assert.False(bed.Manager.IsLevelBuilt);
        var quit = bed.Events("level_end");
        Assert.Equal(ends, quit.Count);
        // Assert.All passes on an empty list, so this line also holds for the Debug row.
        Assert.All(quit, e => Assert.Equal("quit", (string?)e.Parameters["result"]));
        Assert.Equal(type == PackTypes.Debug ? 0 : 1, bed.Events("level_start").Count);
    }

    [Fact]
    public void TheBackKeyLeavesAPlayedLevelForTheMenu()
    {
        using var bed = new FlowBed(Returning).WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Host.Step();

        Assert.Equal("MainMenu", bed.State);
        Assert.Equal("quit", (string?)bed.Events("level_end").Single().Parameters["result"]);
    }

    [Fact]
    public void TheBackKeyDoesNothingInTheFirstRunTutorialWhichHasNoHomeButton()
    {
        // Without settings the bed opens in the tutorial, so the key meets a level that is already
        // built.
        using var bed = new FlowBed().WaitStarted();
        Assert.True(bed.Manager.IsLevelBuilt);
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Host.Step(2);

        Assert.True(bed.Manager.IsLevelBuilt);
        Assert.Equal("Gameplay", bed.State);
        Assert.Empty(bed.Events("level_end"));
    }

    [Fact]
    public void ASecondStartWhileALevelIsBuiltIsIgnored()
    {
        using var bed = new FlowBed(Returning).WaitStarted();
        bed.Fill(PackTypes.Regular, Board);
        Assert.True(bed.Game.StartFromPacks(1));
        var first = bed.Manager.CurrentGrid;
        // The ignored request still answers true, so the return value can't tell the two calls
        // apart; the unchanged grid and the single level_start do.
        Assert.True(bed.Game.StartFromPacks(1));
        bed.Host.Step();

        Assert.Same(first, bed.Manager.CurrentGrid);
        Assert.Single(bed.Events("level_start"));
    }

    [Fact]
    public void ARestartRebuildsTheLevelAndItsEndCountsFromTheFirstStart()
    {
        // Two hints leave one of the three colours open. Auto-complete is off so that the last
        // colour isn't finished for the player, which would end the level before the restart.
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        var hints = bed.Game.Progression.Hints.Value;
        bed.Manager.hintEvent.Invoke();
        bed.Manager.hintEvent.Invoke();
        bed.Player.Step(5);
        var before = bed.Manager.CurrentGrid;

        bed.Manager.restartEvent.Invoke();
        // A restart swaps in a new grid object at once, without a frame in between, so a grid
        // reference held from before is stale.
        Assert.NotSame(before, bed.Manager.CurrentGrid);
        Assert.True(bed.Manager.CurrentGrid!.IsGridEmpty());
        bed.Manager.hintEvent.Invoke();
        bed.Player.Step(3);
        bed.Manager.BackButtonAction();

        var end = bed.Events("level_end").Single().Parameters;
        // Two hints before the restart and one after make 3: the restart is counted but does not
        // reset the hint count.
        Assert.Equal((3L, 1L, "quit"), ((long)end["hints_used"]!, (long)end["level_restart"]!, (string?)end["result"]));
        // 5 seconds before the restart and 3 after it make 8; the upper bound leaves room for the
        // frames in between.
        Assert.InRange((long)end["time_spent"]!, 8, 9);
        // The reported stock equals the one read before the first hint, although three hints were
        // used.
        Assert.Equal(hints, (long)end["hints_available"]!);
        Assert.Single(bed.Events("level_start"));
    }

    [Fact]
    public void ARestartWhileTheLevelIsFinishingDoesNothing()
    {
        using var bed = new FlowBed(Returning).WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Manager.CheatWin();
        // No frame passes after CheatWin, so the restart reaches a level that is already won. Had
        // it been obeyed, a level would still be built a second later.
        bed.Manager.restartEvent.Invoke();
        bed.Player.Step(1);

        Assert.False(bed.Manager.IsLevelBuilt);
        Assert.Equal("won", (string?)bed.Events("level_end").Single().Parameters["result"]);
    }

    /// <summary>
    /// Each row holds a pack type, a bad level line and the menu expected afterwards. The second
    /// line has 21 paths of two cells, from 0,1 up to 40,41, which takes the 42 numbers of a 7 by 6
    /// board. In the third, the path "3" is a single cell and so starts and ends in the same place.
    /// </summary>
    public static TheoryData<PackTypes, string, string> Unplayable => new()
    {
        // The last path has an empty cell number.
        { PackTypes.Regular, "9,4,,;0,4,8;1,,3", "MainMenu" },

        // Twenty-one colours, one more than a board theme can draw.
        { PackTypes.Beginner, "9,7:6,,;" + string.Join(';', Enumerable.Range(0, 21).Select(i => $"{2 * i},{(2 * i) + 1}")), "FreeMode" },

        // A colour whose two dots are the same cell.
        { PackTypes.Regular, "9,4,,;0,4,8,12,13,9;3;5,6,10", "MainMenu" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void AnUnplayableLevelIsLoggedNoticedAndLeavesTheMenuAndProgressAsTheyWere(PackTypes type, string line, string menu)
    {
        using var bed = new FlowBed(Returning).WaitStarted();
        // Read before the attempt, so the comparison below shows that the refused level did not
        // move the player on.
        var progress = bed.Game.Progression.Progress.GetProgress(type, PackDifficulty.None).Value;

        bed.Play(type, line);

        Assert.Equal(menu, bed.State);
        Assert.False(bed.Manager.IsLevelBuilt);
        Assert.False(bed.Game.IsLevelActive.Value);
        Assert.True(bed.Host.Engine.Find("Game/Notice")!.GetComponent<Skein.Flow.BadLevelNotice>()!.IsShown);
        Assert.Empty(bed.Events("level_start"));
        Assert.Equal(progress, bed.Game.Progression.Progress.GetProgress(type, PackDifficulty.None).Value);
        // With a predicate, Assert.Single demands exactly one match, so a refusal logged twice
        // fails too.
        Assert.Single(bed.LogLines(), l => l.Contains("] Error: The " + type + " level 1 cannot be played: ", StringComparison.Ordinal));

        // The notice goes away by itself.
        bed.Player.Step(4);
        Assert.False(bed.Host.Engine.Find("Game/Notice")!.GetComponent<Skein.Flow.BadLevelNotice>()!.IsShown);
    }
}
