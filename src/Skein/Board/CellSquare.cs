using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>A board square in one blit: its fill in the graphic's colour and its border drawn over it.</summary>
/// <remarks>
/// A full board repaints every square on every frame of a drag, so fill and border are cached together, per colour
/// pair and pixel size, and the key is boxed only when a colour changes.
/// </remarks>
public sealed class CellSquare : Graphic
{
    private readonly SKPaint paint = new();
    private Color borderColor = Color.Clear;
    private bool showBorder = true;
    private object? key;

    /// <summary>The border's art, white, to be tinted by <see cref="BorderColor"/>.</summary>
    public required Sprite BorderSprite { get; init; }

    public Color BorderColor
    {
        get => borderColor;
        set
        {
            if (borderColor != value)
            {
                borderColor = value;
                key = null;
                Invalidate();
            }
        }
    }

    /// <summary>Whether the border shows; an obstacle's square has none.</summary>
    public bool ShowBorder
    {
        get => showBorder;
        set
        {
            if (showBorder != value)
            {
                showBorder = value;
                key = null;
                Invalidate();
            }
        }
    }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0)
        {
            return;
        }
        var fill = Color.WithAlpha(1).ToSKColor();
        var look = new Look(fill, showBorder ? borderColor.ToSKColor() : SKColors.Transparent, BorderSprite);
        if (key is not Look last || last != look)
        {
            key = look;
        }
        var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(context.Rect), look, static (c, size, look) =>
        {
            c.Clear(look.Fill);
            if (look.Border.Alpha == 0)
            {
                return;
            }
            look.Sprite.DrawInk(c, SKRect.Create(size.Width, size.Height), look.Border);
        });
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255));
        context.DrawImage(canvas, image, context.Rect, paint);
    }

    protected override void OnDestroy()
    {
        paint.Dispose();
        base.OnDestroy();
    }

    private readonly record struct Look(SKColor Fill, SKColor Border, Sprite Sprite);
}
