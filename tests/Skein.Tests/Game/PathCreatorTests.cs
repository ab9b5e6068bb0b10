/*
 * Exercises the list of cells behind one coloured path: growing, pulling back, being cut by
 * another colour, being restored and being erased. Paths are built over a shared grid, so tests
 * act as another colour by changing cells directly on it. The add and remove callbacks write to
 * one event list, which lets a test check the order of changes as well as the final cells.
 */
using Skein.Game;

namespace Skein.Tests.Game;

public class PathCreatorTests
{
    // 5 x 3 board: colour 0 has dots on 0 and 4, colour 1 on 5 and 9; the bottom row is free.
    //  0  1  2  3  4
    //  5  6  7  8  9
    // 10 11 12 13 14
    private readonly Grid grid = Boards.Grid("1,5:3,,;0,1,2,3,4;5,6,7,8,9");
    private readonly List<string> events = [];

    private PathCreator Path(int color, Action<Cell>? onRemove = null) => new(
        color,
        cell => events.Add($"+{cell.Id}"),
        cell =>
        {
            // The colour is read during the callback; ":0" in the expectations shows that a cell
            // is reported before it is cleared.
            events.Add($"-{cell.Id}:{cell.GetColorId()}");
            onRemove?.Invoke(cell);
        });

    private PathCreator Drawn(int color, params int[] ids)
    {
        var path = Path(color);
        foreach (var id in ids)
        {
            path.AddCell(grid.GetCell(id));
        }

        // Drops the events of the set-up, so a test sees just what its own calls cause.
        events.Clear();
        return path;
    }

    private static int[] Ids(IEnumerable<Cell> cells) => [.. cells.Select(c => c.Id)];

    [Fact]
    public void AddingAppendsColoursAndReportsEachCell()
    {
        var path = Path(0);

        Assert.True(path.AddCell(grid.GetCell(0)));
        Assert.True(path.AddCell(grid.GetCell(1)));

        Assert.Equal(["+0", "+1"], events);
        Assert.Equal(0, grid.GetCell(1).GetColorId());
        Assert.Equal((0, 1), path.GetFirstAndLastPointIds());
    }

    [Fact]
    public void ReenteringAnEarlierCellPullsThePathBackLastCellFirst()
    {
        var path = Drawn(0, 0, 1, 2, 3);

        // Adding the current last cell again changes nothing. AddCell returns false here and also
        // when it pulls back, because no cell was appended.
        Assert.False(path.AddCell(grid.GetCell(3)));
        Assert.Empty(events);
        Assert.False(path.AddCell(grid.GetCell(1)));

        Assert.Equal(["-3:0", "-2:0"], events);
        Assert.Equal([0, 1], Ids(path.CellsUsed));
        Assert.False(grid.GetCell(2).IsCellOccupied());
    }

    [Fact]
    public void AJoinedPathRefusesGrowthButStillPullsBack()
    {
        var path = Drawn(0, 0, 1, 2, 3, 4);
        Assert.True(path.CheckIfFirstAndLastPointAreStartingPoints());

        // Dots 0 and 4 are joined, so the new cell is refused and stays uncoloured.
        Assert.False(path.AddCell(grid.GetCell(14)));
        Assert.False(grid.GetCell(14).IsCellOccupied());
        Assert.True(path.CheckAndRemoveLoop(grid.GetCell(2)));

        Assert.Equal([0, 1, 2], Ids(path.CellsUsed));
        Assert.False(path.CheckIfFirstAndLastPointAreStartingPoints());
        Assert.False(path.CheckAndRemoveLoop(grid.GetCell(14)));
    }

    [Fact]
    public void ACutEndsThePathBeforeTheTakenCellAndLeavesThatCellToItsTaker()
    {
        var path = Drawn(0, 0, 1, 2, 3);
        // The path is not told of the change; it notices the foreign colour when
        // CheckIfPathWasIntersected compares its cells.
        grid.SetCell(2, 1);

        Assert.True(path.CheckIfPathWasIntersected());

        Assert.Equal([0, 1], Ids(path.CellsUsed));
        // Cell 3 is removed and cleared, while the taken cell 2 leaves the list without a callback
        // and keeps colour 1.
        Assert.Equal(["-3:0"], events);
        Assert.Equal((1, -1), (grid.GetCell(2).GetColorId(), grid.GetCell(3).GetColorId()));
        Assert.False(path.CheckIfPathWasIntersected());
    }

    [Fact]
    public void APathIsNeverCutAtItsFirstCell()
    {
        var path = Drawn(0, 0, 1);
        // The first cell no longer has the path's colour, but a mismatch there is ignored.
        grid.GetCell(0).ClearColor();

        Assert.False(path.CheckIfPathWasIntersected());
        Assert.Equal([0, 1], Ids(path.CellsUsed));
    }

    [Fact]
    public void TheCopyFromTheFirstCutComesBackOnceAtMostOneSavedCellIsTaken()
    {
        var path = Drawn(0, 0, 1, 2, 3);
        grid.SetCell(2, 1);
        path.CheckIfPathWasIntersected();
        // The second cut shortens the path to cell 0 but does not replace the saved copy 0, 1, 2,
        // 3 from the first.
        grid.SetCell(1, 1);
        path.CheckIfPathWasIntersected();
        Assert.Equal([0], Ids(path.CellsUsed));

        // Cells 1 and 2 are both taken, which is one too many; the copy is withheld but kept.
        Assert.Empty(path.GetStoredIntersectedCells());
        Assert.True(path.CheckIfCellWasStoredAsIntersected(3));

        grid.GetCell(1).ClearColor();
        // With only cell 2 still taken, the whole copy is returned, that cell included. Returning
        // it also discards it, so cell 3 is no longer stored afterwards.
        Assert.Equal([0, 1, 2, 3], Ids(path.GetStoredIntersectedCells()));
        Assert.False(path.CheckIfCellWasStoredAsIntersected(3));
    }

    [Fact]
    public void ARemovalCallbackThatHandsTheCellToAnotherColourLeavesItThere()
    {
        var path = Path(0, cell => cell.SetColor(1));
        path.AddCell(grid.GetCell(0));
        path.AddCell(grid.GetCell(1));
        path.AddCell(grid.GetCell(2));

        // Index 1 is the first cell removed, so cell 0 stays. The callback recolours a cell before
        // the path would clear it, and the path leaves a cell that no longer has its colour.
        path.ClearPathFromIndex(1);

        Assert.Equal(["+0", "+1", "+2", "-2:0", "-1:0"], events);
        Assert.Equal([0], Ids(path.CellsUsed));
        Assert.Equal((1, 1), (grid.GetCell(1).GetColorId(), grid.GetCell(2).GetColorId()));
    }

    [Fact]
    public void StartingAgainFromADotErasesThePath()
    {
        var path = Drawn(0, 0, 1, 2);

        // Cell 2 is not a dot, so this call erases nothing.
        path.ClearAllIfStartingNewPath(grid.GetCell(2));
        Assert.Equal(3, path.CellsUsed.Count);
        path.StartNewPath(grid.GetCell(4));

        Assert.Equal([4], Ids(path.CellsUsed));
        Assert.Equal(["-2:0", "-1:0", "-0:0", "+4"], events);
        // A path of one cell has no pair of ends, so both ids are -1.
        Assert.Equal((-1, -1), path.GetFirstAndLastPointIds());
    }

    [Fact]
    public void OnlyALoneDotIsTidiedAway()
    {
        // Cell 6 is not a dot, so the lone cell is kept.
        var notDot = Drawn(1, 6);
        notDot.ClearIfOnlyStartingPointWasSelected();
        Assert.Single(notDot.CellsUsed);

        var dot = Drawn(1, 5);
        dot.ClearIfOnlyStartingPointWasSelected();
        Assert.Empty(dot.CellsUsed);
        Assert.False(grid.GetCell(5).IsCellOccupied());
    }

    [Fact]
    public void UndoHandsThePathItsListItself()
    {
        var path = Path(0);
        var cells = new List<Cell> { grid.GetCell(0), grid.GetCell(1) };

        path.SetCellsFromUndo(cells);

        // The list is not copied: later changes to the path also change the list the caller passed
        // in.
        Assert.Same(cells, path.CellsUsed);
    }
}
