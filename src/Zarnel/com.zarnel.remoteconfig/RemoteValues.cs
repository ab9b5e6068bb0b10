using System.Globalization;
using Zarnel.Storage;

namespace Zarnel.RemoteConfig;

/// <summary>How remote texts read as flags, numbers and lists: always in the invariant culture.</summary>
public static class RemoteValues
{
    public static bool ReadBool(string text)
    {
        var t = text.Trim();
        return t.Equals("true", StringComparison.OrdinalIgnoreCase) ||
            (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n != 0);
    }

    public static double ReadNumber(string text) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n) ? n : 0;

    public static int[] ReadIntArray(string text) =>
        new CustomSerializer_IntArray().Deserialize(text.Replace(" ", "", StringComparison.Ordinal));
}
