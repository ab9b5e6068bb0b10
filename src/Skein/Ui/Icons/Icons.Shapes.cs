using System.Globalization;
using System.Text;

namespace Skein.Ui;

public static partial class Icons
{
    // Shapes with many evenly spaced points are computed rather than typed, so that they stay exact.

    /// <summary>A closed star outline with <paramref name="points"/> tips, the first pointing up.</summary>
    private static string StarPath(float cx, float cy, float outer, float inner, int points = 5)
    {
        var corners = new List<(float, float)>();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (MathF.PI * i / points) - (MathF.PI / 2);
            corners.Add((cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a))));
        }
        return Polygon(corners);
    }

    /// <summary>A gear's outline: <paramref name="teeth"/> flat-topped teeth between two radii.</summary>
    private static string GearPath(float cx, float cy, float outer, float inner, int teeth)
    {
        var corners = new List<(float, float)>();
        var pitch = 2 * MathF.PI / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = (i * pitch) - (MathF.PI / 2);
            foreach (var (da, r) in new[] { (-0.30f, inner), (-0.17f, outer), (0.17f, outer), (0.30f, inner) })
            {
                var t = a + (da * pitch);
                corners.Add((cx + (r * MathF.Cos(t)), cy + (r * MathF.Sin(t))));
            }
        }
        return Polygon(corners);
    }

    /// <summary>Short rays around a centre, as for a sun.</summary>
    private static string Rays(float cx, float cy, float from, float to, int count)
    {
        var d = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var a = (2 * MathF.PI * i / count) - (MathF.PI / 2);
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            d.Append(F($"M{cx + (from * c):0.##} {cy + (from * s):0.##}L{cx + (to * c):0.##} {cy + (to * s):0.##}"));
        }
        return $"""<path d="{d}"/>""";
    }

    private static string Polygon(List<(float X, float Y)> corners)
    {
        var d = new StringBuilder();
        for (var i = 0; i < corners.Count; i++)
        {
            d.Append(F($"{(i == 0 ? 'M' : 'L')}{corners[i].X:0.##} {corners[i].Y:0.##}"));
        }
        return $"""<path d="{d}Z"/>""";
    }

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
