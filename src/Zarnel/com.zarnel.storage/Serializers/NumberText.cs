using System.Globalization;

namespace Zarnel.Storage;

/// <summary>Lenient reading of stored numbers, whatever culture wrote them.</summary>
internal static class NumberText
{
    public static long ReadInteger(string? text, long min, long max)
    {
        var t = Normalize(text);
        if (long.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ||
            long.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out v))
        {
            return v < min || v > max ? 0 : v;
        }

        return 0;
    }

    public static double ReadReal(string? text)
    {
        var t = Normalize(text);

        // Saved floats carry no group separators, so a lone comma is a decimal comma.
        if (t.Contains(',', StringComparison.Ordinal) && !t.Contains('.', StringComparison.Ordinal))
        {
            t = t.Replace(',', '.');
        }

        if (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        return double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out v) ? v : 0;
    }

    private static string Normalize(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        // Some cultures write the minus as U+2212 and infinity as a symbol.
        return text.Trim().Replace('\u2212', '-').Replace("∞", "Infinity", StringComparison.Ordinal);
    }
}
