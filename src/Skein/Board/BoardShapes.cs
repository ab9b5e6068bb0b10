using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Board;

/// <summary>The HUD's plain white shapes, tinted by the images that show them: plates, and the arrow over a button.</summary>
public static class BoardShapes
{
    /// <summary>A plate with fully rounded ends.</summary>
    public static readonly Sprite Pill = Sprite.Procedural("board/pill", new Vector2(200, 100), (c, r) =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var radius = Math.Min(r.Width, r.Height) / 2;
        c.DrawRoundRect(r, radius, radius, p);
    });

    /// <summary>A plate with corners rounded by three tenths of its shorter side.</summary>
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

    /// <summary>Draws a finished path and lets it go.</summary>
    internal static void Draw(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
