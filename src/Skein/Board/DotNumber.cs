using Skein.Engine;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Board;

/// <summary>The number label of a dot: short text centred in its rectangle, in the graphic's colour.</summary>
/// <remarks>
/// A board shows up to forty of them on every frame of a drag, so the text is shaped once and kept as a raster in the
/// engine's image cache, in the window's own pixel format, and drawn with a single blit.
/// </remarks>
public sealed class DotNumber : Graphic
{
    private readonly SKPaint paint = new();
    private string text = "";
    private float fontSize = 32;
    private object? key;

    public DotNumber()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                text = value;
                key = null;
                Invalidate();
            }
        }
    }

    /// <summary>The font size in the object's units.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize != value)
            {
                fontSize = value;
                key = null;
                Invalidate();
            }
        }
    }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0 || text.Length == 0)
        {
            return;
        }
        var look = new Look(text, fontSize * context.RasterScale, Color.WithAlpha(1).ToSKColor());
        if (key is not Look last || last != look)
        {
            key = look;
        }
        var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(context.Rect), look, static (c, size, look) =>
        {
            var style = new TextStyle { Size = look.PixelSize, Bold = true };
            var format = new TextFormat { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle, Wrap = false, RichText = false };
            using var layout = TextLayout.Create(look.Text, style, format, new SKSize(size.Width, size.Height));
            layout.Paint(c, 0, 0, 1, look.Ink);
        });
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255));
        context.DrawImage(canvas, image, context.Rect, paint);
    }

    protected override void OnDestroy()
    {
        paint.Dispose();
        base.OnDestroy();
    }

    private readonly record struct Look(string Text, float PixelSize, SKColor Ink);
}
