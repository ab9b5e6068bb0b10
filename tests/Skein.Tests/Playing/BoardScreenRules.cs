using Skein.Board;
using Skein.Engine;
using Skein.Game;

namespace Skein.Tests.Playing;

/// <summary>
/// What must hold between any two player actions in the game: every colour's cells form one path from one of its
/// dots that crosses no wall or obstacle, and the board screen shows exactly those cells and that path's segments,
/// with an end marker only where a path ends.
/// </summary>
/// <remarks>
/// The path's order is read from the screen's segments: from a dot, each shown segment must lead to the next cell
/// of the colour, and the walk must take in every cell of it. A stale, missing or misdirected segment breaks the walk.
/// </remarks>
internal static class BoardScreenRules
{
    /// <param name="dragging">A drag is under way: the dragged path's end may show a ghost segment toward its free dot.</param>
    public static string? Check(Grid grid, ViewController view, bool dragging)
    {
        var cells = grid.GetCells();
        foreach (var cell in cells)
        {
            var color = cell.GetColorId();
            var shown = view.GetCell(cell.Id);
            if (shown.IsClear != (color == -1))
            {
                return $"cell {cell.Id} carries colour {color} but the screen shows it {(shown.IsClear ? "clear" : "coloured")}";
            }

            if (color == -1 && shown.IsPathVisible())
            {
                return $"empty cell {cell.Id} shows a {shown.GetPathDirection()} segment";
            }

            // The square's tint and the segment's colour are those of the colour on the cell, not of one before it.
            var theme = view.ThemeController;
            var tint = color == -1 ? shown.DefaultBackground : theme.GetCellBackgroundColor(color);
            if (shown.background.Color != tint)
            {
                return $"cell {cell.Id} of colour {color} is tinted {shown.background.Color}, not {tint}";
            }

            if (shown.IsPathVisible() && shown.path.Color.WithAlpha(1) != theme.GetCellColor(color))
            {
                return $"cell {cell.Id} of colour {color} shows a segment in {shown.path.Color}";
            }

            if (color != -1 && cell.HasObstacle)
            {
                return $"colour {color} covers obstacle {cell.Id}";
            }

            if (color != -1 && cell.IsStartingPoint() && cell.GetStartingPointColorId() != color)
            {
                return $"colour {color} covers the dot of colour {cell.GetStartingPointColorId()} on {cell.Id}";
            }
        }

        for (var color = 0; color < grid.Level.PathsNb; color++)
        {
            if (CheckColour(grid, view, color, dragging) is { } failure)
            {
                return failure;
            }
        }

        return CheckEndMarkers(grid, view, dragging);
    }

    // A settled end marker (shown and no longer growing or shrinking) hangs from a cell whose segment leads to the
    // end of that cell's path, and is drawn there: on a covered cell of the same colour that nothing leaves, bar a
    // drag's ghost toward the free dot.
    private static string? CheckEndMarkers(Grid grid, ViewController view, bool dragging)
    {
        foreach (var host in view.CellComponents)
        {
            var marker = host.endPathDot;
            if (!marker.ActiveInHierarchy || marker.IsTweening())
            {
                continue;
            }

            var color = grid.GetCell(host.Id).GetColorId();
            var head = host.IsPathVisible() ? Step(grid, host.Id, host.GetPathDirection()) : null;
            if (color == -1 || head is null)
            {
                return $"an end marker shows on {host.Id}, which {(color == -1 ? "no path covers" : "no segment leaves")}";
            }

            var under = view.GetCell(head.Value);
            if (System.Numerics.Vector2.Distance(under.Object.CanvasCenter, marker.CanvasCenter) > 1)
            {
                return $"the end marker hung from {host.Id} is not drawn on {head}, where its segment ends";
            }

            var ghost = dragging && under.IsPathVisible() && Step(grid, head.Value, under.GetPathDirection()) is { } toward
                && grid.GetCell(toward).GetStartingPointColorId() == color && grid.GetCell(toward).GetColorId() == -1;
            if (grid.GetCell(head.Value).GetColorId() != color || (under.IsPathVisible() && !ghost))
            {
                return $"colour {color}'s end marker is drawn on {head}, which is not where its path ends";
            }
        }

        return null;
    }

    private static string? CheckColour(Grid grid, ViewController view, int color, bool dragging)
    {
        var mine = grid.GetCells().Where(c => c.GetColorId() == color).Select(static c => c.Id).ToHashSet();
        if (mine.Count == 0)
        {
            return null;
        }

        var dots = grid.GetStartingPoints(color, false).Where(mine.Contains).ToArray();
        if (dots.Length == 0)
        {
            return $"colour {color} covers {Ids(mine)} but neither of its dots";
        }

        string? failure = null;
        foreach (var dot in dots)
        {
            failure = Walk(grid, view, color, dot, mine, dragging);
            if (failure is null)
            {
                return null;
            }
        }

        return failure;
    }

    private static string? Walk(Grid grid, ViewController view, int color, int from, HashSet<int> mine, bool dragging)
    {
        var visited = new List<int> { from };
        var at = from;
        while (view.GetCell(at).IsPathVisible())
        {
            var direction = view.GetCell(at).GetPathDirection();
            var next = Step(grid, at, direction);
            if (next is null || grid.IsWallBetween(at, next.Value))
            {
                return $"colour {color}: the {direction} segment on {at} leads {(next is null ? "off the board" : $"through a wall to {next}")}; walked {Ids(visited)}";
            }

            if (!mine.Contains(next.Value))
            {
                // The ghost segment of a drag points at the path's free dot beside its end.
                var ghost = dragging && grid.GetCell(next.Value).GetStartingPointColorId() == color && visited.Count == mine.Count;
                return ghost ? null : $"colour {color}: the {direction} segment on {at} leads to {next}, which it does not cover; walked {Ids(visited)}";
            }

            if (visited.Contains(next.Value))
            {
                return $"colour {color}: the segments loop back to {next}; walked {Ids(visited)}";
            }

            visited.Add(next.Value);
            at = next.Value;
        }

        return visited.Count == mine.Count ? null
            : $"colour {color} covers {Ids(mine)}, but its segments from {from} run only through {Ids(visited)}";
    }

    private static int? Step(Grid grid, int id, EDirection direction)
    {
        int columns = grid.GetWidth(), rows = grid.GetHeight();
        int row = id / columns, column = id % columns;
        (row, column) = direction switch
        {
            EDirection.Top => (row - 1, column),
            EDirection.Bottom => (row + 1, column),
            EDirection.Left => (row, column - 1),
            _ => (row, column + 1),
        };
        return row >= 0 && row < rows && column >= 0 && column < columns ? row * columns + column : null;
    }

    private static string Ids(IEnumerable<int> ids) => string.Join(",", ids);
}
