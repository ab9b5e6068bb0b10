using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// A layout painted once into an image at the pixel scale of the canvas it is drawn on, then
/// drawn as that image, whole-pixel aligned, until the layout or the scale changes.
/// </summary>
public sealed class TextImage : IDisposable
{
    private const int MaxSide = 4096;

    private readonly SKPaint paint = new();
    private SKImage? image;
    private TextLayout? source;
    private float scaleX;
    private float scaleY;
    private SKColor color;
    private float pendingX;
    private float pendingY;
    private SKRect area;

    /// <summary>How many times the image was painted afresh.</summary>
    public int RenderCount { get; private set; }

    /// <summary>The pixel format of the kept image, if there is one.</summary>
    internal SKColorType? ColorType => image?.ColorType;

    /// <summary>Paints <paramref name="layout"/> through the image; <paramref name="color"/> stands in for the style's colour.</summary>
    public void Paint(SKCanvas canvas, TextLayout layout, float x, float y, float opacity = 1, SKColor? color = null)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0 || matrix.Persp2 != 1)
        {
            layout.Paint(canvas, x, y, opacity, color);
            return;
        }
        // The colour is baked into the image; opacity is applied when it is drawn, so fades reuse it.
        var ink = color ?? layout.Style.Color;
        var scaleChanged = matrix.ScaleX != scaleX || matrix.ScaleY != scaleY;
        if (scaleChanged && ReferenceEquals(source, layout) && ink == this.color && image is not null
            && (matrix.ScaleX != pendingX || matrix.ScaleY != pendingY))
        {
            // A scale that changes frame after frame is a scale tween: paint directly until it settles.
            pendingX = matrix.ScaleX;
            pendingY = matrix.ScaleY;
            layout.Paint(canvas, x, y, opacity, color);
            return;
        }
        if (!ReferenceEquals(source, layout) || scaleChanged || ink != this.color)
            Render(layout, matrix.ScaleX, matrix.ScaleY, ink);
        if (image is null)
        {
            layout.Paint(canvas, x, y, opacity, color);
            return;
        }
        var corner = matrix.MapPoint(x + area.Left, y + area.Top);
        paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255 + 0.5f));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>Drops the image; the next paint makes a new one.</summary>
    public void Forget()
    {
        image?.Dispose();
        image = null;
        source = null;
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
    }

    private void Render(TextLayout layout, float sx, float sy, SKColor ink)
    {
        Forget();
        source = layout;
        scaleX = sx;
        scaleY = sy;
        color = ink;
        // The image's corner sits on a whole pixel of the layout's own grid, so that text placed
        // on whole pixels looks exactly as if painted directly.
        var padded = Padded(layout);
        area = new SKRect(MathF.Floor(padded.Left * sx) / sx, MathF.Floor(padded.Top * sy) / sy, padded.Right, padded.Bottom);
        var width = (int)MathF.Ceiling(area.Width * sx);
        var height = (int)MathF.Ceiling(area.Height * sy);
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
            return;
        // Kept in the format windows and the image cache use, so drawing it is a plain copy with no pixel conversion.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null)
            return;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(sx, sy);
        surface.Canvas.Translate(-area.Left, -area.Top);
        layout.Paint(surface.Canvas, 0, 0, 1, ink);
        image = surface.Snapshot();
        RenderCount++;
    }

    /// <summary>The layout's bounds grown to hold accents, descenders, the shadow and the outline.</summary>
    private static SKRect Padded(TextLayout layout)
    {
        var bounds = layout.Bounds;
        var pad = layout.FontSize * 0.5f + (layout.Style.Outline?.Width ?? 0);
        bounds.Inflate(pad, pad);
        if (layout.Style.Shadow is { } shadow)
        {
            var blur = shadow.Blur * 1.5f;
            bounds = SKRect.Union(bounds, new SKRect(bounds.Left + shadow.Offset.X - blur, bounds.Top + shadow.Offset.Y - blur,
                bounds.Right + shadow.Offset.X + blur, bounds.Bottom + shadow.Offset.Y + blur));
        }
        return bounds;
    }
}
