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
            var key = new GradientCardKey(gradient, (int)MathF.Round(radius * context.PixelScale));
            var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(rect), (gradient, radius * context.PixelScale), DrawGradientCard);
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

    private void PaintShadow(SKCanvas canvas, in PaintContext context, SKRect rect, float radius)
    {
        var pad = shadowBlur * 1.5f;
        var outer = SKRect.Inflate(rect, pad, pad);
        outer.Offset(shadowOffset.X, -shadowOffset.Y);
        var k = context.PixelScale;
        var key = new ShadowKey((int)MathF.Round(radius * k), (int)MathF.Round(shadowBlur * k));
        var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(outer), (radius * k, shadowBlur * k, pad * k), DrawShadow);
        shadowPaint.Color = SKColors.White;
        shadowPaint.ColorFilter?.Dispose();
        shadowPaint.ColorFilter = SKColorFilter.CreateBlendMode(shadowColor.ToSKColor(context.Alpha), SKBlendMode.Modulate);
        context.DrawImage(canvas, image, outer, shadowPaint);
    }

    private static void DrawShadow(SKCanvas c, SKSizeI size, (float Radius, float Blur, float Pad) s)
    {
        var sigma = Math.Max(0.5f, s.Blur / 2);
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };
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

    private readonly record struct ShadowKey(int RadiusPixels, int BlurPixels);

    private readonly record struct GradientCardKey(Gradient Gradient, int RadiusPixels);
}
