using SkiaSharp;

namespace Skein.Screens.Jigsaw;

// Shapes for pictures that are not square: ellipses with their own two radii, shaded and rounded outlines, strokes.
public readonly partial struct PictureBrush
{
    /// <summary>An ellipse whose radii are fractions of the width and of the height.</summary>
    public void Ellipse(float u, float v, float ru, float rv, uint color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(color) };
        Canvas.DrawOval(P(u, v), new SKSize(W(ru), H(rv)), paint);
    }

    /// <summary>The outline of an ellipse, <paramref name="width"/> a fraction of the picture's width.</summary>
    public void Ring(float u, float v, float ru, float rv, float width, uint color)
    {
        using var paint = Pen(width, color);
        Canvas.DrawOval(P(u, v), new SKSize(W(ru), H(rv)), paint);
    }

    /// <summary>A closed shape through the points, shaded from <paramref name="top"/> to <paramref name="bottom"/> over its height.</summary>
    public void Shaded(uint top, uint bottom, params float[] uv)
    {
        using var path = Outline(uv, smooth: false);
        Fill(path, top, bottom);
    }

    /// <summary>A rounded closed shape whose outline passes through the middles of the given corners: bushes, ponds, clouds.</summary>
    public void Blob(uint top, uint bottom, params float[] uv)
    {
        using var path = Outline(uv, smooth: true);
        Fill(path, top, bottom);
    }

    /// <summary>An open line through the points, with round joins and ends.</summary>
    public void Stroke(float width, uint color, params float[] uv)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(uv[0], uv[1]));
        for (var i = 2; i < uv.Length; i += 2)
        {
            builder.LineTo(P(uv[i], uv[i + 1]));
        }

        using var path = builder.Detach();
        using var paint = Pen(width, color);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A line bowed towards a control point, for arches, ropes and stems.</summary>
    public void Bend(float u0, float v0, float cu, float cv, float u1, float v1, float width, uint color)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(u0, v0));
        builder.QuadTo(P(cu, cv), P(u1, v1));
        using var path = builder.Detach();
        using var paint = Pen(width, color);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>, with rounded corners.</summary>
    public void Panel(float u0, float v0, float u1, float v1, uint top, uint bottom, float corner = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(new SKRect(X(u0), Y(v0), X(u1), Y(v1)), W(corner)));
        using var path = builder.Detach();
        Fill(path, top, bottom);
    }

    /// <summary>Saves the canvas and clips it to a circle; the caller restores it when the clipped part is drawn.</summary>
    public void ClipCircle(float u, float v, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(X(u), Y(v), W(radius));
        using var path = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>A crescent: a disc with a second, offset disc taken out of it.</summary>
    public void Crescent(float u, float v, float radius, float du, float dv, uint color)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(X(u + du), Y(v + dv), W(radius * 0.9f));
        using var bite = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(bite, SKClipOperation.Difference, antialias: true);
        Circle(u, v, radius, color);
        Canvas.Restore();
    }

    /// <summary>Saves the canvas and clips it to a rectangle; the caller restores it.</summary>
    public void ClipRect(float u0, float v0, float u1, float v1)
    {
        Canvas.Save();
        Canvas.ClipRect(new SKRect(X(u0), Y(v0), X(u1), Y(v1)));
    }

    /// <summary>A length as a fraction of the picture's height.</summary>
    public float H(float v) => Y(v) - Y(0);

    private SKPaint Pen(float width, uint color) => new()
    {
        IsAntialias = true,
        Color = new SKColor(color),
        StrokeWidth = W(width),
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKPath Outline(float[] uv, bool smooth)
    {
        using var builder = new SKPathBuilder();
        var n = uv.Length / 2;
        var points = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            points[i] = P(uv[i * 2], uv[(i * 2) + 1]);
        }

        SKPoint At(int i) => points[i % n];
        SKPoint Mid(int i) => new((At(i).X + At(i + 1).X) / 2, (At(i).Y + At(i + 1).Y) / 2);
        builder.MoveTo(smooth ? Mid(0) : At(0));
        for (var i = 1; i <= n; i++)
        {
            if (smooth)
            {
                builder.QuadTo(At(i), Mid(i));
            }
            else if (i < n)
            {
                builder.LineTo(At(i));
            }
        }

        builder.Close();
        return builder.Detach();
    }

    private void Fill(SKPath path, uint top, uint bottom)
    {
        var bounds = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [new SKColor(top), new SKColor(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }
}
