using System.Numerics;

namespace Skein.Engine;

/// <summary>Unclamped interpolations used by tweens (overshooting eases and incremental loops go past the ends).</summary>
public static class Lerps
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + ((b - a) * t);
    public static readonly Func<Vector2, Vector2, float, Vector2> Vector = static (a, b, t) => a + ((b - a) * t);
    public static readonly Func<Color, Color, float, Color> Colour = static (a, b, t) => Color.Lerp(a, b, t);
}
