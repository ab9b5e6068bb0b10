/*
 * Compares three accounts of one position: the paths the controller holds, the colours in the
 * grid's cells and what the fake screen shows. Check walks each path and notes in owner which
 * colour holds which cell, then compares the grid with that table and hands it to CheckScreen. The
 * paths are thus the reference for both later stages. Each stage stops at its first failure, so
 * the later ones can rely on paths that passed.
 */
using Skein.Game;

namespace Skein.Tests.Game.Paths;

/// <summary>What must hold between any two player actions: sound paths, and a screen that agrees with them.</summary>
internal static class PlayInvariants
{
    /// <summary>The first broken rule, or null when every rule holds.</summary>
    public static string? Check(Play play)
    {
        var grid = play.Grid;
        var cells = grid.GetCells();
        // -1 means a cell on no path, the same value a colourless cell carries, so the two compare
        // directly.
        var owner = new int[cells.Length];
        Array.Fill(owner, -1);
        for (var color = 0; color < play.Level.PathsNb; color++)
        {
            var path = play.Paths.GetPath(color);
            if (path.Count == 0)
            {
                continue;
            }

            if (path[0].GetStartingPointColorId() != color)
            {
                return $"colour {color} does not start on its dot: {Ids(path)}";
            }

            // A cut at a path's second cell leaves its dot alone until the drag or the completion ends.
            if (path.Count == 1 && play.Paths.CurrentDragColor == -1 && !play.Paths.IsAutoCompleting)
            {
                return $"colour {color} is a lone dot outside a drag";
            }

            for (var i = 0; i < path.Count; i++)
            {
                var cell = path[i];
                // Read before the cell is claimed, so it catches a cell shared by two colours and
                // one visited twice by the same path.
                if (owner[cell.Id] != -1)
                {
                    return $"cell {cell.Id} is on colours {owner[cell.Id]} and {color}";
                }

                owner[cell.Id] = color;
                if (cell.GetColorId() != color)
                {
                    return $"cell {cell.Id} of colour {color}'s path carries {cell.GetColorId()}: {Ids(path)}";
                }

                if (cell.HasObstacle)
                {
                    return $"colour {color} covers obstacle {cell.Id}";
                }

                // A dot may stand at either end only: for 0, 1, 2, 3, 4 the cells at indexes 1 to
                // 3 are tested.
                if (i > 0 && i < path.Count - 1 && cell.IsStartingPoint())
                {
                    return $"colour {color} runs through dot {cell.Id}";
                }

                if (i > 0 && !Beside(grid, path[i - 1].Id, cell.Id))
                {
                    return $"colour {color} has a gap or a wall between {path[i - 1].Id} and {cell.Id}: {Ids(path)}";
                }
            }
        }

        // The walk above saw only cells on paths; this loop finds colour left behind on a cell no
        // path holds.
        foreach (var cell in cells)
        {
            if (cell.GetColorId() != owner[cell.Id])
            {
                return $"cell {cell.Id} carries {cell.GetColorId()} but lies on {owner[cell.Id]}'s path";
            }
        }

        return CheckScreen(play, owner);
    }

    private static string? CheckScreen(Play play, int[] owner)
    {
        var dragged = play.Paths.CurrentDragColor;
        // The fake circle keeps its last colour once hidden, so the colour is compared only during
        // a drag.
        if (play.Circle.Shown != (dragged != -1) || (dragged != -1 && play.Circle.Color != dragged))
        {
            return $"drag circle shown {play.Circle.Shown} in {play.Circle.Color} while dragging {dragged}";
        }

        foreach (var cell in play.Grid.GetCells())
        {
            var look = play.View[cell.Id];
            if (look.Color != owner[cell.Id])
            {
                return $"screen shows cell {cell.Id} in {look.Color}, the model holds {owner[cell.Id]}";
            }

            var expected = ExpectedSegment(play, cell, owner[cell.Id]);
            // A cell off the paths or at a path's end must show no segment, except the ghost
            // allowed during a drag.
            if (expected is null && look.Segment && !IsGhost(play, cell, look))
            {
                return $"stray segment on cell {cell.Id} ({look.Direction})";
            }

            // The screen keeps the opacity and colour a segment was drawn with, so this catches
            // one left at 0.5 or in a former owner's colour.
            if (expected is { } direction && (!look.Segment || look.Direction != direction || look.Alpha != 1f || look.SegmentColor != owner[cell.Id]))
            {
                return $"cell {cell.Id} should show a {direction} segment, shows {(look.Segment ? $"{look.Direction} {look.Alpha} in {look.SegmentColor}" : "none")}";
            }
        }

        return null;
    }

    // The direction of the segment the cell must show: toward the next cell of its path; none on a path's end.
    private static EDirection? ExpectedSegment(Play play, Cell cell, int color)
    {
        if (color == -1)
        {
            return null;
        }

        var path = play.Paths.GetPath(color);
        var i = path.IndexOf(cell);
        // For the path 21, 22, 17 on a board of 5 columns, cell 22 must point Top and 17 gives
        // null. GetDirection takes the cell pointed at first, then the one the segment starts
        // from.
        return i < path.Count - 1 ? PathsHandler.GetDirection(play.Grid.ConvertIdToGridPosition(path[i + 1].Id), play.Grid.ConvertIdToGridPosition(cell.Id)) : null;
    }

    // During a drag, the dragged path's end may point a half-transparent segment at its free dot beside it.
    private static bool IsGhost(Play play, Cell cell, FakeBoardView.Look look)
    {
        var dragged = play.Paths.CurrentDragColor;
        // An empty path does not match the list pattern and is turned away here, before its first
        // cell is read below.
        if (dragged == -1 || look.Alpha != 0.5f || play.Paths.GetPath(dragged) is not [.., var last] || last != cell)
        {
            return false;
        }

        var dot = play.Grid.IsNextToEndCell(cell.Id, play.Paths.GetPath(dragged)[0].Id);
        // Being half-transparent at the path's end is not enough: with no dot beside it, or
        // pointing elsewhere, the segment counts as stray.
        return dot is not null && PathsHandler.GetDirection(play.Grid.ConvertIdToGridPosition(dot.Id), play.Grid.ConvertIdToGridPosition(cell.Id)) == look.Direction;
    }

    private static bool Beside(Grid grid, int a, int b)
    {
        var p = grid.ConvertIdToGridPosition(a);
        var q = grid.ConvertIdToGridPosition(b);
        // A total difference of exactly 1 rules out diagonals, jumps and a repeated cell.
        return Math.Abs(p.x - q.x) + Math.Abs(p.y - q.y) == 1 && !grid.IsWallBetween(a, b);
    }

    private static string Ids(List<Cell> path) => string.Join(",", path.Select(c => c.Id));
}
