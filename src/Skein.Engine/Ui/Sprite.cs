using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Skein.Engine;

/// <summary>
/// A picture to show in an <see cref="Image"/>: one of our SVG files or a procedural drawing, with a
/// natural size in canvas units and an optional nine-slice border. It is rasterised once per pixel
/// size and the rasters are kept in the engine's image cache.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, SKRect> draw;
    private readonly SKPicture? picture;

    private Sprite(string name, Vector2 size, Border border, Action<SKCanvas, SKRect> draw, SKPicture? picture)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            throw new ArgumentException($"sprite {name} has no size", nameof(size));
        }
        Name = name;
        Size = size;
        Border = border;
        this.draw = draw;
        this.picture = picture;
    }

    public string Name { get; }

    /// <summary>Natural size in canvas units.</summary>
    public Vector2 Size { get; }

    public Border Border { get; }

    public bool HasBorder => !Border.IsZero;

    /// <summary>A sprite drawn by code into the rectangle it is given (origin top-left, y down).</summary>
    public static Sprite Procedural(string name, Vector2 size, Action<SKCanvas, SKRect> draw, Border border = default) =>
        new(name, size, border, draw, null);

    /// <summary>A sprite from SVG text; its natural size is the document's, times <paramref name="scale"/>.</summary>
    public static Sprite FromSvg(string name, string svgText, Border border = default, float scale = 1)
    {
        var svg = new SKSvg();
        SKPicture? pic;
        try
        {
            pic = svg.FromSvg(svgText);
        }
        catch (System.Xml.XmlException e)
        {
            throw new FormatException($"sprite {name}: not a readable SVG document ({e.Message})", e);
        }
        if (pic is null)
        {
            throw new FormatException($"sprite {name}: not a readable SVG document");
        }
        var bounds = pic.CullRect;
        return new Sprite(name, new Vector2(bounds.Width * scale, bounds.Height * scale), border, (c, r) => DrawPicture(c, pic, r), pic);
    }

    /// <summary>Draws the sprite as vectors into <paramref name="rect"/>, for one-off pictures.</summary>
    public void Draw(SKCanvas canvas, SKRect rect) => draw(canvas, rect);

    /// <summary>Draws a white sprite into <paramref name="rect"/> in one colour, keeping its own coverage.</summary>
    public void DrawInk(SKCanvas canvas, SKRect rect, SKColor ink)
    {
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn) };
        canvas.SaveLayer(tint);
        draw(canvas, rect);
        canvas.Restore();
    }

    /// <summary>The sprite rasterised at <paramref name="pixels"/>, from the cache when it is there.</summary>
    public SKImage Raster(ImageCache cache, SKSizeI pixels) =>
        cache.GetOrCreate(this, pixels, this, static (c, size, s) => s.draw(c, SKRect.Create(size.Width, size.Height)));

    public override string ToString() => Name;

    private static void DrawPicture(SKCanvas canvas, SKPicture pic, SKRect r)
    {
        var b = pic.CullRect;
        if (b.Width <= 0 || b.Height <= 0)
        {
            return;
        }
        canvas.Save();
        canvas.Translate(r.Left, r.Top);
        canvas.Scale(r.Width / b.Width, r.Height / b.Height);
        canvas.Translate(-b.Left, -b.Top);
        canvas.DrawPicture(pic);
        canvas.Restore();
    }

    internal SKPicture? Picture => picture;
}
