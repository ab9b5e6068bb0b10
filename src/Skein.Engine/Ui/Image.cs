using SkiaSharp;

namespace Skein.Engine;

/// <summary>A tinted rectangle: the plainest graphic, used for backdrops, hit areas and solid bars.</summary>
public class Image : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var c = Color;
        if (c.A * context.Alpha <= 0)
        {
            return;
        }
        paint.Color = c.ToSKColor(context.Alpha);
        canvas.DrawRect(context.Rect, paint);
    }
}
