using Skein.Engine;
using SkiaSharp;

namespace Skein.Screens.Rewards;

/// <summary>The gift box's pictures: the two halves per mode family, the soft glow behind it and the flare.</summary>
public static class GiftBoxArt
{
    private static readonly Color Gold = Color.FromHex("FFC857");

    public static readonly Sprite RegularBottom = Bottom("gift-bottom-regular", Color.FromHex("6F78FF"), Color.FromHex("4B50D6"));

    public static readonly Sprite RegularTop = Top("gift-top-regular", Color.FromHex("8A92FF"), Color.FromHex("5C62E6"));

    public static readonly Sprite FreeBottom = Bottom("gift-bottom-free", Color.FromHex("2CC9A9"), Color.FromHex("119C82"));

    public static readonly Sprite FreeTop = Top("gift-top-free", Color.FromHex("4FDDBF"), Color.FromHex("1BB093"));

    /// <summary>A round glow fading out from the middle; tint it.</summary>
    public static readonly Sprite Glow = Sprite.Procedural("gift-glow", new(400, 400), static (c, r) =>
    {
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
        for (var i = 0; i < 12; i++)
        {
            using var builder = new SKPathBuilder();
            var a = i * MathF.PI / 6;
            builder.MoveTo(r.MidX, r.MidY);
            builder.LineTo(r.MidX + MathF.Cos(a - 0.12f) * r.Width, r.MidY + MathF.Sin(a - 0.12f) * r.Width);
            builder.LineTo(r.MidX + MathF.Cos(a + 0.12f) * r.Width, r.MidY + MathF.Sin(a + 0.12f) * r.Width);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, paint);
        }
    });

    private static Sprite Bottom(string name, Color body, Color shade) => Sprite.Procedural(name, new(300, 230), (c, r) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = body.ToSKColor(1) };
        var box = new SKRect(r.Left + 10, r.Top, r.Right - 10, r.Bottom);
        c.DrawRoundRect(box, 26, 26, paint);
        paint.Color = shade.ToSKColor(1);
        c.DrawRect(new SKRect(box.Left, box.Top, box.Right, box.Top + 26), paint);
        paint.Color = Gold.ToSKColor(1);
        c.DrawRect(new SKRect(r.MidX - 26, box.Top, r.MidX + 26, box.Bottom - 1), paint);
    });

    private static Sprite Top(string name, Color body, Color shade) => Sprite.Procedural(name, new(340, 180), (c, r) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold.ToSKColor(1), Style = SKPaintStyle.Stroke, StrokeWidth = 20, StrokeCap = SKStrokeCap.Round };

        // The bow: two loops above the lid.
        c.DrawOval(new SKRect(r.MidX - 90, r.Top + 14, r.MidX - 8, r.Top + 80), paint);
        c.DrawOval(new SKRect(r.MidX + 8, r.Top + 14, r.MidX + 90, r.Top + 80), paint);
        paint.Style = SKPaintStyle.Fill;
        var lid = new SKRect(r.Left, r.Top + 84, r.Right, r.Bottom);
        paint.Color = body.ToSKColor(1);
        c.DrawRoundRect(lid, 24, 24, paint);
        paint.Color = shade.ToSKColor(1);
        c.DrawRect(new SKRect(lid.Left + 12, lid.Bottom - 16, lid.Right - 12, lid.Bottom), paint);
        paint.Color = Gold.ToSKColor(1);
        c.DrawRect(new SKRect(r.MidX - 28, lid.Top, r.MidX + 28, lid.Bottom), paint);
        c.DrawCircle(r.MidX, r.Top + 74, 22, paint);
    });
}
