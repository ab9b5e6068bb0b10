using System.Numerics;
using Skein.Board;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Authored;

/// <summary>The board screen's drawn art: dots, markers, plates and the HUD's icons, each in one theme's colours.</summary>
/// <remarks>Everything is drawn into the pixel rectangle it is given, so each size is crisp and nothing is sliced.</remarks>
public static class BoardThemeArt
{
    public static Sprite Dot(string theme, int id, Color color) =>
        Sprite.Procedural($"{theme}/dot{id}", new Vector2(100, 100), (c, r) =>
        {
            using var p = new SKPaint { IsAntialias = true };
            var radius = r.Width / 2;
            p.Color = color.ToSKColor();
            c.DrawCircle(r.MidX, r.MidY, radius, p);
            // A soft light from above gives the dot a little body without looking glossy.
            using var shade = SKShader.CreateRadialGradient(
                new SKPoint(r.MidX, r.Top + (r.Height * 0.3f)), radius * 1.1f,
                [SKColors.White.WithAlpha(46), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            p.Shader = shade;
            c.DrawCircle(r.MidX, r.MidY, radius, p);
        });

    /// <summary>The padlock drawn on a dot whose colour a hint fixed.</summary>
    public static Sprite Lock(string theme, int id, Color ink) =>
        Sprite.Procedural($"{theme}/lock{id}", new Vector2(100, 100), (c, r) =>
        {
            var s = r.Width;
            using var p = new SKPaint { IsAntialias = true, Color = ink.ToSKColor() };
            var body = SKRect.Create(r.Left + (s * 0.3f), r.Top + (s * 0.45f), s * 0.4f, s * 0.3f);
            c.DrawRoundRect(body, s * 0.06f, s * 0.06f, p);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = s * 0.07f;
            p.StrokeCap = SKStrokeCap.Round;
            using var arc = new SKPathBuilder();
            arc.MoveTo(r.Left + (s * 0.38f), body.Top);
            arc.LineTo(r.Left + (s * 0.38f), r.Top + (s * 0.36f));
            arc.ArcTo(SKRect.Create(r.Left + (s * 0.38f), r.Top + (s * 0.24f), s * 0.24f, s * 0.24f), 180, 180, false);
            arc.LineTo(r.Left + (s * 0.62f), body.Top);
            BoardShapes.Draw(c, arc, p);
        });

    /// <summary>An obstacle: a rounded tile with a few calm diagonal stripes.</summary>
    public static Sprite Obstacle(string theme, Color tile, Color stripe) =>
        Sprite.Procedural($"{theme}/obstacle", new Vector2(100, 100), (c, r) =>
        {
            var s = r.Width;
            var tileRect = SKRect.Inflate(r, -s * 0.08f, -s * 0.08f);
            using var p = new SKPaint { IsAntialias = true, Color = tile.ToSKColor() };
            c.DrawRoundRect(tileRect, s * 0.14f, s * 0.14f, p);
            c.Save();
            using var clip = new SKRoundRect(tileRect, s * 0.14f);
            c.ClipRoundRect(clip, antialias: true);
            p.Color = stripe.ToSKColor();
            p.StrokeWidth = s * 0.07f;
            p.Style = SKPaintStyle.Stroke;
            for (var k = -1f; k <= 1.01f; k += 0.34f)
            {
                c.DrawLine(r.Left + (s * k), r.Bottom, r.Left + (s * (k + 1)), r.Top, p);
            }
            c.Restore();
        });

    /// <summary>A soft shadow under the board, drawn inside the margin of its rectangle.</summary>
    public static Sprite Shadow(string theme, Color color) =>
        Sprite.Procedural($"{theme}/boardShadow", new Vector2(200, 200), (c, r) =>
        {
            var blur = Math.Min(r.Width, r.Height) * 0.025f;
            using var p = new SKPaint
            {
                IsAntialias = true,
                Color = color.ToSKColor(),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
            };
            var inner = SKRect.Inflate(r, -blur * 2.5f, -blur * 2.5f);
            inner.Offset(0, blur);
            c.DrawRoundRect(inner, blur * 1.5f, blur * 1.5f, p);
        });

    /// <summary>A flat plate in one colour, corners rounded by a fraction of the shorter side.</summary>
    public static Sprite Plate(string name, Color color, float rounding) =>
        Sprite.Procedural(name, new Vector2(200, 200), (c, r) =>
        {
            var radius = Math.Min(r.Width, r.Height) * rounding;
            using var p = new SKPaint { IsAntialias = true, Color = color.ToSKColor() };
            c.DrawRoundRect(r, radius, radius, p);
        });

    /// <summary>A hairline frame along the inside of its rectangle, laid over the board's outer cell edges.</summary>
    public static Sprite Frame(string theme, Color color) =>
        Sprite.Procedural($"{theme}/boardFrame", new Vector2(200, 200), (c, r) =>
        {
            var w = Math.Max(1.5f, Math.Min(r.Width, r.Height) * 0.003f);
            using var p = new SKPaint { IsAntialias = true, Color = color.ToSKColor(), Style = SKPaintStyle.Stroke, StrokeWidth = w };
            c.DrawRect(SKRect.Inflate(r, -w / 2, -w / 2), p);
        });

    /// <summary>A round HUD button face.</summary>
    public static Sprite ButtonFace(string name, Color fill, Color rim) =>
        Sprite.Procedural(name, new Vector2(140, 140), (c, r) =>
        {
            var radius = r.Width / 2;
            using var p = new SKPaint { IsAntialias = true, Color = fill.ToSKColor() };
            c.DrawCircle(r.MidX, r.MidY, radius, p);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = Math.Max(1, r.Width * 0.02f);
            p.Color = rim.ToSKColor();
            c.DrawCircle(r.MidX, r.MidY, radius - (p.StrokeWidth / 2), p);
        });

    public static Sprite Icon(string name, Color ink, Action<SKCanvas, SKPaint, float> draw) =>
        Sprite.Procedural(name, new Vector2(72, 72), (c, r) =>
        {
            using var p = new SKPaint
            {
                IsAntialias = true,
                Color = ink.ToSKColor(),
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = r.Width * 0.1f,
            };
            c.Save();
            c.Translate(r.Left, r.Top);
            draw(c, p, r.Width);
            c.Restore();
        });
}
