/*
 * Draws the gift box pictures in code with SkiaSharp, so that they need no image files. Each
 * sprite pairs a name and a size with a callback that paints into the rectangle it receives.
 * Bottom and Top take the colours of a mode family and share DrawRibbon, which keeps the gold band
 * alike on both halves. Glow and Flare are painted in white with varying alpha, leaving their
 * colour to the image that shows them.
 */
using Skein.Engine;
using SkiaSharp;

namespace Skein.Screens.Rewards;

/// <summary>The gift box's pictures: the two halves per mode family, the soft glow behind it and the flare.</summary>
public static class GiftBoxArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the two golds stay above the sprites whose
    /// drawing reads them.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("FFC857");

    private static readonly Color GoldShade = Color.FromHex("E8A93A");

    public static readonly Sprite RegularBottom = Bottom("gift-bottom-regular", Color.FromHex("6F78FF"), Color.FromHex("4B50D6"));

    public static readonly Sprite RegularTop = Top("gift-top-regular", Color.FromHex("8A92FF"), Color.FromHex("5C62E6"));

    public static readonly Sprite FreeBottom = Bottom("gift-bottom-free", Color.FromHex("2CC9A9"), Color.FromHex("119C82"));

    public static readonly Sprite FreeTop = Top("gift-top-free", Color.FromHex("4FDDBF"), Color.FromHex("1BB093"));

    /// <summary>A round glow fading out from the middle; tint it.</summary>
    public static readonly Sprite Glow = Sprite.Procedural("gift-glow", new(400, 400), static (c, r) =>
    {
        // On the 400 wide picture the radius is 200: full white in the middle, alpha 90 at 70 from
        // it, and nothing left at the rim, so no edge shows.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width / 2,
            [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawOval(r, paint);
    });

    /// <summary>Soft rays around the box; tint it.</summary>
    public static readonly Sprite Flare = Sprite.Procedural("gift-flare", new(400, 400), static (c, r) =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width / 2,
            [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0.1f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Twelve wedges stand 30 degrees apart. Each spans 0.12 radians to either side of its
        // angle, about 14 degrees in all, which leaves gaps of about 16 degrees between the rays.
        for (var i = 0; i < 12; i++)
        {
            using var builder = new SKPathBuilder();
            var a = i * MathF.PI / 6;
            builder.MoveTo(r.MidX, r.MidY);
            // The corners lie a full width from the middle, twice the gradient's radius. The
            // colour has faded to nothing long before, so the wedge's straight outer end stays
            // invisible.
            builder.LineTo(r.MidX + MathF.Cos(a - 0.12f) * r.Width, r.MidY + MathF.Sin(a - 0.12f) * r.Width);
            builder.LineTo(r.MidX + MathF.Cos(a + 0.12f) * r.Width, r.MidY + MathF.Sin(a + 0.12f) * r.Width);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, paint);
        }
    });

    private static Sprite Bottom(string name, Color body, Color shade) => Sprite.Procedural(name, new(300, 230), (c, r) =>
    {
        // Ten units are left free on each side, making the body 280 wide against the lid's 340; a
        // centred lid therefore overhangs it by 30 a side.
        var box = new SKRect(r.Left + 10, r.Top, r.Right - 10, r.Bottom);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
            [body.ToSKColor(1), shade.ToSKColor(1)], [0.15f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRoundRect(box, 26, 26, paint);
        // A shader takes the place of the paint's colour, so it has to go before the flat shapes
        // below are drawn with the same paint.
        paint.Shader = null;

        // A soft light down the left side, and the open top's shadow where the lid sat.
        paint.Color = SKColors.White.WithAlpha(34);
        c.DrawRoundRect(new SKRect(box.Left + 16, box.Top + 40, box.Left + 40, box.Bottom - 18), 12, 12, paint);
        paint.Color = shade.ToSKColor(1);
        // The band is 30 high and square, enough to cover the top corners' radius of 26, so the
        // box's upper edge ends up straight under the lid.
        c.DrawRect(new SKRect(box.Left, box.Top, box.Right, box.Top + 30), paint);
        paint.Color = SKColors.Black.WithAlpha(40);
        c.DrawRect(new SKRect(box.Left, box.Top + 30, box.Right, box.Top + 38), paint);
        DrawRibbon(c, paint, r.MidX, box.Top, box.Bottom - 1);
    });

    private static Sprite Top(string name, Color body, Color shade) => Sprite.Procedural(name, new(340, 180), (c, r) =>
    {
        using var paint = new SKPaint { IsAntialias = true };

        // The bow: two filled loops with their inner shadow, tied by a knot on the lid.
        foreach (var side in new[] { -1f, 1f })
        {
            // The loops mirror each other, 90 by 76 and 6 from the middle. They reach down to 86
            // while the lid starts at 84, so the lid, drawn later, covers their lowest edge.
            var loop = side < 0 ? new SKRect(r.MidX - 96, r.Top + 10, r.MidX - 6, r.Top + 86) : new SKRect(r.MidX + 6, r.Top + 10, r.MidX + 96, r.Top + 86);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = Gold.ToSKColor(1);
            c.DrawOval(loop, paint);
            paint.Color = GoldShade.ToSKColor(1);
            // SKRect is a struct, so this is a copy and the loop keeps its size. Shrinking gives
            // 46 by 36, and the shift outwards and down leaves the gold 28 thick near the knot but
            // 16 at the far side.
            var hole = loop;
            hole.Inflate(-22, -20);
            hole.Offset(side * 6, 4);
            c.DrawOval(hole, paint);
        }

        var lid = new SKRect(r.Left, r.Top + 84, r.Right, r.Bottom);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, lid.Top), new SKPoint(0, lid.Bottom),
            [body.ToSKColor(1), shade.ToSKColor(1)], [0.2f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRoundRect(lid, 24, 24, paint);
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(46);
        c.DrawRoundRect(new SKRect(lid.Left + 18, lid.Top + 10, lid.Right - 18, lid.Top + 24), 7, 7, paint);
        DrawRibbon(c, paint, r.MidX, lid.Top, lid.Bottom);
        paint.Color = GoldShade.ToSKColor(1);
        // The knot comes last to cover the join of bow, lid and ribbon. The gold circle is smaller
        // and 4 higher than the shaded one, which leaves a darker crescent 7 deep along the
        // bottom.
        c.DrawCircle(r.MidX, r.Top + 78, 24, paint);
        paint.Color = Gold.ToSKColor(1);
        c.DrawCircle(r.MidX, r.Top + 74, 21, paint);
    });

    // A gold band with a lighter middle line, as a satin ribbon catches the light.
    private static void DrawRibbon(SKCanvas c, SKPaint paint, float x, float top, float bottom)
    {
        // The band is 56 wide around x, with shade on its right quarter and a light strip 8 wide
        // left of the middle. It changes the caller's paint colour and expects a paint without a
        // shader.
        paint.Color = Gold.ToSKColor(1);
        c.DrawRect(new SKRect(x - 28, top, x + 28, bottom), paint);
        paint.Color = GoldShade.ToSKColor(1);
        c.DrawRect(new SKRect(x + 14, top, x + 28, bottom), paint);
        paint.Color = SKColors.White.WithAlpha(80);
        c.DrawRect(new SKRect(x - 18, top, x - 10, bottom), paint);
    }
}
