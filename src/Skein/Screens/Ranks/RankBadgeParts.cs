/*
 * Draws the layers of a rank badge with SkiaSharp, on a canvas whose origin the caller has already
 * moved to the badge's centre. RankIcons.Draw calls them from back to front: rays, laurels, the
 * metal plate, its rims, the stars and the crown. Disc and Shield only build the plate's outline,
 * which FillMetal and Rim then both draw. One SKPaint passes through the layers, so each method
 * sets the style and colour it needs and clears its own shader or mask filter, while style, stroke
 * width and colour stay as last set.
 */
using SkiaSharp;

namespace Skein.Screens.Ranks;

/// <summary>The pieces a rank badge is drawn from, on a 256-unit square centred on the origin (y down).</summary>
internal static class RankBadgeParts
{
    /// <summary>
    /// The centre lies 8 units below the origin, and Rim scales the plate about that same point, so
    /// the two must change together. Detach hands the finished path over, so it outlives the
    /// builder.
    /// </summary>
    public static SKPath Disc(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 8, radius);
        return builder.Detach();
    }

    /// <summary>A rounded heraldic shield, a little taller than wide.</summary>
    public static SKPath Shield(float radius)
    {
        // With a radius of 100 the half-width is 104, the top is at y = -84 and the tip at y =
        // 122.
        var (w, top, bottom) = (radius * 1.04f, -radius * 0.92f + 8, radius * 1.14f + 8);
        using var path = new SKPathBuilder();
        path.MoveTo(0, top);
        // The outline runs from the top middle over the right shoulder to the tip, then back up
        // the left. The last two curves are the first two reversed with x negated, so a control
        // point moved on one side must be moved on the other to keep the shield symmetric.
        path.CubicTo(w * 0.55f, top + 14, w * 0.85f, top + 4, w, top + 10);
        path.CubicTo(w * 1.04f, 8 + radius * 0.35f, w * 0.7f, bottom - radius * 0.35f, 0, bottom);
        path.CubicTo(-w * 0.7f, bottom - radius * 0.35f, -w * 1.04f, 8 + radius * 0.35f, -w, top + 10);
        path.CubicTo(-w * 0.85f, top + 4, -w * 0.55f, top + 14, 0, top);
        path.Close();
        return path.Detach();
    }

    public static void FillMetal(SKCanvas canvas, SKPaint paint, SKPath plate, SKColor light, SKColor deep, float radius)
    {
        paint.Style = SKPaintStyle.Fill;
        // The drop shadow comes first, as a blurred translucent black copy of the plate 6 units
        // lower. The mask filter is cleared afterwards, or the plate and its outline would be
        // blurred too.
        paint.Color = new SKColor(0, 0, 0, 60);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.DrawPath(plate, paint);
        canvas.Restore();
        paint.MaskFilter = null;

        // A shader is drawn at the paint's alpha, so the paint goes back to opaque first.
        paint.Color = SKColors.White;
        // Clamp carries the deep tone past the gradient's end. A shield of radius 87.2 needs that:
        // its tip is at about y = 107.4 but the gradient stops at 103.2.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -radius), new SKPoint(0, radius + 16), [light, deep], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPath(plate, paint);
        paint.Shader = null;

        // A soft sheen across the upper half gives the metal its shine.
        using var sheen = SKShader.CreateLinearGradient(new SKPoint(0, -radius), new SKPoint(0, 8), [new SKColor(255, 255, 255, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        paint.Shader = sheen;
        canvas.Save();
        // The sheen's oval is wider than the plate and starts above it, so without this clip it
        // would shine on the background.
        canvas.ClipPath(plate, antialias: true);
        canvas.DrawOval(new SKRect(-radius * 1.1f, -radius * 1.3f, radius * 1.1f, radius * 0.1f), paint);
        canvas.Restore();
        paint.Shader = null;

        // The outline is stroked last so that it covers the edges of the fill and the sheen.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = Darker(deep, 0.7f);
        canvas.DrawPath(plate, paint);
    }

    /// <summary>One or two bright rings just inside the plate's edge.</summary>
    public static void Rim(SKCanvas canvas, SKPaint paint, SKPath plate, SKColor light, float radius, int rings)
    {
        paint.Style = SKPaintStyle.Stroke;
        for (var i = 0; i < rings; i++)
        {
            var scale = 0.84f - i * 0.1f;
            canvas.Save();
            // Scaling alone would pull the ring towards the origin. This shift keeps the plate's
            // centre at y = 8: at scale 0.84, 8 × 0.84 + 1.28 = 8.
            canvas.Translate(0, 8 * (1 - scale));
            canvas.Scale(scale);
            // The canvas scale also shrinks strokes, so dividing by it keeps each ring 5 units
            // thick.
            paint.StrokeWidth = 5 / scale;
            paint.Color = light.WithAlpha(i == 0 ? (byte)230 : (byte)150);
            canvas.DrawPath(plate, paint);
            canvas.Restore();
        }
    }

    /// <summary><paramref name="count"/> stars (1 to 5) on the plate: one big star, then a rising arc of smaller ones.</summary>
    public static void Stars(SKCanvas canvas, SKPaint paint, int count, SKColor deep, float radius)
    {
        // Stars shrink as their number grows: at radius 100 a lone star has an outer radius of 50,
        // two have 33 and five have 19.5, before the reduction towards the ends.
        var size = count == 1 ? radius * 0.5f : radius * (0.42f - count * 0.045f);
        // Two stars stand close together in the middle; from three on they spread along the arc.
        var spread = radius * (count == 2 ? 0.32f : 0.6f);
        for (var i = 0; i < count; i++)
        {
            // Runs from -0.5 at the left star to 0.5 at the right. A lone star takes 0, which also
            // avoids dividing by zero.
            var t = count == 1 ? 0 : (i / (float)(count - 1)) - 0.5f;
            var x = t * spread * 2;
            // Since y points down, the outer stars sit lower. Three stars at radius 100 put the
            // middle one at y = 9 and the outer two at y = 24.9.
            var y = 14 + Math.Abs(t) * spread * 0.53f - (count == 1 ? 0 : radius * 0.05f);
            var s = size * (1 - Math.Abs(t) * 0.35f);
            using var star = Star(x, y, s, s * 0.45f);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = new SKColor(255, 255, 255, 245);
            canvas.DrawPath(star, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3.5f;
            paint.Color = Darker(deep, 0.8f);
            canvas.DrawPath(star, paint);
        }
    }

    /// <summary>Two sprays of leaves round the lower sides of the plate; more leaves for grander metals.</summary>
    public static void Laurels(SKCanvas canvas, SKPaint paint, SKColor deep, SKColor light, int leaves)
    {
        paint.Style = SKPaintStyle.Fill;
        const float R = 110;
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < leaves; i++)
            {
                // From near the bottom of the plate up its side, each leaf along the arc and tipped outward.
                var phi = (35 + (i * 100f / Math.Max(1, leaves - 1))) * MathF.PI / 180;
                // The angle is measured from straight down, from 35 to 135 degrees. Three leaves
                // sit at 35, 85 and 135; a single leaf stays at 35.
                var (x, y) = (side * R * MathF.Sin(phi), 12 + (R * MathF.Cos(phi)));
                // This turns the upright oval along the arc's tangent, 55 degrees at the first
                // leaf on the right. The 18 degrees added below lean its upper tip away from the
                // plate.
                var turn = MathF.Atan2(side * MathF.Cos(phi), MathF.Sin(phi)) * 180 / MathF.PI;
                canvas.Save();
                canvas.Translate(x, y);
                canvas.RotateDegrees(turn + (side * 18));
                paint.Color = i % 2 == 0 ? light : Lighter(deep, 1.25f);
                canvas.DrawOval(new SKRect(-8, -19, 8, 19), paint);
                canvas.Restore();
            }
        }
    }

    /// <summary>Pointed rays behind the badge; <paramref name="strength"/> lengthens them.</summary>
    public static void Rays(SKCanvas canvas, SKPaint paint, SKColor light, int count, int strength)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        // Strength 5, the highest RankIcons passes, gives 127, so the top ray ends at y = -119,
        // inside the badge's edge at -128.
        var outer = 112f + strength * 3;
        // The colour is full up to 55% of the radius and then fades out, so the rays' tips
        // dissolve.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, 8), outer, [light, light, light.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        paint.Shader = glow;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            // Angle 0 is straight up and angles grow clockwise. Each ray spans 0.28 radians at its
            // base, so 16 rays, 0.39 apart, still leave gaps.
            var a = (float)(i * 2 * Math.PI / count);
            var (w, inner) = (0.14f, 50f);
            builder.MoveTo(Polar(inner, a - w));
            builder.LineTo(Polar(outer, a));
            builder.LineTo(Polar(inner, a + w));
            builder.Close();
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
        paint.Shader = null;

        static SKPoint Polar(float r, float a) => new(r * MathF.Sin(a), 8 - (r * MathF.Cos(a)));
    }

    /// <summary>A three-pointed crown over the plate's top, with a gem in its middle for the top rank.</summary>
    public static void Crown(SKCanvas canvas, SKPaint paint, SKColor deep, float radius, bool gem)
    {
        // Only the height of the base follows the radius; the crown's own size is fixed. At radius
        // 96.8 the base is near y = -60 and the middle point near y = -112.
        var (baseY, w) = (-radius * 0.62f, 44f);
        using var builder = new SKPathBuilder();
        var crown = builder;
        crown.MoveTo(-w, baseY);
        crown.LineTo(-w - 6, baseY - 40);
        crown.LineTo(-w * 0.45f, baseY - 18);
        crown.LineTo(0, baseY - 52);
        crown.LineTo(w * 0.45f, baseY - 18);
        crown.LineTo(w + 6, baseY - 40);
        crown.LineTo(w, baseY);
        crown.Close();
        using var shape = builder.Detach();
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - 52), new SKPoint(0, baseY), [new SKColor(0xFFFFF3B8), new SKColor(0xFFE0A526)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPath(shape, paint);
        // A shader takes the place of the paint's colour, so it must go before the outline and the
        // gem are drawn.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = new SKColor(0xFF9A6A10);
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = gem ? new SKColor(0xFFFF4D8D) : Darker(deep, 0.9f);
        canvas.DrawCircle(0, baseY - 14, gem ? 9 : 6, paint);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the outer and inner radius. Starting at -90
    /// degrees points the first one up.
    /// </summary>
    private static SKPath Star(float cx, float cy, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (float)((i * Math.PI / 5) - (Math.PI / 2));
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// The factor must lie between 0 and 1, because the casts to byte have no upper limit here.
    /// </summary>
    private static SKColor Darker(SKColor c, float f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>
    /// Channels are capped before the cast: 224 × 1.25 is 280 and becomes 255.
    /// </summary>
    private static SKColor Lighter(SKColor c, float f) =>
        new((byte)Math.Min(255, c.Red * f), (byte)Math.Min(255, c.Green * f), (byte)Math.Min(255, c.Blue * f), c.Alpha);
}
