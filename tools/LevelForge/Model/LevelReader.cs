using Skein.Game;
using Skein.Parser;

namespace LevelForge.Model;

/// <summary>Reads a level text through the game's own parser and turns each level into this tool's puzzle form,
/// so that what is checked is what the game reads.</summary>
public static class LevelReader
{
    /// <summary>The level on a 1-based line, or the parser's reason for refusing it.</summary>
    public static (Level? Level, string? Error) Read(PackParser parser, int line)
    {
        try
        {
            return (parser.ParseLevel(line), null);
        }
        catch (FormatException e)
        {
            return (null, e is LevelParseException p ? p.Reason : e.Message);
        }
    }

    /// <summary>The puzzle form of a parsed level; only meaningful once its shape has been checked.</summary>
    public static Puzzle ToPuzzle(Level level) => new(
        new Board(level.Columns, level.Rows, level.Walls.Select(w => (w.CellA, w.CellB)), level.Obstacles),
        [.. level.Paths.Select(p => p.PathValues)]);
}
