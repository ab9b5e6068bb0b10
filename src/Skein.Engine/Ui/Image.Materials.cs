using SkiaSharp;

namespace Skein.Engine;

public partial class Image
{
    /// <summary>The image's shape filled with a gradient: cached per sprite, gradient and pixel size.</summary>
    private void PaintGradient(SKCanvas canvas, in PaintContext context, SKRect rect, Gradient gradient)
    {
        if (Sliced)
        {
            // Sliced shapes stretch, so the gradient is laid over them in a layer rather than cached with them.
            canvas.SaveLayer(rect, null);
            PaintSliced(canvas, context, rect, sprite!);
            using var layerPaint = new SKPaint { BlendMode = SKBlendMode.SrcIn };
            var fill = context.Engine.Images.GetOrCreate(new GradientKey(gradient, null), context.PixelSizeOf(rect), gradient, DrawGradient);
            context.DrawImage(canvas, fill, rect, layerPaint);
            canvas.Restore();
            return;
        }
        if (sprite is not null && preserveAspect)
        {
            rect = Fit(rect, sprite.Size.X / sprite.Size.Y);
        }
        var image = context.Engine.Images.GetOrCreate(new GradientKey(gradient, sprite), context.PixelSizeOf(rect), (gradient, sprite), DrawShapedGradient);
        context.DrawImage(canvas, image, rect, paint);
    }

    /// <summary>The shape blurred by the glow radius, drawn over a rectangle grown by that radius.</summary>
    private void PaintGlow(SKCanvas canvas, in PaintContext context, SKRect rect, GlowMaterial glow)
    {
        var pad = glow.Radius;
        var outer = SKRect.Inflate(rect, pad, pad);
        var pixels = context.PixelSizeOf(outer);
        var padPixels = pad * context.PixelScale;
        var key = new GlowKey(sprite, (int)MathF.Round(padPixels));
        var image = context.Engine.Images.GetOrCreate(key, pixels, (sprite, padPixels), DrawGlow);
        context.DrawImage(canvas, image, outer, paint);
    }

    private static void DrawGradient(SKCanvas c, SKSizeI size, Gradient gradient)
    {
        using var shader = gradient.CreateShader(SKRect.Create(size.Width, size.Height));
        using var p = new SKPaint { Shader = shader, IsDither = true };
        c.DrawRect(SKRect.Create(size.Width, size.Height), p);
    }

    private static void DrawShapedGradient(SKCanvas c, SKSizeI size, (Gradient Gradient, Sprite? Sprite) s)
    {
        var r = SKRect.Create(size.Width, size.Height);
        if (s.Sprite is null)
        {
            DrawGradient(c, size, s.Gradient);
            return;
        }
        s.Sprite.Draw(c, r);
        using var shader = s.Gradient.CreateShader(r);
        using var p = new SKPaint { Shader = shader, IsDither = true, BlendMode = SKBlendMode.SrcIn };
        c.DrawRect(r, p);
    }

    private static void DrawGlow(SKCanvas c, SKSizeI size, (Sprite? Sprite, float Pad) s)
    {
        var inner = SKRect.Create(s.Pad, s.Pad, size.Width - (2 * s.Pad), size.Height - (2 * s.Pad));
        var sigma = Math.Max(0.5f, s.Pad / 2.5f);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma);
        using var p = new SKPaint { ImageFilter = blur, IsAntialias = true, Color = SKColors.White };
        c.SaveLayer(p);
        if (s.Sprite is null)
        {
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawRect(inner, fill);
        }
        else
        {
            s.Sprite.Draw(c, inner);
        }
        c.Restore();
        // White keeps the shape's alpha only, so the tint alone decides the glow's colour.
        using var white = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };
        c.DrawRect(SKRect.Create(size.Width, size.Height), white);
    }

    private readonly record struct GradientKey(Gradient Gradient, Sprite? Sprite);

    private readonly record struct GlowKey(Sprite? Sprite, int PadPixels);
}
