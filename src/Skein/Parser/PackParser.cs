using Skein.Game;

namespace Skein.Parser;

/// <summary>Reads levels out of one level text, a level per line, addressed by 1-based line number.</summary>
/// <remarks>
/// The line index is shared by every parser over the same string (see <see cref="LevelText"/>), so making a
/// parser is cheap and reading the last line costs no more than reading the first. A line that cannot be read,
/// or whose cell ids lie off its board, raises <see cref="LevelParseException"/> naming the line and the reason:
/// level texts are authored and checked before they ship, so a bad line is an exception to the caller that asked
/// for it, not a value every reader must test.
/// </remarks>
public sealed partial class PackParser
{
    private readonly LevelText text;

    /// <summary>A parser over <paramref name="rawText"/>, reusing its shared line index.</summary>
    public PackParser(string rawText) => text = LevelText.Of(rawText);

    /// <summary>The indexed text this parser reads.</summary>
    public LevelText Text => text;

    /// <summary>Line <paramref name="lineIndex"/> (counting from 1), or null when the text has no such line.</summary>
    public string? GetLine(int lineIndex) => text.GetLine(lineIndex);

    /// <summary>The number of lines of the text.</summary>
    public int CountLevels() => text.LineCount;

    /// <summary>Parses the level on line <paramref name="lineIndex"/> (counting from 1).</summary>
    /// <exception cref="LevelParseException">The line is missing, does not parse, or names cells off its board.</exception>
    public Level ParseLevel(int lineIndex)
    {
        if (!text.TryGetLine(lineIndex, out var line))
        {
            throw new LevelParseException(lineIndex, lineIndex < 1
                ? "line numbers count from 1"
                : $"the text has only {text.LineCount} lines");
        }

        try
        {
            return ParseLine(line);
        }
        catch (FormatException e)
        {
            throw new LevelParseException(lineIndex, e.Message, e);
        }
    }

    /// <summary>Parses one level line; a failure is a <see cref="FormatException"/> whose message is the reason.</summary>
    public static Level ParseLine(ReadOnlySpan<char> line)
    {
        var rest = line;
        var header = TextPieces.Next(ref rest, ';');
        var headerPieces = TextPieces.Count(header, ',');
        if (headerPieces < 4)
        {
            throw new FormatException(
                $"the header '{header}' has {headerPieces} ','-separated pieces, and a level needs at least 4");
        }

        var rows = ParseRows(header);
        var columns = ParseColumns(header);
        var levelNb = ParseLevelNb(header);
        var paths = new LevelPath[line.Count(';')];
        for (var i = 0; i < paths.Length; i++)
        {
            paths[i] = new LevelPath(ParseStringToIntArray(TextPieces.Next(ref rest, ';'), PathName(i)));
        }

        var level = new Level
        {
            Rows = rows,
            Columns = columns,
            LevelNb = levelNb,
            Paths = paths,
            Obstacles = CreateLevelObstacles(header),
            Walls = CreateLevelWalls(header),
        };
        LevelBounds.Check(level);
        return level;
    }

    internal static string PathName(int colorId) => $"the path of colour {colorId}";
}
