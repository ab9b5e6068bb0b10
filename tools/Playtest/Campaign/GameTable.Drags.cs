using System.Numerics;
using Skein.Engine.Hosting;
using Skein.Game;

namespace Playtest.Campaign;

public sealed partial class GameTable
{
    /// <summary>Pointer moves from one cell's centre to the next, one frame each.</summary>
    public int MovesPerCell { get; set; } = 3;

    /// <summary>
    /// Plays the built level by dragging each colour from its first dot to its second along its stored solution,
    /// leaving to the game the colour it completes by itself. Null when the board was seen won, else why not.
    /// </summary>
    public string? WinBuiltLevel(Grid grid)
    {
        var level = grid.Level;
        var won = false;
        for (var color = 0; color < level.PathsNb && !won && IsPlaying; color++)
        {
            if (grid.CheckIfPathCompleted(color))
            {
                continue;
            }

            // With one colour left the game draws it by itself; drag it only when it does not.
            if (grid.CheckAutoCompleteCondition() && (won = WaitForWin(grid, 3)))
            {
                break;
            }

            won = DragAlong(grid, level.Paths[color].PathValues);
            if (!won && IsPlaying && !grid.CheckIfPathCompleted(color))
            {
                var drawn = grid.GetCells().Where(c => c.GetColorId() == color).Select(static c => c.Id);
                return $"colour {color} is not on its solution after its drag: it covers {string.Join(",", drawn)}";
            }
        }

        return won || WaitForWin(grid, 10) ? null : "every colour was dragged along its solution but the board was not won";
    }

    /// <summary>Screen points of the centres of the given cells of the built board, in window pixels.</summary>
    public Vector2[] CellCentres(IEnumerable<int> cellIds) => [.. cellIds.Select(CellCentre)];

    /// <summary>
    /// The pointer's positions for a drag from the first cell's centre through every next one, <paramref name="movesPerCell"/>
    /// moves a cell. Each position is worked out from where the board shows the cells at the moment it is taken, as a
    /// player's eye follows them: the board can move under a running drag (a banner coming in narrows the screen).
    /// The route ends early when the board it started on is gone: a win in the middle of the drag (the game completing
    /// the last colour) can tear it down or build the next level, whose cells are not this route's.
    /// </summary>
    public IEnumerable<Vector2> CellRoute(int[] cells, int movesPerCell)
    {
        var board = Manager.CurrentGrid;
        yield return CellCentre(cells[0]);
        for (var i = 1; i < cells.Length; i++)
        {
            for (var m = 1; m <= movesPerCell; m++)
            {
                if (!ReferenceEquals(Manager.CurrentGrid, board) || board is null || board.GetCells().Length == 0)
                {
                    yield break;
                }

                yield return Vector2.Lerp(CellCentre(cells[i - 1]), CellCentre(cells[i]), m / (float)movesPerCell);
            }
        }
    }

    /// <summary>
    /// Presses on the first cell, moves through every cell centre and releases, through the same input queue a window
    /// feeds; true when the board was seen won. It is looked at after every frame, since a debug level is torn down
    /// one frame after its win.
    /// </summary>
    public bool DragAlong(Grid grid, int[] cells)
    {
        var won = false;
        var at = Vector2.Zero;
        var pressed = false;
        foreach (var point in CellRoute(cells, MovesPerCell))
        {
            at = point;
            Host.Send(InputEvent.Move(at.X, at.Y));
            if (!pressed)
            {
                Host.Send(InputEvent.Down(at.X, at.Y));
                pressed = true;
            }

            won |= StepAndLook(grid);
        }

        Host.Send(InputEvent.Up(at.X, at.Y));
        return StepAndLook(grid) | won;
    }

    private Vector2 CellCentre(int cellId) => Host.Engine.Camera.CanvasToScreen(Manager.viewController.GetCell(cellId).Object.CanvasCenter);

    private bool WaitForWin(Grid grid, float seconds)
    {
        for (var frames = (int)(seconds * Host.Options.FrameRate); frames > 0 && IsPlaying; frames--)
        {
            if (StepAndLook(grid))
            {
                return true;
            }
        }

        return IsWon(grid);
    }

    private bool StepAndLook(Grid grid)
    {
        Host.Step();
        return IsWon(grid);
    }

    // A torn-down board has no cells left to look at.
    private static bool IsWon(Grid grid) => grid.GetCells().Length > 0 && grid.CheckForWin();
}
