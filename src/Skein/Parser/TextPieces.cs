using System.Globalization;

namespace Skein.Parser;

/// <summary>Splitting and number reading for level lines, on spans so that a line is read without copies.</summary>
/// <remarks>Pieces are split with empty pieces kept, so "a,,b" has three pieces and "" has one.</remarks>
internal static class TextPieces
{
    private const NumberStyles Number =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    public static int Count(ReadOnlySpan<char> text, char separator) => text.Count(separator) + 1;

    public static bool TryGet(ReadOnlySpan<char> text, char separator, int index, out ReadOnlySpan<char> piece)
    {
        var rest = text;
        for (var i = 0; i < index; i++)
        {
            var cut = rest.IndexOf(separator);
            if (cut < 0)
            {
                piece = default;
                return false;
            }

            rest = rest[(cut + 1)..];
        }

        var end = rest.IndexOf(separator);
        piece = end < 0 ? rest : rest[..end];
        return true;
    }

    /// <summary>The first piece, and <paramref name="rest"/> past its separator (empty with none left).</summary>
    public static ReadOnlySpan<char> Next(ref ReadOnlySpan<char> rest, char separator)
    {
        var cut = rest.IndexOf(separator);
        ReadOnlySpan<char> piece;
        if (cut < 0)
        {
            piece = rest;
            rest = default;
        }
        else
        {
            piece = rest[..cut];
            rest = rest[(cut + 1)..];
        }

        return piece;
    }

    public static int ParseNumber(ReadOnlySpan<char> text, string where)
    {
        if (int.TryParse(text, Number, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        throw new FormatException(text.IsWhiteSpace()
            ? $"{where} has an empty number"
            : $"{where} has '{text}', which is not a 32-bit whole number");
    }

    public static int[] ParseList(ReadOnlySpan<char> text, char separator, string where)
    {
        var values = new int[Count(text, separator)];
        var rest = text;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = ParseNumber(Next(ref rest, separator), where);
        }

        return values;
    }
}
