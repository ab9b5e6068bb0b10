namespace Skein.Game;

public sealed partial class Grid
{
    // Scratch for the join test, reused so that the win check after every added cell allocates nothing.
    private int[] joinStack = [];
    private int[] joinSeen = [];
    private int joinStamp;

    /// <summary>The level is won: every colour covers its stored solution exactly or joins its two dots.</summary>
    /// <remarks>Empty cells never prevent a win; the board need not be filled.</remarks>
    public bool CheckForWin()
    {
        for (var color = 0; color < Level.PathsNb; color++)
        {
            if (!CheckIfPathCompleted(color) && !FollowPathSafeCheck(color))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The colour covers exactly the cells of its stored solution, both dots included, in any drawing order.</summary>
    public bool CheckIfPathCompleted(int colorId)
    {
        var solution = Level.Paths[colorId].PathValues;
        foreach (var id in solution)
        {
            if ((uint)id >= (uint)cells.Length || cells[id].GetColorId() != colorId)
            {
                return false;
            }
        }

        var covered = 0;
        foreach (var cell in cells)
        {
            if (cell.GetColorId() == colorId)
            {
                covered++;
            }
        }

        return covered == solution.Length;
    }

    /// <summary>The colour's own cells connect its two dots, along orthogonal steps that cross no wall.</summary>
    /// <remarks>This passes a colour joined along another route than its stored solution.</remarks>
    public bool FollowPathSafeCheck(int colorId)
    {
        var solution = Level.Paths[colorId].PathValues;
        int from = solution[0], to = solution[^1];
        if (cells[from].GetColorId() != colorId || cells[to].GetColorId() != colorId)
        {
            return false;
        }

        if (joinSeen.Length != cells.Length)
        {
            joinSeen = new int[cells.Length];
            joinStack = new int[cells.Length];
        }

        var stamp = ++joinStamp;
        var top = 0;
        joinSeen[from] = stamp;
        joinStack[top++] = from;
        while (top > 0)
        {
            var id = joinStack[--top];
            if (id == to)
            {
                return true;
            }

            int row = id / columns, column = id % columns;
            for (var side = 0; side < 4; side++)
            {
                var next = side switch
                {
                    0 => row > 0 ? id - columns : -1,
                    1 => row < rows - 1 ? id + columns : -1,
                    2 => column > 0 ? id - 1 : -1,
                    _ => column < columns - 1 ? id + 1 : -1,
                };
                if (next >= 0 && joinSeen[next] != stamp && cells[next].GetColorId() == colorId && !IsWallBetween(id, next))
                {
                    joinSeen[next] = stamp;
                    joinStack[top++] = next;
                }
            }
        }

        return false;
    }

    /// <summary>How many colours cover exactly their stored solution.</summary>
    public int CheckCompletedFlows()
    {
        var solved = 0;
        for (var color = 0; color < Level.PathsNb; color++)
        {
            if (CheckIfPathCompleted(color))
            {
                solved++;
            }
        }

        return solved;
    }

    /// <summary>Exactly one colour does not yet cover its stored solution: the game may complete it by itself.</summary>
    public bool CheckAutoCompleteCondition() => CheckCompletedFlows() == Level.PathsNb - 1;

    /// <summary>The colour a hint draws: the lowest colour not exactly solved, with its solution cells; changes nothing.</summary>
    /// <remarks>With every colour exactly solved the hint is colour 0 with no cells.</remarks>
    public PathHint SetAndReturnHintPath()
    {
        for (var color = 0; color < Level.PathsNb; color++)
        {
            if (!CheckIfPathCompleted(color))
            {
                var solution = Level.Paths[color].PathValues;
                var hintCells = new List<Cell>(solution.Length);
                foreach (var id in solution)
                {
                    hintCells.Add(GetCell(id));
                }

                return new PathHint(color, hintCells);
            }
        }

        return new PathHint(0, null);
    }
}
