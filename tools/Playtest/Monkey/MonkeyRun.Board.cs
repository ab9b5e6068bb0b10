using Skein.Game;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    private const int MovesPerCell = 2;

    /// <summary>
    /// Drags every colour that is not joined along its solution, over whatever the board shows: a level can always
    /// be finished from any state a player leaves it in. Stops quietly when the level ends another way (the time
    /// trial's clock, a popup over the board).
    /// </summary>
    private void SolveLevel()
    {
        if (ReachableBoard() is not { } grid)
        {
            TapElement();
            return;
        }

        var level = grid.Level;
        Note($"solve level {level.LevelNb} ({level.Columns}x{level.Rows}, {level.PathsNb} colours)");
        for (var color = 0; color < level.PathsNb; color++)
        {
            if (!StillOn(grid))
            {
                return;
            }

            if (grid.CheckIfPathCompleted(color))
            {
                continue;
            }

            // With one colour left the game may draw it by itself.
            if (grid.CheckAutoCompleteCondition() && AwaitWin(grid, 2))
            {
                break;
            }

            DragCells(level.Paths[color].PathValues);
            if (IsWon(grid))
            {
                break;
            }
        }

        if (!StillOn(grid) || AwaitWin(grid, 3) || !StillOn(grid))
        {
            return;
        }

        var off = Enumerable.Range(0, level.PathsNb).Where(c => !grid.CheckIfPathCompleted(c));
        throw new MonkeyFailure($"level {level.LevelNb} cannot be finished from its state: after every colour was dragged along its solution, colours {string.Join(",", off)} are not joined");
    }

    private void SolveOneColour()
    {
        if (ReachableBoard() is not { } grid)
        {
            TapElement();
            return;
        }

        var level = grid.Level;
        var color = random.Next(level.PathsNb);
        Note($"draw colour {color} along its solution");
        var solution = level.Paths[color].PathValues;
        DragCells(solution);
        if (StillOn(grid) && !IsWon(grid) && !grid.CheckIfPathCompleted(color) && !table.Await(() => !StillOn(grid), 1))
        {
            var drawn = grid.GetCells().Where(c => c.GetColorId() == color).Select(static c => c.Id);
            throw new MonkeyFailure($"colour {color} of level {level.LevelNb} is not joined after a drag along its solution {string.Join(",", solution)}: it covers {string.Join(",", drawn)}");
        }
    }

    /// <summary>A random walk from a random cell across its neighbours: cuts, crossings, backtracks and drags off the board.</summary>
    private void ScribbleOnBoard()
    {
        if (ReachableBoard() is not { } grid)
        {
            TapElement();
            return;
        }

        var cells = new List<int> { random.Next(grid.GetCells().Length) };
        for (var i = random.Next(1, 14); i > 0; i--)
        {
            var p = grid.ConvertIdToGridPosition(cells[^1]);
            var (dx, dy) = random.Next(4) switch { 0 => (1, 0), 1 => (-1, 0), 2 => (0, 1), _ => (0, -1) };
            var (x, y) = (p.x + dx, p.y + dy);
            if (x >= 0 && y >= 0 && x < grid.GetHeight() && y < grid.GetWidth())
            {
                cells.Add(grid.ConvertGridPositionToId(x, y));
            }
        }

        Note($"scribble through cells {string.Join(",", cells)}");
        DragCells([.. cells]);
    }

    private void DragCells(int[] cells)
    {
        if (cells.Length == 1)
        {
            TapScreen(table.CellCentres(cells)[0]);
            return;
        }

        DragScreen(table.CellRoute(cells, MovesPerCell), 1);
    }

    // The board being played, when a press on its cells reaches it rather than a popup or tutorial layer over it.
    private Grid? ReachableBoard()
    {
        if (!table.IsPlaying || State != "Gameplay" || table.Manager.CurrentGrid is not { } grid || grid.GetCells().Length == 0)
        {
            return null;
        }

        var first = table.Manager.viewController.GetCell(grid.Level.Paths[0].PathValues[0]).Object;
        var hit = Host.Engine.Input.Raycast(first.CanvasCenter);
        return hit is not null && (first.Contains(hit) || hit.Contains(first)) ? grid : null;
    }

    private bool StillOn(Grid grid) =>
        table.IsPlaying && State == "Gameplay" && ReferenceEquals(table.Manager.CurrentGrid, grid) && ReachableBoard() is not null;

    private bool AwaitWin(Grid grid, float seconds) => table.Await(() => IsWon(grid) || !StillOn(grid), seconds) && IsWon(grid);

    private static bool IsWon(Grid grid) => grid.GetCells().Length > 0 && grid.CheckForWin();

    /// <summary>What each cell shows must be what the board model holds: a tinted cell is covered by a path, a clear one is not.</summary>
    private void CheckBoardView()
    {
        if (!table.IsPlaying || table.Manager.CurrentGrid is not { } grid || grid.GetCells().Length == 0 || IsWon(grid))
        {
            return;
        }

        var view = table.Manager.viewController;
        tally.BoardChecks++;
        foreach (var cell in grid.GetCells())
        {
            if (cell.HasObstacle)
            {
                continue;
            }

            var widget = view.GetCell(cell.Id);
            var covered = cell.GetColorId() != -1;
            if (covered == widget.IsClear || (!covered && widget.IsPathVisible()))
            {
                var shows = widget.IsClear ? "clear" : "tinted";
                var path = widget.IsPathVisible() ? " with a path segment" : "";
                throw new MonkeyFailure($"broken board on level {grid.Level.LevelNb}: cell {cell.Id} shows {shows}{path}, while the model has colour {cell.GetColorId()}");
            }
        }
    }
}
