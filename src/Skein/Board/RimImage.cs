using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>An image whose middle the board's cells always cover, so it paints only the band around them.</summary>
/// <remarks>The board's shadow, plate and frame are as large as the board; skipping their hidden middle saves a board-sized blit each.</remarks>
public sealed class RimImage : Image
{
    /// <summary>How far in from each edge the covered middle starts, in the object's units.</summary>
    public float Band { get; set; }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var hole = SKRect.Inflate(context.Rect, -Band, -Band);
        if (hole.Width <= 0 || hole.Height <= 0)
        {
            base.OnPaint(canvas, context);
            return;
        }
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        base.OnPaint(canvas, context);
        canvas.Restore();
    }
}
