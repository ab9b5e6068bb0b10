using System.Globalization;

namespace Zarnel.Storage;

/// <summary>Lenient reading of stored numbers, whatever culture wrote them.</summary>
internal static class NumberText
{
    public static long ReadInteger(string? text, long min, long max) => TryReadInteger(text, min, max, out var v) ? v : 0;

    /// <summary>False for text that is no integer, or one outside the range.</summary>
    public static bool TryReadInteger(string? text, long min, long max, out long value)
    {
        var t = Normalize(text);
        if ((long.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) ||
            long.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out value)) && value >= min && value <= max)
        {
            return true;
        }

        value = 0;
        return false;
    }

    public static double ReadReal(string? text) => TryReadReal(text, out var v) ? v : 0;

    /// <summary>False for text that is no number in either decimal form.</summary>
    public static bool TryReadReal(string? text, out double value)
    {
        var t = Normalize(text);

        // Saved floats carry no group separators, so a lone comma is a decimal comma.
        if (t.Contains(',', StringComparison.Ordinal) && !t.Contains('.', StringComparison.Ordinal))
        {
            t = t.Replace(',', '.');
        }

        if (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out value) ||
            double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out value))
        {
            return true;
        }

        value = 0;
        return false;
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
