/*
 * Paints an image's gradient and glow materials from rasters kept in the engine's image cache.
 * PaintGradient and PaintGlow choose the rectangle, pixel size and key, and hand the cache a
 * static drawing method that works only from the state passed with it. Colour and greying reach
 * those methods through the look, while opacity stays in the shared paint that OnPaint prepares,
 * so a fade needs no new raster.
 */
using SkiaSharp;

namespace Skein.Engine;

public partial class Image
{
    private KeptKey<GradientKey> gradientKey;
    private KeptKey<GradientKey> fillKey;
    private KeptKey<GlowKey> glowKey;
    private SKPaint? layerPaint;

    /// <summary>
    /// A glow spills past the rectangle by its radius on each side, matching the outer rectangle
    /// PaintGlow draws into.
    /// </summary>
    public override SKRect PaintBounds(SKRect rect) => material is GlowMaterial g ? SKRect.Inflate(rect, g.Radius, g.Radius) : rect;

    /// <summary>The image's shape filled with a gradient: cached per sprite, gradient and pixel size.</summary>
    private void PaintGradient(SKCanvas canvas, in PaintContext context, SKRect rect, Gradient gradient, Look look)
    {
        if (Sliced)
        {
            // Sliced shapes stretch, so the gradient is laid over them in a layer rather than cached with them.
            canvas.SaveLayer(rect, null);
            PaintSliced(canvas, context, rect, sprite!, look);
            // SrcIn scales the gradient by the alpha already in the layer, so both the sprite's
            // outline and the opacity PaintSliced drew with carry over.
            layerPaint ??= new SKPaint { BlendMode = SKBlendMode.SrcIn };
            // The key leaves out sprite and look because DrawGradient uses neither.
            var fill = context.Engine.Images.GetOrCreate(fillKey.For(new GradientKey(gradient, null)), context.PixelSizeOf(rect), gradient, DrawGradient);
            context.DrawImage(canvas, fill, rect, layerPaint);
            canvas.Restore();
            return;
        }
        if (sprite is not null && preserveAspect)
        {
            // Fitting comes before the pixel size is taken, so the raster has the sprite's
            // proportions.
            rect = Fit(rect, sprite.Size.X / sprite.Size.Y);
        }
        var image = context.Engine.Images.GetOrCreate(gradientKey.For(new GradientKey(gradient, sprite, look)), context.PixelSizeOf(rect), (gradient, sprite, look), DrawShapedGradient);
        context.DrawImage(canvas, image, rect, paint);
    }

    /// <summary>The shape blurred by the glow radius, drawn over a rectangle grown by that radius.</summary>
    private void PaintGlow(SKCanvas canvas, in PaintContext context, SKRect rect, GlowMaterial glow, Look look)
    {
        var pad = glow.Radius;
        var outer = SKRect.Inflate(rect, pad, pad);
        var pixels = context.PixelSizeOf(outer);
        var padPixels = pad * context.RasterScale;
        // The glow's own colour needs no field here: OnPaint has already multiplied it into the
        // look's tint. The pad is rounded, so tiny scale differences share a key.
        var key = new GlowKey(sprite, (int)MathF.Round(padPixels), look);
        var image = context.Engine.Images.GetOrCreate(glowKey.For(key), pixels, (sprite, padPixels, look), DrawGlow);
        context.DrawImage(canvas, image, outer, paint);
    }

    private static void DrawGradient(SKCanvas c, SKSizeI size, Gradient gradient)
    {
        using var shader = gradient.CreateShader(SKRect.Create(size.Width, size.Height));
        using var p = new SKPaint { Shader = shader, IsDither = true };
        c.DrawRect(SKRect.Create(size.Width, size.Height), p);
    }

    private static void DrawShapedGradient(SKCanvas c, SKSizeI size, (Gradient Gradient, Sprite? Sprite, Look Look) s)
    {
        var r = SKRect.Create(size.Width, size.Height);
        using var filter = s.Look.IsPlain ? null : s.Look.CreateFilter();
        // The filter acts when the layer is restored, so it colours the finished gradient shape
        // rather than the sprite under it.
        using var layer = new SKPaint { ColorFilter = filter };
        c.SaveLayer(layer);
        if (s.Sprite is null)
        {
            DrawGradient(c, size, s.Gradient);
        }
        else
        {
            s.Sprite.Draw(c, r);
            using var shader = s.Gradient.CreateShader(r);
            using var p = new SKPaint { Shader = shader, IsDither = true, BlendMode = SKBlendMode.SrcIn };
            c.DrawRect(r, p);
        }
        c.Restore();
    }

    private static void DrawGlow(SKCanvas c, SKSizeI size, (Sprite? Sprite, float Pad, Look Look) s)
    {
        var inner = SKRect.Create(s.Pad, s.Pad, size.Width - (2 * s.Pad), size.Height - (2 * s.Pad));
        // A radius of 24 at raster scale 2 gives a pad of 48 and a sigma of 19.2, so the pad spans
        // 2.5 sigmas and the blur has nearly faded at the edge. The floor of 0.5 applies to pads
        // under 1.25 pixels.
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
        // The blur happens on this restore, so the tint has to come after it to colour the blurred
        // alpha.
        c.Restore();
        // The shape's alpha only is kept, so the tint alone decides the glow's colour.
        using var tint = new SKPaint { Color = s.Look.Greyed ? SKColors.Gray : s.Look.Tint, BlendMode = SKBlendMode.SrcIn };
        c.DrawRect(SKRect.Create(size.Width, size.Height), tint);
    }

    private readonly record struct GradientKey(Gradient Gradient, Sprite? Sprite, Look Look = default);

    private readonly record struct GlowKey(Sprite? Sprite, int PadPixels, Look Look);
}
