/*
 * Paints the image each frame it is asked to, and holds the plain and nine-sliced drawing that the
 * materials build on. OnPaint multiplies the tints, applies any partial fill, then splits the
 * result in two: opacity goes into the shared paint, and the opaque colour with any greying goes
 * into a Look. Sprite drawing passes that Look to Tinted, which returns a cached raster with the
 * colour baked in. The shared paint is changed on each call, so OnPaint must set it up before a
 * drawing method uses it.
 */
using SkiaSharp;

namespace Skein.Engine;

public partial class Image
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private KeptKey<TintKey> tintKey;

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var tint = Color.WithAlpha(Color.A * context.Alpha);
        if (material is GlowMaterial glow)
        {
            tint *= glow.Color;
        }
        // Nothing would show, so leave before the canvas is saved or a raster is made.
        if (tint.A <= 0 || (type == ImageType.Filled && fillAmount <= 0))
        {
            return;
        }
        var rect = context.Rect;
        var clipped = false;
        if (type == ImageType.Filled && fillAmount < 1)
        {
            // A bordered sprite of type Filled also counts as Sliced, so the shrunken rectangle is
            // nine-sliced and keeps its end borders. A radial fill has no such rectangle and is
            // clipped instead.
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
        paint.ColorFilter = null;
        // White with alpha fades a raster without altering its colours. The clamp keeps the cast
        // within a byte when alpha goes above 1.
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(tint.A * 255), 0, 255));
        // The tint is made opaque so that a fade does not change the cache keys built from the
        // look. A brightness of -1 means no greying.
        var look = new Look(tint.WithAlpha(1).ToSKColor(), material is GreyedMaterial g ? g.Brightness : -1);
        switch (material)
        {
            case GlowMaterial gl:
                PaintGlow(canvas, context, rect, gl, look);
                break;
            case GradientMaterial gm:
                PaintGradient(canvas, context, rect, gm.Gradient, look);
                break;
            default:
                PaintPlain(canvas, context, rect, look, tint);
                break;
        }
        if (clipped)
        {
            canvas.Restore();
        }
    }

    private void PaintPlain(SKCanvas canvas, in PaintContext context, SKRect rect, Look look, Color tint)
    {
        if (sprite is null)
        {
            // With no raster to carry the colour, the paint takes it directly, alpha included,
            // replacing the white set by OnPaint.
            paint.Color = (look.Greyed ? Grey(tint, look.Brightness) : tint).ToSKColor();
            canvas.DrawRect(rect, paint);
            return;
        }
        if (Sliced)
        {
            PaintSliced(canvas, context, rect, sprite, look);
            return;
        }
        if (preserveAspect)
        {
            rect = Fit(rect, sprite.Size.X / sprite.Size.Y);
        }
        var size = context.PixelSizeOf(rect);
        // While the scale is still changing, a raster that Near finds is stretched into place;
        // only when it returns null is one made at the exact size. The key must match the one
        // Tinted stores under, or coloured rasters would not be found.
        var image = context.IsScaleSettled ? null : context.Engine.Images.Near(look.IsPlain ? sprite : tintKey.For(new TintKey(sprite, look)), size);
        context.DrawImage(canvas, image ?? Tinted(context.Engine.Images, sprite, size, look), rect, paint);
    }

    /// <summary>
    /// The sprite's raster with the tint (and greying) baked in. Drawing an image through a colour
    /// filter leaves Skia's fast blit, so each colour gets its own cached raster instead.
    /// </summary>
    private SKImage Tinted(ImageCache cache, Sprite s, SKSizeI size, Look look)
    {
        var raster = s.Raster(cache, size);
        if (look.IsPlain)
        {
            return raster;
        }
        return cache.GetOrCreate(tintKey.For(new TintKey(s, look)), size, (raster, look), static (c, sz, st) =>
        {
            // Greying mixes the channels, which TintCopy's per-channel multiply cannot do, so it
            // takes the filter route, as do rasters TintCopy refuses.
            if (!st.look.Greyed && TintCopy(c, st.raster, st.look.Tint))
            {
                return;
            }
            using var p = new SKPaint { ColorFilter = st.look.CreateFilter() };
            c.DrawImage(st.raster, 0, 0, SKSamplingOptions.Default, p);
        });
    }

    /// <summary>
    /// Copies the raster and multiplies each pixel by the opaque tint, as the modulating colour filter does. Skia's
    /// filtered draw costs several milliseconds for a large raster, which a popup's first frames cannot spare.
    /// </summary>
    private static unsafe bool TintCopy(SKCanvas canvas, SKImage raster, SKColor tint)
    {
        using var source = raster.PeekPixels();
        if (source is null || source.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || source.AlphaType != SKAlphaType.Premul)
        {
            return false;
        }
        using var tinted = new SKBitmap(source.Info);
        var bgra = source.ColorType == SKColorType.Bgra8888;
        // The tint's channels are put in the raster's byte order once, so the loop needs no test
        // per pixel.
        var (first, third) = bgra ? (tint.Blue, tint.Red) : (tint.Red, tint.Blue);
        var green = tint.Green;
        var from = (byte*)source.GetPixels();
        var to = (byte*)tinted.GetPixels();
        // Each side advances by its own row length, since rows may be padded.
        for (var y = 0; y < source.Height; y++, from += source.RowBytes, to += tinted.RowBytes)
        {
            for (var x = 0; x < source.Width * 4; x += 4)
            {
                // Premultiplied channels times an opaque tint stay premultiplied; alpha is kept.
                to[x] = (byte)(((from[x] * first) + 127) / 255);
                // Adding 127 rounds to nearest: 200 times 127 is 25400, or 99.6 after dividing by
                // 255, and this gives 100 where plain division gives 99.
                to[x + 1] = (byte)(((from[x + 1] * green) + 127) / 255);
                to[x + 2] = (byte)(((from[x + 2] * third) + 127) / 255);
                to[x + 3] = from[x + 3];
            }
        }
        using var image = SKImage.FromPixels(tinted.Info, tinted.GetPixels(), tinted.RowBytes);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    /// <summary>What is baked into a cached raster: the opaque tint, and the greying brightness (negative for none).</summary>
    private readonly record struct Look(SKColor Tint, float Brightness)
    {
        /// <summary>
        /// Zero counts as greyed and paints black; only negative values turn greying off.
        /// </summary>
        public bool Greyed => Brightness >= 0;

        public bool IsPlain => Tint == SKColors.White && !Greyed;

        public SKColorFilter CreateFilter()
        {
            var modulate = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
            // The inner filter runs first, so the tint is applied and the result then greyed, the
            // same order as Grey on a tinted flat colour.
            return Greyed ? SKColorFilter.CreateCompose(GreyFilter(Brightness), modulate) : modulate;
        }
    }

    private readonly record struct TintKey(Sprite Sprite, Look Look);

    /// <summary>
    /// Filled sprites with a border are nine-sliced too, which FillRect relies on.
    /// </summary>
    private bool Sliced => sprite is { HasBorder: true } && type != ImageType.Simple;

    private void PaintSliced(SKCanvas canvas, in PaintContext context, SKRect rect, Sprite s, Look look)
    {
        // Raster pixels per sprite unit. At raster scale 2 and multiplier 4 this is 0.5, so a
        // border of 10 becomes 5 pixels, or 2.5 canvas units: the same 10 / 4 that FillRect
        // reserves.
        var k = context.RasterScale / pixelsPerUnitMultiplier;
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(s.Size.X * k)), Math.Max(1, (int)MathF.Round(s.Size.Y * k)));
        var raster = Tinted(context.Engine.Images, s, size, look);
        var b = s.Border;
        var sx = size.Width / s.Size.X;
        var sy = size.Height / s.Size.Y;
        var left = Math.Clamp((int)MathF.Round(b.Left * sx), 0, size.Width - 1);
        var top = Math.Clamp((int)MathF.Round(b.Top * sy), 0, size.Height - 1);
        // The clamps leave the centre at least one pixel wide even when borders overlap: in a
        // raster 5 wide with borders of 3, left is 3 and right moves from 2 to 4.
        var right = Math.Clamp(size.Width - (int)MathF.Round(b.Right * sx), left + 1, size.Width);
        var bottom = Math.Clamp(size.Height - (int)MathF.Round(b.Bottom * sy), top + 1, size.Height);
        var center = new SKRectI(left, top, right, bottom);
        if (context.IsAxisAligned)
        {
            var device = context.Matrix.MapRect(rect);
            // Whole device pixels with the matrix reset let the corners land one to one, so they
            // stay sharp. The existing clip is unaffected by the reset, so a fill still cuts
            // correctly.
            device = new SKRect(MathF.Round(device.Left), MathF.Round(device.Top), MathF.Round(device.Right), MathF.Round(device.Bottom));
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImageNinePatch(raster, center, device, SKFilterMode.Linear, paint);
            canvas.Restore();
        }
        else
        {
            canvas.Save();
            // When rotated or skewed, edges cannot snap to pixels. The canvas is scaled down by k
            // and the rectangle up by k, which cancels out for the whole but draws the borders at
            // their right thickness.
            canvas.Scale(1 / k, 1 / k);
            var scaled = new SKRect(rect.Left * k, rect.Top * k, rect.Right * k, rect.Bottom * k);
            canvas.DrawImageNinePatch(raster, center, scaled, SKFilterMode.Linear, paint);
            canvas.Restore();
        }
    }

    private static Color Grey(Color c, float brightness)
    {
        // The weights add up to 1, so white at brightness 0.85 becomes a grey of 0.85. GreyFilter
        // must use the same weights, or flat images and sprites would grey differently.
        var l = ((0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B)) * brightness;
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
        // Aspect is width over height. A 200 by 100 rectangle with aspect 1 is too wide, so it
        // becomes 100 wide, starting 50 in. A rectangle of zero height yields an empty result
        // rather than an exception, as the division is in floating point.
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return SKRect.Create(rect.MidX - (w / 2), rect.Top, w, rect.Height);
        }
        var h = rect.Width / aspect;
        return SKRect.Create(rect.Left, rect.MidY - (h / 2), rect.Width, h);
    }
}
