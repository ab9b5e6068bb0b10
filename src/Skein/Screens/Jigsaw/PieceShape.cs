using SkiaSharp;

namespace Skein.Screens.Jigsaw;

/// <summary>
/// The outline of one jigsaw piece: four edges, each flat, or with a round knob standing out of the piece or
/// cut into it. Neighbours share an edge's knob, one outward and the other inward, so the pieces interlock.
/// </summary>
public readonly record struct PieceShape(sbyte Top, sbyte Right, sbyte Bottom, sbyte Left)
{
    /// <summary>How far a knob stands out, as a share of the shorter side.</summary>
    public const float Knob = 0.22f;

    /// <summary>The shape of the piece at (<paramref name="col"/>, <paramref name="row"/>) of a board; <paramref name="exists"/> tells which cells hold a piece.</summary>
    public static PieceShape At(int col, int row, Func<int, int, bool> exists)
    {
        sbyte Side(int c, int r, int dc, int dr)
        {
            if (!exists(c + dc, r + dr))
            {
                return 0;
            }

            // The edge's knob belongs to its upper or left piece; which way it points is a fixed scramble of its place.
            var (oc, or) = dc + dr > 0 ? (c, r) : (c + dc, r + dr);
            var h = unchecked((oc * 73856093) ^ (or * 19349663) ^ (dc != 0 ? 83492791 : 0));
            var outward = ((h >> 4) & 1) == 0;
            return (sbyte)((dc + dr > 0) == outward ? 1 : -1);
        }

        return new PieceShape(Side(col, row, 0, -1), Side(col, row, 1, 0), Side(col, row, 0, 1), Side(col, row, -1, 0));
    }

    /// <summary>The outline over the cell <paramref name="cell"/> (y down); knobs reach beyond it by <see cref="Knob"/>.</summary>
    public SKPath Path(SKRect cell)
    {
        var depth = Knob * Math.Min(cell.Width, cell.Height);
        using var b = new SKPathBuilder();
        b.MoveTo(cell.Left, cell.Top);
        Edge(b, new(cell.Left, cell.Top), new(cell.Right, cell.Top), new(0, -1), Top * depth);
        Edge(b, new(cell.Right, cell.Top), new(cell.Right, cell.Bottom), new(1, 0), Right * depth);
        Edge(b, new(cell.Right, cell.Bottom), new(cell.Left, cell.Bottom), new(0, 1), Bottom * depth);
        Edge(b, new(cell.Left, cell.Bottom), new(cell.Left, cell.Top), new(-1, 0), Left * depth);
        b.Close();
        return b.Detach();
    }

    /// <summary>The room the outline needs around its cell.</summary>
    public static SKRect Bounds(SKRect cell)
    {
        var d = Knob * Math.Min(cell.Width, cell.Height) * 1.1f;
        return SKRect.Inflate(cell, d, d);
    }

    private static void Edge(SKPathBuilder b, SKPoint from, SKPoint to, SKPoint normal, float depth)
    {
        if (depth == 0)
        {
            b.LineTo(to);
            return;
        }

        SKPoint At(float t, float lift) => new(from.X + ((to.X - from.X) * t) + (normal.X * lift), from.Y + ((to.Y - from.Y) * t) + (normal.Y * lift));

        b.LineTo(At(0.37f, 0));
        b.CubicTo(At(0.43f, depth * 0.2f), At(0.28f, depth * 1.05f), At(0.5f, depth));
        b.CubicTo(At(0.72f, depth * 1.05f), At(0.57f, depth * 0.2f), At(0.63f, 0));
        b.LineTo(to);
    }
}
