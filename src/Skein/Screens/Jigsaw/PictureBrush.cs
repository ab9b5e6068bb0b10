using SkiaSharp;

namespace Skein.Screens.Jigsaw;

/// <summary>Drawing in the unit square of a picture: shapes placed by fractions of its width and height.</summary>
public readonly partial struct PictureBrush(SKCanvas canvas, SKRect rect)
{
    public SKCanvas Canvas => canvas;

    public float X(float u) => rect.Left + (u * rect.Width);

    public float Y(float v) => rect.Top + (v * rect.Height);

    public float W(float u) => u * rect.Width;

    public SKPoint P(float u, float v) => new(X(u), Y(v));

    /// <summary>A vertical gradient from <paramref name="top"/> at <paramref name="v0"/> to <paramref name="bottom"/> at <paramref name="v1"/>.</summary>
    public void Band(float v0, float v1, uint top, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(P(0, v0), P(0, v1), [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new SKRect(rect.Left, Y(v0), rect.Right, Y(v1)), paint);
    }

    public void Circle(float u, float v, float radius, uint color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color) };
        canvas.DrawCircle(P(u, v), W(radius), paint);
    }

    /// <summary>A soft round glow, fading out from its middle.</summary>
    public void Glow(float u, float v, float radius, uint color)
    {
        var c = new SKColor(color);
        using var shader = SKShader.CreateRadialGradient(P(u, v), W(radius), [c, c.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(P(u, v), W(radius), paint);
    }

    public void Rect(float u0, float v0, float u1, float v1, uint color, float corner = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color) };
        canvas.DrawRoundRect(new SKRect(X(u0), Y(v0), X(u1), Y(v1)), W(corner), W(corner), paint);
    }

    /// <summary>A closed shape through the points, given as pairs of fractions.</summary>
    public void Shape(uint color, params float[] uv)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(uv[0], uv[1]));
        for (var i = 2; i < uv.Length; i += 2)
        {
            builder.LineTo(P(uv[i], uv[i + 1]));
        }

        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color) };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A landscape line from the left edge to the right one through the given heights, filled down to <paramref name="floor"/>.</summary>
    public void Hills(uint top, uint bottom, float floor, params float[] heights)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(0, floor));
        builder.LineTo(P(0, heights[0]));
        var step = 1f / (heights.Length - 1);
        for (var i = 1; i < heights.Length; i++)
        {
            var (u0, u1) = ((i - 1) * step, i * step);
            builder.CubicTo(P(u0 + (step / 2), heights[i - 1]), P(u1 - (step / 2), heights[i]), P(u1, heights[i]));
        }

        builder.LineTo(P(1, floor));
        builder.Close();
        using var path = builder.Detach();
        var highest = heights.Min();
        using var shader = SKShader.CreateLinearGradient(P(0, highest), P(0, floor), [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public void Line(float u0, float v0, float u1, float v1, float width, uint color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color), StrokeWidth = W(width), Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(P(u0, v0), P(u1, v1), paint);
    }

    /// <summary>A gull: two soft wings meeting at a point.</summary>
    public void Bird(float u, float v, float span, uint color)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(u - span, v - (span * 0.2f)));
        builder.QuadTo(P(u - (span * 0.5f), v - (span * 0.7f)), P(u, v));
        builder.QuadTo(P(u + (span * 0.5f), v - (span * 0.7f)), P(u + span, v - (span * 0.2f)));
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color), StrokeWidth = W(span * 0.18f), Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(path, paint);
    }
}
