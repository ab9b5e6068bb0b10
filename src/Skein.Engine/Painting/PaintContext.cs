using SkiaSharp;

namespace Skein.Engine;

/// <summary>What a graphic needs to paint itself: its rectangle, the inherited alpha and the pixel scale.</summary>
public readonly struct PaintContext
{
    internal PaintContext(SKRect rect, float alpha, SKMatrix matrix, GameEngine engine)
        : this(rect, alpha, matrix, engine, ScaleOf(matrix), scaleSettled: true)
    {
    }

    internal PaintContext(SKRect rect, float alpha, SKMatrix matrix, GameEngine engine, float pixelScale, bool scaleSettled)
    {
        Rect = rect;
        Alpha = alpha;
        Matrix = matrix;
        Engine = engine;
        PixelScale = pixelScale;
        IsScaleSettled = scaleSettled;
        RasterScale = scaleSettled ? pixelScale : Quantize(pixelScale);
    }

    /// <summary>Window pixels per local unit of a matrix.</summary>
    internal static float ScaleOf(in SKMatrix m) => MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));

    /// <summary>The object's rectangle in the canvas's current coordinates (y down, origin at the pivot).</summary>
    public SKRect Rect { get; }

    /// <summary>Product of the canvas groups above; multiply it into every colour.</summary>
    public float Alpha { get; }

    /// <summary>Local units to window pixels.</summary>
    public SKMatrix Matrix { get; }

    /// <summary>Window pixels per local unit.</summary>
    public float PixelScale { get; }

    /// <summary>False while the graphic's size on screen is changing (a scale tween): then rasters are made at <see cref="RasterScale"/>.</summary>
    public bool IsScaleSettled { get; }

    /// <summary>
    /// The pixel scale to rasterise cached pictures at: the true scale once settled, otherwise the
    /// scale rounded to one of six steps per doubling, so an animation reuses a handful of rasters
    /// instead of drawing a new one every frame. The exact raster follows on the first still frame.
    /// </summary>
    public float RasterScale { get; }

    public GameEngine Engine { get; }

    /// <summary>True when the matrix only scales and moves, so cached images can be blitted pixel for pixel.</summary>
    public bool IsAxisAligned => Matrix.SkewX == 0 && Matrix.SkewY == 0 && Matrix.ScaleX > 0 && Matrix.ScaleY > 0;

    /// <summary>The pixel size at which a picture of <paramref name="rect"/> should be cached.</summary>
    public SKSizeI PixelSizeOf(SKRect rect) =>
        new(Math.Max(1, (int)MathF.Ceiling(rect.Width * RasterScale)), Math.Max(1, (int)MathF.Ceiling(rect.Height * RasterScale)));

    private static float Quantize(float scale) => scale <= 0 ? scale : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 6) / 6);

    /// <summary>Draws a cached image over <paramref name="rect"/>, aligned to whole pixels when the matrix allows.</summary>
    public void DrawImage(SKCanvas canvas, SKImage image, SKRect rect, SKPaint? paint = null)
    {
        if (!IsAxisAligned)
        {
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }
        var device = Matrix.MapRect(rect);
        var left = MathF.Round(device.Left);
        var top = MathF.Round(device.Top);
        canvas.Save();
        canvas.ResetMatrix();
        if (MathF.Abs(device.Width - image.Width) > 1.5f || MathF.Abs(device.Height - image.Height) > 1.5f)
        {
            var target = SKRect.Create(left, top, MathF.Round(device.Width), MathF.Round(device.Height));
            canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        else
        {
            // Pixel for pixel: the plain sprite blit, the fastest path Skia has.
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
        }
        canvas.Restore();
    }
}
