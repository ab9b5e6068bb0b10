/*
 * Paints the live particles, which fill the first slots of the shared pool, and reports the area
 * they cover. OnPaint sets the blend mode once, then moves the canvas to each visible particle so
 * that Draw can work around the origin. Particle positions have y pointing up and the canvas has
 * it pointing down, so painting and bounds both flip the sign. The paints, the star and the blur
 * are kept between frames until DisposePaints.
 */
using SkiaSharp;

namespace Skein.Engine;

public sealed partial class ParticleSystem
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint glow = new() { IsAntialias = true };
    private SKPath? star;
    private SKMaskFilter? blur;

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        if (count == 0)
        {
            return;
        }
        var blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.BlendMode = blend;
        glow.BlendMode = blend;
        var toLocal = SKMatrix.Identity;
        var canvasHeight = Engine.Screen.CanvasSize.Y;
        // World particles store canvas positions, but painting happens in the object's own space,
        // so the inverse matrix brings them back.
        var world = SimulationSpace == SimulationSpace.World && Object.CanvasMatrix().TryInvert(out toLocal);
        // The root of the determinant is the matrix's length scale. For an object scaled by 2 the
        // inverse has 0.5 on both axes, determinant 0.25 and root 0.5, so a size of 20 is drawn as
        // 10 and shows as 20.
        var sizeScale = world ? MathF.Sqrt(MathF.Abs((toLocal.ScaleX * toLocal.ScaleY) - (toLocal.SkewX * toLocal.SkewY))) : 1;
        var image = Look == ParticleLook.Sprite && Sprite is not null
            ? Sprite.Raster(Engine.Images, context.PixelSizeOf(SKRect.Create(0, 0, StartSize.Max * sizeScale, StartSize.Max * sizeScale)))
            : null;
        var tint = Color;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref pool[i];
            var t = p.Progress;
            var c = p.StartColor * ColorOverLifetime.Evaluate(t) * tint;
            if (c.A <= 0)
            {
                continue;
            }
            var size = p.StartSize * SizeOverLifetime.Evaluate(t) * sizeScale;
            if (size <= 0)
            {
                continue;
            }
            var at = world ? toLocal.MapPoint(p.Position.X, canvasHeight - p.Position.Y) : new SKPoint(p.Position.X, -p.Position.Y);
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            // The y flip mirrors angles too; negated, a positive rotation turns counterclockwise.
            canvas.RotateDegrees(-p.Rotation);
            paint.Color = c.ToSKColor(context.Alpha);
            Draw(canvas, in p, size, c, context.Alpha, image);
            canvas.Restore();
        }
    }

    /// <summary>Particles fly beyond the emitter's rectangle: the bounds cover every live one.</summary>
    public override SKRect PaintBounds(SKRect rect)
    {
        if (count == 0)
        {
            return rect;
        }
        if (SimulationSpace == SimulationSpace.World)
        {
            // Positions are in canvas space here, so their extremes would mean nothing in local
            // space; a huge fixed square stands in for them.
            return SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f);
        }
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue, size = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref pool[i];
            minX = Math.Min(minX, p.Position.X);
            maxX = Math.Max(maxX, p.Position.X);
            minY = Math.Min(minY, p.Position.Y);
            maxY = Math.Max(maxY, p.Position.Y);
            size = Math.Max(size, p.StartSize);
        }
        var curve = SizeOverLifetime;
        // Pads by the whole size, not half, because a rotated square's corner reaches 0.71 of its
        // size. A largest start size of 20 with a curve peak of 1.5 pads by 30.
        var pad = size * Math.Max(1, Math.Max(Math.Abs(curve.Start), Math.Max(Math.Abs(curve.End), Math.Abs(curve.Mid))));
        // The flip swaps the extremes: y from 10 to 50 with a pad of 5 gives top -55 and bottom
        // -5.
        var bounds = new SKRect(minX - pad, -maxY - pad, maxX + pad, -minY + pad);
        bounds.Union(rect);
        return bounds;
    }

    private void Draw(SKCanvas canvas, in Particle p, float size, Color c, float alpha, SKImage? image)
    {
        var half = size / 2;
        switch (Look)
        {
            case ParticleLook.Square:
                canvas.DrawRect(-half, -half, size, size, paint);
                break;
            case ParticleLook.Strip:
                // A strip turning over in the air: its width swings as it tumbles.
                var turn = 0.25f + (0.75f * MathF.Abs(MathF.Cos((p.Age * 7) + p.StartSize)));
                // At size 20 the strip is 9 thick when turn is 1 and 2.25 at its lowest, 0.25.
                // StartSize shifts the phase, so strips of different sizes tumble out of step.
                canvas.DrawRoundRect(-half, -half * 0.45f * turn, size, size * 0.45f * turn, size * 0.08f, size * 0.08f, paint);
                break;
            case ParticleLook.Sparkle:
                DrawSparkle(canvas, size, c, alpha);
                break;
            // Without an image this case is passed over and the particle becomes a circle.
            case ParticleLook.Sprite when image is not null:
                canvas.DrawImage(image, SKRect.Create(-half, -half, size, size), new SKSamplingOptions(SKFilterMode.Linear), paint);
                break;
            default:
                canvas.DrawCircle(0, 0, half, paint);
                break;
        }
    }

    private void DrawSparkle(SKCanvas canvas, float size, Color c, float alpha)
    {
        star ??= MakeStar();
        blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.18f);
        glow.MaskFilter = blur;
        glow.Color = c.ToSKColor(alpha * 0.55f);
        canvas.Save();
        // From here one unit is the particle's half size, so the same star and blur serve every
        // size. The glow goes first to lie beneath the star.
        canvas.Scale(size / 2);
        canvas.DrawCircle(0, 0, 0.45f, glow);
        canvas.DrawPath(star, paint);
        canvas.Restore();
    }

    /// <summary>A four-pointed star of radius 1 with slim, slightly curved arms.</summary>
    private static SKPath MakeStar()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, -1);
        // The control point near the centre pulls the edge inwards: its middle is at about (0.31,
        // -0.31), where a straight edge would pass (0.5, -0.5).
        path.QuadTo(0.12f, -0.12f, 1, 0);
        path.QuadTo(0.12f, 0.12f, 0, 1);
        path.QuadTo(-0.12f, 0.12f, -1, 0);
        path.QuadTo(-0.12f, -0.12f, 0, -1);
        path.Close();
        return path.Detach();
    }

    private void DisposePaints()
    {
        paint.Dispose();
        glow.Dispose();
        star?.Dispose();
        blur?.Dispose();
    }
}
