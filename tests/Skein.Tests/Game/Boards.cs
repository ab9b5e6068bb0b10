using Skein.Game;
using Skein.Parser;

namespace Skein.Tests.Game;

/// <summary>Boards for the rule tests, written as level lines.</summary>
internal static class Boards
{
    public static Grid Grid(string line) => new(PackParser.ParseLine(line));

    /// <summary>Covers the given cells with a colour, as finished drags would leave them.</summary>
    public static Grid Draw(this Grid grid, int color, params int[] ids)
    {
        foreach (var id in ids)
        {
            grid.SetCell(id, color);
        }

        return grid;
    }
}
