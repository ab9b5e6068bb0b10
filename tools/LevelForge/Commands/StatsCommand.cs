/*
 * Turns each line into a puzzle and hands the whole list to SetReport.Print; the first unreadable
 * line ends the run with 1 before any figures appear.
 */
using LevelForge.Model;
using Skein.Parser;

namespace LevelForge.Commands;

/// <summary>Prints a level text's figures by board size.</summary>
public static class StatsCommand
{
    public static int Run(string file, TextWriter output)
    {
        var parser = new PackParser(File.ReadAllText(file));
        var levels = new List<(Puzzle, int)>();
        for (var line = 1; line <= parser.CountLevels(); line++)
        {
            var (level, error) = LevelReader.Read(parser, line);
            if (level is null)
            {
                Console.Error.WriteLine($"line {line}: {error}");
                return 1;
            }
            levels.Add((LevelReader.ToPuzzle(level), line));
        }
        // Null for the forging records makes the report leave out proofs, attempts and times.
        SetReport.Print(output, levels, null);
        return 0;
    }
}
