/*
 * Tests which free dot the grid offers when a drawn path stands next to it, and how walls between
 * cells affect that answer. Each case draws from a dot to the centre cell and asks for the
 * matching dot beside it.
 */
namespace Skein.Tests.Game;

public class GridGhostHintTests
{
    // 3 x 3 board, colour 0 with dots on 1 (top) and 5 (right), drawn from one dot to the centre 4.
    //  0  1  2
    //  3  4  5
    //  6  7  8
    [Theory]
    [InlineData("", 1, 5)]
    [InlineData("4|5", 1, -1)]
    [InlineData("3|4", 1, -1)]
    [InlineData("4|7", 1, 5)]
    [InlineData("", 5, 1)]
    [InlineData("3|4", 5, 1)]
    [InlineData("4|7", 5, 1)]
    public void FindsTheFreeMatchingDotUntilAWallIsSeen(string walls, int startDot, int expected)
    {
        // A wall on the left, 3|4, hides dot 5 on the right but not dot 1 above, which is found
        // before that wall; the wall below, 4|7, hides neither.
        var grid = Boards.Grid($"1,3,{walls},;1,4,5").Draw(0, startDot, 4);

        var dot = grid.IsNextToEndCell(4, startDot);

        Assert.Equal(expected, dot?.Id ?? -1);
    }

    [Fact]
    public void CoveredOrForeignDotsAreNotOffered()
    {
        var covered = Boards.Grid("1,3,,;1,4,5").Draw(0, 1, 4, 5);
        Assert.Null(covered.IsNextToEndCell(4, 1));

        // Colour 0 now ends on 2, which does not touch the centre; the dot beside it, 3, belongs
        // to colour 1.
        var foreign = Boards.Grid("1,3,,;1,4,5,2;3,6").Draw(0, 1, 4);
        Assert.Null(foreign.IsNextToEndCell(4, 1));
    }

    [Fact]
    public void WallsStandBetweenTwoCellsInEitherOrder()
    {
        var grid = Boards.Grid("1,3,4|5:1|4,;0");

        Assert.True(grid.IsWallBetween(5, 4));
        Assert.True(grid.IsWallBetween(4, 1));
        Assert.False(grid.IsWallBetween(4, 3));
    }
}
