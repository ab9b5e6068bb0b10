/*
 * Pins down the rules of single cells and of whole-grid queries on one small board: which cells
 * the path search may enter, which colours a cell accepts, and what counts as empty. Tests colour
 * cells through SetCell or the Draw helper, whose first argument is the colour and the rest cell
 * ids, then read the state back from the grid. A colour id of -1 means none throughout.
 */
using Skein.Game;

namespace Skein.Tests.Game;

public class GridCellTests
{
    // 4 x 3 board: colour 0 has dots on 0 and 3, colour 1 on 8 and 11, an obstacle on 5.
    //  0  1  2  3
    //  4  5  6  7
    //  8  9 10 11
    private static Grid Board() => Boards.Grid("1,4:3,,5;0,1,2,3;8,9,10,11");

    [Fact]
    public void DotsAndObstaclesAreClosedToTheSearchAndDotsKeepTheirColour()
    {
        var grid = Board();

        Assert.Equal([0, 3, 5, 8, 11], grid.GetCells().Where(c => !c.PathNode.IsWalkable).Select(c => c.Id));
        Assert.True(grid.GetCell(5).HasObstacle);
        // A position is row, then column: with four columns, 9 / 4 = 2 and 9 % 4 = 1.
        Assert.Equal(new Grid.GridPosition(2, 1), grid.GetCell(9).PathNode.GridPosition);

        // SetCell returns the cell even when it refuses the colour. It must be checked for being
        // unoccupied before the next SetCell, which colours that same cell 8.
        var foreignDot = grid.SetCell(8, 0);
        Assert.False(foreignDot.IsCellOccupied());
        Assert.Equal(1, grid.SetCell(8, 1).GetColorId());
        Assert.Equal(1, foreignDot.GetStartingPointColorId());
        Assert.Equal(-1, grid.GetCell(4).GetStartingPointColorId());
    }

    [Fact]
    public void OffBoardCellsAndLevelsFail()
    {
        // Ids on the 4 x 3 board run from 0 to 11, so 12 is the first one outside.
        Assert.Throws<ArgumentOutOfRangeException>(() => Board().GetCell(12));
        Assert.Throws<ArgumentOutOfRangeException>(() => Board().SetCell(-1, 0));
        // A 2 x 2 board ends at id 3; a path cell 4 or an obstacle 9 fails in the constructor.
        Assert.Throws<ArgumentException>(() => new Grid(new Level { Rows = 2, Columns = 2, LevelNb = 1, Paths = [new LevelPath([0, 4])] }));
        Assert.Throws<ArgumentException>(() => new Grid(new Level { Rows = 2, Columns = 2, LevelNb = 1, Paths = [], Obstacles = [9] }));
    }

    [Fact]
    public void StartingPointsCanBeLimitedToFreeDots()
    {
        var grid = Board().Draw(1, 11, 10);

        Assert.Equal([8, 11], grid.GetStartingPoints(1, unoccupiedOnly: false));
        Assert.Equal([8], grid.GetStartingPoints(1, unoccupiedOnly: true));
        // A colour the board lacks gives an empty result, not an exception.
        Assert.Empty(grid.GetStartingPoints(2, unoccupiedOnly: false));
    }

    [Fact]
    public void GridIsEmptyWhileOnlyDotsAreCovered()
    {
        var grid = Board().Draw(0, 0, 3).Draw(1, 8);
        Assert.True(grid.IsGridEmpty());

        grid.Draw(1, 9);
        Assert.False(grid.IsGridEmpty());
    }

    [Fact]
    public void UndoAppliesColoursButLeavesAnotherColoursDot()
    {
        var grid = Board().Draw(0, 0, 1, 2).Draw(1, 9);

        grid.SetGridFromUndo(
        [
            new UndoCellState { CellId = 1, CellColor = -1 },
            new UndoCellState { CellId = 9, CellColor = 0 },
            new UndoCellState { CellId = 8, CellColor = 0 },
            new UndoCellState { CellId = 11, CellColor = 1 },
        ]);

        // Cell 1 was cleared and 9 recoloured, while 0 and 2, absent from the snapshot, kept
        // colour 0. Dot 11 took its own colour; dot 8 refused a foreign one.
        Assert.Equal([0, -1, 0, 0, 1], new[] { 0, 1, 2, 9, 11 }.Select(id => grid.GetCell(id).GetColorId()));
        Assert.False(grid.GetCell(8).IsCellOccupied());
    }

    [Fact]
    public void BlockingACellClosesItToTheSearch()
    {
        var cell = Board().GetCell(6);

        cell.SetAsBlocked();

        Assert.True(cell.IsBlocked);
        Assert.False(cell.PathNode.IsWalkable);
    }
}
