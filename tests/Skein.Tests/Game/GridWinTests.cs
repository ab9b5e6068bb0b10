/*
 * Separates two questions the grid answers about a drawn board: whether the colours are joined,
 * which decides the win, and whether a colour matches its stored solution cell for cell. A board
 * can be won with fewer exact colours than it has, and the hint and automatic-completion checks
 * follow the exact count.
 */
namespace Skein.Tests.Game;

public class GridWinTests
{
    // 5 x 3 board. Colour 0 is stored as 0,5,6,7; colour 1 as 4,9,14.
    //  0  1  2  3  4
    //  5  6  7  8  9
    // 10 11 12 13 14
    private const string TwoColours = "1,5:3,,;0,5,6,7;4,9,14";

    // The same board with a wall between 6 and 7, and colour 0 stored as 0,1,2,7.
    private const string WalledColour = "1,5:3,6|7,;0,1,2,7;4,9,14";

    /// <summary>
    /// Cells 1 and 7, or 0 and 6, touch only diagonally, so those rows are not joined. The wall 6|7
    /// stops 0,5,6,7, but going round by 10, 11 and 12 wins without being exact. A colour stored as
    /// one cell is joined by covering that cell.
    /// </summary>
    public static TheoryData<string, int[], int[], bool, int> Cases => new()
    {
        // line, colour 0 cells, colour 1 cells, won, exactly solved colours
        { TwoColours, [0, 5, 6, 7], [4, 9, 14], true, 2 },
        { TwoColours, [0, 1, 2, 3, 8, 7], [4, 9, 14], true, 1 },
        { TwoColours, [0, 1, 7], [4, 9, 14], false, 1 },
        { TwoColours, [0, 6, 7], [4, 9, 14], false, 1 },
        { TwoColours, [0, 5, 6], [4, 9, 14], false, 1 },
        { TwoColours, [0, 5, 6, 7], [], false, 1 },
        { WalledColour, [0, 5, 6, 7], [4, 9, 14], false, 1 },
        { WalledColour, [0, 5, 10, 11, 12, 7], [4, 9, 14], true, 1 },
        { WalledColour, [0, 1, 2, 7], [4, 9, 14], true, 2 },
        { "1,5:3,,;0;4,9,14", [0], [4, 9, 14], true, 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WinNeedsEveryColourJoinedAndCountsOnlyExactSolutions(
        string line, int[] color0, int[] color1, bool won, int solved)
    {
        var grid = Boards.Grid(line).Draw(0, color0).Draw(1, color1);

        Assert.Equal(won, grid.CheckForWin());
        Assert.Equal(solved, grid.CheckCompletedFlows());
        // With two colours, the condition holds when one is left inexact, even if another route
        // has already won the level.
        Assert.Equal(solved == 1, grid.CheckAutoCompleteCondition());
    }

    [Fact]
    public void ARouteOtherThanTheStoredOneJoinsButIsNotExact()
    {
        var grid = Boards.Grid("1,5:2,,;0,5,6,7").Draw(0, 0, 1, 2, 3, 8, 7);

        Assert.True(grid.FollowPathSafeCheck(0));
        Assert.False(grid.CheckIfPathCompleted(0));
        Assert.True(grid.CheckForWin());
    }

    [Fact]
    public void HintTakesTheLowestColourNotExactlySolved()
    {
        // Colour 1 covers its stored 4, 9 and 14 but also 3 and 8, and the extra cells make it
        // inexact. Colour 2 is undrawn, so the lower id, 1, is hinted.
        var grid = Boards.Grid("1,5:3,,;0,5,6,7;4,9,14;10,11,12").Draw(0, 0, 5, 6, 7).Draw(1, 4, 3, 8, 9, 14);

        var hint = grid.SetAndReturnHintPath();
        Assert.Equal(1, hint.ColorId);
        Assert.Equal([4, 9, 14], hint.Cells!.Select(c => c.Id));

        grid.GetCell(3).ClearColor();
        grid.GetCell(8).ClearColor();
        grid.Draw(2, 10, 11, 12);
        var none = grid.SetAndReturnHintPath();
        // Colour 0 is also a real colour, so the null cell list is what tells that no hint is
        // left.
        Assert.Equal((0, null), (none.ColorId, none.Cells));
        Assert.True(grid.CheckForWin());
    }
}
