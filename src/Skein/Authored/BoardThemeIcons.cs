/*
 * Draws each HUD icon as strokes on the caller's canvas, whose origin must be the top left corner
 * of the icon's square. Coordinates are fractions of the side s, with y growing downward, and stay
 * between 0.15 and 0.85 to leave room for the stroke's thickness. The methods share no state and
 * leave colour and stroke width to the caller's paint, so the width has to be scaled along with s.
 */
using Skein.Board;
using SkiaSharp;

namespace Skein.Authored;

/// <summary>The HUD's icon drawings: one rounded stroke family, drawn in a square of any size.</summary>
public static class BoardThemeIcons
{
    // Each icon is drawn in a box of side s with rounded strokes, so the family reads as one.
    public static void Undo(SKCanvas c, SKPaint p, float s)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.3f, s * 0.42f);
        path.LineTo(s * 0.62f, s * 0.42f);
        // The half circle runs clockwise from the oval's top, (0.62, 0.42), where the upper line
        // ends, to (0.62, 0.74), where the lower one begins; move the three together.
        path.ArcTo(SKRect.Create(s * 0.46f, s * 0.42f, s * 0.32f, s * 0.32f), -90, 180, false);
        path.LineTo(s * 0.36f, s * 0.74f);
        BoardShapes.Draw(c, path, p);
        using var head = new SKPathBuilder();
        head.MoveTo(s * 0.42f, s * 0.28f);
        head.LineTo(s * 0.27f, s * 0.42f);
        head.LineTo(s * 0.42f, s * 0.56f);
        BoardShapes.Draw(c, head, p);
    }

    public static void Restart(SKCanvas c, SKPaint p, float s)
    {
        using var path = new SKPathBuilder();
        // Sweeping 300 degrees from -60 leaves a 60 degree gap centred on the top; the arrow head
        // sits at the arc's start, near (0.64, 0.26).
        path.AddArc(SKRect.Create(s * 0.22f, s * 0.22f, s * 0.56f, s * 0.56f), -60, 300);
        BoardShapes.Draw(c, path, p);
        using var head = new SKPathBuilder();
        head.MoveTo(s * 0.56f, s * 0.16f);
        head.LineTo(s * 0.66f, s * 0.27f);
        head.LineTo(s * 0.52f, s * 0.33f);
        BoardShapes.Draw(c, head, p);
    }

    public static void Hint(SKCanvas c, SKPaint p, float s)
    {
        using var bulb = new SKPathBuilder();
        bulb.MoveTo(s * 0.4f, s * 0.66f);
        bulb.CubicTo(s * 0.4f, s * 0.56f, s * 0.27f, s * 0.5f, s * 0.27f, s * 0.38f);
        // The dome's ends, (0.27, 0.38) and (0.73, 0.38), are where the two mirrored side curves
        // meet it.
        bulb.ArcTo(SKRect.Create(s * 0.27f, s * 0.15f, s * 0.46f, s * 0.46f), 180, 180, false);
        bulb.CubicTo(s * 0.73f, s * 0.5f, s * 0.6f, s * 0.56f, s * 0.6f, s * 0.66f);
        bulb.Close();
        BoardShapes.Draw(c, bulb, p);
        c.DrawLine(s * 0.42f, s * 0.8f, s * 0.58f, s * 0.8f, p);
    }

    public static void Moon(SKCanvas c, SKPaint p, float s)
    {
        using var moon = new SKPathBuilder();
        moon.MoveTo(s * 0.62f, s * 0.2f);
        // The large arc goes round the left side and the smaller one returns inside it, leaving a
        // crescent. The end points are about 0.44 apart, so a radius below 0.22 could not span
        // them.
        moon.ArcTo(new SKPoint(s * 0.3f, s * 0.3f), 0, SKPathArcSize.Large, SKPathDirection.CounterClockwise, new SKPoint(s * 0.8f, s * 0.6f));
        moon.ArcTo(new SKPoint(s * 0.24f, s * 0.24f), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, new SKPoint(s * 0.62f, s * 0.2f));
        moon.Close();
        BoardShapes.Draw(c, moon, p);
    }

    public static void Sun(SKCanvas c, SKPaint p, float s)
    {
        c.DrawCircle(s * 0.5f, s * 0.5f, s * 0.14f, p);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var (x, y) = (MathF.Cos(a), MathF.Sin(a));
            // Rays stand 45 degrees apart, from radius 0.26 to 0.34; the first runs from (0.76,
            // 0.5) to (0.84, 0.5).
            c.DrawLine(s * (0.5f + (x * 0.26f)), s * (0.5f + (y * 0.26f)), s * (0.5f + (x * 0.34f)), s * (0.5f + (y * 0.34f)), p);
        }
    }

    public static void Home(SKCanvas c, SKPaint p, float s)
    {
        using var house = new SKPathBuilder();
        house.MoveTo(s * 0.2f, s * 0.46f);
        house.LineTo(s * 0.5f, s * 0.2f);
        house.LineTo(s * 0.8f, s * 0.46f);
        // A second, open contour: the walls start just under the roof line, which is at about 0.38
        // here, so a new roof slope needs new wall tops.
        house.MoveTo(s * 0.29f, s * 0.4f);
        house.LineTo(s * 0.29f, s * 0.78f);
        house.LineTo(s * 0.71f, s * 0.78f);
        house.LineTo(s * 0.71f, s * 0.4f);
        BoardShapes.Draw(c, house, p);
    }

    public static void Settings(SKCanvas c, SKPaint p, float s)
    {
        c.DrawCircle(s * 0.5f, s * 0.5f, s * 0.1f, p);
        using var gear = new SKPathBuilder();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen corners 22.5 degrees apart alternate between radius 0.3 and 0.22, making
            // eight teeth. The first two lie at -11.25 and 11.25 degrees.
            var a = (i * MathF.PI / 8) - (MathF.PI / 16);
            var r = i % 2 == 0 ? 0.3f : 0.22f;
            var (x, y) = (0.5f + (MathF.Cos(a) * r), 0.5f + (MathF.Sin(a) * r));
            if (i == 0)
            {
                gear.MoveTo(s * x, s * y);
            }
            else
            {
                gear.LineTo(s * x, s * y);
            }
        }
        gear.Close();
        BoardShapes.Draw(c, gear, p);
    }

    /// <summary>The regular mode: a flag on its pole.</summary>
    public static void Flag(SKCanvas c, SKPaint p, float s)
    {
        c.DrawLine(s * 0.3f, s * 0.18f, s * 0.3f, s * 0.82f, p);
        using var flag = new SKPathBuilder();
        flag.MoveTo(s * 0.3f, s * 0.22f);
        flag.LineTo(s * 0.74f, s * 0.22f);
        flag.LineTo(s * 0.62f, s * 0.36f);
        flag.LineTo(s * 0.74f, s * 0.5f);
        // Left open, as the pole at the same x already draws this side.
        flag.LineTo(s * 0.3f, s * 0.5f);
        BoardShapes.Draw(c, flag, p);
    }

    /// <summary>The free modes: two joined loops.</summary>
    public static void Loops(SKCanvas c, SKPaint p, float s)
    {
        // Centres 0.28 apart with radii adding to 0.32 make the circles overlap by 0.04.
        c.DrawCircle(s * 0.36f, s * 0.5f, s * 0.16f, p);
        c.DrawCircle(s * 0.64f, s * 0.5f, s * 0.16f, p);
    }
}
