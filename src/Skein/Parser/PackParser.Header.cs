using Skein.Game;

namespace Skein.Parser;

/// <summary>The readers of a level line's parts; each works on its text argument alone.</summary>
public sealed partial class PackParser
{
    /// <summary>Rows from the size piece: the second of "C:R", or N of a square size "N".</summary>
    public static int ParseRows(string header) => ParseRows(header.AsSpan());

    /// <summary>Columns from the size piece: the first of "C:R", or N of a square size "N".</summary>
    public static int ParseColumns(string header) => ParseColumns(header.AsSpan());

    /// <summary>The level number, the header's first piece.</summary>
    public static int ParseLevelNb(string header) => ParseLevelNb(header.AsSpan());

    /// <summary>The obstacle cell ids of the header's fourth piece, ":"-separated; empty for none.</summary>
    public static int[] CreateLevelObstacles(string header) => CreateLevelObstacles(header.AsSpan());

    /// <summary>The walls of the header's third piece: ":"-separated items "a|b"; empty for none.</summary>
    public static LevelWall[] CreateLevelWalls(string header) => CreateLevelWalls(header.AsSpan());

    /// <summary>One solution path per path text, in order.</summary>
    public static LevelPath[] CreateLevelPaths(string[] paths)
    {
        var result = new LevelPath[paths.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            result[i] = new LevelPath(ParseStringToIntArray(paths[i], PathName(i)));
        }

        return result;
    }

    /// <summary>The ","-separated numbers of <paramref name="text"/>, in order.</summary>
    public static int[] ParseStringToIntArray(string text) => ParseStringToIntArray(text, "the list");

    internal static int[] ParseStringToIntArray(ReadOnlySpan<char> text, string where) =>
        TextPieces.ParseList(text, ',', where);

    internal static int ParseRows(ReadOnlySpan<char> header)
    {
        var size = SizePiece(header);
        return TextPieces.TryGet(size, ':', 1, out var rows)
            ? TextPieces.ParseNumber(rows, "the board size")
            : TextPieces.ParseNumber(size, "the board size");
    }

    internal static int ParseColumns(ReadOnlySpan<char> header)
    {
        TextPieces.TryGet(SizePiece(header), ':', 0, out var columns);
        return TextPieces.ParseNumber(columns, "the board size");
    }

    internal static int ParseLevelNb(ReadOnlySpan<char> header) =>
        TextPieces.ParseNumber(HeaderPiece(header, 0), "the level number");

    internal static int[] CreateLevelObstacles(ReadOnlySpan<char> header)
    {
        var obstacles = HeaderPiece(header, 3);
        return obstacles.IsEmpty ? [] : TextPieces.ParseList(obstacles, ':', "the obstacle list");
    }

    internal static LevelWall[] CreateLevelWalls(ReadOnlySpan<char> header)
    {
        var list = HeaderPiece(header, 2);
        if (list.IsEmpty)
        {
            return [];
        }

        var walls = new LevelWall[TextPieces.Count(list, ':')];
        var rest = list;
        for (var i = 0; i < walls.Length; i++)
        {
            var item = TextPieces.Next(ref rest, ':');
            var where = $"wall {i} ('{item}')";
            var cut = item.IndexOf('|');
            if (cut < 0)
            {
                throw new FormatException($"{where} has no '|' between its two cells");
            }

            // A third "|" piece is tolerated and ignored.
            var second = item[(cut + 1)..];
            var secondEnd = second.IndexOf('|');
            walls[i] = new LevelWall(
                TextPieces.ParseNumber(item[..cut], where),
                TextPieces.ParseNumber(secondEnd < 0 ? second : second[..secondEnd], where));
        }

        return walls;
    }

    private static ReadOnlySpan<char> SizePiece(ReadOnlySpan<char> header)
    {
        var size = HeaderPiece(header, 1);
        return size.IsWhiteSpace() ? throw new FormatException("the board size is empty") : size;
    }

    private static ReadOnlySpan<char> HeaderPiece(ReadOnlySpan<char> header, int index) =>
        TextPieces.TryGet(header, ',', index, out var piece)
            ? piece
            : throw new FormatException($"the header '{header}' has no piece {index}");
}
