using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Screens.Ranks;

/// <summary>A soft white ring the size of a rank badge: the pulse that invites the player to the ranks.</summary>
public static class RankRing
{
    public static Sprite Sprite { get; } = Sprite.Procedural("rank-ring", new Vector2(256), static (c, r) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r.Width * 0.035f, Color = SKColors.White };
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.42f, paint);
    });
}
