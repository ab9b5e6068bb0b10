using System.Globalization;

namespace Playtest.Campaign;

/// <summary>
/// Prints, for the level a new player's first launch opens, each colour's solution as the window pixels of its cell
/// centres at the given window size: one drag a line, "x,y x,y ...", in colour order. A script that drives a real
/// window replays them with its own mouse.
/// </summary>
public static class DragsCommand
{
    public static int Run(int width, int height, TextWriter output)
    {
        using var table = new GameTable(firstRunTutorial: true, width, height);
        if (table.WaitForBoard() is not { } grid)
        {
            Console.Error.WriteLine("the first launch opened no level");
            return 1;
        }

        foreach (var path in grid.Level.Paths)
        {
            output.WriteLine(string.Join(' ', table.CellCentres(path.PathValues).Select(static p => string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(p.X)},{MathF.Round(p.Y)}"))));
        }

        return table.Exceptions.Count == 0 ? 0 : 1;
    }
}
