using System.Numerics;
using Skein.Engine;
using Skein.Game;
using SkiaSharp;

namespace Skein.Screens.Ranks;

/// <summary>
/// The 45 rank badges, drawn from code: nine metals of five steps each. Every metal adds to the badge
/// (a rim, laurels, rays, a crown), and every step inside a metal adds a star, so each rank looks grander than the one below.
/// </summary>
public static class RankIcons
{
    /// <summary>The natural size of a badge in canvas units.</summary>
    public const float NaturalSize = 256;

    private const int StepsPerMetal = 5;

    // Light and deep tone of each metal: bronze, silver, gold, jade, sapphire, amethyst, ruby, platinum, radiant.
    private static readonly (uint Light, uint Deep)[] Metals =
    [
        (0xFFE3A47A, 0xFF9A5630), (0xFFEEF2F7, 0xFF8D97A6), (0xFFFFE38A, 0xFFC98E1C),
        (0xFF9CF0C4, 0xFF1E9A62), (0xFFA9C8FF, 0xFF2756D6), (0xFFD7BCFF, 0xFF6F37D8),
        (0xFFFFA9AE, 0xFFC02436), (0xFFFFFFFF, 0xFF9FC3D9), (0xFFFFF1B0, 0xFFFF7A3D),
    ];

    private static readonly Dictionary<string, Sprite> ByName = [];

    /// <summary>The badge of <paramref name="rank"/>.</summary>
    public static Sprite For(ERanks rank) => Named("rank_" + rank.ToString().ToLowerInvariant(), (int)rank);

    /// <summary>The badge of the icon name the ladder gives a rank (as <see cref="Game.Ranks.GetRankSprite"/> answers).</summary>
    public static Sprite Find(string iconName)
    {
        foreach (var rank in Enum.GetValues<ERanks>())
        {
            if (string.Equals("rank_" + rank.ToString().ToLowerInvariant(), iconName, StringComparison.Ordinal))
            {
                return For(rank);
            }
        }

        return For(ERanks.Beginner);
    }

    private static Sprite Named(string name, int index)
    {
        lock (ByName)
        {
            if (!ByName.TryGetValue(name, out var sprite))
            {
                sprite = Sprite.Procedural(name, new Vector2(NaturalSize), (c, r) => Draw(c, r, index));
                ByName[name] = sprite;
            }

            return sprite;
        }
    }

    private static void Draw(SKCanvas canvas, SKRect rect, int index)
    {
        var metal = Math.Min(index / StepsPerMetal, Metals.Length - 1);
        var step = index % StepsPerMetal;
        var (light, deep) = (new SKColor(Metals[metal].Light), new SKColor(Metals[metal].Deep));
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / NaturalSize);
        using var paint = new SKPaint { IsAntialias = true };

        if (metal >= 6)
        {
            RankBadgeParts.Rays(canvas, paint, light, metal == 8 ? 16 : 12, metal - 5 + (index == 44 ? 2 : 0));
        }
        if (metal >= 4)
        {
            RankBadgeParts.Laurels(canvas, paint, deep, light, 3 + metal - 4);
        }

        var radius = 80f + metal * 2.4f;
        var plate = metal >= 3 ? RankBadgeParts.Shield(radius) : RankBadgeParts.Disc(radius);
        RankBadgeParts.FillMetal(canvas, paint, plate, light, deep, radius);
        if (metal >= 1)
        {
            RankBadgeParts.Rim(canvas, paint, plate, light, radius, metal >= 5 ? 2 : 1);
        }

        RankBadgeParts.Stars(canvas, paint, step + 1, deep, radius);
        if (metal >= 7)
        {
            RankBadgeParts.Crown(canvas, paint, deep, radius, gem: index == 44);
        }

        canvas.Restore();
    }
}
