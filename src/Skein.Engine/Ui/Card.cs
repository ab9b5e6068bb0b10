using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// A rounded rectangle with an optional soft shadow, outline and gradient: the look of panels,
/// popups and buttons. The blurred shadow is cached at its pixel size; the shape itself is cheap to draw.
/// </summary>
public sealed class Card : Graphic
{
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint shadowPaint = new();
    private float cornerRadius = 32;
    private Color shadowColor = new(0, 0, 0, 0.25f);
    private float shadowBlur = 24;
    private System.Numerics.Vector2 shadowOffset = new(0, -8);
    private Color outlineColor = Color.Clear;
    private float outlineWidth;
    private Gradient? gradient;
    private KeptKey<ShadowKey> shadowKey;
    private KeptKey<GradientCardKey> gradientKey;

    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, Math.Max(0, value)); }

    /// <summary>Shadow colour; fully transparent for no shadow.</summary>
    public Color ShadowColor { get => shadowColor; set => Set(ref shadowColor, value); }

    /// <summary>How soft the shadow is, in canvas units.</summary>
    public float ShadowBlur { get => shadowBlur; set => Set(ref shadowBlur, Math.Max(0, value)); }

    /// <summary>Shadow offset in canvas units (y up, so a negative y drops it below).</summary>
    public System.Numerics.Vector2 ShadowOffset { get => shadowOffset; set => Set(ref shadowOffset, value); }

    public Color OutlineColor { get => outlineColor; set => Set(ref outlineColor, value); }

    public float OutlineWidth { get => outlineWidth; set => Set(ref outlineWidth, Math.Max(0, value)); }

    /// <summary>Fills the card with a gradient instead of the flat colour (the colour's alpha still applies).</summary>
    public Gradient? Gradient { get => gradient; set => Set(ref gradient, value); }

    public override SKRect PaintBounds(SKRect rect)
    {
        var pad = (shadowBlur * 1.5f) + MathF.Max(MathF.Abs(shadowOffset.X), MathF.Abs(shadowOffset.Y));
        return SKRect.Inflate(rect, pad, pad);
    }

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0)
        {
            return;
        }
        var rect = context.Rect;
        var radius = Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (shadowColor.A > 0)
        {
            PaintShadow(canvas, context, rect, radius);
        }
        if (gradient is null)
        {
            fill.Shader = null;
            fill.Color = Color.ToSKColor(context.Alpha);
            canvas.DrawRoundRect(rect, radius, radius, fill);
        }
        else
        {
            // The gradient is a cached picture of the whole card, so painting it costs a blit.
            var key = new GradientCardKey(gradient, (int)MathF.Round(radius * context.RasterScale));
            var image = context.Engine.Images.GetOrCreate(gradientKey.For(key), context.PixelSizeOf(rect), (gradient, radius * context.RasterScale), DrawGradientCard);
            fill.Shader = null;
            fill.Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
            context.DrawImage(canvas, image, rect, fill);
        }
        if (outlineWidth > 0 && outlineColor.A > 0)
        {
            stroke.StrokeWidth = outlineWidth;
            stroke.Color = outlineColor.ToSKColor(context.Alpha);
            var inset = outlineWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), Math.Max(0, radius - inset), Math.Max(0, radius - inset), stroke);
        }
    }

    /// <summary>
    /// The shadow is a small blurred rounded square in the shadow's colour, nine-sliced over the
    /// card's footprint: cheap to cache, and a plain blit to paint.
    /// </summary>
    private void PaintShadow(SKCanvas canvas, in PaintContext context, SKRect rect, float radius)
    {
        var pad = shadowBlur * 1.5f;
        var outer = SKRect.Inflate(rect, pad, pad);
        outer.Offset(shadowOffset.X, -shadowOffset.Y);
        var k = context.RasterScale;
        var corner = (int)MathF.Ceiling((radius + (2 * pad)) * k);
        var side = (2 * corner) + 2;
        var color = shadowColor.WithAlpha(1).ToSKColor();
        var key = new ShadowKey((int)MathF.Round(radius * k), (int)MathF.Round(shadowBlur * k), color);
        var image = context.Engine.Images.GetOrCreate(shadowKey.For(key), new SKSizeI(side, side), (radius * k, shadowBlur * k, pad * k, color), DrawShadow);
        shadowPaint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(shadowColor.A * context.Alpha * 255), 0, 255));
        canvas.Save();
        SKRect target;
        if (context.IsAxisAligned)
        {
            var device = context.Matrix.MapRect(outer);
            target = new SKRect(MathF.Round(device.Left), MathF.Round(device.Top), MathF.Round(device.Right), MathF.Round(device.Bottom));
            canvas.ResetMatrix();
        }
        else
        {
            canvas.Scale(1 / k, 1 / k);
            target = new SKRect(outer.Left * k, outer.Top * k, outer.Right * k, outer.Bottom * k);
        }
        // Under an opaque card the middle of the shadow is never seen, so it is not filled.
        var covered = MathF.Max(MathF.Abs(shadowOffset.X), MathF.Abs(shadowOffset.Y)) <= pad;
        var hidden = covered && Color.A * context.Alpha >= 1 && (gradient is null || gradient.IsOpaque);
        DrawNine(canvas, image, corner, target, shadowPaint, hidden ? null : shadowColor.ToSKColor(context.Alpha));
        canvas.Restore();
    }

    /// <summary>
    /// Nine-slices an image whose middle is one flat colour. Skia's own nine-patch samples the
    /// stretched middle pixel by pixel, which costs milliseconds over a large card; here the middle is
    /// a plain rectangle and the edges stretch with nearest sampling, exact because they do not vary along the stretch.
    /// </summary>
    private static void DrawNine(SKCanvas canvas, SKImage image, int corner, SKRect dst, SKPaint paint, SKColor? middle)
    {
        var c = Math.Min(corner, (int)MathF.Floor(Math.Min(dst.Width, dst.Height) / 2));
        var w = image.Width;
        var h = image.Height;
        float x0 = dst.Left, x1 = dst.Left + c, x2 = dst.Right - c, x3 = dst.Right;
        float y0 = dst.Top, y1 = dst.Top + c, y2 = dst.Bottom - c, y3 = dst.Bottom;
        var near = new SKSamplingOptions(SKFilterMode.Nearest);
        var lin = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(image, new SKRect(0, 0, c, c), new SKRect(x0, y0, x1, y1), lin, paint);
        canvas.DrawImage(image, new SKRect(w - c, 0, w, c), new SKRect(x2, y0, x3, y1), lin, paint);
        canvas.DrawImage(image, new SKRect(0, h - c, c, h), new SKRect(x0, y2, x1, y3), lin, paint);
        canvas.DrawImage(image, new SKRect(w - c, h - c, w, h), new SKRect(x2, y2, x3, y3), lin, paint);
        var mx = w / 2f;
        var my = h / 2f;
        canvas.DrawImage(image, new SKRect(mx - 0.5f, 0, mx + 0.5f, c), new SKRect(x1, y0, x2, y1), near, paint);
        canvas.DrawImage(image, new SKRect(mx - 0.5f, h - c, mx + 0.5f, h), new SKRect(x1, y2, x2, y3), near, paint);
        canvas.DrawImage(image, new SKRect(0, my - 0.5f, c, my + 0.5f), new SKRect(x0, y1, x1, y2), near, paint);
        canvas.DrawImage(image, new SKRect(w - c, my - 0.5f, w, my + 0.5f), new SKRect(x2, y1, x3, y2), near, paint);
        if (middle is { } m && x2 > x1 && y2 > y1)
        {
            using var fill = new SKPaint { Color = m };
            canvas.DrawRect(new SKRect(x1, y1, x2, y2), fill);
        }
    }

    private static void DrawShadow(SKCanvas c, SKSizeI size, (float Radius, float Blur, float Pad, SKColor Color) s)
    {
        var sigma = Math.Max(0.5f, s.Blur / 2);
        using var p = new SKPaint { IsAntialias = true, Color = s.Color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };
        var r = SKRect.Create(s.Pad, s.Pad, size.Width - (2 * s.Pad), size.Height - (2 * s.Pad));
        c.DrawRoundRect(r, s.Radius, s.Radius, p);
    }

    private static void DrawGradientCard(SKCanvas c, SKSizeI size, (Gradient Gradient, float Radius) s)
    {
        var r = SKRect.Create(size.Width, size.Height);
        using var shader = s.Gradient.CreateShader(r);
        using var p = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        c.DrawRoundRect(r, s.Radius, s.Radius, p);
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetDirty();
        }
    }

    private readonly record struct ShadowKey(int RadiusPixels, int BlurPixels, SKColor Color);

    private readonly record struct GradientCardKey(Gradient Gradient, int RadiusPixels);
}
