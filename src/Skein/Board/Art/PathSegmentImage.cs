using Skein.Engine;
using SkiaSharp;

namespace Skein.Board.Art;

/// <summary>
/// A path segment from one cell's centre to the next cell's: a bar as thick as its rectangle is tall, flat where it
/// leaves its own cell and round on the next cell's centre.
/// </summary>
/// <remarks>
/// The pivot sits at the cell's centre on the left edge of the rectangle (pivot (0, 0.5)) and the rectangle points right.
/// The round end is centred on the neighbour's centre, which lies <see cref="LengthInCells"/> times closer than the
/// rectangle's right edge. The next segment starts flat on that same centre, so a run of segments reads as one line,
/// straight on or round a corner, and the last cell of a path ends round. The round end may reach past the rectangle.
/// </remarks>
public sealed class PathSegmentImage : Image
{
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private float lengthInCells = 1.07f;

    public PathSegmentImage()
    {
        RaycastTarget = false;
    }

    /// <summary>The rectangle's length as a multiple of the distance between two cell centres.</summary>
    public float LengthInCells
    {
        get => lengthInCells;
        set
        {
            if (value > 0 && value != lengthInCells)
            {
                lengthInCells = value;
                SetDirty();
            }
        }
    }

    public override SKRect PaintBounds(SKRect rect)
    {
        var reach = Reach(rect);
        return reach > rect.Right ? new SKRect(rect.Left, rect.Top, reach, rect.Bottom) : rect;
    }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        var rect = context.Rect;
        if (alpha <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var half = rect.Height / 2;
        var centre = rect.Left + (rect.Width / lengthInCells);

        // One outline, not a bar and a disc, so a translucent segment has no darker overlap of its own.
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Left, rect.Top);
        builder.LineTo(centre, rect.Top);
        builder.ArcTo(new SKRect(centre - half, rect.Top, centre + half, rect.Bottom), -90, 180, false);
        builder.LineTo(rect.Left, rect.Bottom);
        builder.Close();
        using var path = builder.Detach();
        fill.Color = Color.WithAlpha(alpha).ToSKColor();
        canvas.DrawPath(path, fill);
    }

    protected override void OnDestroy()
    {
        fill.Dispose();
        base.OnDestroy();
    }

    private float Reach(SKRect rect) => rect.Left + (rect.Width / lengthInCells) + (rect.Height / 2);
}
