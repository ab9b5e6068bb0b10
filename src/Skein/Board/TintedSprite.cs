using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>A white sprite shown in the graphic's colour, stretched over its rectangle: glows, walls and markers of the board.</summary>
/// <remarks>
/// The tinted raster is cached per sprite, colour and pixel size, and its key is boxed only when the colour changes,
/// so the many of these a full board shows allocate nothing while they are repainted frame after frame.
/// </remarks>
public sealed class TintedSprite : Graphic
{
    private readonly SKPaint paint = new();
    private Sprite? sprite;
    private object? key;

    public TintedSprite()
    {
        RaycastTarget = false;
    }

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (sprite != value)
            {
                sprite = value;
                key = null;
                Invalidate();
            }
        }
    }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0 || sprite is null)
        {
            return;
        }
        var look = new Look(sprite, Color.WithAlpha(1).ToSKColor());
        if (key is not Look last || last != look)
        {
            key = look;
        }
        var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(context.Rect), look,
            static (c, size, look) => look.Sprite.DrawInk(c, SKRect.Create(size.Width, size.Height), look.Ink));
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255));
        context.DrawImage(canvas, image, context.Rect, paint);
    }

    protected override void OnDestroy()
    {
        paint.Dispose();
        base.OnDestroy();
    }

    private readonly record struct Look(Sprite Sprite, SKColor Ink);
}
