using SkiaSharp;

namespace Skein.Engine;

public partial class Image
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private Color paintTint;
    private bool paintGreyed;
    private float paintBrightness;

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var tint = Color.WithAlpha(Color.A * context.Alpha);
        if (material is GlowMaterial glow)
        {
            tint *= glow.Color;
        }
        if (tint.A <= 0 || (type == ImageType.Filled && fillAmount <= 0))
        {
            return;
        }
        var rect = context.Rect;
        var clipped = false;
        if (type == ImageType.Filled && fillAmount < 1)
        {
            if (sprite is { HasBorder: true } && fillMethod != FillMethod.Radial360)
            {
                rect = FillRect(rect);
            }
            else
            {
                canvas.Save();
                ClipFill(canvas, rect);
                clipped = true;
            }
        }
        PreparePaint(tint);
        switch (material)
        {
            case GlowMaterial g:
                PaintGlow(canvas, context, rect, g);
                break;
            case GradientMaterial gm:
                PaintGradient(canvas, context, rect, gm.Gradient);
                break;
            default:
                PaintPlain(canvas, context, rect);
                break;
        }
        if (clipped)
        {
            canvas.Restore();
        }
    }

    private void PaintPlain(SKCanvas canvas, in PaintContext context, SKRect rect)
    {
        if (sprite is null)
        {
            paint.ColorFilter = null;
            paint.Color = paintTint.ToSKColor();
            if (paintGreyed)
            {
                paint.Color = Grey(paintTint).ToSKColor();
            }
            canvas.DrawRect(rect, paint);
            return;
        }
        if (Sliced)
        {
            PaintSliced(canvas, context, rect, sprite);
            return;
        }
        if (preserveAspect)
        {
            rect = Fit(rect, sprite.Size.X / sprite.Size.Y);
        }
        var raster = sprite.Raster(context.Engine.Images, context.PixelSizeOf(rect));
        context.DrawImage(canvas, raster, rect, paint);
    }

    private bool Sliced => sprite is { HasBorder: true } && type != ImageType.Simple;

    private void PaintSliced(SKCanvas canvas, in PaintContext context, SKRect rect, Sprite s)
    {
        var k = context.PixelScale / pixelsPerUnitMultiplier;
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(s.Size.X * k)), Math.Max(1, (int)MathF.Round(s.Size.Y * k)));
        var raster = s.Raster(context.Engine.Images, size);
        var b = s.Border;
        var sx = size.Width / s.Size.X;
        var sy = size.Height / s.Size.Y;
        var left = Math.Clamp((int)MathF.Round(b.Left * sx), 0, size.Width - 1);
        var top = Math.Clamp((int)MathF.Round(b.Top * sy), 0, size.Height - 1);
        var right = Math.Clamp(size.Width - (int)MathF.Round(b.Right * sx), left + 1, size.Width);
        var bottom = Math.Clamp(size.Height - (int)MathF.Round(b.Bottom * sy), top + 1, size.Height);
        var center = new SKRectI(left, top, right, bottom);
        if (context.IsAxisAligned)
        {
            var device = context.Matrix.MapRect(rect);
            device = new SKRect(MathF.Round(device.Left), MathF.Round(device.Top), MathF.Round(device.Right), MathF.Round(device.Bottom));
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImageNinePatch(raster, center, device, SKFilterMode.Linear, paint);
            canvas.Restore();
        }
        else
        {
            canvas.Save();
            canvas.Scale(1 / k, 1 / k);
            var scaled = new SKRect(rect.Left * k, rect.Top * k, rect.Right * k, rect.Bottom * k);
            canvas.DrawImageNinePatch(raster, center, scaled, SKFilterMode.Linear, paint);
            canvas.Restore();
        }
    }

    /// <summary>Sets the paint's colour filter to the tint (and greying), rebuilding it only when they change.</summary>
    private void PreparePaint(Color tint)
    {
        var greyed = material is GreyedMaterial;
        var brightness = (material as GreyedMaterial)?.Brightness ?? 1;
        if (tint == paintTint && greyed == paintGreyed && brightness == paintBrightness && paint.ColorFilter is not null)
        {
            return;
        }
        paintTint = tint;
        paintGreyed = greyed;
        paintBrightness = brightness;
        var old = paint.ColorFilter;
        var modulate = SKColorFilter.CreateBlendMode(tint.ToSKColor(), SKBlendMode.Modulate);
        paint.ColorFilter = greyed ? SKColorFilter.CreateCompose(GreyFilter(brightness), modulate) : modulate;
        old?.Dispose();
    }

    private Color Grey(Color c)
    {
        var l = ((0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B)) * paintBrightness;
        return new Color(l, l, l, c.A);
    }

    private static SKColorFilter GreyFilter(float brightness)
    {
        var r = 0.299f * brightness;
        var g = 0.587f * brightness;
        var b = 0.114f * brightness;
        return SKColorFilter.CreateColorMatrix(
        [
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private static SKRect Fit(SKRect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return SKRect.Create(rect.MidX - (w / 2), rect.Top, w, rect.Height);
        }
        var h = rect.Width / aspect;
        return SKRect.Create(rect.Left, rect.MidY - (h / 2), rect.Width, h);
    }
}
