using System.Runtime.CompilerServices;

namespace Skein.Parser;

/// <summary>A level text with the start and end of every line indexed once, shared by every parser over the same string.</summary>
/// <remarks>
/// A line ends at a line feed, a carriage return followed by a line feed, or a lone carriage return; a final
/// line end does not open another line. Looking a line up costs the same for the first and the last line.
/// </remarks>
public sealed class LevelText
{
    // Keyed by the string instance: every level start makes a parser over the same text, and this makes
    // that free. The entry goes when the string itself is collected.
    private static readonly ConditionalWeakTable<string, LevelText> Shared = new();

    private readonly string text;
    private readonly int[] starts;
    private readonly int[] ends;

    private LevelText(string text)
    {
        this.text = text;
        var startList = new List<int>();
        var endList = new List<int>();
        // A byte-order mark left at the front by an editor is not part of the first level.
        var position = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        while (position < text.Length)
        {
            var rest = text.AsSpan(position);
            var offset = rest.IndexOfAny('\r', '\n');
            startList.Add(position);
            if (offset < 0)
            {
                endList.Add(text.Length);
                break;
            }

            var end = position + offset;
            endList.Add(end);
            position = text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? end + 2 : end + 1;
        }

        starts = [.. startList];
        ends = [.. endList];
    }

    /// <summary>The number of lines.</summary>
    public int LineCount => starts.Length;

    /// <summary>The shared index of <paramref name="rawText"/>, built on first use of that string.</summary>
    public static LevelText Of(string rawText)
    {
        ArgumentNullException.ThrowIfNull(rawText);
        return Shared.GetValue(rawText, static t => new LevelText(t));
    }

    /// <summary>Finds line <paramref name="lineNumber"/> (counting from 1) without copying it.</summary>
    public bool TryGetLine(int lineNumber, out ReadOnlySpan<char> line)
    {
        if (lineNumber < 1 || lineNumber > starts.Length)
        {
            line = default;
            return false;
        }

        var start = starts[lineNumber - 1];
        line = text.AsSpan(start, ends[lineNumber - 1] - start);
        return true;
    }

    /// <summary>Line <paramref name="lineNumber"/> (counting from 1), or null when the text has no such line.</summary>
    public string? GetLine(int lineNumber) => TryGetLine(lineNumber, out var line) ? line.ToString() : null;
}
