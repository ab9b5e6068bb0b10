/*
 * Moves a two-dimensional value through a path of random offsets around its starting point.
 * Startup reads that point and fixes the whole path; Apply only interpolates along it, so the same
 * progress gives the same position until Startup runs again, and the last step writes the starting
 * point back.
 */
using System.Numerics;

namespace Skein.Engine;

/// <summary>Shakes a value around where it was: random offsets that fade out, then back to the start.</summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> read;
    private readonly Action<Vector2> write;
    private readonly Vector2 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly Random random;
    private Vector2 origin;
    private Vector2[] points = [];

    public ShakeTween(Func<Vector2> read, Action<Vector2> write, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut, Random random)
    {
        this.read = read;
        this.write = write;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0, 180);
        this.fadeOut = fadeOut;
        this.random = random;
        Duration = Math.Max(0, duration);
        SetEase(Ease.Linear);
    }

    protected override void Startup()
    {
        origin = read();
        // Vibrato is points per second: 10 over 0.5 seconds gives 5, with at least 2 for short
        // shakes. The extra slot holds the zero offset that brings the path home.
        var count = Math.Max(2, (int)MathF.Ceiling(vibrato * Math.Max(Duration, 0.01f)));
        points = new Vector2[count + 1];
        var angle = (float)(random.NextDouble() * 360);
        for (var i = 0; i < count; i++)
        {
            // Each step turns roughly half a circle, give or take the randomness, so the shake reads as a shake.
            angle += 180 + ((float)((random.NextDouble() * 2) - 1) * randomness);
            var rad = angle * MathF.PI / 180;
            points[i] = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * strength;
        }
        points[count] = Vector2.Zero;
    }

    protected override void Apply(float eased, int increment)
    {
        if (eased >= 1)
        {
            write(origin);
            return;
        }
        // With 6 points, eased 0.5 gives f = 2.5, halfway between points 2 and 3.
        var f = eased * (points.Length - 1);
        var i = (int)f;
        var offset = Vector2.Lerp(points[i], points[Math.Min(i + 1, points.Length - 1)], f - i);
        write(origin + (offset * (fadeOut ? 1 - eased : 1)));
    }
}
