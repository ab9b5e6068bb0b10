/*
 * Works out which part of a partly filled image is painted. OnPaint uses FillRect for bordered
 * sprites filled sideways or upwards, shrinking the rectangle so that both borders stay visible.
 * Everything else goes through ClipFill, which cuts the canvas while the picture keeps its full
 * size, with Pie supplying the wedge for radial fills.
 */
using SkiaSharp;

namespace Skein.Engine;

public partial class Image
{
    /// <summary>The part of a sideways-filled bordered image that shows, never narrower than its borders.</summary>
    private SKRect FillRect(SKRect r)
    {
        var b = sprite!.Border;
        if (fillMethod == FillMethod.Horizontal)
        {
            // With borders adding up to 30, a multiplier of 1 and a width of 200, a fill of 0.05
            // asks for 10 but gets 30.
            var w = Math.Max(b.Horizontal / pixelsPerUnitMultiplier, r.Width * fillAmount);
            return fillOrigin == 1 ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom);
        }
        var h = Math.Max(b.Vertical / pixelsPerUnitMultiplier, r.Height * fillAmount);
        return fillOrigin == 1 ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom);
    }

    /// <summary>
    /// Narrows the canvas clip and leaves it so; the caller must save before and restore after.
    /// </summary>
    private void ClipFill(SKCanvas canvas, SKRect r)
    {
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.Width * fillAmount;
                canvas.ClipRect(fillOrigin == 1 ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom), antialias: true);
                break;
            case FillMethod.Vertical:
                var h = r.Height * fillAmount;
                canvas.ClipRect(fillOrigin == 1 ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom), antialias: true);
                break;
            default:
                using (var path = Pie(r))
                {
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
    }

    /// <summary>A wedge from the fill origin, sweeping the fill amount of a full turn.</summary>
    private SKPath Pie(SKRect r)
    {
        // Skia measures angles clockwise from the right, so 90 is the bottom. The mask wraps other
        // origins into 0 to 3.
        var start = (fillOrigin & 3) switch
        {
            0 => 90f,
            1 => 0f,
            2 => 270f,
            _ => 180f,
        };
        var sweep = 360 * fillAmount * (fillClockwise ? 1 : -1);
        // The full diagonal is twice the distance to a corner, so the arc's curve stays outside
        // the rectangle.
        var radius = MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height));
        var oval = new SKRect(r.MidX - radius, r.MidY - radius, r.MidX + radius, r.MidY + radius);
        using var builder = new SKPathBuilder();
        builder.MoveTo(r.MidX, r.MidY);
        builder.ArcTo(oval, start, sweep, false);
        builder.Close();
        return builder.Detach();
    }
}
