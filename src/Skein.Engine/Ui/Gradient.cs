using SkiaSharp;

namespace Skein.Engine;

/// <summary>One colour of a gradient at a position from 0 (start) to 1 (end).</summary>
public readonly record struct GradientStop(Color Color, float Position);

/// <summary>
/// A linear gradient with any number of stops, at an angle (0 runs left to right, 90 bottom to top).
/// Immutable, so that images painted with it can be cached.
/// </summary>
public sealed class Gradient : IEquatable<Gradient>
{
    private readonly SKColor[] colors;
    private readonly float[] positions;
    private readonly GradientStop[] ordered;
    private readonly int hashCode;

    public Gradient(float angle, params GradientStop[] stops)
    {
        if (stops.Length < 2)
        {
            throw new ArgumentException("a gradient needs at least two stops", nameof(stops));
        }
        Angle = angle;
        ordered = [.. stops.OrderBy(s => s.Position)];
        Stops = ordered;
        colors = [.. Stops.Select(s => s.Color.ToSKColor())];
        positions = [.. Stops.Select(s => Math.Clamp(s.Position, 0, 1))];
        IsOpaque = Stops.All(s => s.Color.A >= 1);
        var hash = new HashCode();
        hash.Add(angle);
        foreach (var stop in ordered)
        {
            hash.Add(stop);
        }

        hashCode = hash.ToHashCode();
    }

    /// <summary>No stop lets anything through.</summary>
    public bool IsOpaque { get; }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> along <paramref name="angle"/>.</summary>
    public static Gradient Linear(Color from, Color to, float angle = 0) => new(angle, new GradientStop(from, 0), new GradientStop(to, 1));

    public float Angle { get; }

    public IReadOnlyList<GradientStop> Stops { get; }

    /// <summary>The colour at <paramref name="t"/> along the gradient.</summary>
    public Color Evaluate(float t)
    {
        t = Math.Clamp(t, 0, 1);
        for (var i = 1; i < Stops.Count; i++)
        {
            if (t <= Stops[i].Position)
            {
                var a = Stops[i - 1];
                var b = Stops[i];
                var span = b.Position - a.Position;
                return Color.Lerp(a.Color, b.Color, span <= 0 ? 1 : (t - a.Position) / span);
            }
        }
        return Stops[^1].Color;
    }

    /// <summary>Equal angles and stops: a gradient made afresh for the same look (a theme applied again) shares its cached pictures.</summary>
    public bool Equals(Gradient? other)
    {
        if (ReferenceEquals(this, other))
        {
            return true;
        }

        if (other is null || hashCode != other.hashCode || !Angle.Equals(other.Angle) || ordered.Length != other.ordered.Length)
        {
            return false;
        }

        // Cached pictures are looked up by gradient every frame, so this compares without allocating.
        for (var i = 0; i < ordered.Length; i++)
        {
            if (!ordered[i].Equals(other.ordered[i]))
            {
                return false;
            }
        }

        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as Gradient);

    public override int GetHashCode() => hashCode;

    /// <summary>A shader that spans <paramref name="rect"/> (y down) along the angle.</summary>
    public SKShader CreateShader(SKRect rect)
    {
        var rad = Angle * MathF.PI / 180;
        var dir = new SKPoint(MathF.Cos(rad), -MathF.Sin(rad));
        var half = (MathF.Abs(dir.X * rect.Width) + MathF.Abs(dir.Y * rect.Height)) / 2;
        var c = new SKPoint(rect.MidX, rect.MidY);
        var start = new SKPoint(c.X - (dir.X * half), c.Y - (dir.Y * half));
        var end = new SKPoint(c.X + (dir.X * half), c.Y + (dir.Y * half));
        return SKShader.CreateLinearGradient(start, end, colors, positions, SKShaderTileMode.Clamp);
    }
}
