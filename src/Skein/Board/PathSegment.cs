using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>
/// The drawn part of a path between two cells: a round-capped band from this cell's centre to the next cell's
/// centre, in the graphic's colour.
/// </summary>
/// <remarks>
/// The object's pivot sits on the cell centre and its rectangle points right; rotating it turns the band toward the
/// neighbour. Both caps are centred on cell centres, so the bands of one path overlap in full circles there and
/// every turn is round, with no notch and no gap, whatever order the cells are painted in. A band is blitted from a
/// raster cached per colour and pixel size.
/// </remarks>
public sealed class PathSegment : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private float pitch = 100;

    // The cache key boxed once per colour, so that painting a still band allocates nothing.
    private object? bandKey;
    private SKColor bandColor;

    public PathSegment()
    {
        RaycastTarget = false;
    }

    /// <summary>Distance between the centres of neighbouring cells, in the object's units.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (pitch != value)
            {
                pitch = value;
                Invalidate();
            }
        }
    }

    public override SKRect PaintBounds(SKRect rect)
    {
        var r = rect.Height / 2;
        return new SKRect(rect.Left - r, rect.Top, Math.Max(rect.Right, rect.Left + pitch + r), rect.Bottom);
    }

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0)
        {
            return;
        }
        var rect = context.Rect;
        var m = context.Matrix;
        var a = m.MapPoint(rect.Left, rect.MidY);
        var b = m.MapPoint(rect.Left + pitch, rect.MidY);
        var thickness = rect.Height * context.PixelScale;
        var horizontal = MathF.Abs(a.Y - b.Y) < 0.5f;
        var vertical = MathF.Abs(a.X - b.X) < 0.5f;
        if (!horizontal && !vertical)
        {
            // Mid-rotation (a shake or an effect): draw the band as vectors in local units.
            paint.Color = Color.ToSKColor(context.Alpha);
            var r = rect.Height / 2;
            canvas.DrawRoundRect(new SKRect(rect.Left - r, rect.Top, rect.Left + pitch + r, rect.Bottom), r, r, paint);
            return;
        }
        var left = MathF.Min(a.X, b.X) - (thickness / 2);
        var top = MathF.Min(a.Y, b.Y) - (thickness / 2);
        var size = horizontal
            ? new SKSizeI(Math.Max(1, (int)MathF.Round(MathF.Abs(b.X - a.X) + thickness)), Math.Max(1, (int)MathF.Round(thickness)))
            : new SKSizeI(Math.Max(1, (int)MathF.Round(thickness)), Math.Max(1, (int)MathF.Round(MathF.Abs(b.Y - a.Y) + thickness)));
        var color = Color.WithAlpha(1).ToSKColor();
        if (bandKey is null || color != bandColor)
        {
            bandColor = color;
            bandKey = new BandKey(color);
        }
        var image = context.Engine.Images.GetOrCreate(bandKey, size, color, static (c, s, color) =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = color };
            var r = Math.Min(s.Width, s.Height) / 2f;
            c.DrawRoundRect(new SKRect(0, 0, s.Width, s.Height), r, r, p);
        });
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(left), MathF.Round(top), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        paint.Dispose();
        base.OnDestroy();
    }

    private readonly record struct BandKey(SKColor Color);
}
