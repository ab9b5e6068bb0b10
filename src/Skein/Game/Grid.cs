namespace Skein.Game;

/// <summary>The board of the level being played: its cells, and the rule questions the game asks of them.</summary>
/// <remarks>
/// Built from a parsed <see cref="Level"/> at every level start and restart. The path code holds references to
/// the same <see cref="Cell"/> objects and changes their colours in place; dots, obstacles and walls never change.
/// </remarks>
public sealed partial class Grid
{
    private readonly int rows;
    private readonly int columns;
    private Cell[] cells;
    private Level? levelData;

    /// <summary>Builds the board of <paramref name="levelData"/>: cells, obstacles, and a dot at each end of every path.</summary>
    /// <exception cref="ArgumentException">A dot or obstacle lies off the board, or a colour has no cells.</exception>
    public Grid(Level levelData)
    {
        this.levelData = levelData;
        rows = levelData.Rows;
        columns = levelData.Columns;
        cells = new Cell[rows * columns];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = new Cell(i, new PathNode(i, new GridPosition(i / columns, i % columns)));
        }

        foreach (var id in levelData.Obstacles)
        {
            var cell = CellOnBoard(id, "Obstacle");
            cell.SetObstacle();
            cell.PathNode.IsWalkable = false;
        }

        for (var color = 0; color < levelData.PathsNb; color++)
        {
            var path = levelData.Paths[color].PathValues;
            if (path.Length == 0)
            {
                throw new ArgumentException($"Colour {color} has no cells.", nameof(levelData));
            }

            // Dots are closed to the path search: a jump never lands on or passes through one.
            foreach (var id in (ReadOnlySpan<int>)[path[0], path[^1]])
            {
                var dot = CellOnBoard(id, "Dot");
                dot.SetAsStartingPoint(color);
                dot.PathNode.IsWalkable = false;
            }
        }
    }

    /// <summary>The level the board was built from.</summary>
    public Level Level => levelData ?? throw new InvalidOperationException("The grid was cleared.");

    /// <summary>The cell with id <paramref name="cellId"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No cell has that id.</exception>
    public Cell GetCell(int cellId) =>
        (uint)cellId < (uint)cells.Length
            ? cells[cellId]
            : throw new ArgumentOutOfRangeException(nameof(cellId), cellId, $"The board has cells 0 to {cells.Length - 1}.");

    /// <summary>Colours cell <paramref name="cellId"/> (a cell with another colour's dot keeps its colours).</summary>
    public Cell SetCell(int cellId, int colorId)
    {
        var cell = GetCell(cellId);
        cell.SetColor(colorId);
        return cell;
    }

    /// <summary>The cell array itself, indexed by cell id.</summary>
    public Cell[] GetCells() => cells;

    /// <summary>The number of rows.</summary>
    public int GetHeight() => rows;

    /// <summary>The number of columns.</summary>
    public int GetWidth() => columns;

    /// <summary>Row (x) and column (y) of a cell id.</summary>
    public GridPosition ConvertIdToGridPosition(int cellId) => new(cellId / columns, cellId % columns);

    /// <summary>The cell id at row <paramref name="x"/> and column <paramref name="y"/>.</summary>
    public int ConvertGridPositionToId(int x, int y) => x * columns + y;

    /// <summary>True when no cell other than a dot carries a covering colour.</summary>
    public bool IsGridEmpty()
    {
        foreach (var cell in cells)
        {
            if (cell.IsCellOccupied() && !cell.IsStartingPoint())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Applies the colours of an undo snapshot; a cell with another colour's dot is left as it is.</summary>
    public void SetGridFromUndo(List<UndoCellState> states)
    {
        foreach (var state in states)
        {
            if (state.CellColor == -1)
            {
                GetCell(state.CellId).ClearColor();
            }
            else
            {
                SetCell(state.CellId, state.CellColor);
            }
        }
    }

    /// <summary>Drops the cells and the level at the level's tear-down; the grid is not used afterwards.</summary>
    public void ClearGrid()
    {
        cells = [];
        levelData = null;
    }

    private Cell CellOnBoard(int id, string what) =>
        (uint)id < (uint)cells.Length
            ? cells[id]
            : throw new ArgumentException($"{what} cell {id} lies off the {columns} x {rows} board.", nameof(levelData));
}
