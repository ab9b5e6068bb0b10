/*
 * Draws the menu's picture in code from a fixed table of cell paths, so it scales to the rectangle
 * it is given. Both theme sprites go through Make, which binds their colours into a callback to
 * Draw. Draw lays the grid dots first, then each path's line and its two end dots over them.
 */
using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Screens.MainMenu;

/// <summary>The menu's picture: a small solved board of five coloured paths, in the path colours of each theme.</summary>
public static class MenuHeroArt
{
    private const int Columns = 6;
    private const int Rows = 4;

    // A solved board: each path by its cells (column, row), from one dot to the other, every cell used.
    private static readonly (int X, int Y)[][] Paths =
    [
        [(0, 0), (1, 0), (2, 0), (2, 1)],
        [(0, 1), (0, 2), (0, 3), (1, 3), (2, 3), (3, 3)],
        [(1, 1), (1, 2), (2, 2), (3, 2)],
        [(3, 0), (4, 0), (5, 0), (5, 1), (5, 2), (5, 3)],
        [(3, 1), (4, 1), (4, 2), (4, 3)],
    ];

    public static Sprite Dark { get; } = Make("menu-hero-dark", ["FF4953", "2B8CFF", "27CB5C", "FFE03D", "FF9B23"], "FFFFFF14");

    public static Sprite Light { get; } = Make("menu-hero-light", ["E12C2E", "1064E2", "169C40", "D9B000", "F07800"], "2A2A3312");

    private static Sprite Make(string name, string[] colours, string grid) =>
        Sprite.Procedural(name, new Vector2(Columns * 100, Rows * 100), (c, r) => Draw(c, r, colours, grid));

    private static void Draw(SKCanvas canvas, SKRect rect, string[] colours, string gridColour)
    {
        // The smaller ratio keeps cells square and the board whole: a 900 by 400 rectangle gives
        // min(150, 100) = 100, and centring leaves 150 free on either side.
        var cell = Math.Min(rect.Width / Columns, rect.Height / Rows);
        var origin = new SKPoint(rect.MidX - (cell * Columns / 2), rect.MidY - (cell * Rows / 2));
        SKPoint At((int X, int Y) p) => new(origin.X + ((p.X + 0.5f) * cell), origin.Y + ((p.Y + 0.5f) * cell));

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = SKColor.Parse(gridColour) };
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                canvas.DrawCircle(At((x, y)), cell * 0.06f, paint);
            }
        }

        // Colours pair with paths by index, so each theme needs at least as many colours as there
        // are paths.
        for (var i = 0; i < Paths.Length; i++)
        {
            var colour = SKColor.Parse(colours[i]);
            using var builder = new SKPathBuilder();
            builder.MoveTo(At(Paths[i][0]));
            foreach (var p in Paths[i].Skip(1))
            {
                builder.LineTo(At(p));
            }
            using var path = builder.Detach();
            // The paint is shared and the end dots leave it on Fill, so each pass must set Stroke
            // again.
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = cell * 0.34f;
            paint.Color = colour;
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Fill;
            // Drawn after the line, and wider (0.6 of a cell against 0.34), so the ends stand out.
            canvas.DrawCircle(At(Paths[i][0]), cell * 0.3f, paint);
            canvas.DrawCircle(At(Paths[i][^1]), cell * 0.3f, paint);
        }
    }
}
