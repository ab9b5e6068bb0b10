/*
 * Draws the board's round marks, bars, outlines, locks and obstacle tiles as the callbacks that
 * BoardArt's procedural sprites run with a canvas and a target rectangle. Sizes are mostly shares
 * of that rectangle, with pixel floors on thin lines, so shapes keep their proportions as the
 * raster grows. The methods share no mutable state; where one draws several layers, their order
 * decides what lies on top.
 */
using Skein.Engine;
using SkiaSharp;

namespace Skein.Board.Art;

public sealed partial class BoardArt
{
    // Half a pixel of air around round shapes, so their anti-aliased edge is never cut by the raster's border.
    private const float Air = 0.5f;

    /// <summary>
    /// The caller owns and disposes the paint, and may change its colour or style between draws.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    private static float Radius(SKRect r) => (Math.Min(r.Width, r.Height) / 2) - Air;

    private static void DrawDisc(SKCanvas c, SKRect r, SKColor color)
    {
        using var p = Fill(color);
        c.DrawCircle(r.MidX, r.MidY, Radius(r), p);
    }

    /// <summary>
    /// Paints the darkened rim as a full disc and the dot's colour over it, leaving a ring of 7% of
    /// the radius, at least one pixel: at 128 pixels the radius is 63.5 and the rim about 4.4. The
    /// darkened mix gets the dot's own alpha back.
    /// </summary>
    private static void DrawDot(SKCanvas c, SKRect r, Color color)
    {
        var radius = Radius(r);
        var rim = Math.Max(1f, radius * 0.07f);
        using var p = Fill(Color.Lerp(color, Color.Black, 0.15f).WithAlpha(color.A).ToSKColor());
        c.DrawCircle(r.MidX, r.MidY, radius, p);
        p.Color = color.ToSKColor();
        c.DrawCircle(r.MidX, r.MidY, radius - rim, p);
    }

    private static void DrawEndMarker(SKCanvas c, SKRect r)
    {
        var radius = Radius(r);
        using var p = Fill(SKColors.White.WithAlpha(110));
        c.DrawCircle(r.MidX, r.MidY, radius, p);
        p.Color = SKColors.White;
        c.DrawCircle(r.MidX, r.MidY, radius * 0.72f, p);
    }

    private static void DrawGlow(SKCanvas c, SKRect r)
    {
        // No air is taken off, as the gradient is already fully transparent at this radius.
        var radius = Math.Min(r.Width, r.Height) / 2;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(r.MidX, r.MidY),
            radius,
            [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)],
            [0f, 0.4f, 0.72f, 1f],
            SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        c.DrawCircle(r.MidX, r.MidY, radius, p);
    }

    private static void DrawCellBorder(SKCanvas c, SKRect r)
    {
        // A whole number of pixels, laid on pixel centres, so the line stays a crisp hairline at every cell size.
        var line = Math.Max(1f, MathF.Round(Math.Min(r.Width, r.Height) * 0.018f));
        // A stroke straddles its path, so half its width inwards keeps it inside the rectangle;
        // 100 pixels give 1.8, rounded to a line of 2 and an inset of 1.
        var inset = line / 2;
        var tile = SKRect.Inflate(r, -inset, -inset);
        var corner = Math.Min(r.Width, r.Height) * 0.12f;
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = line };
        c.DrawRoundRect(tile, corner, corner, p);
    }

    private static void DrawBar(SKCanvas c, SKRect r)
    {
        var bar = SKRect.Inflate(r, -Air, -Air);
        var round = bar.Height / 2;
        using var p = Fill(SKColors.White);
        c.DrawRoundRect(bar, round, round, p);
    }

    private static void DrawPressCircle(SKCanvas c, SKRect r)
    {
        var radius = Radius(r);
        var ring = Math.Max(1.5f, radius * 0.09f);
        using var p = Fill(SKColors.White.WithAlpha(70));
        // The fill stops where the ring's inner edge begins, so the two translucent whites meet
        // without overlapping.
        c.DrawCircle(r.MidX, r.MidY, radius - ring, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = ring;
        p.Color = SKColors.White.WithAlpha(235);
        c.DrawCircle(r.MidX, r.MidY, radius - (ring / 2), p);
    }

    private static void DrawLock(SKCanvas c, SKRect r, Color dot)
    {
        var s = Math.Min(r.Width, r.Height);
        // The ink with the higher contrast wins: a white dot scores about 16.3 against dark and 1
        // against white, so its lock is dark.
        var ink = ContrastWithDark(dot) > ContrastWithWhite(dot) ? new SKColor(0x1B, 0x1F, 0x33, 235) : new SKColor(0xFF, 0xFF, 0xFF, 250);
        var cx = r.MidX;
        var body = SKRect.Create(cx - (s * 0.19f), r.Top + (s * 0.46f), s * 0.38f, s * 0.29f);
        using var p = Fill(ink);
        c.DrawRoundRect(body, s * 0.06f, s * 0.06f, p);

        // The shackle: an arch whose legs run into the body.
        var w = s * 0.12f;
        var top = r.Top + (s * 0.25f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx - w, body.Top + 1);
        builder.LineTo(cx - w, top + w);
        builder.ArcTo(SKRect.Create(cx - w, top, 2 * w, 2 * w), 180, 180, false);
        builder.LineTo(cx + w, body.Top + 1);
        using var shackle = builder.Detach();
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.065f;
        p.StrokeCap = SKStrokeCap.Butt;
        c.DrawPath(shackle, p);

        // The keyhole lets the dot's own colour show through.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        var hy = body.Top + (body.Height * 0.42f);
        // Clear erases what this canvas already holds, so the hole must be cut after the body is
        // drawn.
        c.DrawCircle(cx, hy, s * 0.045f, hole);
        c.DrawRect(SKRect.Create(cx - (s * 0.018f), hy, s * 0.036f, s * 0.085f), hole);
    }

    private static void DrawObstacle(SKCanvas c, SKRect r, Color fill, Color hatch)
    {
        var s = Math.Min(r.Width, r.Height);
        var tile = SKRect.Inflate(r, -s * 0.06f, -s * 0.06f);
        var corner = s * 0.14f;
        using var p = Fill(fill.ToSKColor());
        c.DrawRoundRect(tile, corner, corner, p);
        c.Save();
        using (var clip = new SKRoundRect(tile, corner, corner))
        {
            c.ClipRoundRect(clip, antialias: true);
        }
        p.Color = hatch.ToSKColor();
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = Math.Max(1f, s * 0.075f);
        var step = s * 0.2f;
        // Bands lean right by the tile's height, so the first starts that far left and only
        // reaches the top left corner; the clip trims the overhang. At 100 pixels the tile spans 6
        // to 94 and x runs from -82 to 78, nine bands.
        for (var x = tile.Left - tile.Height; x < tile.Right; x += step)
        {
            c.DrawLine(x, tile.Bottom, x + tile.Height, tile.Top, p);
        }
        c.Restore();
    }

    // Contrast ratios as screens are judged for legibility, of a colour against white and against the lock's dark ink.
    private static double ContrastWithWhite(Color c) => 1.05 / (Luminance(c) + 0.05);

    /// <summary>
    /// Keep this RGB equal to the dark ink in DrawLock, or the choice of ink is judged against the
    /// wrong colour.
    /// </summary>
    private static double ContrastWithDark(Color c) => (Luminance(c) + 0.05) / (Luminance(Color.FromHex("1B1F33")) + 0.05);

    private static double Luminance(Color c)
    {
        // Undoes the sRGB curve before weighting, so a channel of 0.5 counts as about 0.21.
        static double Linear(float v) => v <= 0.03928f ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));
    }
}
