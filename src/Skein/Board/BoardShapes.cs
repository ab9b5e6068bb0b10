using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>The board's plain white shapes, tinted by the images that show them: disc, ring, halo, soft glow, bar, cell frame.</summary>
public static class BoardShapes
{
    public static readonly Sprite Disc = Sprite.Procedural("board/disc", new Vector2(100, 100), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2, p);
    });

    /// <summary>The head of the path being drawn: a translucent halo around a small bright core.</summary>
    public static readonly Sprite Halo = Sprite.Procedural("board/halo", new Vector2(100, 100), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2, p);
        p.Color = SKColors.White;
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.3f, p);
    });

    public static readonly Sprite Ring = Sprite.Procedural("board/ring", new Vector2(100, 100), (c, r) =>
    {
        var w = r.Width * 0.08f;
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = w };
        c.DrawCircle(r.MidX, r.MidY, (r.Width - w) / 2, p);
    });

    public static readonly Sprite Glow = Sprite.Procedural("board/glow", new Vector2(100, 100), (c, r) =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width / 2,
            [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2, p);
    });

    /// <summary>A bar with round ends, as long and thick as its rectangle.</summary>
    public static readonly Sprite Bar = Sprite.Procedural("board/bar", new Vector2(100, 10), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var radius = Math.Min(r.Width, r.Height) / 2;
        c.DrawRoundRect(r, radius, radius, p);
    });

    /// <summary>A cell's border: a hairline along the inside of each edge, so neighbours share a line twice as wide.</summary>
    public static readonly Sprite CellFrame = Sprite.Procedural("board/cellFrame", new Vector2(100, 100), (c, r) =>
    {
        var w = Math.Max(1, MathF.Round(r.Width * 0.012f));
        using var p = new SKPaint { Color = SKColors.White };
        c.DrawRect(SKRect.Create(r.Left, r.Top, r.Width, w), p);
        c.DrawRect(SKRect.Create(r.Left, r.Bottom - w, r.Width, w), p);
        c.DrawRect(SKRect.Create(r.Left, r.Top + w, w, r.Height - (2 * w)), p);
        c.DrawRect(SKRect.Create(r.Right - w, r.Top + w, w, r.Height - (2 * w)), p);
    });

    /// <summary>A rounded plate, corners a fifth of the shorter side.</summary>
    public static readonly Sprite Pill = Sprite.Procedural("board/pill", new Vector2(200, 100), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var radius = Math.Min(r.Width, r.Height) / 2;
        c.DrawRoundRect(r, radius, radius, p);
    });

    public static readonly Sprite Plate = Sprite.Procedural("board/plate", new Vector2(200, 100), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var radius = Math.Min(r.Width, r.Height) * 0.3f;
        c.DrawRoundRect(r, radius, radius, p);
    });

    /// <summary>An arrow pointing down at a button.</summary>
    public static readonly Sprite Arrow = Sprite.Procedural("board/arrow", new Vector2(60, 60), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.Stroke, StrokeWidth = r.Width * 0.14f };
        var s = r.Width;
        c.DrawLine(r.Left + (s * 0.5f), r.Top + (s * 0.15f), r.Left + (s * 0.5f), r.Top + (s * 0.8f), p);
        using var head = new SKPathBuilder();
        head.MoveTo(r.Left + (s * 0.22f), r.Top + (s * 0.52f));
        head.LineTo(r.Left + (s * 0.5f), r.Top + (s * 0.82f));
        head.LineTo(r.Left + (s * 0.78f), r.Top + (s * 0.52f));
        Draw(c, head, p);
    });

    /// <summary>The advert's play mark: a triangle with softened corners.</summary>
    public static readonly Sprite Play = Sprite.Procedural("board/play", new Vector2(40, 40), (c, r) =>
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left + (r.Width * 0.22f), r.Top + (r.Height * 0.12f));
        b.LineTo(r.Right - (r.Width * 0.1f), r.MidY);
        b.LineTo(r.Left + (r.Width * 0.22f), r.Bottom - (r.Height * 0.12f));
        b.Close();
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = r.Width * 0.1f, Style = SKPaintStyle.StrokeAndFill };
        Draw(c, b, p);
    });

    /// <summary>The tutorial's pointing hand: a rounded finger over a palm, white with a soft outline.</summary>
    public static readonly Sprite Hand = Sprite.Procedural("board/hand", new Vector2(160, 200), (c, r) =>
    {
        var s = r.Width;
        using var shape = new SKPathBuilder();
        shape.AddRoundRect(SKRect.Create(r.Left + (s * 0.34f), r.Top + (s * 0.04f), s * 0.22f, s * 0.7f), s * 0.11f, s * 0.11f);
        shape.AddRoundRect(SKRect.Create(r.Left + (s * 0.2f), r.Top + (s * 0.5f), s * 0.66f, s * 0.68f), s * 0.2f, s * 0.2f);
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(20, 22, 40, 120), Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.05f };
        using var built = shape.Detach();
        using var merged = built.Simplify();
        var outline = merged ?? built;
        c.DrawPath(outline, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = SKColors.White;
        c.DrawPath(outline, p);
    });

    /// <summary>Draws a finished path and lets it go.</summary>
    internal static void Draw(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
