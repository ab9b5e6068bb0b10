/*
 * Stores images under case-sensitive names and serves inline sprites in two steps: TryGetAspect
 * gives the proportions to lay out, and Draw paints the image into a rectangle the caller has
 * already worked out.
 */
using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>A table of named images for inline sprites; unknown names take a square and draw nothing.</summary>
public sealed class TextSpriteRegistry : ITextSprites
{
    private readonly Dictionary<string, SKImage> images = new(StringComparer.Ordinal);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void Add(string name, SKImage image) => images[name] = image;

    public bool TryGetAspect(string name, out float aspect)
    {
        if (images.TryGetValue(name, out var image) && image.Height > 0)
        {
            // The cast keeps the fraction: a 32 by 64 image gives 0.5, where integer division
            // would give 0.
            aspect = (float)image.Width / image.Height;
            return true;
        }
        aspect = 1;
        return false;
    }

    public void Draw(SKCanvas canvas, string name, SKRect rect, float opacity)
    {
        if (!images.TryGetValue(name, out var image))
            return;
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(opacity * 255f + 0.5f, 0, 255));
        canvas.DrawImage(image, rect, sampling, paint);
    }
}
