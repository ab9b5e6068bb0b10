using System.Globalization;

namespace Skein.Desktop.Options;

/// <summary>A window size asked for on the command line, in the platform's points.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Larger than any display; keeps a typo from asking the system for a huge surface.</summary>
    public const int MaxSide = 16384;

    /// <summary>Reads "WIDTHxHEIGHT", such as "540x960"; both sides whole numbers from 1 to <see cref="MaxSide"/>.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2
            || !TryParseSide(parts[0], out var width)
            || !TryParseSide(parts[1], out var height))
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParseSide(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value is >= 1 and <= MaxSide;
}
