/*
 * Turns parameter text into typed values, with an Is check beside each Read. The configurable
 * variables pass both to RemoteSync, since a fallback of false or 0 from a Read cannot be told
 * from a real value.
 */
using System.Globalization;
using Zarnel.Storage;

namespace Zarnel.RemoteConfig;

/// <summary>How remote texts read as flags, numbers and lists: always in the invariant culture.</summary>
public static class RemoteValues
{
    /// <summary>
    /// A nonzero number counts as true: "1" and " TRUE " give true, while "0", "yes" and empty text
    /// give false.
    /// </summary>
    public static bool ReadBool(string text)
    {
        var t = text.Trim();
        return t.Equals("true", StringComparison.OrdinalIgnoreCase) ||
            (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n != 0);
    }

    /// <summary>
    /// Unreadable or non-finite text, such as "abc" or "NaN", gives 0.
    /// </summary>
    public static double ReadNumber(string text) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n) ? n : 0;

    /// <summary>"true", "false" in any case, or a number.</summary>
    public static bool IsBool(string text) =>
        text.Trim() is var t && (t.Equals("true", StringComparison.OrdinalIgnoreCase) || t.Equals("false", StringComparison.OrdinalIgnoreCase) || IsNumber(t));

    public static bool IsNumber(string text) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n);

    /// <summary>
    /// Spaces are removed first, so "1, 2" is checked as "1,2"; ReadIntArray does the same.
    /// </summary>
    public static bool IsIntArray(string text) => new CustomSerializer_IntArray().Reads(text.Replace(" ", "", StringComparison.Ordinal));

    public static int[] ReadIntArray(string text) =>
        new CustomSerializer_IntArray().Deserialize(text.Replace(" ", "", StringComparison.Ordinal));
}
