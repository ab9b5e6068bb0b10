/*
 * Arranges children in equal cells and reports how much room the grid wants. CalculateTotals
 * answers for the width first and then the height, since a flexible grid's row count depends on
 * how many columns fit the width already given. SetChildrenAlongAxis does nothing for the first
 * axis and places both coordinates in the second. Span and CellsThatFit convert between cell
 * counts and lengths, and CeilDiv gives the lines needed for a number of children.
 */
using System.Numerics;

namespace Skein.Engine;

/// <summary>Which corner a <see cref="GridLayoutGroup"/> fills first.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

/// <summary>Whether a grid fills rows first or columns first.</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}

/// <summary>What fixes the shape of a grid: the space available, a column count or a row count.</summary>
public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Lays children out in cells of one size, row by row or column by column.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private GridCorner startCorner;
    private GridAxis startAxis;
    private GridConstraint constraint;
    /// <summary>
    /// The setter keeps this at 1 or more, which the divisions and the clamps below rely on.
    /// </summary>
    private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }

    public Vector2 Spacing { get => spacing; set => Set(ref spacing, value); }

    public GridCorner StartCorner { get => startCorner; set => Set(ref startCorner, value); }

    public GridAxis StartAxis { get => startAxis; set => Set(ref startAxis, value); }

    public GridConstraint Constraint { get => constraint; set => Set(ref constraint, value); }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes (at least 1).</summary>
    public int ConstraintCount { get => constraintCount; set => Set(ref constraintCount, Math.Max(1, value)); }

    protected override Totals CalculateTotals(int axis)
    {
        var n = LaidOutChildren.Count;
        if (axis == 0)
        {
            int minCols, prefCols;
            switch (constraint)
            {
                case GridConstraint.FixedColumnCount:
                    minCols = prefCols = constraintCount;
                    break;
                case GridConstraint.FixedRowCount:
                    // Seven children in 2 fixed rows need 4 columns.
                    minCols = prefCols = CeilDiv(n, constraintCount);
                    break;
                default:
                    // A flexible grid can shrink to one column but prefers a shape close to a
                    // square: 10 children have a root of about 3.16, so it asks for 4 columns.
                    minCols = 1;
                    prefCols = (int)MathF.Ceiling(MathF.Sqrt(n));
                    break;
            }
            return new Totals(Span(0, minCols), Span(0, prefCols), 0);
        }
        // Reads the object's current width in the flexible case, so the width must be settled
        // before this axis is measured. Ten children with 3 columns fitting give 4 rows.
        int rows = constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(n, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => CeilDiv(n, CellsThatFit(0)),
        };
        var h = Span(1, rows);
        return new Totals(h, h, 0);
    }

    protected override void SetChildrenAlongAxis(int axis)
    {
        // Both axes are placed together once the width and height are known.
        if (axis == 0)
        {
            return;
        }
        var children = LaidOutChildren;
        var n = children.Count;
        // Besides saving work, this protects the clamps below, since Math.Clamp throws when its
        // upper bound is 0 and its lower bound 1.
        if (n == 0)
        {
            return;
        }
        int countX, countY;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                countX = constraintCount;
                countY = CeilDiv(n, countX);
                break;
            case GridConstraint.FixedRowCount:
                countY = constraintCount;
                countX = CeilDiv(n, countY);
                break;
            default:
                countX = CellsThatFit(0);
                countY = CellsThatFit(1);
                break;
        }
        // The number of cells filled along the start axis before wrapping to the next line.
        var perMainAxis = startAxis == GridAxis.Horizontal ? countX : countY;
        int actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            // Cuts the counts down to what the children need, so alignment and mirroring ignore
            // empty cells: 3 children where 5 columns fit are aligned as a block of 3.
            actualX = Math.Clamp(countX, 1, n);
            actualY = Math.Clamp(countY, 1, CeilDiv(n, perMainAxis));
        }
        else
        {
            actualY = Math.Clamp(countY, 1, n);
            actualX = Math.Clamp(countX, 1, CeilDiv(n, perMainAxis));
        }
        // Span includes the padding, which is taken off again so that StartOffset receives only
        // the cells and the gaps between them.
        var startX = StartOffset(0, Span(0, actualX) - Padding.Horizontal);
        var startY = StartOffset(1, Span(1, actualY) - Padding.Vertical);
        var fromRight = startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < n; i++)
        {
            int x, y;
            if (startAxis == GridAxis.Horizontal)
            {
                // With 3 cells per line, child 5 lands in column 2 of row 1; filling columns first
                // swaps the two.
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }
            if (fromRight)
            {
                // Mirrors within the used block: of 3 columns, 0 becomes 2 and 1 stays.
                x = actualX - 1 - x;
            }
            if (fromBottom)
            {
                y = actualY - 1 - y;
            }
            SetChildAlongAxis(children[i], 0, startX + ((cellSize.X + spacing.X) * x), cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + ((cellSize.Y + spacing.Y) * y), cellSize.Y);
        }
    }

    /// <summary>How many cells fit across the rectangle along an axis (at least 1).</summary>
    private int CellsThatFit(int axis)
    {
        var step = cellSize[axis] + spacing[axis];
        if (step <= 0)
        {
            return int.MaxValue;
        }
        // One spacing is added because a line has one gap fewer than cells: 320 wide with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3. The small extra keeps float rounding from losing
        // a cell that fits exactly.
        var room = Object.Size[axis] - Padding.Along(axis) + spacing[axis] + 0.001f;
        return Math.Max(1, (int)MathF.Floor(room / step));
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 and a total padding of 20 span 340. The Max keeps zero
    /// cells from counting a negative gap.
    /// </summary>
    private float Span(int axis, int cells) =>
        Padding.Along(axis) + (cells * cellSize[axis]) + (Math.Max(0, cells - 1) * spacing[axis]);

    /// <summary>
    /// Division rounded up, so a part-filled line counts as a whole one: 7 over 3 is 9 / 3 = 3.
    /// </summary>
    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
