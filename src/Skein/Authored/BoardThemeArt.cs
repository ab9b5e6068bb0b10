using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Authored;

/// <summary>The board screen's themed pictures: its shadow, plate and frame, the HUD button faces and the icons in a theme's ink.</summary>
/// <remarks>Everything is drawn into the pixel rectangle it is given, so each size is crisp and nothing is sliced.</remarks>
public static class BoardThemeArt
{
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

    /// <summary>A white line icon of the game's family, drawn in one colour.</summary>
    public static Sprite Tinted(string name, Sprite icon, Color ink) =>
        Sprite.Procedural(name, icon.Size, (c, r) => icon.DrawInk(c, r, ink.ToSKColor()));
}
